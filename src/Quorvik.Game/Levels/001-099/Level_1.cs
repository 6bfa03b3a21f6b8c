/*
 * Builds six labelled jars and makes the first one the answer to tap. Init writes new random
 * numbers on the labels, while the template supplies the jars, the answer and the payoff.
 */
namespace Quorvik.Game;

/// <summary>The labels boast of big numbers, but the jars are glass: one can simply see which is full.</summary>
public sealed class Level_1 : TapLevel
{
    public required Label[] doubleTs { get; init; }
    public required Label[] threeTs { get; init; }

    public override void Init()
    {
        base.Init();
        // The answer's label is one of these two, so its number is at most 99 and stays below all
        // four in threeTs, which start at 101.
        foreach (var label in doubleTs)
            label.Text = $"{Rng.Range(1, 100)}";
        foreach (var label in threeTs)
            label.Text = $"{Rng.Range(101, 9999)}";
    }

    [Template("1")]
    static Level_1 SweetShop(Stage stage)
    {
        stage.Picture("home/shelf", at: (0, 40));
        stage.Picture("home/shelf", at: (0, -440));
        string[] pictures = ["food/jar-full", "food/jar-2", "food/jar-4", "food/jar-1", "food/jar-3", "food/jar-2"];
        var jars = stage.Cells(pictures, Stage.Grid(3, 2, step: (320, 480), centre: (0, -2)));
        Label[] labels = [.. jars.Select(jar => jar.Add(new Label("", 54) { Bold = true }.At((0, 60))))];
        return new()
        {
            result = jars[0],
            cellTrans = jars,
            tickAn = jars[0].Add(new Node().At((0, 270))),
            doubleTs = labels[..2],
            threeTs = labels[2..],
            Payoff = () =>
            {
                // Starting at index 1 leaves out the answer's own label, so the other five numbers
                // drop and fade while the full jar keeps its number.
                foreach (var fib in labels[1..])
                {
                    fib.TweenBy((0, -140), 0.8f).Eased(Ease.InSine);
                    fib.TweenAlpha(0, 0.8f);
                }
                jars[0].TweenBy((0, 40), 0.2f).Yoyo(4);
            },
            PayoffSeconds = 1.2f,
        };
    }
}
