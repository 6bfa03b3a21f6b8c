/*
 * Asks for a length read off a ruler that starts at 4, so the answer is 20 - 4 = 16, typed into an
 * input field.
 */
namespace Quorvik.Game;

/// <summary>The caterpillar reaches the 20, but the beaver has bitten the first four centimetres off the ruler.</summary>
public sealed class Level_23() : NumberLevel(answer: 16)
{
    protected override bool WrongCountRestarts => false;

    [Template("23")]
    static Level_23 Measuring(Stage stage)
    {
        const float Centimetre = 46, MarkOfFour = -400;
        stage.Picture("nature/river-bank-reeds", at: (0, 90));
        stage.Picture("animals/beaver-with-splinter", at: (-290, 300));
        stage.Picture("food/crumbs-yellow", at: (-60, 160));
        stage.Picture("tools/ruler-gnawed", at: (0, -190));
        // Its centre lies 8 centimetres past the 4, half of 16: -400 + 8 * 46 = -32. Change the
        // length and this must follow.
        stage.Picture("animals/caterpillar-long", at: (MarkOfFour + 8 * Centimetre, -10));
        for (int mark = 4; mark <= 20; mark += 2)
            stage.Text($"{mark}", at: (MarkOfFour + (mark - 4) * Centimetre, -194), fontSize: 46);
        return new() { myInputField = stage.InputField() };
    }
}
