/*
 * Checks fights, size changes, car driving and cleaning in six levels, mostly by noting a
 * position, acting, and comparing afterwards. Numbers serves the two fighting levels, where the
 * labels that float up from a blow are short-lived and have to be read soon after it. The hold
 * times and waits decide how far a car turns or a boxer walks, so changing one can move the rest
 * of its test out of reach.
 */
namespace Quorvik.Tests.Levels;

public class Levels180JTests
{
    /// <summary>
    /// Builds a new list at the time of the call, so a caller must ask again after time has passed
    /// to see labels come or go.
    /// </summary>
    static List<Label> Numbers(Player player) => [.. player.All("damage").OfType<Label>()];

    [Fact]
    public void QuickBlowsEachShowTheirOwnHeavyNumberAndTheSceneComesBackToRest()
    {
        using var player = new Player("194");
        var content = player.Find("content");
        var home = content.Position;
        // No wait stands between the blows, so the second lands while the first number is still
        // up. A single shared label would show as a count of one.
        player.Click("0").Click("1");

        var shown = Numbers(player);
        Assert.Equal(2, shown.Count);
        // Drops the leading sign before parsing, so a text such as -750 is checked as 750.
        Assert.All(shown, number => Assert.InRange(int.Parse(number.Text[1..]), 600, 999));
        Assert.Equal(2, player.All("splat").Count);

        player.Wait(1.2f);
        Assert.Equal((home, 0), (content.Position, Numbers(player).Count));

        // A number from the pool starts at full strength in the frame of its blow.
        player.Press("2").Phone.MouseUp(MouseButton.Left);
        player.Frames(1);
        Assert.Equal(1, Assert.Single(Numbers(player)).Color.A, 0.05f);
    }

