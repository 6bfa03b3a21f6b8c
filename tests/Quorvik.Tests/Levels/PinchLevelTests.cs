/*
 * Zooms pictures with Player.Wheel, where positive notches enlarge and negative ones shrink, and
 * checks the scale, the marks and what appears or moves. A test opens its own Player on a level
 * and reads positions or nodes before it acts, so that it can tell later what stayed put. Several
 * tests wheel far past a limit on purpose, to show that the scale stops there. Others depend on
 * timing, with waits placed just before and just after the moment something should happen.
 */
namespace Quorvik.Tests.Levels;

/// <summary>Pictures pinched bigger or smaller until the answer shows or fits.</summary>
public class PinchLevelTests
{
    [Fact]
    public void DiaryPinchedSmallAgainHidesItsWords()
    {
        using var player = new Player("126_pop");
        player.Wheel("diary writing", 4).Expect(player.SeesText("Quorvik"), "the words did not show").Wheel("diary writing", -3);
        Assert.False(player.SeesText("Quorvik"));

        // With the words hidden a click is wrong. Three notches more bring the zoom back to 4 - 3
        // + 3 = 4, and the same click then wins.
        player.Click("diary writing").Crossed().Wheel("diary writing", 3).Click("diary writing").Won();
    }

    /// <summary>
    /// The first two headings lean 24.1 degrees to either side of straight up, which is 90.
    /// </summary>
    [Theory]
    [InlineData(114.1f)]
    [InlineData(65.9f)]
    [InlineData(90)]
    public void AThrowIsJudgedOnceWhereverItMeetsTheWall(float heading)
    {
        using var player = new Player("184");
        var ball = player.Where("ball-handle");
        player.Press(ball + (0, 50)).MoveTo(ball + (0, 250));
        // The finger swings from straight above the ball to the heading in ten equal steps, 2.41
        // degrees each for 114.1. It is let go right after the last fast move, so the ball is
        // thrown that way.
        for (int step = 1; step <= 10; step++)
            player.MoveTo(ball + new Vec2(0, 250).Rotated((heading - 90) * step / 10), 900);
        player.Release();
        player.WaitUntil(() => player.SeesCross, "a cross", 5).Wait(0.3f);
        // Counting the crosses that can be seen catches a throw judged twice, which SeesCross
        // alone would not.
        Assert.Equal(1, ResultController._Instance.falseList.Count(cross => cross.Alpha > 0));
    }

    [Fact]
    public void APinchResizesTheBallWithinItsBoundsAndNeverThrowsIt()
    {
        using var player = new Player("184");
        // The handle that is pinched and the ball in the world are separate nodes, so both scales
        // are checked to show that they change together.
        var (handle, ball) = (player.Find("ball-handle"), Device.Scene.World.Find("ball")!);
        var start = ball.Position;
        player.Wheel(handle, 10).Wait(1);
        Assert.Equal((2, 2, start), (handle.Scale.X, ball.Scale.X, ball.Position));

        player.Wheel(handle, -20).Wait(1);
        Assert.Equal((0.3f, 0.3f, start), (handle.Scale.X, ball.Scale.X, ball.Position));
        // A plain click does move the ball, so its staying put during the pinches was no accident.
        player.Click(handle).Wait(0.3f);
        Assert.NotEqual(start, ball.Position);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(-3, true)]
    public void TheBallComesOutUpsideDownOnlyOncePinchedSmall(int notches, bool wins)
    {
        using var player = new Player("235");
        float bottom = player.Where("fetch-ball").Y;
        // The ball must rest where it is for two seconds, so that its later rise can be put down
        // to the key.
        player.Wait(2);
        Assert.Equal(bottom, player.Where("fetch-ball").Y, 1);

        if (notches != 0)
            player.Wheel("fetch-ball", notches);
        // F turns things over. In each case the ball ends more than 300 higher, but the tick comes
        // only when it was pinched three notches smaller first.
        player.Tap(Key.F).Wait(3);
        Assert.Equal(wins, player.SeesTick);
        Assert.True(player.Where("fetch-ball").Y > bottom + 300, "the ball did not fall to the top");
    }

    [Fact]
    public void TheChickHiddenJustBeforeTheCountEndsWinsAndThePuppyStaysPut()
    {
        using var player = new Player("255");
        var puppy = player.Where("1");
        // The chick is held for 2.4 seconds and then moved fast, so that it reaches the basket
        // late in the count but before its end.
        player.Press("0").Wait(2.4f).MoveTo("wicker-basket-upturned", 4000).Release().Won();
        Assert.Equal(puppy, player.Where("1"));
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void AtThreeThePuppyComesAndEverythingStartsOverAtHome()
    {
        using var player = new Player("255");
        var (chick, puppy) = (player.Where("0"), player.Where("1"));
        player.Drag("0", "glass-vase-clear").Crossed().Wheel("round-bush", 3).Wait(0.2f);
        // The wait is for the puppy to leave its place. Without it the check of its position after
        // the restart would also pass had it never moved.
        player.WaitUntil(() => player.Where("1") != puppy, "the puppy to set off", 3);
        player.Crossed().WaitUntil(() => !player.SeesCross, "the restart").Wait(0.1f);
        Assert.Equal((chick, puppy), (player.Where("0"), player.Where("1")));
        Assert.Equal(1, player.Find("round-bush").Scale.X);
        Assert.True(player.SeesText("1"), "the count did not start again");
    }

    [Theory]
    [InlineData("255", "round-bush", 250, -150)]
    [InlineData("257", "sun", 300, -200)]
    public void APinchStaysBetweenOneAndTwoAndEndsWithoutACross(string level, string picture, float toGroundX, float toGroundY)
    {
        using var player = new Player(level);
        // Eighty notches up and sixty down overshoot the range, so the scale must stop at exactly
        // 2 and then at exactly 1.
        player.Wheel(picture, 80).Wait(0.1f);
        Assert.Equal(2, player.Find(picture).Scale.X);
        Assert.False(player.SeesCross);
        player.Wheel(picture, -60).Wait(0.1f);
        Assert.Equal(1, player.Find(picture).Scale.X);
        // The same gesture over the ground beside the picture must not resize it.
        player.Wheel(player.Where(picture) + (toGroundX, toGroundY), 10).Wait(0.1f);
        Assert.Equal(1, player.Find(picture).Scale.X);
    }

    [Fact]
    public void TheHenBesideTheEggIsCrossedAndOnItTheChickHatchesBeforeTheTick()
    {
        using var player = new Player("257");
        // A drop 260 to the left of the egg is a miss, and its cross is waited out before she is
        // dragged again.
        player.Drag("1", player.Where("hen-egg-whole") + (-260, 0)).Crossed().Wait(0.7f);
        // She is let go right on the egg, so she sits at once.
        player.Drag("1", "hen-egg-whole").Wait(0.8f);
        Assert.False(player.Sees("chick-peeping"), "the egg hatched too soon");
        // The chick must show between 0.8 and about 1.15 seconds after the drop, while the tick is
        // still to come.
        player.Wait(0.35f).Expect(player.Sees("chick-peeping"), "no chick").Expect(!player.SeesTick, "the tick came before she walked off");
        player.Won();
    }
}
