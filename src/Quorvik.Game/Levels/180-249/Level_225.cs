namespace Quorvik.Game;

/// <summary>The one free space is blocked by a car parked across it, and the parked cars can simply be dragged out of the way.</summary>
public sealed class Level_225 : ParkingLevel
{
    readonly HomePlaces oriPos = new();

    public required OperateCell canInCell { get; init; }

    /// <summary>The other cars, which a finger can push aside and which go back to their places at every attempt.</summary>
    public required OperateCell[] cellCars { get; init; }

    public override void Init()
    {
        // Their homes are screen points on the first screen, so they go back once the car park has scrolled home.
        base.Init();
        oriPos.Restore(cellCars);
    }

    protected override bool IsSpace(OperateCell? cell) => cell == canInCell;

    [Template("225")]
    static Level_225 BeachCarPark(Stage stage)
    {
        var lot = Lot(stage, "places/car-park-by-the-beach");
        var space = lot.Add(new OperateCell { Name = "parking-space", Size = (240, 290) }.At((1260, 340)));
        (int X, string Colour)[] taken = [(-360, "green"), (-120, "violet"), (120, "blue"), (360, "yellow"), (780, "blue"), (1020, "yellow"), (1500, "green")];
        OperateCell[] parked = [.. taken.Select(car => Parked(lot, new OperateCell($"vehicles/car-from-above-{car.Colour}") { CanMove = true }, (car.X, 345)))];
        var crooked = Parked(lot, new OperateCell("vehicles/car-from-above-violet") { CanMove = true }, (1250, 330), 70);
        return new()
        {
            park = DriveOn(stage, lot, "vehicles/car-from-above-red", (-380, -150), -90),
            canInCell = space,
            cellCars = [.. parked, crooked],
            moveSp = 240,
            rotateSp = 120,
        };
    }
}
