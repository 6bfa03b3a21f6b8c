/*
 * Exercises levels with things that slide, turn, drain or run on their own, and checks both the
 * finished state and the states on the way there. Start opens a level and gives it half a second
 * before the first gesture; the caller owns the player and disposes of it. Many checks measure
 * positions, angles or slider values, with ranges where time passes during the gesture itself.
 * Several tests make a wrong or unfinished move first and then check that the level has gone back
 * to how it was.
 */
namespace Quorvik.Tests.Levels;

public class Levels250CTests
{
    static Player Start(string level)
    {
        var player = new Player(level);
        player.Wait(0.5f);
        return player;
    }

    /// <summary>
    /// Take shut as 0 and open to a side as -1 or 1, with swipes stopping at those ends. Then 1, 1,
    /// 1, -1, -1 goes to 1, back to 0 and on to -1, which is open, while -1, -1, 1 ends at 0, which
    /// is shut.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1, -1 }, true)]
    [InlineData(new[] { -1, -1, 1 }, false)]
    [InlineData(new[] { 1, 1, 1, -1, -1 }, true)]
    [InlineData(new[] { 1, -1 }, false)]
    public void TheShutterGoesNoFurtherThanOpenToEitherSide(int[] swipes, bool open)
    {
        using var player = Start("267");
        foreach (int side in swipes)
            player.DragBy("window", (side * 220, 0));

        Assert.Equal(open, player.Sees("sunbeam-slanting"));
        // This counts names and not nodes: only one of the two names is seen when the window is
        // open, and both are when it is shut.
        Assert.Equal(open ? 1 : 2, new[] { "shutter-left", "shutter-right" }.Count(player.Sees));
    }

