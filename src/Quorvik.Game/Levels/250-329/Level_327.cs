namespace Quorvik.Game;

/// <summary>The key is in a crate, and a crate only opens to three quick taps; when the last one opens, the key is in it.</summary>
public sealed class Level_327 : LevelBase
{
    readonly HomePlaces cellPos = new();
    TapStreak taps = null!;
    int winIndex;

    /// <summary>The crates, named "la", and one cell that is not a crate.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required OperateCell keyCell { get; init; }

    /// <summary>The longest pause between quick taps.</summary>
    public float timeCold { get; init; } = 0.6f;

    /// <summary>
    /// Seconds and degrees of a crate's rattle at the first tap: it lasts as long as the count, and is wide enough to be
    /// seen, so that a second tap looks worth it.
    /// </summary>
    public float shakeSp { get; init; } = 0.6f;

    public float shakeRo { get; init; } = 12;

    IEnumerable<OperateCell> Boxes => cellTrans.Where(cell => cell.Name == "la");

    public override void Init()
    {
        base.Init();
        win = mask = false;
        foreach (var box in Boxes)
        {
            box.KillTweens();
            box.Rotation = 0;
            box.TakesHits = true;
            (box.childrens[0].Active, box.childrens[1].Active) = (true, false);
        }
        cellPos.Restore(cellTrans);
        keyCell.Active = false;
        taps = new(timeCold);
        winIndex = cellTrans.Length - 1;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!win && !mask)
            taps.Step(Time.Delta);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        int count = taps.Tap(cellTarget);
        if (cellTarget.Name == "la")
        {
            if (count < 3)
            {
                // The second tap rattles the crate harder than the first, so that the count is seen to climb.
                cellTarget.KillTweens();
                cellTarget.Turned(0).ShakeRotation(shakeSp, shakeRo * count);
                return;
            }
            cellTarget.TakesHits = false;
            (cellTarget.childrens[1].Active, cellTarget.childrens[0].Active) = (true, false);
            if (--winIndex == 0)
            {
                keyCell.Position = (cellTarget.LRCtrlAnchor ?? cellTarget).Position;
                keyCell.Active = true;
            }
        }
        else if (cellTarget == keyCell)
            Solve(wait: 0.5f);
        else
            Cross(cellTarget);
    }

    static OperateCell Crate()
    {
        var crate = new OperateCell { Name = "la", Size = (150, 150) };
        var shut = crate.Add(new Picture("home/wooden-crate"));
        var open = crate.Add(new Picture("home/wooden-crate-open").Hidden());
        crate.childrens = [shut, open];
        crate.LRCtrlAnchor = crate.Add(new Node().At((0, 50)));
        return crate;
    }

    [Template("327")]
    static Level_327 StackOfCrates(Stage stage)
    {
        stage.Picture("places/castle-hall", at: (0, -20)).Size = (1040, 1040);
        var door = stage.Cell("places/cave-door", at: (-280, 150));
        stage.Picture("home/padlock-closed", at: (-280, 100));
        OperateCell[] crates = [.. new Vec2[] { (120, -330), (330, -330), (225, -175) }.Select(at => stage.Add(Crate(), at))];
        var key = stage.Cell("home/brass-key").Hidden();
        return new()
        {
            cellTrans = [.. crates, door],
            keyCell = key,
        };
    }
}
