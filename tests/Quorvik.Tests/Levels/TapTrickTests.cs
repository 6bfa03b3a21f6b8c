/*
 * Plays levels whose answer hangs on what is tapped, how often and how fast, and checks both the
 * winning input and the nearest one that must fail. Tests chain calls on a Player, where Crossed
 * and Won state the expected outcome at that point, so the order of the chain is part of the test.
 * Timing is set by waits or by counted frames, and changing a pause can move a tap from one series
 * into another.
 */
namespace Quorvik.Tests.Levels;

public class TapTrickTests
{
    [Fact]
    public void OnlyThreeQuickKnocksOnOneNutCrackIt()
    {
        using var player = new Player("8_pop_egg");
        var nuts = player.All("walnut");

        // Two knocks are too few and are crossed. The single knock after that is crossed as well,
        // so the earlier two are not carried over.
        player.Click(nuts[0], 2).Crossed().Click(nuts[0]).Crossed();
        // Each nut gets three knocks in all, but never two in a row, so neither may crack.
        for (int knock = 0; knock < 6; knock++)
            player.Click(nuts[knock % 2]);
        player.Crossed();
        Assert.False(player.Sees("break"));

        // The third knock cracks the nut, and the fourth must not bring a cross.
        player.Click(nuts[0], 4).Wait(0.6f);
        Assert.Same(nuts[0], Assert.Single(player.All("break")));
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void TheBuoyMustGoBelowTheStarfishAndNoOtherCreatureCounts()
    {
        using var player = new Player("56");
        // Dragging by 5 - gap leaves the buoy 5 above the starfish: a gap of 300 gives a drag of
        // -295. That is just too high, and the later -220 takes it below.
        float gap = player.Find("buoy-with-sign").Position.Y - player.Find("starfish").Position.Y;

        player.DragBy("buoy-with-sign", (0, 5 - gap)).Click("starfish").Crossed();
        player.DragBy("buoy-with-sign", (0, -220)).Click("crab-small").Crossed().Click("starfish").Won();
    }

    [Fact]
    public void TheLooseClearKeyClearsWhenTappedButNotWhenDragged()
    {
        using var player = new Player("55");
        var pad = player.Visible().OfType<OperateNum>().Single();

        // The drag ends on the clear key's new place without counting as a tap on it, so the three
        // stays.
        player.Click("plus", 3).DragBy("clear", (0, 600));
        Assert.Equal(3, pad.Result);
        player.Tap(Key.Backspace);
        Assert.Equal(0, pad.Result);
    }

    [Fact]
    public void TheGingerbreadMenAreNumberedOneByOneBeforeTheWin()
    {
        using var player = new Player("55");
        var level = player.Visible().OfType<Level_12>().Single();

        player.Count(8).WaitUntil(() => level.resultPos[0].Active, "the first number");
        Assert.False(level.resultPos[1].Active);
        // The win panel must hold back for at least 0.8 s after the last number, so that the full
        // row can be seen.
        player.WaitUntil(() => level.resultPos[^1].Active, "the last number").Wait(0.8f);

        Assert.False(player.Sees("WinPanel"));
        // Cells and slots are paired by index, so each number must stand on its own gingerbread
        // man, less than 1 away.
        Assert.All(level.cells.Zip(level.resultPos), pair => Assert.True(Vec2.Distance(pair.First.Position, pair.Second.Position) < 1));
        var numbers = level.resultPos.Select(slot => slot.Descendants().OfType<Label>().Single().Text);
        Assert.Equal("1 2 3 4 5 6 7 8", string.Join(' ', numbers));
        player.Won();
    }

    /// <summary>
    /// At 60 frames a second, 18 frames are exactly 0.3 s and still count; 19 are too many.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(18, true)]
    [InlineData(19, false)]
    [InlineData(30, false)]
    public void TheDogGigglesOnlyAtThreeTapsAtMostThreeTenthsOfASecondApart(int framesApart, bool wins)
    {
        using var player = new Player("153");
        // The pointer is put in place first, so that its travel adds nothing to the time between
        // taps.
        player.Wait(0.5f).MoveTo("dog-dozing-sitting");
        for (int tap = 0; tap < 3; tap++)
        {
            player.Phone.MouseDown(MouseButton.Left);
            player.Frames(3).Phone.MouseUp(MouseButton.Left);
            // Three frames went by with the button down, so presses start exactly framesApart
            // frames apart.
            player.Frames(framesApart - 3);
        }

        Assert.Equal(wins, player.Frames(5).SeesTick);
    }

    [Fact]
    public void EachTapOnTheDogBeforeTheLastMakesHimSquirm()
    {
        using var player = new Player("153");
        var dog = player.Find("dog-dozing-sitting");
        float most = 0;
        player.Press(dog);
        player.Phone.MouseUp(MouseButton.Left);
        // The squirm is brief, so the largest turn is gathered frame by frame; a single look could
        // miss it.
        for (int frame = 0; frame < 12; frame++)
            most = Math.Max(most, Math.Abs(player.Frames(1).Find("dog-dozing-sitting").Rotation));
        player.Wait(1).NotWon();

        Assert.True(most > 2, "the dog took no notice of the tap");
        Assert.Equal(0, dog.Rotation);
    }

    [Fact]
    public void AQuickRunCountsAfterASlowOne()
    {
        using var player = new Player("153");
        // The 0.4 s pauses are too long, so the third tap starts a new run and the fourth is only
        // its second. The next tap completes three.
        player.Wait(0.5f).Click("dog-dozing-sitting").Wait(0.4f).Click("dog-dozing-sitting").Wait(0.4f).Click("dog-dozing-sitting", times: 2);
        Assert.False(player.SeesTick);

        Assert.True(player.Click("dog-dozing-sitting").SeesTick);
    }

    /// <summary>
    /// The 0.6 s pause ends a series: 4 and 4 make eight taps but no series of five, while 4 and 5
    /// contain one.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(4, 4, false)]
    [InlineData(4, 5, true)]
    public void OnlyFiveTapsInOneQuickSeriesShakeTheKeyDown(int first, int second, bool drops)
    {
        using var player = new Player("210");
        player.Click("tree", first).Wait(0.6f).Click("tree", second).Wait(0.6f);
        Assert.Equal(drops, player.Sees("0"));
        Assert.Equal(0, player.Find("tree").Rotation, 0.01f);
    }

    [Fact]
    public void TheDotWinsAndEveryPictureCrosses()
    {
        using var player = new Player("187");
        foreach (string decoy in new[] { "0", "1", "2", "3" })
            player.Click(decoy).Crossed();

        var number = (Label)player.Find("levelNumber");
        // Index 2 is the character right after "No", the dot; its box is in the label's own
        // coordinates and must be turned into world ones to be clicked.
        player.Click(number.ToWorld(number.CharacterBox("No".Length)!.Value.Centre)).Wait(0.2f);
        Assert.True(player.SeesTick);
        Assert.Contains(PlayPanel._Instance._LvPointAns, mark => mark.ActiveInScene);
    }

    [Fact]
    public void TheMarkOnTheDotGoesWithTheLevel()
    {
        using var player = new Player("187");
        var number = (Label)player.Find("levelNumber");
        // The marks are held by PlayPanel and not by the level, so they have to be gone once the
        // next level is up.
        player.Click(number.ToWorld(number.CharacterBox("No".Length)!.Value.Centre)).Won().Click("next").Wait(2);

        Assert.DoesNotContain(PlayPanel._Instance._LvPointAns, mark => mark.ActiveInScene);
    }

    [Theory]
    [InlineData(Key.Minus, false)]
    [InlineData(Key.Plus, true)]
    public void OnlyTheVolumeUpKeyLetsTheBakerHearTheLastRing(Key key, bool wins)
    {
        using var player = new Player("214");
        player.Click("counter-bell", 3).Wait(0.6f).Tap(key).Click("counter-bell", 2).Wait(0.7f);
        Assert.Equal(wins ? 3 : 2, player.All("cupcake-with-cherry").Count);
        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void PressingTheButtonStartsTheTenSecondsOver()
    {
        using var player = new Player("242_");
        player.Wait(6).Click("red-push-button-up").Crossed();
        player.WaitUntil(() => player.Sees("red-push-button-up"), "the button coming back up", 3);
        // By now more than ten seconds have passed since the start but only some five since the
        // press, so there is neither a win nor a countdown yet.
        player.Wait(5).NotWon();
        Assert.Null(Countdown(player));
        player.Wait(5.5f).Won();
    }

    [Fact]
    public void TheCountdownShowsOnlyItsLastThreeSeconds()
    {
        using var player = new Player("242_");
        var seen = new List<string>();
        while (!player.SeesTick)
        {
            player.Frames(1);
            // A text is noted only when it differs from the last one, so a number shown for many
            // frames is listed once.
            if (Countdown(player) is { } count && seen.LastOrDefault() != count)
                seen.Add(count);
        }
        Assert.Equal(["3", "2", "1", "0"], seen);
    }

    /// <summary>
    /// The countdown is told from other labels by its font size of 200; null means that none shows.
    /// </summary>
    static string? Countdown(Player player) => player.Visible().OfType<Label>().FirstOrDefault(label => label.FontSize == 200)?.Text;

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void FiveTapsCountOnlyWhenEachFollowsQuickly(float pause, bool stars)
    {
        using var player = new Player("254");
        player.Click("man", 4).Wait(pause - 0.2f).Click("man").Wait(0.2f);
        Assert.Equal(stars, player.Sees("star"));
    }

    [Fact]
    public void AStarTappedTwiceIsCrossedAndTheLastStarWins()
    {
        using var player = new Player("254");
        player.Click("man", 5).WaitFor("star");
        var stars = player.All("star");
        player.Click(stars[0]).Click(stars[0]).Crossed();
        // The first star is left out: its first tap still counts after the cross, so the others
        // complete the set.
        foreach (var star in stars.Skip(1))
            player.Click(star);
        player.Won();
    }
}
