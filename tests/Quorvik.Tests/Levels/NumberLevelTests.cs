/*
 * Plays single levels of the game through a Player and checks the marks, sprites, positions and
 * cards that result. A test opens its own Player on a named level, drives it by typing, clicking,
 * dragging or rubbing, and lets the using declaration dispose of it at the end. Many theories
 * compare the pair (right, !right) with (SeesTick, SeesCross), so a case fails when neither mark
 * shows or both do, as well as when the wrong one does. The tests of level 172 share Circle to
 * turn its 9 into a 6, and there TakesHits tells whether a card has been laid down.
 */
namespace Quorvik.Tests.Levels;

public class NumberLevelTests
{
    /// <summary>
    /// At 15:07 the afternoon hour is typed as 03, while 27 (15 + 12) is no hour, 08 is the wrong
    /// minute and three digits are too few. At 0:30 the answer may be 1230. At 12:30 the five
    /// digits 00309 pass because the first four, 0030, already name the time in the other half of
    /// the day.
    /// </summary>
    [Theory]
    [InlineData(15, 7, "0307", true)]
    [InlineData(15, 7, "2707", false)]
    [InlineData(15, 7, "1508", false)]
    [InlineData(15, 7, "037", false)]
    [InlineData(0, 30, "1230", true)]
    [InlineData(12, 30, "00309", true)]
    public void AlarmClockTakesFourDigitsOfEitherHalfOfTheDay(int hour, int minute, string typed, bool right)
    {
        using var player = new Player("14");
        // The clock is set before anything is dialled, so the answer is judged against this time
        // and not the machine's own.
        player.Clock.Now = new(2026, 3, 14, hour, minute, 0, TimeSpan.Zero);
        player.Dial(typed);
        Assert.Equal((right, !right), (player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void LarderDoorOpensBeforeTheTickAndTakesNoMoreAnswers()
    {
        using var player = new Player("16");
        player.Dial("965").Tap(Key.D1).Tap(Key.Enter);
        // The extra 1 and Enter come straight after the right code. No mark may show yet and the 1
        // must not have joined the 965, but the level must still end in a win.
        Assert.False(player.SeesTick || player.SeesCross || player.SeesText("9651"));
        player.Won();
    }

    [Fact]
    public void TouchingTheWalrusTooSoonMovesNothingAndAWrongPieceGoesHome()
    {
        using var player = new Player("68");
        // The places are noted before the first touch, so the comparison at the end covers both
        // the click on 2 and the drop of 1 onto it.
        var before = (player.Where("2"), player.Where("1"));
        player.Click("2").Crossed().Drag("1", "2").Crossed();
        Assert.Equal(before, (player.Where("2"), player.Where("1")));
    }

    [Fact]
    public void AWordTypedWhileTheRestartingCrossFadesIsNotTaken()
    {
        using var player = new Player("104_string");
        player.Write("rabbit").WaitUntil(() => player.SeesCross, "a cross");
        // Six backspaces clear the six letters of rabbit before the right word is typed and
        // entered, so a tick here could come only from a word taken during the cross.
        player.Phone.Type("\b\b\b\b\b\bdonkey\n");
        player.Frames(2);
        Assert.False(player.SeesTick);

        // Once the cross is gone the early donkey must not have been left in the field either.
        // Writing it again then has to win, which shows that the word itself was right.
        player.WaitUntil(() => !player.SeesCross, "the cross to fade").Frames(2);
        Assert.False(player.SeesText("donkey"));
        player.Write("donkey").Won();
    }

    /// <summary>
    /// Holds of 1.8 and 2.1 seconds stand on either side of the limit. After a long enough hold,
    /// spaces, a trailing zero and a decimal comma are accepted, but a missing or shifted point is
    /// not.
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
        // A hold of zero is left out altogether, so the first case writes the right reading
        // without ever touching the child.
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
        // One coin is held back, so the three clicks that follow meet a bank that is not yet
        // ready, and they must not count towards cracking it later.
        foreach (var coin in coins.Skip(1))
            player.Drag(coin, "slot");
        player.Click("piggy-bank-pink", 3);
        Assert.Equal("piggy-bank-pink", Piggy(player));

        player.Drag(coins[0], "slot").Click("piggy-bank-pink");
        Assert.Equal("piggy-bank-cracked-six-coins", Piggy(player));
        // The crack alone is not the answer, so no tick may show yet.
        Assert.False(player.SeesTick);

        // The node keeps the name piggy-bank-pink after it cracks, so it is still found by that
        // name and its sprite tells which picture it shows.
        static string? Piggy(Player player) => ((Picture)player.Find("piggy-bank-pink")).Sprite?.Name;
    }

    [Fact]
    public void PiggysCoinsCanBeCountedWithoutBreakingHim()
    {
        using var player = new Player("116");
        player.Write("6").Won();
    }

    /// <summary>
    /// At 4000 an odd number of strokes leaves the lollipops in view and an even number turns him
    /// back. Three strokes at 1800 are too slow to turn him, or he would end as in the case above.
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
        // Zooming over the kitten must leave the cake's width exactly as it was.
        player.Wheel("loaf-kitten", 6);
        Assert.Equal(width, player.Find("photo-of-birthday-cake").Bounds.Size.X);

        // Two notches are not enough for the candles and three more, five in all, bring out eight.
        // Taking the five back must not hide them again.
        player.Wheel("photo-of-birthday-cake", 2);
        Assert.False(player.Sees("party-candle"));
        player.Wheel("photo-of-birthday-cake", 3);
        Assert.Equal(8, player.All("party-candle").Count);
        player.Wheel("photo-of-birthday-cake", -5);
        Assert.Equal(8, player.All("party-candle").Count);
    }

    /// <summary>
    /// The right answer is 8 on both levels. An 8 taken too early would show a tick, and a 6 taken
    /// too early would add a second entry to falseList, so the two checks below cover both kinds of
    /// second answer.
    /// </summary>
    [Theory]
    [InlineData("169", "8")]
    [InlineData("169", "6")]
    [InlineData("179", "8")]
    public void AnAnswerTypedWhileTheCrossShowsIsNotJudged(string level, string second)
    {
        using var player = new Player(level);
        player.Click("field").Type("5").Tap(Key.Enter).Expect(player.SeesCross, "no cross for a wrong number");
        player.Type(second).Tap(Key.Enter);
        Assert.False(player.SeesTick);
        Assert.Single(ResultController._Instance.falseList);

        player.WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.3f);
        // Neither the wrong number nor the one typed during the cross may be left on show, or the
        // last answer would be added to it.
        Assert.DoesNotContain(player.Visible(), node => node is Label { Text: "5" or "8" or "6" });
        player.Write("8").Won();
    }

