/*
 * Plays the puzzles of levels 103, 104, 106, 113, 112 and 121, mostly at their awkward moments: a
 * move during a cross, a tap on a moving car, a piece dropped in the wrong place. Levels 103 and
 * 104 allow two and three moves, so the order and number of drags decide when a verdict comes. The
 * waits between steps are part of the scenario, as they place the next gesture before or after a
 * cross or a drive.
 */
namespace Quorvik.Tests.Levels;

public class Levels100BTests
{
    /// <summary>
    /// Either first stick makes a winning pair with "0b", which is moved second.
    /// </summary>
    [Theory]
    [InlineData("1c", "second-lower-left")]
    [InlineData("2c", "third-lower-left")]
    public void EitherTrueSumOfTheMatchsticksWinsInEitherOrder(string stick, string groove)
    {
        using var player = new Player("103");
        player.Drag(stick, groove).Wait(0.3f).Drag("0b", "first-upper-left").Wait(1.5f);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void AMoveMadeDuringTheMatchstickCrossIsNotJudged()
    {
        using var player = new Player("103");
        var home = player.Where("1c");
        // "0b" with "2b" is a wrong pair and brings the cross. The third drag, 0.35 s later, would
        // make the winning pair of "0b" and "1c" if it were taken, so the stick must be back at
        // its home.
        player.Drag("0b", "first-upper-left").Wait(0.3f).Drag("2b", "third-lower-left").Wait(0.35f)
            .Drag("1c", "second-lower-left").NotWon();
        Assert.Equal(home, player.Where("1c"));
    }

    [Fact]
    public void AMissedFirstMoveLeavesTheSecondToBeJudged()
    {
        using var player = new Player("103");
        // The tap spends the first of the two moves, so the drag after it is the last and is
        // judged alone.
        player.Click("0b").Wait(0.3f).Drag("0b", "first-upper-left").Crossed();
    }

    [Fact]
    public void AFencePostTakenOutAndSentHomeLeavesItsGapEmpty()
    {
        using var player = new Player("104");
        var home = player.Where("sign-0");
        // Once placed, the post is dragged by the gap it stands in, here to a point away from the
        // gaps.
        player.Drag("sign-0", "gap-1").Wait(0.3f).Drag("gap-1", (540, 500)).Wait(0.3f);
        Assert.Equal(home, player.Where("sign-0"));
        player.Drag("sign-1", "gap-3").Wait(0.3f).Drag("sign-2", "gap-5").Crossed();
    }

    [Fact]
    public void AFencePostMovedFromGapToGapStillCountsForBoth()
    {
        using var player = new Player("104");
        // Moving the first post on from gap-1 to gap-5 is the third move, so the verdict comes
        // with only two posts used.
        player.Drag("sign-0", "gap-1").Wait(0.3f).Drag("sign-1", "gap-3").Wait(0.3f).Drag("gap-1", "gap-5").Crossed();
    }

    /// <summary>Each move spent dims one stick of the row that counts them, a tap that only counts as a move too, and a fresh start lights them all.</summary>
    [Theory]
    [InlineData("103", 2)]
    [InlineData("104", 3)]
    public void EachMoveSpentDimsOneStickOfTheRow(string level, int moves)
    {
        using var player = new Player(level);
        // Reads the row afresh at each call, so the same helper serves before, during and after
        // the moves.
        float[] Lit() => [.. Enumerable.Range(0, moves).Select(i => player.Find($"move-{i}").Alpha)];
        Assert.All(Lit(), alpha => Assert.Equal(1, alpha));
        if (level == "103")
            player.Click("0b").Wait(0.6f);
        else
            player.Drag("sign-0", "gap-1").Wait(0.6f);
        // Just the first stick may be dim: for three moves the expected row is true, false, false.
        Assert.Equal([true, .. Enumerable.Repeat(false, moves - 1)], Lit().Select(alpha => alpha < 0.5f));
        // Spends what is left, one tap in 103 or two drags in 104, to bring on the cross and the
        // fresh start.
        if (level == "103")
            player.Click("0b").Crossed().Wait(2);
        else
            player.Drag("sign-1", "gap-3").Wait(0.6f).Drag("gap-1", "gap-5").Crossed().Wait(2);
        Assert.All(Lit(), alpha => Assert.Equal(1, alpha));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void NinesKeyedBeforeTheSnowIsRubbedOffWinOnceWhateverTheStrokes(int strokes)
    {
        using var player = new Player("106");
        player.Click("9", times: 3).Rub("snow-clump", strokes);
        // Looks at every frame, since a cross that came and faded would be missed by a single look
        // at the end.
        for (int frame = 0; frame < 90; frame++)
            Assert.False(player.Frames(1).SeesCross);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void AKeyPressedDuringTheSafesCrossIsNotEntered()
    {
        using var player = new Player("106");
        player.Click("9").Click("6").Click("5").Click("8").Click("5");
        // The leftmost place shows 8, the fourth key, although 5 was pressed after it.
        Assert.Equal("8", FirstPlace());
        player.Crossed().Wait(0.5f);
        Assert.Equal("_", FirstPlace());

        // The places share one name, so the leftmost is picked out by its position.
        string FirstPlace() => player.All("display").OfType<Label>().MinBy(place => place.Position.X)!.Text;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void EachBoopSendsTheMoleToAnotherHole(int seed)
    {
        using var player = new Player("113", seed);
        var hole = player.Where("mole-laughing");
        for (int boop = 0; boop < 6; boop++)
        {
            player.Drag(player.Find("squeaky-hammer").Position, "mole-laughing").Wait(0.8f);
            Assert.NotEqual(hole, player.Where("mole-laughing"));
            // Compared with the last hole only, so the mole may return to an earlier one.
            hole = player.Where("mole-laughing");
        }
        Assert.False(player.SeesTick);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void TappingTheCarOnceTheIceHasMeltedLeavesItsDriveAlone(float intoTheDrive)
    {
        using var player = new Player("112");
        // The card has to go first, as the cloud cannot be dragged from under it.
        player.Drag("question-card", (540, 300)).Drag("cloud-puffy-big", (300, 1300)).Wait(2 + intoTheDrive)
            .Click("red-car-with-driver").WaitUntil(() => player.SeesTick, "the car to get through", 4);
    }

    [Fact]
    public void TheCloudStaysPutUntilTheWordsAreDraggedOffIt()
    {
        using var player = new Player("112");
        var cloud = player.Where("cloud-puffy-big");
        player.Drag("cloud-puffy-big", (540, 700)).Wait(3);
        Assert.Equal(cloud, player.Where("cloud-puffy-big"));
        Assert.False(player.SeesTick);
    }

    [Theory]
    [InlineData("cloud", -200)]
    [InlineData("toy-umbrella", 0)]
    public void AWrongDropOnTheSnowySlopeIsCrossedAndSentHome(string piece, float pastTheSun)
    {
        using var player = new Player("121");
        var home = player.Where(piece);
        player.Drag(piece, player.Where("sun") + (pastTheSun, -260)).Crossed();
        Assert.Equal(home, player.Where(piece));
    }
}
