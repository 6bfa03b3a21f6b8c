namespace Quorvik.Game;

/// <summary>With the nutcracker off sick, a walnut opens to three quick knocks. One of them holds the bell.</summary>
public sealed class Level_8_pop_egg : LevelBase
{
    const string Cracked = "break";

    readonly HomePlaces cellPos = new();
    OperateCell? tempTTarget;
    float timmer;
    int winIndex;
    bool click;

    public required OperateCell result { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Whole, cracked and empty, cracked with the answer.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Seconds without a knock that end a series of knocks.</summary>
    public required float doubleTimeCold { get; init; }

    public int breakLimit { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        EndSeries();
        cellPos.Shuffle(cellTrans);
        foreach (var nut in cellTrans)
            (nut.Sprite, nut.Name) = (sprites[0], sprites[0].Name);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        (timmer, winIndex, tempTTarget) = (0, cellTarget == tempTTarget ? winIndex + 1 : 1, cellTarget);
        if (cellTarget.Name == Cracked)
        {
            JudgeTap(cellTarget, result);
            return;
        }
        click = true;
        cellTarget.KillTweens();
        // Each knock in a row shakes the nut harder, so that a second and a third look worth a try.
        cellTarget.Turned(0).PunchRotation(10 * Math.Min(winIndex, breakLimit), 0.3f);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mask || !click || tempTTarget is not { } nut)
            return;
        timmer += Time.Delta;
        if (timmer < doubleTimeCold)
            return;
        if (winIndex < breakLimit)
            Cross(target ?? nut);
        else
            (nut.Sprite, nut.Name) = (sprites[nut == result ? 2 : 1], Cracked);
        EndSeries();
    }

    void EndSeries() => (click, timmer, winIndex, tempTTarget) = (false, 0, 1, null);

    [Template("8_pop_egg", Pack = LevelType.xmas, Number = 2)]
    static Level_8_pop_egg Walnuts(Stage stage)
    {
        Sprite[] states = ["food/walnut", "food/walnut-cracked", "xmas/walnut-with-bell"];
        stage.Picture("xmas/tablecloth");
        stage.Picture("xmas/garland-baubles", at: (0, 470));
        stage.Picture("xmas/gift-wide", at: (-320, 50));
        stage.Picture("xmas/cocoa-mug", at: (320, 30));
        stage.Picture("xmas/nutcracker-toothache", at: (0, 200));
        OperateCell[] nuts = [.. Stage.Grid(3, 2, step: (320, 240), centre: (0, -300)).Select(at => stage.Cell(states[0], at))];
        return new() { result = nuts[0], cellTrans = nuts, sprites = states, doubleTimeCold = 0.6f };
    }
}
