namespace Quorvik.Game;

/// <summary>
/// A scene wider than the screen, seen through a window the size of the stage and panned sideways by dragging its ground,
/// with a door that some pieces may be sent through. Pieces are numbered: piece n is entry n, and its home is a place in
/// the scene, so that it goes home wherever the scene has been panned to.
/// </summary>
public abstract class PanningLevel : LevelBase
{
    /// <summary>The size of a wide scene: two stages across, and the height of the ground.</summary>
    static readonly Vec2 WideSize = (4 * StageHalf.X, 900);

    readonly LayerSlide slide = new();
    Vec2 startAt;

    /// <summary>The ground: dragging it pans <see cref="controlTarget"/>.</summary>
    public required OperateCell ctrlCell { get; init; }

    public required Node controlTarget { get; init; }

    /// <summary>Where a piece is dropped to go through the door, and the door it goes to.</summary>
    public required OperateCell checkcell { get; init; }

    public required Node doorAn { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public required Node[] cellOriPos { get; init; }

    /// <summary>Scene units panned per pixel of finger.</summary>
    public float speed { get; init; } = 1;

    protected override void OnStarted() => startAt = controlTarget.LocalPosition;

    /// <summary>
    /// A wide scene, a little below the middle of the stage, in a window that cuts it to the stage: the scene is built in
    /// the node returned, and its ground is as large as it.
    /// </summary>
    protected static Node PannedScene(Stage stage, string name) =>
        stage.Add(new Node { Name = $"{name}-view", Size = StageHalf * 2, ClipsChildren = true })
            .Add(new Node { Name = name, Size = WideSize }.At((0, -40)));

    protected override void OnPress()
    {
        base.OnPress();
        if (target == ctrlCell)
            slide.Grab(Input.PointerPosition, controlTarget);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target == ctrlCell)
            slide.Slide(Input.PointerPosition, controlTarget, speed, Along);
    }

    /// <summary>Where the scene may stand: moved sideways only, and never so far that its edge comes into the window.</summary>
    Vec2 Along(Vec2 slid)
    {
        float reach = (controlTarget.Size.X - 2 * StageHalf.X) / 2;
        return (Math.Clamp(slid.X, startAt.X - reach, startAt.X + reach), startAt.Y);
    }

    /// <summary>The number of a numbered piece.</summary>
    protected static bool Numbered(Node? piece, out int k)
    {
        k = -1;
        return piece is not null && int.TryParse(piece.Name, out k);
    }

    /// <summary>Puts every piece at its home, whole and shown; <paramref name="fresh"/> say which also stop and take touches again.</summary>
    protected void PutPiecesHome(Func<OperateCell, bool> fresh)
    {
        foreach (var (k, piece) in cellTrans.Index())
        {
            (piece.Position, piece.Active, piece.Scale) = (cellOriPos[k].Position, true, Vec2.One);
            if (!fresh(piece))
                continue;
            piece.KillTweens();
            piece.TakesHits = true;
        }
    }

    /// <summary>A wrong drop: the piece glides home, following its home as the scene pans, and a cross shows.</summary>
    protected void SendBack(OperateCell piece, int k)
    {
        Glide(piece, cellOriPos[k], 0.5f);
        Cross();
    }

    /// <summary>The piece shrinks as it goes through the door, and is gone when it gets there.</summary>
    protected void GoThroughDoor(OperateCell piece, float scale, ActionNone arrived)
    {
        piece.TakesHits = false;
        piece.TweenScale(scale, 0.5f);
        Glide(piece, doorAn, 0.5f, () =>
        {
            piece.Active = false;
            arrived();
        });
    }
}
