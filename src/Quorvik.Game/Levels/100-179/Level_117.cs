/*
 * Sets up a counting puzzle answered with eight on a counter pad. Init shows the hiding octopus
 * and hides the waving one, and the Payoff delegate reverses that.
 */
namespace Quorvik.Game;

/// <summary>Only five arms show round the rock, but an octopus always has eight.</summary>
public sealed class Level_117() : ClueNumberLevel(answer: 8)
{
    public required Picture norImg { get; init; }
    public required Picture winImg { get; init; }

    public override void Init()
    {
        base.Init();
        (norImg.Active, winImg.Active) = (true, false);
    }

    [Template("117")]
    static Level_117 RockPool(Stage stage)
    {
        stage.Picture("nature/under-the-sea", at: (0, 170));
        stage.Picture("nature/sea-bed", at: (0, -100));
        var hiding = stage.Picture("animals/octopus-behind-rock", at: (0, 80));
        var out_ = stage.Picture("animals/octopus-waving-eight", at: (0, 100));
        // The delegate captures the same two pictures that norImg and winImg hold, so running Init
        // again undoes its swap.
        return new()
        {
            norImg = hiding,
            winImg = out_,
            operateNum = stage.CounterPad(),
            Payoff = () => (hiding.Active, out_.Active) = (false, true),
        };
    }
}