    /// <summary>
    /// Spaces, a plus sign and a leading zero are allowed, but a decimal point is not, even in 8.0.
    /// The last number is 2 to the power of 32 plus 8, which would wrap round to 8 if it were cut
    /// to 32 bits.
    /// </summary>
    [Theory]
    [InlineData(" 8 ", true)]
    [InlineData("+8", true)]
    [InlineData("08", true)]
    [InlineData("8.0", false)]
    [InlineData("eight", false)]
    [InlineData("", false)]
    [InlineData("4294967304", false)]
    public void TheCandlesAreCountedAsAWholeNumber(string typed, bool right)
    {
        using var player = new Player("169");
        player.Write(typed).Frames(5);
        Assert.Equal((right, !right), (player.SeesTick, player.SeesCross));
    }

    /// <summary>Circles the pointer round a thing from a direction, counter-clockwise for a positive sweep.</summary>
    static Player Circle(Player player, string name, float from, float sweep, float radius = 100)
    {
        // The centre is read once, before the press, so the whole path runs round one fixed point
        // whatever the card does meanwhile.
        var centre = player.Where(name);
        player.Press(centre + new Vec2(radius, 0).Rotated(from));
        // Steps are at most 10 degrees: a sweep of 150 takes 15 of them, and one of -100 takes 10.
        // Rounding up keeps a short sweep from having no step, and the last step lands exactly on
        // from + sweep.
        int steps = (int)Math.Ceiling(Math.Abs(sweep) / 10);
        for (int step = 1; step <= steps; step++)
            player.MoveTo(centre + new Vec2(radius, 0).Rotated(from + sweep * step / steps));
        return player.Release();
    }

