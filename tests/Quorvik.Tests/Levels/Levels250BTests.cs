/*
 * Covers moments at which a level could be won twice, won after a failure, or answer from behind
 * the level that replaced it. The tests get there by exact frame counts and waits, so the order of
 * gestures and the pauses between them are the substance of each case. A result that may show only
 * briefly is looked for after every step and not just at the end.
 */
namespace Quorvik.Tests.Levels;

public class Levels250BTests
{
    [Fact]
    public void TheLastCornerPulledInTheSecondAfterAFailureWinsNothing()
    {
        using var player = new Player("261");
        player.Wait(0.5f).DragBy("left-corner", (0, 140)).DragBy("mouth", (0, 160)).DragBy("right-corner", (0, 140));
        // The tick is looked for on each of 150 frames, since a look at the end could miss when it
        // came.
        for (int frame = 0; frame < 150; frame++)
            Assert.False(player.Frames(1).SeesTick, "a failed attempt was won");

        Assert.Equal("moon-mouth-frown", ((Picture)player.Find("mouth")).Sprite!.Name);

        player.DragBy("left-corner", (0, 140)).DragBy("right-corner", (0, 140)).Won();
    }

    [Fact]
    public void TheDiggersListenerGoesWithHisLevel()
    {
        // The noise is kept from before the change of level, so it can still be inspected once its
        // level is gone.
        using var player = new Player("319");
        var noise = player.Wait(0.5f).Find("digging-clink-noise");
        LevelManager._Instance.LoadLevel("261");
        player.Wait(0.5f).Tap(Key.Minus).Wait(0.5f);

        Assert.True(noise.Active, "the level that was left still heard the key");
        Assert.False(player.SeesTick);
    }

    [Theory]
    [InlineData(Key.Minus, true)]
    [InlineData(Key.Plus, false)]
    public void OnlyTheVolumeDownKeyQuietsTheDiggingAndTheTwentiethDigGetsOut(Key key, bool wins)
    {
        using var player = new Player("319");
        player.Wait(0.5f);
        for (int press = 0; press < 6; press++)
            player.Click("dig").Frames(1);
        player.Tap(key).Expect(!player.SeesCross, "the officer came too soon");
        bool caught = false;
        // The digs add up to 6 + 13 + 1 = 20. A cross may fade before the loop ends, so any
        // sighting is remembered in caught.
        for (int press = 0; press < 13; press++)
            caught |= player.Click("dig").Wait(0.6f).SeesCross;
        Assert.False(player.SeesTick, "out before the bar was full");

        player.Click("dig").Wait(0.5f);
        Assert.Equal((wins, !wins), (player.SeesTick, caught));
    }

    [Fact]
    public void ACarrotStillOnItsWayWhenTheGoatWinsTheLevelCountsForNothing()
    {
        using var player = new Player("260");
        player.Wait(0.5f).DragBy("ground", (300, 0));
        player.Drag("0", "hutch-door").Wait(0.8f).Drag("1", "hutch-door").Wait(0.8f).NotWon();

        // More than one node is called "mouth", and the goat's is the leftmost.
        var goat = player.All("mouth").MinBy(mouth => mouth.Position.X)!;
        // Carrot "2" is let go at the hutch and "3" is brought to the goat a frame later, so the
        // first is still travelling when the goat decides the level.
        player.Press("2").MoveTo("hutch-door", 4000).Frames(1).Phone.MouseUp(MouseButton.Left);
        player.Frames(1).Press("3").MoveTo(goat, 4000).Frames(1).Release().Wait(1.5f);

        Assert.Single(ResultController._Instance.trueList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHamsterEatsWhicheverIsDraggedOntoTheOtherAndEndsFiveTimesHisSize(bool hamsterMoves)
    {
        using var player = new Player("275");
        var hamster = player.Wait(0.5f).Find("0");
        float start = hamster.Bounds.Size.X;
        foreach (string food in new[] { "1", "2", "3", "4" })
        {
            if (hamsterMoves)
                player.Drag("0", food);
            else
                player.Drag(food, "0");
            player.Wait(1.3f);
        }

        Assert.True(player.SeesTick);
        // Four meals take him from his own size to five times that, whichever of the two was
        // dragged.
        Assert.Equal(5 * start, hamster.Bounds.Size.X, 0.01f);
    }
}
