namespace Quorvik.Game;

/// <summary>The gate is watched, but nothing closes the yard at the sides of the screen: dragging the girl off either edge wins.</summary>
public sealed class Level_328 : LevelBase
{
    /// <summary>The answer lies off the side of the screen.</summary>
    public override bool PiecesMayLeaveScene => true;

    Vec2 cellPos;

    /// <summary>The girl.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>Past these, by x, she is out.</summary>
    public required Node winLan { get; init; }

    public required Node winRan { get; init; }

    public override void Init()
    {
        base.Init();
        win = mask = false;
        if (cellPos == Vec2.Zero)
            cellPos = resultCell.Position;
        resultCell.Position = cellPos;
        resultCell.Active = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepBetweenTopAndBottom(resultCell);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is not null)
            Cross(cellTarget);
    }

    protected override void OnRelease()
    {
        float x = resultCell.Position.X;
        if (x <= winRan.Position.X && x >= winLan.Position.X)
            return;
        win = mask = true;
        resultCell.Active = false;
        Solve(wait: 0.5f);
    }

    [Template("328")]
    static Level_328 WatchedGate(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -40)).Size = (1040, 1000);
        stage.Cell("places/front-door-shut", at: (0, 250)).Scaled(0.7f);
        stage.Cell("people/guard-on-patrol", at: (-200, 200));
        stage.Cell("animals/dog", at: (200, 180));
        var girl = stage.Cell("people/girl", at: (0, -260), movable: true);
        return new()
        {
            resultCell = girl,
            winLan = stage.Marker((-450, 0)),
            winRan = stage.Marker((450, 0)),
        };
    }
}
