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

    [Template("263")]
    static Level_263 RainyStreet(Stage stage)
    {
        var street = stage.Add(new Node { Name = "street", Size = (2080, 900) }, at: (0, -40));
        var ground = street.Add(new OperateCell("places/long-street-wide") { Name = "pavement" });
        street.Add(new Picture("places/house-front-cat-flap").At((770, 120)));
        street.Add(new Picture("places/dog-kennel-red-roof").At((-260, 60)));
        street.Add(new Picture("nature/grumpy-rain-cloud").At((60, 300)));
        var flap = street.Add(new OperateCell { Name = "cat-flap", Size = (140, 130) }.At((860, -91)));
        (string Picture, Vec2 At)[] pets = [("animals/cat", (80, -150)), ("animals/poodle", (-330, -250)), ("animals/duck-walking", (360, -230))];
        var homes = pets.Select(pet => street.Add(new Node().At(pet.At))).ToArray();
        var pieces = pets.Select((pet, k) => street.Add(new OperateCell(pet.Picture) { Name = $"{k}", CanMove = true }.At(pet.At))).ToArray();
        return new()
        {
            ctrlCell = ground,
            controlTarget = street,
            checkcell = flap,
            doorAn = flap,
            maskCell = pieces[0],
            cellTrans = pieces,
            cellOriPos = homes,
        };
    }

    [Template("health_3", Pack = LevelType.health, Number = 3)]
    static Level_263 TicklyNose(Stage stage)
    {
        var room = stage.Add(new Node { Name = "room", Size = (2080, 900) }, at: (0, -40));
        var ground = room.Add(new OperateCell("health/long-living-room-wide") { Name = "carpet" });
        room.Add(new Picture("people/child").At((-150, 110)));
        room.Add(new Picture("health/girl-about-to-sneeze").At((780, 110)));
        var nose = room.Add(new OperateCell { Name = "tickly-nose", Size = (150, 140) }.At((780, 154)));
        (string Picture, Vec2 At)[] things = [("health/paper-tissue-white", (120, -300)), ("clothes/sock-red-stripes", (330, -290)), ("home/storybook-closed", (-380, -290))];
        var homes = things.Select(thing => room.Add(new Node().At(thing.At))).ToArray();
        var pieces = things.Select((thing, k) => room.Add(new OperateCell(thing.Picture) { Name = $"{k}", CanMove = true }.At(thing.At))).ToArray();
        return new()
        {
            ctrlCell = ground,
            controlTarget = room,
            checkcell = nose,
            doorAn = nose,
            maskCell = pieces[0],
            cellTrans = pieces,
            cellOriPos = homes,
        };
    }
}
