namespace Quorvik.Game;

/// <summary>The kennel close by is no home for a cat; dragging the street sideways shows the house with the cat flap.</summary>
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
}
