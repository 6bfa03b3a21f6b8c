/*
 * Plays the fight levels and reads them through two helpers: Numbers gives the damage labels in
 * play and Bar the value of the health bar. The tests strike with clicks, keys or dragged things,
 * then check that numbers and figures stay in the scene, that plain blows do not win, and that the
 * level's own trick does. Several blows leave something behind for a later step, such as a boxer's
 * position or a wound-up punch, so the order of actions within a test matters.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Fights with damage numbers and health bars, and the one trick that wins each.</summary>
public class FightLevelTests
{
    static List<Label> Numbers(Player player) => [.. player.All("damage").OfType<Label>()];

    [Fact]
    public void QuickBlowsEachShowTheirOwnHeavyNumberAndTheSceneComesBackToRest()
    {
        using var player = new Player("194");
        var content = player.Find("content");
        // The blows move the whole content node, so its resting place is noted first and must be
        // met exactly afterwards.
        var home = content.Position;
        player.Click("0").Click("1");

        var shown = Numbers(player);
        Assert.Equal(2, shown.Count);
        // Cuts off the leading sign before parsing, so "-750" is read as 750. Both ends of the
        // range are allowed.
        Assert.All(shown, number => Assert.InRange(int.Parse(number.Text[1..]), 600, 999));
        Assert.Equal(2, player.All("splat").Count);

        player.Wait(1.2f);
        Assert.Equal((home, 0), (content.Position, Numbers(player).Count));

        // A number from the pool starts at full strength in the frame of its blow.
        player.Press("2").Phone.MouseUp(MouseButton.Left);
        // Only one frame runs after the button is up, which leaves 0.05 of slack for the first bit
        // of fading. A reused label that kept its faded colour would fall well below that.
        player.Frames(1);
        Assert.Equal(1, Assert.Single(Numbers(player)).Color.A, 0.05f);
    }

    /// <summary>The numbers over the bear at the right edge and the cat under the top fly and shake within the scene.</summary>
    [Fact]
    public void EveryBlowsNumberFliesWithinTheScene()
    {
        using var player = new Player("194");
        for (int round = 0; round < 4; round++)
        {
            player.Click("1").Click("2");
            // Looks at the numbers after each of 50 frames, since a label can leave the scene in
            // the middle of its flight and come back.
            for (int frame = 0; frame < 50; frame++)
                Numbers(player.Frames(1)).ForEach(number => InScene(number));
        }
    }

    /// <summary>Whichever boxer the tag is on walks away from the other only as far as the side of the scene, tag and all.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoxerWalkingAwayStopsAtTheSideOfTheScene(bool bear)
    {
        using var player = new Player("241");
        // The tag starts on the joey, so the bear has to be given it before the keys move him.
        // Each boxer is then sent away from the other: the bear right, the joey left.
        if (bear)
            player.Drag("player-tag", "big-boxer").Wait(0.4f);
        player.HoldKey(bear ? Key.Right : Key.Left, 2.5f);

        InScene(player.Find(bear ? "brown-bear-standing" : "joey-standing"));
        InScene(player.Find("player-tag"));
    }

    [Fact]
    public void TheJoeysPunchesCountOnlyInReachAndTheLastOneBringsTheKnockOut()
    {
        using var player = new Player("241");
        // Seven punches from the starting distance must do nothing at all. If they counted, the
        // knock-out would come before the boxers had met.
        for (int i = 0; i < 7; i++)
            player.Tap(Key.Space).Wait(0.2f);
        Assert.False(player.SeesCross || player.SeesText("-1"));

        // Walks the joey into reach of the big boxer.
        player.HoldKey(Key.Right, 1.3f);
        (float Punch, float KnockOut)? sizes = null;
        for (int i = 0; i < 6 && !player.SeesCross; i++)
        {
            player.Tap(Key.Space);
            var shown = Numbers(player);
            // Waits for the blow that shows both numbers at once and keeps their sizes from the
            // first time only. If it never comes, sizes stays null and the comparison fails.
            if (shown.FirstOrDefault(number => number.Text == "-9999") is { } knockOut && shown.FirstOrDefault(number => number.Text == "-1") is { } punch)
                sizes ??= (punch.Scale.X, knockOut.Scale.X);
        }
        Assert.Equal((1, 3), sizes);
        player.Crossed().WaitUntil(() => !player.SeesCross, "a new round").Wait(0.3f);

        // The boxers stay where they stood, and the scene is back at rest.
        Assert.False(player.SeesTick);
        // The boxers are still within reach of each other from the last round, so with the tag on
        // the big boxer a single punch wins without any walking.
        player.Drag("player-tag", "big-boxer").Wait(0.4f).Tap(Key.Space);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void ATagDroppedOnNeitherBoxerLeavesTheJoeyInCharge()
    {
        using var player = new Player("241");
        var joey = player.Where("joey-standing");
        // The tag is let go away from both boxers. The key must still move the joey, and the tag
        // must be back above him, within 10 sideways.
        player.DragBy("player-tag", (300, 300)).Wait(0.3f).HoldKey(Key.Right, 0.3f);

        Assert.True(player.Where("joey-standing").X > joey.X + 50);
        Assert.True(Math.Abs(player.Where("player-tag").X - player.Where("joey-standing").X) < 10);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -3)]
    [InlineData(false, -3, 4)]
    public void TheMouseGetsHomeOnlyAtAMouseSize(bool wins, params int[] notches)
    {
        using var player = new Player("227");
        // Zero leaves the mouse as it is, which is too big for the hole. Three notches down make
        // it fit, while -3 and then 4 end one notch above the start and fail again.
        foreach (int roll in notches)
        {
            if (roll != 0)
                player.Wheel("mouse-tiptoeing", roll);
        }
        // Read after the wheel has been used, just before the drag, since this is the place a
        // refused mouse must glide back to.
        var start = player.Where("mouse-tiptoeing");
        player.Drag("mouse-tiptoeing", "mouse-hole-skirting").Wait(0.8f);

        Assert.Equal(wins, player.SeesTick);
        if (!wins)
            Assert.True(Vec2.Distance(start, player.Where("mouse-tiptoeing")) < 2, "the mouse did not glide back");
    }

    [Fact]
    public void ADroppedGloveGoesHomeWithACrossAndTheCleanedMudStaysClean()
    {
        using var player = new Player("238");
        var splodge = player.Where("road");
        player.Press("bath-sponge").MoveTo(splodge);
        // Rubs to and fro across the splodge, 50 to either side, until it is clean and shows one
        // sparkle.
        for (int stroke = 0; stroke < 4; stroke++)
            player.MoveTo(splodge + (stroke % 2 == 0 ? 50 : -50, 0));
        player.Release();
        Assert.Single(player.All("clean-sparkle"));

        var glove = player.Where("0");
        player.Drag("0", "mud-monster").Crossed();
        // The glove must be exactly home again. The sparkle is counted once more, because the
        // cross must not undo the cleaning, nor add a second sparkle.
        Assert.Equal(glove, player.Where("0"));
        Assert.Single(player.All("clean-sparkle"));
        Assert.False(player.SeesTick);
    }

    static float Bar(Player player) => ((Slider)player.Find("health-bar")).Value;

    [Theory]
    [InlineData("321", "sparring-robot")]
    [InlineData("325", "snowman")]
    public void PlainBlowsStopAtTheFloorOfTheBar(string level, string figure)
    {
        using var player = new Player(level);
        // Gives more than enough plain blows to reach the floor, then throws one thing as well, to
        // show that neither kind gets below it.
        for (int blow = 0; blow < 121; blow++)
            player.Click(figure);
        player.Drag("0", figure).Frames(2);

        Assert.True(player.Sees("damage"), "a blow at the floor still shows its number");
        // The bar stops at 0.4, compared to three decimals, so the level cannot be won by striking
        // alone.
        Assert.Equal(0.4f, Bar(player), 3);
        player.NotWon();
    }

    [Fact]
    public void TheHairDryerStaysOnTheSnowmanInsteadOfGlidingHome()
    {
        using var player = new Player("325");
        var dryer = player.Find("4");
        var home = dryer.Position;

        player.Drag("4", "snowman").Wait(1.5f);

        Assert.True(player.SeesTick);
        // The dryer must be more than 150 from home after 1.5 seconds, by when a thing gliding
        // back would have arrived. The bar is then at 0, below the floor that holds for plain
        // blows.
        Assert.True(Vec2.Distance(dryer.Position, home) > 150, $"the dryer went back home to {dryer.Position}");
        Assert.Equal(0, Bar(player));
    }

    [Fact]
    public void AWoundUpPunchWaitsThroughASlideAwayButAThrownToyStaysAPlainBlow()
    {
        using var player = new Player("321");
        var robot = player.Where("sparring-robot");

        // Holds the button for 2.2 seconds to wind up the punch, then slides off the robot before
        // letting go, so the punch is not delivered and nothing is won.
        player.Press(robot).Wait(2.2f).MoveTo(robot + (0, -300)).Release().NotWon();
        player.Drag("1", "sparring-robot").Wait(0.6f).NotWon();
        // The toy takes off between 0.4 and 2 percent of the bar, a plain blow's worth. The
        // wound-up punch has therefore not been spent on it, and the single click below still
        // lands it and wins.
        Assert.InRange(Bar(player), 0.98f, 0.996f);

        player.Click("sparring-robot").Won();
    }

    [Fact]
    public void TheCoinComesOutOnlyForARubAndADropBesideThePirateSendsItToItsOwnStart()
    {
        using var player = new Player("310");
        var coin = (OperateCell)player.Visible().OfType<Level_310>().Single().cellTrans[4];
        // The coin's own start is read while it is still hidden, because it appears somewhere else
        // when it comes out of the pig.
        var start = coin.Position;
        Assert.False(coin.ActiveInScene);

        player.Rub("piggy-bank-pink", 4).Wait(0.8f);
        var shown = coin.Position;
        Assert.NotEqual(start, shown);

        player.DragBy("4", (-120, 380)).Crossed().Wait(0.3f);
        // After the failed drop the coin belongs at its own start, not at the place where it came
        // out. Rubbing the pig again must not move it from there.
        Assert.Equal(start, coin.Position);
        player.Rub("piggy-bank-pink", 4).Wait(0.8f);
        Assert.Equal(start, coin.Position);
    }
}