    [Theory]
    [InlineData("267", 1)]
    [InlineData("267", -1)]
    [InlineData("health_8", 1)]
    [InlineData("health_8", -1)]
    public void ASwipeSlidesALeafOverTheOtherTheWayTheFingerWent(string level, int side)
    {
        using var player = Start(level);
        player.DragBy("window", (side * 220, 0)).Wait(0.5f);

        float middle = player.Where("window").X;
        var leaves = player.Visible().Where(node => node.Name.StartsWith("shutter-", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, leaves.Count);
        // Multiplying by side lets one check serve both directions: a leaf 50 to the left gives -1
        // * -50, which is above zero.
        Assert.All(leaves, leaf => Assert.True(side * (leaf.Bounds.Centre.X - middle) > 0, $"{leaf.Name} is on the other side"));
    }

    [Fact]
    public void ANumberCarriedOutOfTheQuestionIsDrawnOverTheSceneUntilLetGo()
    {
        using var player = Start("259");
        // The index is a place in the drawing order, and a smaller one lies nearer the front.
        int Above(string name) => player.Visible().ToList().FindIndex(node => node.Name == name);
        player.Press("three-touch").MoveTo("meadow");
        Assert.True(Above("three-touch") < Above("meadow"));

        player.Release().Wait(0.8f);
        Assert.True(Above("three-touch") > Above("meadow"));
    }

    [Fact]
    public void WaterPouredBehindAShutShutterWinsOnceTheShutterOpens()
    {
        using var player = Start("267");
        player.Drag("watering-can-full", player.Where("flower-bunch-drooping") + (-110, 40)).Wait(1.5f);
        player.Drag("reading-lamp", "flower-bunch-drooping").Wait(0.8f);
        // Water and lamp are in place, but the shutter is shut, so there is no verdict yet.
        // Opening it must be enough, without pouring again.
        Assert.False(player.SeesTick || player.SeesCross);

        player.DragBy("window", (220, 0)).Wait(0.3f);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void TheWateringCanIsWrongAnywhereButOverTheFlower()
    {
        using var player = Start("267");
        var home = player.Where("watering-can-full");
        player.Drag("watering-can-full", "reading-lamp").Crossed().Wait(0.8f);
        Assert.Equal(home, player.Where("watering-can-full"));
    }

    [Fact]
    public void AnEmptyPuffBarCrossesAndFillsAgainWithoutARestart()
    {
        using var player = Start("269");
        var bar = (Slider)player.Find("puff-bar");
        // The bar drains from the start; a left step first gives no puff.
        player.Click("left-step").Wait(8.3f);
        Assert.False(player.SeesCross);
        // After some nine seconds the bar must be nearly empty but not quite, so the cross that
        // follows comes from its running out.
        Assert.InRange(bar.Value, 0.05f, 0.2f);

        player.WaitUntil(() => player.SeesCross, "the empty bar's cross", 1.5f);
        player.WaitUntil(() => !player.SeesCross, "the cross to fade").Frames(2);
        Assert.InRange(bar.Value, 0.95f, 1);
    }

    [Fact]
    public void OnlyStepsInTurnGivePuff()
    {
        using var player = Start("269");
        var bar = (Slider)player.Find("puff-bar");
        // Five seconds of draining leave room below the full bar, so that a puff can be seen.
        player.Click("left-step").Wait(5);

        // A click and the move to it take about a quarter of a second, in which the bar drains by some 0.03.
        float before = bar.Value;
        player.Click("right-step");
        float afterRight = bar.Value;
        player.Click("right-step").Click("right-step");
        float afterRepeats = bar.Value;
        player.Click("left-step");

        // The first right step gains more than the bar loses meanwhile. Two repeated right steps
        // only lose about twice 0.03, and the left step after them gains again, so the repeats did
        // not spoil the turn.
        Assert.InRange(afterRight - before, 0.05f, 0.09f);
        Assert.InRange(afterRight - afterRepeats, 0.02f, 0.06f);
        Assert.InRange(bar.Value - afterRepeats, 0.05f, 0.09f);
    }

    [Fact]
    public void AWordAlreadyTickedIsWrongTheSecondTime()
    {
        using var player = Start("268");
        var plant = player.Visible().OfType<Label>().Single(label => label.Text == "PLANT").Parent!;
        player.Click(plant).Wait(0.3f);
        Assert.False(player.SeesCross);

        player.Click(plant).Crossed();
    }

    /// <summary>A finger that lands on what can be turned gives it a hint of turning, and it settles back as it was.</summary>
    [Theory]
    [InlineData("266", "painting", "painting-large")]
    [InlineData("health_6", "dial-grip", "day-night-dial")]
    public void ATouchOnWhatTurnsShowsThatItTurns(string level, string grip, string picture)
    {
        using var player = Start(level);
        var turning = player.Find(picture);
        float most = 0;
        player.Press(grip);
        // The hint comes and goes within a few frames, so the largest swing away from 180 is kept.
        // The finger stays down until the picture has settled.
        for (int frame = 0; frame < 10; frame++)
            most = Math.Max(most, Angles.Between(180, player.Frames(1).Find(picture).Rotation));
        player.Wait(0.3f);
        Assert.True(most > 3, "nothing showed that it can be turned");
        Assert.Equal(180, turning.Rotation, 0.5f);
        player.Release();
    }

    [Fact]
    public void ThePaintingTurnedOnlyPartWayHangsUpsideDownAgain()
    {
        using var player = Start("266");
        var (centre, painting) = (player.Where("painting"), player.Find("painting-large"));
        player.Press(centre + (0, -170));
        // The finger follows a quarter circle of radius 170 from below the centre to its right in
        // steps of three degrees, so the painting should turn by about 90.
        for (float angle = -90; angle <= 0; angle += 3)
            player.MoveTo(centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * 170);
        // It follows the finger from where it took hold.
        Assert.InRange(Angles.Between(180, painting.Rotation), 85, 95);

        player.Release().Wait(0.8f).NotWon();
        Assert.Equal(180, painting.Rotation, 0.5f);
        Assert.False(player.SeesCross);
    }

    /// <summary>The wheel with Shift held turns two fingers on the painting, as far as they turn: twelve notches are half a turn.</summary>
    [Fact]
    public void TwoFingersTurnThePaintingUpright()
    {
        using var player = Start("266");
        // Shift has to stay down for the whole turn of the wheel. Twelve notches for half a turn
        // make fifteen degrees each, which takes the painting from 180 to upright.
        player.KeyDown(Key.Shift).Wheel("painting", 12).KeyUp(Key.Shift).Wait(1);
        player.Won();
    }

    [Fact]
    public void ALoneFingerOnOneEarIsWrongAndTwoTogetherWin()
    {
        using var player = Start("265");
        // The waves are counted anew at each call, so the number follows the state of the level.
        int Noises() => player.All("snore-waves-loud").Count;
        Assert.Equal(1, Noises());
        player.Drag("sleep-mask-raised", "boy-face").Wait(1.5f).DragBy("sleep-mask-raised", (0, -150)).WaitFor("right-ear");
        // Once the mask is down, the snoring is seen at both his ears.
        Assert.Equal(3, Noises());
        player.Click("right-ear").Crossed().Wait(1);
        Assert.Equal(3, Noises());

        // The first ear held is not taken for wrong while the other is still to come, and the noise stops at that ear.
        player.RightClick("right-ear").Frames(5);
        Assert.False(player.SeesCross);
        Assert.Equal(2, Noises());
        player.Click("left-ear").Won();
    }

    [Fact]
    public void TheCarKeepsItsDistanceFromAFingerPutDownAnywhere()
    {
        using var player = Start("256");
        var car = player.Find("car-from-above-red");
        var start = car.Position;
        player.Press(start + (300, 200)).MoveBy((60, 0)).Frames(2);
        // The car moves by as much as the finger does and does not jump to it. The second touch
        // starts elsewhere and only adds its own 40.
        Assert.Equal(start + (60, 0), car.Position);

        player.Release().Press(start + (-100, -150)).MoveBy((0, 40)).Frames(2);
        Assert.Equal(start + (60, 40), car.Position);
        player.Release();
    }

    [Fact]
    public void ACrashPutsTheRoadAndItsConesBack()
    {
        using var player = Start("256");
        // The road runs from the start, so the cones are compared with the lowest one: their lanes, and how far apart they ride.
        Vec2[] Cones()
        {
            // Sorting by height gives a fixed order to compare, and measuring from the lowest cone
            // removes the road's own movement: heights of 200 and 500 become 0 and 300 wherever
            // the road has got to.
            var cones = player.All("block").Select(cone => cone.Position).OrderBy(at => at.Y).ToList();
            return [.. cones.Select(at => new Vec2(at.X, MathF.Round(at.Y - cones[0].Y, 1)))];
        }
        var before = Cones();

        // The car is held almost still for four seconds while the road runs, so that it hits a
        // cone.
        player.Press(player.Find("car-from-above-red")).MoveBy((0, 1)).Wait(4).Release();
        player.Crossed().WaitUntil(() => !player.SeesCross, "the restart").Frames(2);

        Assert.Equal(before, Cones());
    }
}
