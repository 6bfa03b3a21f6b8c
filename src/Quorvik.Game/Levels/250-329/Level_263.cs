namespace Quorvik.Game;

/// <summary>
/// What the piece is looking for lies off the screen, and dragging the scene sideways finds it: the house with the cat
/// flap down the rainy street, or the girl about to sneeze at the far end of the room.
/// </summary>
public sealed class Level_263 : PanningLevel
{
    /// <summary>The one piece that may go through the door.</summary>
    public required OperateCell maskCell { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        PutPiecesHome(piece => piece == maskCell);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (!Numbered(target, out int k))
            return;
        var piece = target!;
        if (piece != maskCell || UiHitted(piece.Position, 1) != checkcell)
        {
            SendBack(piece, k);
            return;
        }
        Accept();
        GoThroughDoor(piece, 0.3f, () => Marks.ShowTrue(content, () => ShowAction(1)));
    }

    /// <summary>
    /// A scene twice the screen's width: its ground, the pictures standing in it, the spot that the one piece must be
    /// dropped on, and the pieces, numbered in order.
    /// </summary>
    sealed record WideScene(string Name, string Ground, string GroundName, (string Picture, Vec2 At)[] Scenery, string Goal,
        Vec2 GoalSize, Vec2 GoalAt, (string Picture, Vec2 At)[] Pieces);

    [Template("263")]
    static Level_263 RainyStreet(Stage stage) => Wide(stage, new(
        Name: "street", Ground: "places/long-street-wide", GroundName: "pavement",
        Scenery: [("places/house-front-cat-flap", (770, 120)), ("places/dog-kennel-red-roof", (-260, 60)), ("nature/grumpy-rain-cloud", (60, 300))],
        Goal: "cat-flap", GoalSize: (140, 130), GoalAt: (860, -91),
        Pieces: [("animals/cat", (80, -150)), ("animals/poodle", (-330, -250)), ("animals/duck-walking", (360, -230))]));

    [Template("health_3", Pack = LevelType.health, Number = 3)]
    static Level_263 TicklyNose(Stage stage) => Wide(stage, new(
        Name: "room", Ground: "health/long-living-room-wide", GroundName: "carpet",
        Scenery: [("people/child", (-150, 110)), ("health/girl-about-to-sneeze", (780, 110))],
        Goal: "tickly-nose", GoalSize: (150, 140), GoalAt: (780, 154),
        Pieces: [("health/paper-tissue-white", (120, -300)), ("clothes/sock-red-stripes", (330, -290)), ("home/storybook-closed", (-380, -290))]));

    static Level_263 Wide(Stage stage, WideScene scene)
    {
        var (wide, ground) = Wide(stage, scene.Name, scene.Ground, scene.GroundName);
        foreach (var (picture, at) in scene.Scenery)
            wide.Add(new Picture(picture).At(at));
        var goal = wide.Add(new OperateCell { Name = scene.Goal, Size = scene.GoalSize }.At(scene.GoalAt));
        var (pieces, homes) = Pieces(wide, scene.Pieces);
        return new()
        {
            ctrlCell = ground,
            controlTarget = wide,
            checkcell = goal,
            doorAn = goal,
            maskCell = pieces[0],
            cellTrans = pieces,
            cellOriPos = homes,
        };
    }
}
