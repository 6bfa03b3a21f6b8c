/*
 * Plays seven levels through a simulated player, covering the wrong moves, limits and timings as
 * well as the winning path. A test starts its own Player, performs a chain of gestures and then
 * reads marks, positions or sprites; nothing is carried from one test to the next. Many of the
 * chains end in Won or Crossed, while others wait for either mark and compare both, so that a tick
 * and a cross together would also fail.
 */
namespace Quorvik.Tests.Levels;

public class Levels180ITests
{
    /// <summary>
    /// A node keeps its name while its picture changes, so the node is found by the one and judged
    /// by the other. Gives null when the picture has no sprite.
    /// </summary>
    static string? SpriteOf(Player player, string name) => ((Picture)player.Find(name)).Sprite?.Name;

    [Fact]
    public void NothingCanBePlayedWhileTheLostHandsCrossFades()
    {
        using var player = new Player("233");
        // The place is noted while the fist can still be found. Later it is out of sight, and the
        // click has to go to the bare point.
        var fist = player.Where("hand-fist");
        player.Click("hand-open").MoveTo("robot-player-shut").Tap(Key.Enter).WaitUntil(() => player.SeesCross, "a cross");
        // Tries both ways of playing on, opening the robot's player and choosing another hand,
        // while the cross is showing. The asserts after it expect neither to have had an effect.
        player.Rub("robot-player-shut", 1, reach: (220, 0), speed: 4000).Click(fist);
        Assert.True(player.SeesCross);
        Assert.Equal("robot-player-shut", SpriteOf(player, "robot-player-shut"));
        Assert.False(player.Sees("hand-fist"));

        // Back to choosing with the hand that was played, which the robot has already answered.
        player.WaitUntil(() => player.Sees("level_ok"), "the choosing step").Wait(0.5f);
        Assert.Equal("hand-two-fingers", SpriteOf(player, "robot-hand"));
        // Confirming without a new choice must lose again, which shows that the robot's answer was
        // kept for this round.
        player.Click("level_ok").Crossed();
    }

