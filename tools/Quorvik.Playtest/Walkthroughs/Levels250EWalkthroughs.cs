namespace Quorvik.Playtest;

/// <summary>Bars that only a trick empties, and quick games of skill.</summary>
static class Levels250EWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["310"] = player => player.Drag("0", "pirate-standing").Drag("1", "pirate-standing").NotWon()
            .Rub("piggy-bank-pink", 4).Wait(0.8f).Drag("4", "pirate-standing"),
        ["321"] = player => player.Click("sparring-robot", 3).Drag("0", "sparring-robot").NotWon().Hold("sparring-robot", 2.3f),
        ["325"] = player => player.Click("snowman", 3).Drag("0", "snowman").NotWon().Drag("4", "snowman"),
    };
}
