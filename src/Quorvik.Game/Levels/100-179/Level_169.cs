/*
 * Lays out a cake with eight candles, five burning and three smoking, and gives its base class 8
 * as the answer. The right answer goes through SolveWithPayoff to the Payoff set in the template,
 * which swaps the flames and the three wisps for a wisp over every candle.
 */
namespace Quorvik.Game;

/// <summary>The wind put three candles out, but out or alight, all eight of them are still on the cake.</summary>
public sealed class Level_169() : NumberLevel(answer: 8)
{
    protected override void OnRightAnswer() => SolveWithPayoff(wait: 1);

    [Template("169")]
    static Level_169 BirthdayCake(Stage stage)
    {
        const float Pitch = 64, WickTop = 198;
        // True marks a candle that is out. The length sets how many candles stand, so it has to
        // agree with the answer passed to the base class.
        bool[] blownOut = [false, true, false, false, true, false, true, false];
        stage.Picture("places/parlour");
        stage.Picture("people/girl", at: (-370, 150));
        stage.Picture("people/child", at: (370, 150)).Mirrored();
        stage.Picture("food/wide-birthday-cake", at: (0, -130));
        var places = Stage.Grid(blownOut.Length, 1, step: (Pitch, 0), centre: (0, 60));
        foreach (var at in places)
            stage.Picture("home/cake-candle-striped", at: at + (0, 55));
        Picture[] Above(IEnumerable<Vec2> wicks, Sprite sprite, float lift) => [.. wicks.Select(at => stage.Picture(sprite, at + (0, WickTop + lift)))];
        var lit = places.Where((_, i) => !blownOut[i]);
        var smoking = places.Where((_, i) => blownOut[i]);
        Picture[] flames = Above(lit, "home/candle-flame-small", 38), wisps = Above(smoking, "home/candle-smoke-wisp", 50);
        // Built hidden along with the rest, so the payoff just switches pictures.
        Picture[] allOut = [.. Above(places, "home/candle-smoke-wisp", 50).Select(wisp => wisp.Hidden())];
        return new()
        {
            myInputField = stage.InputField(),
            Payoff = () =>
            {
                flames.SetActive(false);
                wisps.SetActive(false);
                allOut.SetActive(true);
            },
        };
    }
}