    /// <summary>
    /// The numbers after the reading are pairs of start angle and sweep, and the sweeps add up. A
    /// turn of 150 reads 6, while 130 and 230 are too far from 180. 150 - 30 = 120 falls back to 9,
    /// 90 + 90 = 180 reads 6, and so does -100 - 80 = -180.
    /// </summary>
    [Theory]
    [InlineData("6", 90f, 150f)]
    [InlineData("9", 90f, 130f)]
    [InlineData("9", 90f, 230f)]
    [InlineData("9", 90f, 150f, 120f, -30f)]
    [InlineData("6", 90f, 90f, 0f, 90f)]
    // Clockwise past the card's left side: the two drags' turns add up to more than a full turn unless wrapped.
    [InlineData("6", 90f, -100f, -150f, -80f)]
    public void TheNineReadsSixOnlyWhileNearlyUpsideDown(string reads, params float[] drags)
    {
        using var player = new Player("172");
        // The card is found by what it reads at the moment, so the name is chosen afresh before
        // each drag.
        for (int i = 0; i < drags.Length; i += 2)
            Circle(player, player.Sees("9") ? "9" : "6", drags[i], drags[i + 1]);

        Assert.True(player.Sees(reads), $"the card does not read {reads}");
    }

    [Fact]
    public void TheTurnedNineCountsSixAndTheWinFollowsTheTick()
    {
        using var player = new Player("172");
        // Half a turn makes the 9 a 6, so the three picks are 6 + 5 + 19 = 30, where an unturned 9
        // would give 33.
        Circle(player, "9", 90, 180).Click("6").Click("5").Click("19");

        Assert.True(player.SeesTick);
        Assert.False(player.Wait(0.6f).Sees("WinPanel"));
        player.Won();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void TheNineTakenHoldOfRocksAndComesToRestAsItLay(float turned)
    {
        using var player = new Player("172");
        if (turned != 0)
            Circle(player, "9", 90, turned);
        // After the half turn the card goes by the name 6, so it is looked up by its new reading
        // and then kept as a reference.
        var card = player.Find(turned == 0 ? "9" : "6");
        float lay = card.Rotation, most = 0;
        // Runs on each step while the card is held and keeps the largest turn away from where it
        // lay. The end position alone would not show the rocking, because the card comes back to
        // rest.
        void Look() => most = Math.Max(most, Math.Abs(Angles.Between(card.Rotation, lay)));
        player.Stepped += Look;
        player.Press(card).Wait(0.7f);
        player.Stepped -= Look;

        Assert.InRange(most, 3, 10);
        Assert.Equal(lay, card.Rotation, 0.01f);
        // A release without movement must still count as a tap after the rocking, which shows as
        // the card no longer taking hits.
        player.Release().Wait(0.3f);
        Assert.True(card is OperateCell { TakesHits: false }, "a tap no longer lays the card down");
    }

    // A finger circled once round comes back where it landed, which alone would read as a tap on the card.
    [Theory]
    [InlineData(360f)]
    [InlineData(-360f)]
    [InlineData(720f)]
    public void CirclingTheNineBackToWhereItBeganIsNoTap(float sweep)
    {
        using var player = new Player("172");
        Circle(player, "9", 90, sweep).Wait(0.3f);

        Assert.False(player.SeesCross);
        Assert.All(player.Visible().OfType<OperateCell>(), card => Assert.True(card.TakesHits, $"{card} was laid down"));
        // A real tap afterwards must still lay the card down, so the check above cannot pass
        // merely because taps have stopped working.
        player.Click("9").Wait(0.3f);
        Assert.True(player.Find("9") is OperateCell { TakesHits: false }, "a plain tap no longer lays the 9 down");
    }

    [Fact]
    public void ATapAfterTheThirdCardIsIgnoredUntilTheDealStartsOver()
    {
        using var player = new Player("172");
        // The place of the 5 is noted while the cards lie open, and the fourth click goes to that
        // point instead of to a card by name.
        var five = player.Where("5");
        player.Click("1").Click("13").Click("15").Click(five).Click("9").WaitUntil(() => !player.SeesCross, "a new deal").Wait(0.5f);

        Assert.False(player.SeesTick);
        Assert.All(player.Visible().OfType<OperateCell>(), card => Assert.True(card.TakesHits, $"{card} is still laid down"));
    }

    /// <summary>
    /// Clicking 0 twice wins, but clicking 3 twice does not, so repeating a pick is not enough, and
    /// one 0 beside a 4 is not enough either.
    /// </summary>
    [Theory]
    [InlineData(true, "0", "0")]
    [InlineData(false, "0", "4")]
    [InlineData(false, "3", "3")]
    public void TwoPicksMakingNothingWin(bool wins, string first, string second)
    {
        using var player = new Player("177");
        player.Click(first).Click(second).Wait(0.3f);

        Assert.Equal((wins, !wins), (player.SeesTick, player.SeesCross));
    }
}
