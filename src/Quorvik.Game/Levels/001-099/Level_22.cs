/*
 * Sets a counting question whose right count is zero: the scene is made of still pictures, and the
 * player's number comes in through the counter pad given to operateNum.
 */
namespace Quorvik.Game;

/// <summary>No toaster works: the power strip is plugged into itself.</summary>
public sealed class Level_22 : CounterLevel
{
    protected override int Answer => 0;

    [Template("22")]
    static Level_22 Toasters(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", AbovePad);
        stage.Picture("home/power-strip-looped", at: (0, -35));
        stage.Picture("home/toaster-red", at: (-335, 385));
        stage.Picture("home/toaster-blue", at: (5, 385));
        stage.Picture("home/toaster-yellow", at: (345, 385));
        return new() { operateNum = stage.CounterPad() };
    }
}
