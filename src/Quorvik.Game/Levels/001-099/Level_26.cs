/*
 * Asks for a count of flamingos, one in the open and four behind a sign that hides all but their
 * legs. The right count runs LiftSign, which fades the sign and parts the birds.
 */
namespace Quorvik.Game;

/// <summary>Flamingos sleep on one leg, so the two pairs of legs under the sign are four birds.</summary>
public sealed class Level_26 : CounterLevel
{
    protected override int Answer => 5;

    [Template("26")]
    static Level_26 Flamingos(Stage stage)
    {
        stage.Picture("places/lagoon", AbovePad);
        Flamingo(-370, -20).Mirrored();
        Picture[] hidden = [Flamingo(-50, 0), Flamingo(10, 0).Mirrored(), Flamingo(290, 0), Flamingo(350, 0).Mirrored()];
        var sign = stage.Picture("places/hanging-board", at: (150, 206));
        sign.Add(new Label(Texts.Of("level26_sign"), 72) { Bold = true }.At((0, -76)));
        stage.Picture("nature/leafy-bough", at: (90, 495));
        return new() { operateNum = stage.CounterPad(), Payoff = LiftSign };

        Picture Flamingo(float x, float y) => stage.Picture("animals/flamingo-asleep", at: (x, y + 50));

        void LiftSign()
        {
            sign.TweenAlpha(0, 0.2f);
            // The sign of Scale.X sets the direction: at 1 the bird at -50 goes to -110, at -1 its
            // partner at 10 goes to 70.
            foreach (var bird in hidden)
                bird.TweenBy((-60 * bird.Scale.X, 0), 0.25f);
        }
    }
}
