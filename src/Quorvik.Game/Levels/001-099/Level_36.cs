namespace Quorvik.Game;

/// <summary>The joey sleeps deep in one of the pouches, and slides into view when the phone is upside down.</summary>
public sealed class Level_36 : FlipToFindLevel<Node>
{
    protected override void Reveal() => result.PunchScale(0.12f, 0.4f);

    [Template("36", Needs = Needs.Gyroscope)]
    static Level_36 Pouches(Stage stage)
    {
        stage.Picture("nature/outback");
        Vec2[] places = [(-330, -150), (15, -50), (345, -150)];
        return new()
        {
            cellTrans = [.. places.Select(at => stage.Cell("animals/kangaroo", at).Add(new Node().At((-15, -172))))],

            // A tap anywhere on his pouch finds him too.
            result = stage.Area("joey", at: default, size: (220, 400)).With(new Picture("animals/joey").At((0, 100))),
        };
    }
}
