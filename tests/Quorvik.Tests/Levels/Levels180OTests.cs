/*
 * Plays levels through a simulated player and checks what can be seen on the screen: a tick, a
 * cross, a counter, or a picture that has moved. Every test creates its own Player for one level
 * and disposes of it at the end. Gestures and waits return the player, so a chain reads as a
 * timeline, and changing a wait changes what is tested. Y grows upward, and the wheel stands for a
 * pinch. Where a win must be counted once, ResultController._Instance.trueList is read, because
 * the tick alone would not show a second win.
 */
namespace Quorvik.Tests.Levels;

public class Levels180OTests
{
    /// <summary>
    /// All is true for an empty text, so the length check is what keeps blank labels out. Callers
    /// use Single, which also fails if a second number appears on the screen.
    /// </summary>
    static string[] Numbers(Player player) => [.. player.Visible().OfType<Label>().Select(label => label.Text).Where(text => text.All(char.IsAsciiDigit) && text.Length > 0)];

    [Fact]
    public void TheHeldButtonRunsOneStepAFrameAndNeverShows1000()
    {
        using var player = new Player("224");
        player.Press("level_press").Wait(0.5f);
        // The count is compared with its own earlier value, so it does not matter how far it ran
        // during the first half second.
        int before = int.Parse(Numbers(player).Single());
        player.Frames(30);
        Assert.Equal(before + 30, int.Parse(Numbers(player).Single()));

        // The wait stops on the very frame that shows 999. One frame later the number must be
        // 1001, so 1000 was skipped.
        player.WaitUntil(() => Numbers(player).Contains("999"), "the counter to reach 999", 20).Frames(1);
        Assert.Equal(["1001"], Numbers(player));
        player.Release();

        player.DragBy("level_press", (0, 420)).Click("grab-button").Wait(0.2f);
        Assert.Equal(["1000"], Numbers(player));
        Assert.True(player.SeesTick);
    }

    // Strokes are counted in one touch, with the feather's soft end, or the finger holding it, on the bare foot.
    [Theory]
    [InlineData(true, 0, 175, 6)]
    [InlineData(true, 0, 0, 6)]
    [InlineData(false, 0, 175, 3, 3)]
    [InlineData(false, 260, 175, 6)]
    public void TheFeatherMustTickleTheBareFootInOneStroke(bool wins, float aside, float above, params int[] touches)
    {
        using var player = new Player("229");
        player.DragBy("foot", (-250, -150)).Wait(0.6f);
        // Each entry is one whole touch, from press to release. The case 3, 3 makes six strokes as
        // well, but split over two touches, and must not win.
        foreach (int strokes in touches)
        {
            var foot = player.Where("foot") + (aside, above);
            player.Press("1").MoveTo(foot);
            // Even strokes end 60 to the right and odd ones 60 to the left, so the first covers 60
            // and the others 120.
            for (int stroke = 0; stroke < strokes; stroke++)
                player.MoveTo(foot + (stroke % 2 == 0 ? 60 : -60, 0), 900);
            player.Release().Wait(0.7f);
        }
        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void OnlyASwipeToTheRightOpensTheChestAndOnlyWithTheKeyIn()
    {
        using var player = new Player("230");
        // The finger first backs off 160 and then sweeps 420 fast across the chest. With way 1 it
        // goes to -160 and ends at 260; with way -1 the path is mirrored.
        void Swipe(float way) => player.Press("pirate-chest-shut").MoveBy((-way * 160, 0)).MoveBy((way * 420, 0), 4000).Release().Wait(1);

        Swipe(1);
        Assert.False(player.SeesTick, "a swipe opened the chest without its key");
        player.Wait(1.5f).Drag("brass-key", "chest-keyhole-plate").Wait(1.2f);
        Swipe(-1);
        Assert.False(player.SeesTick, "a swipe to the left opened the chest");
        Swipe(1);
        Assert.True(player.SeesTick);
        Assert.True(player.Sees("pirate-chest-open-gold"));
    }

    [Fact]
    public void ASecondCupDropWhileTheCandleGoesOutDoesNotWinTwice()
    {
        using var player = new Player("234");
        player.Drag("1", "2").Wait(0.8f);
        // The match is held 108 to the left of its target, here and at the candle, so the same
        // point of the match meets both.
        var side = player.Where("striking-side") - (108, 0);
        player.Press("match-in-box").MoveTo(side);
        for (int stroke = 0; stroke < 6; stroke++)
            player.MoveTo(side + (stroke % 2 == 0 ? 70 : -70, 0));
        player.MoveTo(player.Where("1") + (-108, 40)).Frames(3).Release().Wait(0.5f);

        player.Drag("0", player.Where("1") + (0, 20)).Wait(0.6f);
        player.Drag("0", player.Where("0") + (0, 300)).Drag("0", player.Where("1") + (0, 20));
        // Three seconds let a late second win arrive before the list is counted.
        player.Wait(3);
        Assert.Single(ResultController._Instance.trueList);
        Assert.False(player.SeesCross);
    }

    // The match lights only from a quick rub whose head passes over the box's striking side.
    [Theory]
    [InlineData(true, 1800, 0)]
    [InlineData(false, 300, 0)]
    [InlineData(false, 1800, 160)]
    public void TheMatchLightsOnlyFromAQuickRubOnTheStrikingSide(bool wins, float speed, float aside)
    {
        using var player = new Player("226");
        player.Wheel("matchbox", 3);
        Assert.False(player.SeesCross, "the pinch ended in a stray release");
        Assert.True(player.Sees("match-in-box"), "the pinched box did not open");

        // The failing cases each change one thing: a speed of 300 instead of 1800, or strokes made
        // 160 too high.
        var side = player.Where("striking-side") + (-108, aside);
        player.Press("match-in-box").MoveTo(side, speed);
        for (int stroke = 0; stroke < 6; stroke++)
            player.MoveTo(side + (stroke % 2 == 0 ? 70 : -70, 0), speed);
        player.MoveTo(player.Where("wick") - (108, 0), speed).Frames(3).Release().Wait(0.3f);
        Assert.Equal(wins, player.SeesTick);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(-3, true)]
    public void TheBallComesOutUpsideDownOnlyOncePinchedSmall(int notches, bool wins)
    {
        using var player = new Player("235");
        float bottom = player.Where("fetch-ball").Y;
        player.Wait(2);
        // The whole number 1 means one decimal place here, not a tolerance of 1.
        Assert.Equal(bottom, player.Where("fetch-ball").Y, 1);

        if (notches != 0)
            player.Wheel("fetch-ball", notches);
        player.Tap(Key.F).Wait(3);
        Assert.Equal(wins, player.SeesTick);
        // This holds for the losing cases too, so they fail because of the ball's size and not
        // because the phone was never turned.
        Assert.True(player.Where("fetch-ball").Y > bottom + 300, "the ball did not fall to the top");
    }

    [Fact]
    public void ShakingTheTreeOnlyEarnsACross()
    {
        using var player = new Player("223");
        player.HoldKey(Key.Space, 1).Wait(0.3f);
        Assert.True(player.SeesCross);
        Assert.False(player.SeesTick);
    }
}