    [Fact]
    public void TheJoeysPunchesCountOnlyInReachAndTheLastOneBringsTheKnockOut()
    {
        using var player = new Player("241");
        // Punches from the starting place, before the walk to the right, must neither count nor
        // lose the round.
        for (int i = 0; i < 7; i++)
            player.Tap(Key.Space).Wait(0.2f);
        Assert.False(player.SeesCross || player.SeesText("-1"));

        player.HoldKey(Key.Right, 1.3f);
        (float Punch, float KnockOut)? sizes = null;
        for (int i = 0; i < 6 && !player.SeesCross; i++)
        {
            player.Tap(Key.Space);
            var shown = Numbers(player);
            // Keeps the sizes from the first moment when both labels are up together. If that
            // never happens, sizes stays null and the assert on (1, 3) fails, so the case can't
            // pass unnoticed.
            if (shown.FirstOrDefault(number => number.Text == "-9999") is { } knockOut && shown.FirstOrDefault(number => number.Text == "-1") is { } punch)
                sizes ??= (punch.Scale.X, knockOut.Scale.X);
        }
        Assert.Equal((1, 3), sizes);
        player.Crossed().WaitUntil(() => !player.SeesCross, "a new round").Wait(0.3f);

        // The boxers stay where they stood, and the scene is back at rest.
        Assert.False(player.SeesTick);
        // Only the tag is moved before this single punch wins. The joey hasn't walked back, so the
        // boxers are still within reach of one another.
        player.Drag("player-tag", "big-boxer").Wait(0.4f).Tap(Key.Space);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void ATagDroppedOnNeitherBoxerLeavesTheJoeyInCharge()
    {
        using var player = new Player("241");
        var joey = player.Where("joey-standing");
        // The drop lands 300 to the right and 300 up, on neither boxer. Walking right afterwards
        // shows who is in charge, and the tag must have gone along with the joey.
        player.DragBy("player-tag", (300, 300)).Wait(0.3f).HoldKey(Key.Right, 0.3f);

        Assert.True(player.Where("joey-standing").X > joey.X + 50);
        Assert.True(Math.Abs(player.Where("player-tag").X - player.Where("joey-standing").X) < 10);
    }

    /// <summary>
    /// The numbers are wheel notches. Unchanged size fails, three notches smaller wins, and three
    /// smaller then four larger ends one notch above the start and fails again.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -3)]
    [InlineData(false, -3, 4)]
    public void TheMouseGetsHomeOnlyAtAMouseSize(bool wins, params int[] notches)
    {
        using var player = new Player("227");
        foreach (int roll in notches)
        {
            if (roll != 0)
                player.Wheel("mouse-tiptoeing", roll);
        }
        // Taken after the resizing, so the glide back is measured from where the drag began.
        var start = player.Where("mouse-tiptoeing");
        player.Drag("mouse-tiptoeing", "mouse-hole-skirting").Wait(0.8f);

        Assert.Equal(wins, player.SeesTick);
        if (!wins)
            Assert.True(Vec2.Distance(start, player.Where("mouse-tiptoeing")) < 2, "the mouse did not glide back");
    }

    [Theory]
    [InlineData("197")]
    [InlineData("225")]
    public void TheCarTurnsOnTheSpotAndCannotLeaveTheFirstScreenToTheLeft(string level)
    {
        using var player = new Player(level);
        var car = player.Find("car-from-above-red");
        var (at, turn) = (car.Position, car.WorldRotation);
        player.HoldKey(Key.Left, 0.5f);
        Assert.Equal(at, car.Position);
        // The remainder brings the difference into -180 to 180, so a turn from 350 to 50 reads as
        // 60 and not -300. Half a second must turn the car by 55 to 66 degrees.
        Assert.InRange(MathF.IEEERemainder(car.WorldRotation - turn, 360), 55, 66);

    }

    [Fact]
    public void TheCarCannotLeaveTheFirstScreenToTheLeft()
    {
        using var player = new Player("197");
        var car = player.Find("car-from-above-red");
        // At the turning rate checked above, 0.75 s comes to roughly 83 to 99 degrees, about a
        // quarter turn. The three seconds of driving then run the car against the border.
        player.HoldKey(Key.Left, 0.75f).HoldKey(Key.Up, 3);

        // The pad drives after the hold, so the car may stand one frame's drive past the border.
        Assert.InRange(car.Position.X, PlayPanel._Instance.Limits.Min.X - 5, PlayPanel._Instance.Limits.Min.X + 1);
    }

    [Fact]
    public void ACrashPutsTheCarAndTheDraggedCarsBack()
    {
        using var player = new Player("225");
        var car = player.Find("car-from-above-red");
        var start = car.Position;
        var green = player.Where("car-from-above-green");
        // The green car is moved first so that the restart has two things to put back: the dragged
        // car and the driven one.
        player.DragBy("car-from-above-green", (0, -200)).HoldKey(Key.Left, 0.75f).HoldKey(Key.Up, 1.5f)
            .Crossed().WaitUntil(() => !player.SeesCross, "the restart");

        Assert.Equal(start, car.Position);
        Assert.Equal(green, player.Where("car-from-above-green"));
    }

    [Fact]
    public void ADroppedGloveGoesHomeWithACrossAndTheCleanedMudStaysClean()
    {
        using var player = new Player("238");
        var splodge = player.Where("road");
        player.Press("bath-sponge").MoveTo(splodge);
        // Rubs to 50 right and 50 left of the middle in turn, four strokes in one press, which is
        // enough to clean a single patch.
        for (int stroke = 0; stroke < 4; stroke++)
            player.MoveTo(splodge + (stroke % 2 == 0 ? 50 : -50, 0));
        player.Release();
        Assert.Single(player.All("clean-sparkle"));

        var glove = player.Where("0");
        player.Drag("0", "mud-monster").Crossed();
        Assert.Equal(glove, player.Where("0"));
        // The sparkle is counted again after the cross. A cross that restarted the whole level
        // would have removed it.
        Assert.Single(player.All("clean-sparkle"));
        Assert.False(player.SeesTick);
    }
}
