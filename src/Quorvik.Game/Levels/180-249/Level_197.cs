namespace Quorvik.Game;

/// <summary>Every space in sight is taken, but the car park goes on past the right edge of the screen, where one is free.</summary>
public sealed class Level_197 : ParkingLevel
{
    /// <summary>The free space, painted in three strips.</summary>
    public required OperateCell[] canInCells { get; init; }

    protected override bool IsSpace(OperateCell? cell) => cell is not null && canInCells.Contains(cell);

    [Template("197")]
    static Level_197 ShopsCarPark(Stage stage)
    {
        var lot = Lot(stage, "places/car-park-by-the-shops");
        OperateCell[] space = [.. new[] { 1180, 1260, 1340 }.Select(x => lot.Add(new OperateCell { Name = "parking-space", Size = (80, 290) }.At((x, 340))))];
        string[] colours = ["blue", "green", "yellow", "violet", "green", "blue", "yellow"];
        int[] taken = [-360, -120, 120, 360, 780, 1020, 1500];
        foreach (var (x, colour) in taken.Zip(colours))
            Parked(lot, new Picture($"vehicles/car-from-above-{colour}"), (x, 345), x % 480 == 0 ? 180 : 0);
        return new()
        {
            park = DriveOn(stage, lot, "vehicles/car-from-above-red", (-380, -200), 0),
            canInCells = space,
            moveSp = 240,
            rotateSp = 120,
        };
    }
}
