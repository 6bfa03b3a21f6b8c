/*
 * Plays levels 104_string, 105, 116, 119, 120 and 114 by gesture and keyboard, and checks the
 * tick, the cross and the pictures left in the scene. Each test opens its own Player, which
 * `using` disposes of at the end. Within a test the steps build on one another, so a later check
 * often relies on what earlier strokes or coins left behind.
 */
namespace Quorvik.Tests.Levels;

public class Levels100ATests
{
    [Fact]
    public void AWordTypedWhileTheRestartingCrossFadesIsNotTaken()
    {
        using var player = new Player("104_string");
        player.Write("rabbit").WaitUntil(() => player.SeesCross, "a cross");
        // Six backspaces rub out the six letters of "rabbit", so "donkey" would stand alone if the
        // level took typing now.
        player.Phone.Type("\b\b\b\b\b\bdonkey\n");
        player.Frames(2);
        Assert.False(player.SeesTick);

        player.WaitUntil(() => !player.SeesCross, "the cross to fade").Frames(2);
        Assert.False(player.SeesText("donkey"));
        // The same word wins here, so only the cross kept it from counting before.
        player.Write("donkey").Won();
    }

    /// <summary>
    /// Even the right reading gets a cross after no hold or 1.8 s. After 2.1 s, spaces, a comma or
    /// a trailing zero do no harm, but a lost or shifted point does.
    /// </summary>
    [Theory]
    [InlineData(0, "96.8", false)]
    [InlineData(1.8f, "96.8", false)]
    [InlineData(2.1f, "96.8", true)]
    [InlineData(2.1f, "9 6 . 8", true)]
    [InlineData(2.1f, "96.80", true)]
    [InlineData(2.1f, "96,8", true)]
    [InlineData(2.1f, "968", false)]
    [InlineData(2.1f, "9.68", false)]
    public void ThermometerTakesAReadingOnlyAfterATwoSecondHold(float held, string typed, bool right)
    {
        using var player = new Player("105");
        if (held > 0)
            player.Hold("child-in-bed", held);
        player.Write(typed);
        Assert.Equal((right, !right), (player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void PiggyCracksOnTheFirstTapAfterTheLastCoinAndOnlyThen()
    {
        using var player = new Player("116");
        var coins = player.All("coin");
        // The first coin is kept back, so the three taps below must leave him whole.
        foreach (var coin in coins.Skip(1))
            player.Drag(coin, "slot");
        player.Click("piggy-bank-pink", 3);
        Assert.Equal("piggy-bank-pink", Piggy(player));

        player.Drag(coins[0], "slot").Click("piggy-bank-pink");
        Assert.Equal("piggy-bank-cracked-six-coins", Piggy(player));
        Assert.False(player.SeesTick);

        // The node keeps its name when he cracks; only its sprite changes.
        static string? Piggy(Player player) => ((Picture)player.Find("piggy-bank-pink")).Sprite?.Name;
    }

    [Fact]
    public void PiggysCoinsCanBeCountedWithoutBreakingHim()
    {
        using var player = new Player("116");
        player.Write("6").Won();
    }

    /// <summary>
    /// An odd count leaves him turned and an even one turns him back. Three strokes at 1800 would
    /// show the lollipops if they counted.
    /// </summary>
    [Theory]
    [InlineData(1, 4000, "grandpa-from-behind-lollipops")]
    [InlineData(2, 4000, "grandpa-hands-behind")]
    [InlineData(3, 4000, "grandpa-from-behind-lollipops")]
    [InlineData(3, 1800, "grandpa-hands-behind")]
    public void EveryQuickSwipeTurnsGrandpaRound(int strokes, float speed, string shown)
    {
        using var player = new Player("119");
        player.Rub("grandpa-hands-behind", strokes, reach: (160, 0), speed: speed);
        Assert.Equal(shown, ((Picture)player.Find("grandpa-hands-behind")).Sprite?.Name);
    }

    [Fact]
    public void CandlesShowOnceThePhotoIsFullSizeAndStayWhenItShrinks()
    {
        using var player = new Player("120");
        float width = player.Find("photo-of-birthday-cake").Bounds.Size.X;
        player.Wheel("loaf-kitten", 6);
        Assert.Equal(width, player.Find("photo-of-birthday-cake").Bounds.Size.X);

        player.Wheel("photo-of-birthday-cake", 2);
        Assert.False(player.Sees("party-candle"));
        player.Wheel("photo-of-birthday-cake", 3);
        Assert.Equal(8, player.All("party-candle").Count);
        player.Wheel("photo-of-birthday-cake", -5);
        Assert.Equal(8, player.All("party-candle").Count);
    }

    [Fact]
    public void FastStrokesOnTheHenCountOnlyWithinOneTouch()
    {
        using var player = new Player("114");
        // Carried over, 4 + 4 strokes would pass the 5 that bring out the chick below.
        player.Rub("hen-on-straw-nest", 4).Rub("hen-on-straw-nest", 4).Rub("hen-on-straw-nest", 8, speed: 500);
        Assert.False(player.Sees("chick-peeping"));

        player.Rub("hen-on-straw-nest", 5).Wait(0.5f);
        Assert.Single(player.All("chick-peeping"));
        player.Click("hen-on-straw-nest").Crossed().Click("chick-peeping").Crossed().Click("acorn-fallen").Won();
    }

    [Fact]
    public void AcornWinsWithTheChickStillUnderTheHen()
    {
        using var player = new Player("114");
        player.Click("acorn-fallen").Won();
        Assert.False(player.Sees("chick-peeping"));
    }
}
