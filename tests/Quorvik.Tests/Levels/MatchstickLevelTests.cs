/*
 * Plays the matchstick sum in 103, the fence in 104, and the levels where a match is lit and held
 * to something. The first group moves named sticks into named grooves or gaps and checks when the
 * moves are judged and how the counter of moves behaves. The match tests place the finger at an
 * offset from each target, because the burning head and not the finger has to reach it. Short
 * waits between gestures let each piece settle before the next is taken.
 */
namespace Quorvik.Tests.Levels;

/// <summary>Matchstick figures to mend, and matches to strike and hold to something.</summary>
public class MatchstickLevelTests
{
    [Theory]
    [InlineData("1c", "second-lower-left")]
    [InlineData("2c", "third-lower-left")]
    public void EitherTrueSumOfTheMatchsticksWinsInEitherOrder(string stick, string groove)
    {
        using var player = new Player("103");
        // The stick that differs between the two solutions goes first and the shared one, 0b,
        // second, so the order must not matter.
        player.Drag(stick, groove).Wait(0.3f).Drag("0b", "first-upper-left").Wait(1.5f);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void AMoveMadeDuringTheMatchstickCrossIsNotJudged()
    {
        using var player = new Player("103");
        var home = player.Where("1c");
        // The first two moves make a wrong sum. The third comes while the cross shows and would
        // put a stick of a true sum in its groove, so it must be ignored and the stick stay home.
        player.Drag("0b", "first-upper-left").Wait(0.3f).Drag("2b", "third-lower-left").Wait(0.35f)
            .Drag("1c", "second-lower-left").NotWon();
        Assert.Equal(home, player.Where("1c"));
    }

    [Fact]
    public void AMissedFirstMoveLeavesTheSecondToBeJudged()
    {
        using var player = new Player("103");
        // The tap uses up the first of two moves without placing anything. The drag is then judged
        // alone, and half a true sum is wrong.
        player.Click("0b").Wait(0.3f).Drag("0b", "first-upper-left").Crossed();
    }

    [Fact]
    public void AFencePostTakenOutAndSentHomeLeavesItsGapEmpty()
    {
        using var player = new Player("104");
        var home = player.Where("sign-0");
        // Once placed, the post is picked up by the name of its gap. It is dropped clear of the
        // fence, which sends it home.
        player.Drag("sign-0", "gap-1").Wait(0.3f).Drag("gap-1", (540, 500)).Wait(0.3f);
        Assert.Equal(home, player.Where("sign-0"));
        // If gap-1 were still counted as filled, these two drops would seem to complete three
        // gaps; the cross shows that it is empty.
        player.Drag("sign-1", "gap-3").Wait(0.3f).Drag("sign-2", "gap-5").Crossed();
    }

    [Fact]
    public void AFencePostMovedFromGapToGapStillCountsForBoth()
    {
        using var player = new Player("104");
        // The last move fills gap-5 but empties gap-1, so after three moves just two gaps hold a
        // post.
        player.Drag("sign-0", "gap-1").Wait(0.3f).Drag("sign-1", "gap-3").Wait(0.3f).Drag("gap-1", "gap-5").Crossed();
    }

    /// <summary>Each move spent dims one stick of the row that counts them, a tap that only counts as a move too, and a fresh start lights them all.</summary>
    [Theory]
    [InlineData("103", 2)]
    [InlineData("104", 3)]
    public void EachMoveSpentDimsOneStickOfTheRow(string level, int moves)
    {
        using var player = new Player(level);
        // Reads the sticks afresh at each call, named from move-0 up to one less than the number
        // of moves.
        float[] Lit() => [.. Enumerable.Range(0, moves).Select(i => player.Find($"move-{i}").Alpha)];
        Assert.All(Lit(), alpha => Assert.Equal(1, alpha));
        if (level == "103")
            player.Click("0b").Wait(0.6f);
        else
            player.Drag("sign-0", "gap-1").Wait(0.6f);
        // The first stick must be below half strength and the others not: for level 104 that is
        // true, false, false.
        Assert.Equal([true, .. Enumerable.Repeat(false, moves - 1)], Lit().Select(alpha => alpha < 0.5f));
        // Spends what is left, one tap in 103 or two drags in 104, so the cross comes and the
        // two-second wait covers the fresh start.
        if (level == "103")
            player.Click("0b").Crossed().Wait(2);
        else
            player.Drag("sign-1", "gap-3").Wait(0.6f).Drag("gap-1", "gap-5").Crossed().Wait(2);
        Assert.All(Lit(), alpha => Assert.Equal(1, alpha));
    }

    [Theory]
    [InlineData("pipe left end", "pipe right end", -1)]
    [InlineData("pipe right end", "pipe left end", 1)]
    public void TheMouseRunsFromTheHeldEndAfterTwoWholeSeconds(string laidAt, string smoking, int runs)
    {
        using var player = new Player("155");
        var mouse = player.Wait(0.5f).Where("mouse-peeking");
        // Lights the match with the finger 100 to the right of the flame, then lays it at one end
        // of the pipe to burn there.
        player.Press("long-match").MoveTo(player.Where("candle flame") + (100, 0)).MoveTo(laidAt).Frames(3).Release().Wait(0.5f);

        // Two holds of 1.9 seconds do not add up, since each starts from nothing; a single
        // unbroken one of 2.1 wins.
        player.Hold(smoking, 1.9f).Hold(smoking, 1.9f).NotWon().Hold(smoking, 2.1f).Won();

        // The sign of the mouse's shift gives its direction: holding the right end sends it left,
        // -1, and the left end sends it right, 1.
        Assert.Equal(runs, Math.Sign(player.Where("mouse-peeking").X - mouse.X));
    }

    [Fact]
    public void TheMatchCountsWhereItsBurningHeadIsLaid()
    {
        using var player = new Player("155");
        // The finger lets go 100 to the right of the pipe's end and 60 above it, which still
        // counts because the head lies to the left of the finger.
        player.Wait(0.5f).Press("long-match").MoveTo(player.Where("candle flame") + (100, 0))
            .MoveTo(player.Where("pipe left end") + (100, 60)).Frames(3).Release().Wait(0.5f);
        player.Hold("pipe right end", 2.2f).Won();
    }

    [Fact]
    public void ASecondCupDropWhileTheCandleGoesOutDoesNotWinTwice()
    {
        using var player = new Player("234");
        player.Drag("1", "2").Wait(0.8f);
        // This match's head is 108 to the right of the finger, so the finger aims that much to the
        // left of the striking side.
        var side = player.Where("striking-side") - (108, 0);
        player.Press("match-in-box").MoveTo(side);
        for (int stroke = 0; stroke < 6; stroke++)
            player.MoveTo(side + (stroke % 2 == 0 ? 70 : -70, 0));
        player.MoveTo(player.Where("1") + (-108, 40)).Frames(3).Release().Wait(0.5f);

        player.Drag("0", player.Where("1") + (0, 20)).Wait(0.6f);
        // Lifts the cup away and drops it again while the first drop is still playing out; the
        // level must not record a second win.
        player.Drag("0", player.Where("0") + (0, 300)).Drag("0", player.Where("1") + (0, 20));
        player.Wait(3);
        // Counts the recorded ticks, because a doubled win would look the same on screen.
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
        // The wheel stands for a pinch that opens the box. It is checked before the rub, so that a
        // box left shut is not mistaken for a match that failed to light.
        player.Wheel("matchbox", 3);
        Assert.False(player.SeesCross, "the pinch ended in a stray release");
        Assert.True(player.Sees("match-in-box"), "the pinched box did not open");

        // Shifting the finger by aside moves the whole rub: 160 carries the head clear of the
        // striking side, so even fast strokes must not light it.
        var side = player.Where("striking-side") + (-108, aside);
        player.Press("match-in-box").MoveTo(side, speed);
        for (int stroke = 0; stroke < 6; stroke++)
            player.MoveTo(side + (stroke % 2 == 0 ? 70 : -70, 0), speed);
        // Every case ends at the wick, so whether the match was lit is what decides the tick.
        player.MoveTo(player.Where("wick") - (108, 0), speed).Frames(3).Release().Wait(0.3f);
        Assert.Equal(wins, player.SeesTick);
    }
}
