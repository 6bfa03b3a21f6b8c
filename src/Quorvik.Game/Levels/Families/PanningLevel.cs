namespace Quorvik.Game;

/// <summary>
/// A scene wider than the screen, seen through a window the size of the stage and panned sideways by dragging its ground,
/// with a door that some pieces may be sent through. Pieces are numbered: piece n is entry n, and its home is a place in
/// the scene, so that it goes home wherever the scene has been panned to.
/// </summary>
public abstract class PanningLevel : LayerSlideLevel
{
    /// <summary>The size of a wide scene: two stages across, and the height of the ground.</summary>
    static readonly Vec2 WideSize = (4 * StageHalf.X, 900);

    Vec2 startAt;

    /// <summary>The ground: dragging it pans <see cref="LayerSlideLevel.controlTarget"/>.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>Where a piece is dropped to go through the door, and the door it goes to.</summary>
    public required OperateCell checkcell { get; init; }

    public required Node doorAn { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public required Node[] cellOriPos { get; init; }

    protected override void OnStarted() => startAt = controlTarget.LocalPosition;

    protected override OperateCell Handle => ctrlCell;

    /// <summary>Where the scene may stand: moved sideways only, and never so far that its edge comes into the window.</summary>
    protected override Vec2 Keep(Vec2 slid)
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

    /// <summary>
    /// A scene twice the screen's width, a little below the middle of the stage, in a window that cuts it to the stage, with
    /// the ground that pans it, as large as the scene.
    /// </summary>
    protected static (Node Scene, OperateCell Ground) Wide(Stage stage, string name, string ground, string groundName)
    {
        var scene = stage.View(name)
            .Add(new Node { Name = name, Size = WideSize }.At((0, -40)));
        return (scene, scene.Add(new OperateCell(ground) { Name = groundName }));
    }

    /// <summary>The pieces, numbered in order, each with a home in the scene where it starts; all the homes come first.</summary>
    protected static (OperateCell[] Pieces, Node[] Homes) Pieces(Node scene, (string Picture, Vec2 At)[] pieces, Vec2? size = null)
    {
        var homes = pieces.Select(piece => scene.Add(new Node().At(piece.At))).ToArray();
        var cells = pieces.Select((piece, k) =>
        {
            var cell = new OperateCell(piece.Picture) { Name = $"{k}", CanMove = true };
            if (size is { } given)
                cell.Size = given;
            return scene.Add(cell.At(piece.At));
        }).ToArray();
        return (cells, homes);
    }
}
