namespace Quorvik.Game;

/// <summary>The pencil that peeks out least from under the atlas is the longest, as moving the atlas shows.</summary>
public sealed class Level_147 : PayoffLevel
{
    readonly HomePlaces cellPos = new();

    public required OperateCell result { get; init; }

    /// <summary>The pieces that can be moved about; they go back only on a restart.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == result)
            SolveWithPayoff(result);
        else if (cellTarget is not null)
            Cross();
    }

    [Template("147")]
    static Level_147 PencilCase(Stage stage)
    {
        stage.Picture("places/desk-top-from-above", at: (0, -60));
        var red = stage.Cell("stationery/pencil-red-lying", at: (210, 200), movable: true);
        var blue = stage.Cell("stationery/pencil-blue-lying", at: (95, 40), movable: true);
        var green = stage.Cell("stationery/pencil-green-lying", at: (-130, -120), movable: true);
        var atlas = stage.Cell("stationery/atlas-closed-thick", at: (-215, 40), movable: true);
        return new()
        {
            result = green,
            cellTrans = [atlas, red, blue, green],
            Payoff = () => atlas.TweenLocalPosition((-215, -420), 0.4f),
        };
    }
}
