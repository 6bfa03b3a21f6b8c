namespace Quorvik.Game;

/// <summary>The toy robot has fallen over, so its head and foot only fit once they are turned to lean the way it lies.</summary>
public sealed class Level_143 : LevelBase
{
    readonly HomePlaces cellPos = new();

    public required OperateCell headCell { get; init; }
    public required OperateCell footCell { get; init; }
    public required OperateCell checkHeadCell { get; init; }
    public required OperateCell checkFootCell { get; init; }
    public required Node headAnchor { get; init; }
    public required Node footAnchor { get; init; }

    /// <summary>The robot's body, which takes presses meant for the outlines.</summary>
    public required OperateCell result1Cell { get; init; }

    /// <summary>Where the tick shows: on the rug beside the robot, clear of it made whole.</summary>
    public required Node tickAn { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The most, in degrees, that a piece may be turned away from its outline.</summary>
    public float winLimit { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        foreach (var cell in cellTrans)
            cell.Rotation = 0;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnPress()
    {
        base.OnPress();
        if (IsOutline(target))
            target = result1Cell;
        else if (IsOutline(target2))
            target2 = result1Cell;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (UiHitted(headCell.Position, 1) != checkHeadCell || UiHitted(footCell.Position, 1) != checkFootCell)
            return;
        if (!Fits(footCell, checkFootCell) || !Fits(headCell, checkHeadCell))
            return;
        Accept();
        tempTarget?.Unfocus();
        (footCell.WorldRotation, headCell.WorldRotation) = (footAnchor.WorldRotation, headAnchor.WorldRotation);
        Glide(headCell, headAnchor, 0.5f);
        Glide(footCell, footAnchor, 0.5f, () => Solve(tickAn, wait: 1));
    }

    bool IsOutline(OperateCell? cell) => cell is not null && (cell == checkHeadCell || cell == checkFootCell);

    bool Fits(Node piece, Node outline)
    {
        float off = Math.Abs(((piece.WorldRotation - outline.WorldRotation) % 360 + 540) % 360 - 180);
        Log.Info($"{piece.Name} is {off:0.#} degrees off");
        // Turns add up in floats, so two 15-degree notches may land a hair past exactly ten degrees off.
        return off <= winLimit + 0.01f;
    }

    [Template("143")]
    static Level_143 FallenRobot(Stage stage)
    {
        stage.Picture("places/playroom-rug");
        var body = stage.Cell("toys/robot-toy-body", at: (-40, 60)).Turned(-40);
        var headPlace = body.Add(new OperateCell("toys/robot-toy-head-outline").At((0, 250)));
        var footPlace = body.Add(new OperateCell("toys/robot-toy-foot-outline").At((45, -153)));
        OperateCell[] pieces = [Piece("toys/robot-toy-head", (-300, -330)), Piece("toys/robot-toy-foot", (300, -340))];
        return new()
        {
            cellCtrlBtn = stage.Add(new CellController().Hidden()),
            headCell = pieces[0],
            footCell = pieces[1],
            checkHeadCell = headPlace,
            checkFootCell = footPlace,
            headAnchor = headPlace,
            footAnchor = footPlace,
            result1Cell = body,
            tickAn = stage.Marker((330, 200)),
            cellTrans = pieces,
        };

        OperateCell Piece(Sprite sprite, Vec2 at)
        {
            var piece = stage.Cell(sprite, at, movable: true);
            (piece.CanRotate, piece.DoubleRotate) = (true, true);
            piece.LRCtrlAnchor = piece.Add(new Node().At((0, 150)));
            return piece;
        }
    }
}
