namespace Quorvik.Game;

/// <summary>The joey sleeps deep in one of the pouches, and slides into view when the phone is upside down.</summary>
public sealed class Level_36 : FlipToFindLevel<Node>
{
    protected override void Reveal() => result.PunchScale(0.2f, 0.4f);

    [Template("36", Needs = Needs.Gyroscope)]
    static Level_36 Pouches(Stage stage)
    {
        stage.Picture("nature/outback");
        Vec2[] places = [(-330, -150), (15, -50), (345, -150)];
        return new()
        {
            cellTrans = [.. places.Select(at => stage.Cell("animals/kangaroo", at).Add(new Node().At((-15, -72))))],
            result = stage.Cell("animals/joey"),
        };
    }
}
