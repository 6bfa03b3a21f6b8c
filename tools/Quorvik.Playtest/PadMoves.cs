namespace Quorvik.Playtest;

/// <summary>Giving a number as the answer, on each of the three input widgets.</summary>
public static class PadMoves
{
    public static Player Count(this Player player, int number) => player.Click("clear").Click("plus", number).Click("ok");

    public static Player Dial(this Player player, string digits)
    {
        player.Click("clear");
        foreach (char digit in digits)
            player.Tap(Key.D0 + (digit - '0'));
        return player.Tap(Key.Enter);
    }

    public static Player Write(this Player player, string text) => player.Click("field").Type(text).Tap(Key.Enter);
}
