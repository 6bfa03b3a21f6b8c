namespace Quorvik.Game;

/// <summary>The crumbs lead to the plant pot, but the mouse can only be tapped once the pot has been moved off its hole.</summary>
public sealed class Level_128 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool flag;

    public required OperateCell resultCell { get; init; }

    /// <summary>The cover, which hides the answer where it stands at the start.</summary>
    public required OperateCell result_1Cell { get; init; }

    /// <summary>What the cover lies on at the start.</summary>
    public required OperateCell result1CheckCell { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Where the tick shows: beside the hole, clear of the mouse peeking out of it.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        flag = false;
        cellPos.Restore(cellTrans);
    }

    protected override void OnStarted() => InitLimitCells([resultCell, .. cellTrans]);

    // Once moved, the cover counts as moved even if it is put back.
    protected override void OnRelease()
    {
        if (target == result_1Cell && UiHitted(result_1Cell.Position, 1) != result1CheckCell)
            flag = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        if (flag && cellTarget == resultCell)
            Solve(tickAn);
        else
            Cross(cellTarget);
    }

    [Template("128")]
    static Level_128 MouseHole(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, -20));
        stage.Picture("home/painting-medium", at: (-200, 250));
        var hole = stage.Cell("home/mouse-hole-peeking", at: (170, -205)).Scaled(0.8f);
        stage.Picture("food/crumbs-yellow", at: (-110, -300));
        stage.Picture("food/crumbs-yellow", at: (40, -290)).Scaled(0.8f);
        stage.Picture("animals/cat", at: (-330, -240));
        var pot = stage.Cell("home/potted-fern-tall", at: (170, -210), movable: true).Scaled(1.25f);

        // Held by a point low on the pot, so that it stands on the hole it hides.
        pot.Pivot = (0.5f, 0.12f);
        var cushion = stage.Cell("home/plump-cushion", at: (-40, -420), movable: true).Scaled(0.8f);
        var welly = stage.Cell("home/green-welly", at: (400, -400), movable: true);
        return new()
        {
            resultCell = hole,
            result_1Cell = pot,
            result1CheckCell = hole,
            cellTrans = [pot, cushion, welly],
            tickAn = stage.Marker((380, -150)),
        };
    }
}
