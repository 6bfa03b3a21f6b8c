namespace Quorvik.Playtest;

/// <summary>A loud radio, ...</summary>
static class Levels250AWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["250"] = player => player.Dial("965").Crossed().WaitUntil(() => !player.SeesCross, "an empty pad")
            .Tap(Key.Plus).Tap(Key.Plus).Dial("965"),
        ["253"] = player => player.Click("radio-on-shelf-blaring").Crossed().Tap(Key.Plus).NotWon().Tap(Key.Minus),
    };
}