    /// <summary>
    /// The moves are played from left to right, so order is part of the case. "hand-open open dial
    /// ok" wins, while "open dial hand-open ok" has the same moves and loses because the hand is
    /// chosen after the dial. A second dial step loses too.
    /// </summary>
    [Theory]
    [InlineData("ok", false)]
    [InlineData("open ok", false)]
    [InlineData("hand-open ok", false)]
    [InlineData("hand-open open dial dial ok", false)]
    [InlineData("open dial hand-open ok", false)]
    [InlineData("hand-open open dial ok", true)]
    [InlineData("hand-fist open dial ok", true)]
    [InlineData("hand-fist open dial dial ok", false)]
    public void TheRobotLosesOnlyWhenItsHandIsChangedAfterThePlayersWhileItIsOpen(string moves, bool won)
    {
        using var player = new Player("233");
        foreach (var move in moves.Split(' '))
        {
            // The arms are evaluated for their effect and the returned player is dropped. A word
            // other than the three named ones is taken as the name of a node to click.
            _ = move switch
            {
                "ok" => player.Tap(Key.Enter),
                "open" => player.Rub("robot-player-shut", 1, reach: (220, 0), speed: 4000),
                "dial" => player.Click("robot-hand-dial"),
                _ => player.Click(move),
            };
        }
        player.WaitUntil(() => player.SeesTick || player.SeesCross, "a mark", 2);
        // Comparing the pair checks both marks at once: the expected one must show and the other
        // must not.
        Assert.Equal((won, !won), (player.SeesTick, player.SeesCross));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADozingMachineDropsTheToyShortOfTheChute(int seed)
    {
        using var player = new Player("199", seed);
        // The wall is taken as 130 left of the cabinet's middle. A toy that comes to rest at a
        // smaller X has gone past it.
        float wall = player.Where("claw-machine-cabinet").X - 130;
        for (int coin = 0; coin < 2; coin++)
        {
            player.Grab("plush-bunny");
            Assert.True(player.Where("plush-bunny").X >= wall, $"the toy fell past the chute's wall to {player.Where("plush-bunny").X}");
            Assert.False(player.SeesTick);
        }
    }

    [Fact]
    public void SpentCoinsOfferTheHintAndAFreshMachine()
    {
        using var player = new Player("199");
        var slot = player.Where("coin-slot");
        var coins = player.All("gold-coin");
        player.Drag(coins[0], slot).Drag(coins[1], slot);
        // Both coins were dragged to the slot, yet two must remain. A fresh machine shows three
        // below, so the slot takes one coin and refuses the next until a grab has used it.
        Assert.Equal(2, player.All("gold-coin").Count);

        player.Rub("claw-machine-face-asleep", 1);
        for (int grab = 0; grab < 3; grab++)
        {
            player.Tap(Key.Space).Wait(4.5f);
            // The first grab uses the coin already in the slot, so a coin is added only after
            // grabs 0 and 1. Three coins thus pay for three grabs.
            if (grab < 2)
                player.Drag(player.All("gold-coin")[0], slot);
        }
        player.WaitUntil(() => player.Sees("level_continue"), "the offered buttons");
        Assert.False(player.Sees("claw-machine-cabinet"));
        Assert.True(player.Sees("tip_title"));

        player.Click("level_continue");
        Assert.Equal(3, player.All("gold-coin").Count);
        Assert.False(player.Sees("claw-machine-face-drowsy"));
        // The fresh machine must be asleep again. Two rubs here lead to a win, where the single
        // rub above ended in three failed grabs.
        player.Rub("claw-machine-face-asleep", 2).Grab("plush-bunny").Won();
    }

    [Fact]
    public void TheKeeperSpeedsUpAfterEachGoal()
    {
        using var player = new Player("202");
        float[] speeds = [Speed(player.Tap(Key.Space).Wait(0.4f)), 0, 0];
        player.Wait(3.1f);
        speeds[1] = Speed(player);
        player.Kick(score: true).Wait(1.5f);
        speeds[2] = Speed(player);
        // Both ratios are taken against the first speed, so the keeper's own pace doesn't matter.
        // As 2.88 is 1.2 times 2.4, the second step is much larger than the first.
        Assert.Equal(1.2f, speeds[1] / speeds[0], 0.05f);
        Assert.Equal(2.88f, speeds[2] / speeds[0], 0.1f);

        static float Speed(Player player)
        {
            // Speed is the distance covered in one frame, without sign because the keeper runs
            // both ways. The position must be read before the frame is stepped.
            float before = player.Where("goalkeeper-ready").X;
            return Math.Abs(player.Frames(1).Where("goalkeeper-ready").X - before);
        }
    }

    [Fact]
    public void AFullBarStopsDrainingAndTheHeldBallCanStillBeTaken()
    {
        using var player = new Player("202");
        player.Kick(score: true).Kick(score: true).Wait(1.5f).Kick(score: true);
        var bar = player.Visible().OfType<ProgressBar>().Single();
        // Eight presses fill the bar, and the long wait would show any draining as a value below 1
        // or as a cross.
        player.Click("level_press", 8).Wait(12);
        Assert.True(bar.ActiveInScene);
        Assert.Equal(1, bar.Value);
        Assert.False(player.SeesCross);
        player.Click("ball-in-hands").Won();
    }

    /// <summary>
    /// The numbers are strokes per touch. Four and four make eight in all but still fail, so
    /// strokes must not add up across a release.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 4 }, false)]
    [InlineData(new[] { 2, 3 }, false)]
    [InlineData(new[] { 5 }, true)]
    public void TheToddlerLaughsOnlyAtFiveStrokesInOneTouch(int[] touches, bool laughs)
    {
        using var player = new Player("195_");
        foreach (int strokes in touches)
            player.Rub("toddler-pouting", strokes, reach: (120, 0)).Wait(1);
        Assert.Equal(laughs, player.SeesTick);
        Assert.Equal(laughs ? "toddler-giggling" : "toddler-pouting", SpriteOf(player, "toddler-pouting"));
    }

    [Fact]
    public void StonesRaiseTheWaterOnlyALittle()
    {
        using var player = new Player("196_");
        var water = player.Visible().OfType<Slider>().Single(slider => slider.Name == "water");
        // The chain is lazy: a stone is dragged, the water is read, and only then comes the next
        // stone. Turning the first Select into a list would drop all the stones first and read the
        // final level three times.
        float[] levels = [.. player.All("pebble-grey").Select(stone => player.Drag(stone, "tall-glass-bottle").Wait(0.1f)).Select(_ => water.Value)];
        Assert.Equal([0.37f, 0.47f, 0.62f], levels, (a, b) => Math.Abs(a - b) < 0.001f);
        // The pebbles leave the water at 0.62, which must still be too low for the crow.
        player.Drag("greedy-crow", "tall-glass-bottle").Crossed();
    }

    [Fact]
    public void TheChickStaysInTheYardAndAWrongDropLeavesItWithoutACross()
    {
        using var player = new Player("198_");
        player.DragBy("tin-bucket", (330, 200));
        // The yard's top edge lies 330 above the middle of its picture.
        float yardTop = player.Where("dusty-farmyard").Y + 330;
        // The drag asks for 900 upwards, far more than the yard allows, so the chick has to be
        // held at the top edge.
        player.DragBy("chick-peeping", (0, 900)).NotWon();
        Assert.False(player.SeesCross);
        Assert.InRange(player.Where("chick-peeping").Y, yardTop - 1, yardTop + 1);
        player.Drag("chick-peeping", "hen-standing").Won();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-190, true)]
    public void OnlyTheEndOfTheStringDecides(float grip, bool won)
    {
        using var player = new Player("208");
        // The grip is an offset from the balloon's middle, with Y pointing up, so -190 takes hold
        // near the lower end of the string. Both cases end on the same hand, which leaves the grip
        // as the only difference.
        player.Drag(player.Where("balloon-on-string") + (0, grip), player.Where("raised-hand"));
        player.WaitUntil(() => player.SeesTick || player.SeesCross, "a mark", 2);
        Assert.Equal((won, !won), (player.SeesTick, player.SeesCross));
        Assert.Equal(won, player.Sees("child"));
    }
}
