namespace Quorvik.Game;

/// <summary>Every coin that the dragged magnet passes over clings to it, so one unbroken sweep gathers them all.</summary>
public sealed class Level_181 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly List<OperateCell> moneyTrans = [];

    /// <summary>The coins, then the magnet, each named by its index.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        cellPos.Restore(cellTrans);
        foreach (var cell in cellTrans)
            cell.TakesHits = true;
        moneyTrans.Clear();
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        HangOnTheFinger();
        if (UiHitted() is not { } cell || !int.TryParse(cell.Name, out _))
            return;
        cell.TakesHits = false;
        moneyTrans.Add(cell);
        HangOnTheFinger();
        if (moneyTrans.Count < cellTrans.Length - 1)
            return;
        Solve(wait: 1);
        // So close to the magnet, the last coin jumps up to it by itself.
        foreach (var left in cellTrans.Except(moneyTrans))
        {
            moneyTrans.Add(left);
            Glide(left, SpotInTheBunch(left, moneyTrans.Count - 1), 0.3f);
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        foreach (var cell in moneyTrans)
        {
            cell.TakesHits = true;
            SendHome(cell, cellPos, 0.3f);
        }
        moneyTrans.Clear();
        SendHome(cellTrans[^1], cellPos, 0.3f);
    }

    /// <summary>The first thing swept goes with the finger; the others hang in a bunch below it, where they can be seen.</summary>
    void HangOnTheFinger()
    {
        for (int i = 0; i < moneyTrans.Count; i++)
            moneyTrans[i].Position = SpotInTheBunch(moneyTrans[i], i);
    }

    /// <summary>Each coin's spot is kept within the scene, even where the finger nears its edge.</summary>
    Vec2 SpotInTheBunch(OperateCell coin, int i)
    {
        var pointer = Input.PointerPosition;
        return WithinBox(coin, i == 0 ? pointer : pointer + new Vec2(-150 + 60 * ((i - 1) % 6), -120 - 40 * ((i - 1) / 6)), SceneFrame);
    }

    [Template("181")]
    static Level_181 CoinsUnderTheSofa(Stage stage)
    {
        stage.Picture("places/playroom-rug", at: (0, -40)).Size = (1040, 1040);
        Vec2[] spots = [(-330, 300), (260, 360), (-90, 130), (350, 40), (-360, -130), (120, -170)];
        OperateCell[] coins = [.. spots.Select((at, i) => stage.Cell("toys/gold-coin", at).Named($"{i}"))];
        var magnet = stage.Cell("tools/horseshoe-magnet", at: (0, -400)).Named($"{coins.Length}");
        return new() { cellTrans = [.. coins, magnet] };
    }
}
