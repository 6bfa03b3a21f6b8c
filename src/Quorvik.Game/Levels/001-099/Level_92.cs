/*
 * Judges a tapping round whose reported count skips a number. Taps on a cell go to Count, and a
 * tap on resultBottom then compares index1 and index2 with topMax and botMax: a match on both
 * plays the payoff, anything else starts the round over.
 */
namespace Quorvik.Game;

/// <summary>The parrot who counts the pumps aloud has never learnt the number six.</summary>
public sealed class Level_92() : TapCountLevel(top: 10, bottom: 1)
{
    const int Skipped = 6;

    /// <summary>
    /// Counts below 6 pass unchanged and the rest move up by one, so 5 stays 5, 6 becomes 7 and the
    /// full count of 10 becomes 11.
    /// </summary>
    protected override int fakerIndex => index1 < Skipped ? index1 : index1 + 1;

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        Count(cellTarget);
        if (cellTarget != resultBottom)
            return;
        if (index1 == topMax && index2 == botMax)
            SolveWithPayoff();
        else
            CrossAndRestart();
    }

    [Template("92")]
    static Level_92 WaterRocket(Stage stage)
    {
        stage.Picture("nature/pasture-tall");
        stage.Picture("animals/parrot-on-perch", at: (-400, 370));
        stage.Picture("help/speech-bubble-left", at: (-160, 455));
        stage.Picture("toys/launch-pad", at: (100, -340));
        var spray = new Picture("toys/rocket-spray").At((0, -340)).Hidden();
        var rocket = stage.Picture("toys/rocket-toy", at: (320, 96)).With(spray);
        return new()
        {
            resultTop = stage.Cell("toys/air-pump", at: (-292, -20)),
            resultBottom = stage.Cell("toys/launch-button", at: (30, -420)),
            guide1 = stage.Text("", at: (-138, 457), fontSize: 100),
            guide2 = stage.Text("", at: (-190, -440), fontSize: 100).Hidden(),
            Payoff = () =>
            {
                spray.Active = true;
                rocket.TweenBy((0, 220), 0.7f);
            },
        };
    }
}
