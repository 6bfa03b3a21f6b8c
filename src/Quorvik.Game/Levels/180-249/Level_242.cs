namespace Quorvik.Game;

/// <summary>The ghost is afraid of someone in the room: a little mouse under the things on the floor, which can be moved aside.</summary>
public sealed class Level_242 : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required OperateCell resultCell { get; init; }
    public required Node ghost { get; init; }

    /// <summary>The things on the floor. They stay where they are put.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore(cellTrans);
        ghost.Active = true;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget != resultCell)
            return;
        ghost.Active = false;
        Solve(wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // A numbered piece would go back with a cross; the room's things have no number and stay where they are put.
        if (target is null || !int.TryParse(target.Name, out int k) || k < 0 || k >= cellTrans.Length)
            return;
        SendHome(target, oriPos, 0.3f);
        Cross(target);
    }

    [Template("242")]
    static Level_242 ScaredGhost(Stage stage)
    {
        stage.Picture("places/playroom-rug", at: (0, -40));
        var ghost = stage.Picture("people/ghost-shy", at: (190, 300)).Scaled(0.45f);
        var mouse = stage.Cell("animals/mouse-peeking", at: (-250, -290));
        return new()
        {
            resultCell = mouse,
            ghost = ghost,
            cellTrans =
            [
                stage.Cell("home/plump-cushion", at: (200, -300), movable: true),
                stage.Cell("home/laundry-basket-empty", at: (-250, -260), movable: true),
                stage.Cell("home/flowerpot-upturned", at: (-20, -120), movable: true),
            ],
        };
    }
}
