namespace Quorvik.Game;

/// <summary>Three of the ducklings are behind the van, which can be dragged out of the way.</summary>
public sealed class Level_9 : CounterLevel
{
    readonly HomePlaces oriCarPos = new();

    public required OperateCell car { get; init; }

    /// <summary>Where the tick may show, in the road's bend clear of the ducklings the van hid: the one farther from the van.</summary>
    public required Node[] tickAns { get; init; }

    protected override int Answer => 9;

    protected override void OnRightAnswer() => SolveWithPayoff(tickAns.MaxBy(at => Vec2.Distance(at.Position, car.Position)));

    public override void Init()
    {
        base.Init();
        oriCarPos.Restore(car);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        InitLimitCells(car);
    }

    [Template("9")]
    static Level_9 Ducklings(Stage stage)
    {
        Vec2[] line = [(-10, 410), (170, 425), (350, 370), (440, 200), (440, -40), (230, -70), (100, -70), (-30, -70), (-240, -70)];
        stage.Picture("places/park-road", AbovePad);
        stage.Picture("animals/duck-walking", at: (-410, -20));
        foreach (var at in line)
            stage.Picture("animals/duckling-walking", at).Scale = (at.Y > 0 ? -1 : 1, 1);
        return new() { tickAns = [stage.Marker((-150, 180)), stage.Marker((170, 200))], car = stage.Cell("vehicles/ice-cream-van", at: (90, -20), movable: true), operateNum = stage.CounterPad() };
    }
}
