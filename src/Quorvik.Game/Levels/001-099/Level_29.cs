namespace Quorvik.Game;

/// <summary>Each of the four cars has two tyres on this side, two on the other and a spare on the back.</summary>
public sealed class Level_29 : CounterLevel
{
    protected override int Answer => 20;

    [Template("29")]
    static Level_29 Safari(Stage stage)
    {
        string[] drivers = ["lion", "elephant", "monkey", "zebra"];
        stage.Picture("places/savanna", AbovePad);
        foreach (var (driver, at) in drivers.Zip(Stage.Grid(2, 2, step: (510, 380), centre: (0, 125))))
            stage.Picture($"vehicles/safari-car-{driver}", at);
        return new() { operateNum = stage.CounterPad() };
    }
}
