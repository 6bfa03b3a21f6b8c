namespace Quorvik.Game;

/// <summary>Grandma's open eyes are painted on her sleep mask; the girl's snores are a sign on a stick.</summary>
public sealed class Level_48_singleTouch : TapLevel
{
    [Template("48_singleTouch")]
    static Level_48_singleTouch Bedtime(Stage stage)
    {
        stage.Picture("places/bedroom-night");
        stage.Cell("people/grandma-in-bed", at: (0, -50));
        stage.Cell("people/child-in-bed", at: (340, -50));

        // She is placed by her quilt, which keeps the tick off her wink.
        var girl = stage.Cell("people/girl-in-bed", at: (-340, -230));
        girl.Pivot = (0.5f, 0.25f);
        return new() { result = girl, tickAn = stage.Marker((-340, -470)), Payoff = () => girl.Sprite = "people/girl-in-bed-caught" };
    }
}
