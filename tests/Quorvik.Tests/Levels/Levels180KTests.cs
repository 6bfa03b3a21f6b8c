/*
 * Tests hint payment, spinning, pouring, throwing and dodging in five levels. Besides the
 * simulated player, several tests reach into the game's singletons or the scene's world, because
 * the state they check isn't all among the nodes the player handles. Two helpers carry the heavier
 * work: DodgesForTenSeconds plays a whole game by planning its moves frame by frame, and MostTurn
 * watches a node during an action. VideoHost stands in for the host that answers questions about
 * adverts.
 */
namespace Quorvik.Tests.Levels;

public class Levels180KTests
{
    /// <summary>
    /// The pairs are the hint steps before and after the video. None becomes one, but one stays one
    /// and three stay three, so the reward lifts the status to at least 1 and doesn't add to it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void TheWheelsVideoPaysForOneHintStepAndTakesNoneBack(int paid, int expected)
    {
        using var player = new Player(new PlayerSetup { Level = "221", Host = () => new VideoHost() });
        GameManager._Instance.UpdateLvTipStatus("221", paid);

        player.Wait(1).Click("tip_gettip");
        // Reports the reward by hand, as no real video is played. It must follow the click on the
        // tip button, which is what asks for the video.
        Callback._Instance.OnReward("");

        player.WaitFor("HelpPanel");
        Assert.Equal(expected, GameManager._Instance.GetLvTipsStatus("221"));
    }

    [Fact]
    public void AWheelGrabbedMidSpinStopsWhereItIsAndEarnsNoCross()
    {
        using var player = new Player("221");
        player.Click("level_begin").Wait(0.5f).Press("prize-wheel-teddy");
        // The angle is read straight after the press. Three seconds later it may differ by half a
        // degree at most, so a wheel that coasts on under the finger fails.
        float held = player.Find("prize-wheel-teddy").Rotation;
        player.Wait(3).Expect(!player.SeesCross, "a stopped spin crossed");
        Assert.Equal(held, player.Find("prize-wheel-teddy").Rotation, 0.5f);
    }

    [Fact]
    public void ASpillStopsThePouringThatReachedTheGlassBeforeItsCross()
    {
        using var player = new Player("205");
        // A point 150 to the right of the glass and 340 above it, where the tilted jug's stream is
        // expected to start.
        var overGlass = player.Where("1") + (150, 340);
        player.Press("0").KeyDown(Key.Shift);
        player.Phone.Wheel(3);
        // The frames before the move let the wheel's turn take effect. The two after it are enough
        // for the stream to start, which the next assert confirms before anything is spilt.
        player.Frames(20).KeyUp(Key.Shift).MoveTo(overGlass, 4000).Frames(2);
        Assert.True(player.Find("water-pouring-stream").ActiveInScene);

        player.Release().Crossed().Wait(2.5f);
        Assert.False(player.SeesTick);
        Assert.False(player.Sees("water-pouring-stream"));
        Assert.Equal(0, player.Find("0").Rotation);
    }

    [Theory]
    [InlineData(114.1f)]
    [InlineData(65.9f)]
    [InlineData(90)]
    public void AThrowIsJudgedOnceWhereverItMeetsTheWall(float heading)
    {
        using var player = new Player("184");
        var ball = player.Where("ball-handle");
        player.Press(ball + (0, 50)).MoveTo(ball + (0, 250));
        // Swings the held ball along an arc of radius 250 in ten steps. For 114.1 the whole turn
        // is 24.1 degrees, or 2.41 a step; for 90 the target stays the same and the ball isn't
        // swung at all.
        for (int step = 1; step <= 10; step++)
            player.MoveTo(ball + new Vec2(0, 250).Rotated((heading - 90) * step / 10), 900);
        player.Release();
        player.WaitUntil(() => player.SeesCross, "a cross", 5).Wait(0.3f);
        // Crosses are counted by visibility, since the list may also hold ones that aren't
        // showing. A throw judged twice would give two.
        Assert.Equal(1, ResultController._Instance.falseList.Count(cross => cross.Alpha > 0));
    }

    /// <summary>One who keeps watching and steps out of the way wins without the shield, in all but the odd game.</summary>
    [Fact]
    public void APlayerWhoWatchesTheSnowballsMostlyOutlastsThemWithoutTheShield() =>
        Assert.InRange(Enumerable.Range(0, 8).Count(DodgesForTenSeconds), 6, 8);

    /// <summary>
    /// Plays one game and returns whether it was won. The loop ends at the first mark or after 700
    /// frames, and running out of frames counts as a loss.
    /// </summary>
    static bool DodgesForTenSeconds(int seed)
    {
        using var player = new Player("188", seed);
        var (home, camera) = (player.Where("penguin-handle"), Device.Scene.Camera);
        var sky = Device.Scene.World.Find("winter-sky")!.Bounds;
        // The sky's corners in screen pixels, drawn in by 110 on all sides, so that planned spots
        // keep clear of the edge.
        var (low, high) = (camera.WorldToScreen(sky.Min) + Vec2.One * 110, camera.WorldToScreen(sky.Max) - Vec2.One * 110);
        Vec2 Within(Vec2 spot) => (Math.Clamp(spot.X, low.X, high.X), Math.Clamp(spot.Y, low.Y, high.Y));
        var at = home;
        player.Press(at);
        for (int frame = 0; frame < 700 && !player.SeesTick && !player.SeesCross; frame++)
        {
            var balls = Device.Scene.World.Descendants().OfType<BallController>()
                .Where(ball => ball.Name == "enemy-snowball" && ball.ActiveInScene)
                .Select(ball => (From: camera.WorldToScreen(ball.Position), Speed: ball.Body!.Velocity * camera.PixelsPerUnit)).ToList();
            // Of a few ways to run for a quarter of a second, take the one that keeps farthest from the snowballs.
            var now = player.Where("penguin-handle");
            // Way 0 is standing still and 1 to 8 are directions 45 degrees apart. A way scores its
            // smallest distance to a snowball over twelve moments within a second, the run itself
            // stopping after 0.25 s, or 400 pixels. A tenth of the distance from home is taken
            // off, so 100 pixels farther out costs 10. With no snowballs the 999 is equal for all
            // ways and the pull towards home decides.
            var way = Enumerable.Range(0, 9).Select(k => k == 0 ? Vec2.Zero : new Vec2(1, 0).Rotated(k * 45))
                .MaxBy(way => balls.Select(ball => Enumerable.Range(0, 12).Min(t =>
                        Vec2.Distance(Within(now + way * (1600 * Math.Min(t / 12f, 0.25f))), ball.From + ball.Speed * (t / 12f))))
                    .DefaultIfEmpty(999).Min() - Vec2.Distance(Within(now + way * 400), home) * 0.1f);
            // Only a short step is taken before planning again, and it starts from where the
            // penguin really is, not from the last mouse position.
            at = now + way * 26;
            player.Phone.MouseMove(at);
            player.Frames(1);
        }
        return player.SeesTick;
    }

    /// <summary>
    /// The numbers are taps before and after a pause of 0.6 s. Four and four make eight and still
    /// fail, so the pause has to start the count again.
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
    public void APinchResizesTheBallWithinItsBoundsAndNeverThrowsIt()
    {
        using var player = new Player("184");
        var (handle, ball) = (player.Find("ball-handle"), Device.Scene.World.Find("ball")!);
        var start = ball.Position;
        // Ten notches up must stop at scale 2 and twenty down at 0.3. The handle and the ball are
        // separate nodes, so both are checked for the same scale.
        player.Wheel(handle, 10).Wait(1);
        Assert.Equal((2, 2, start), (handle.Scale.X, ball.Scale.X, ball.Position));

        player.Wheel(handle, -20).Wait(1);
        Assert.Equal((0.3f, 0.3f, start), (handle.Scale.X, ball.Scale.X, ball.Position));
        // An ordinary click does move the ball, which shows that it stood still before because of
        // the pinch rule and not because it couldn't be thrown.
        player.Click(handle).Wait(0.3f);
        Assert.NotEqual(start, ball.Position);
    }

    [Fact]
    public void AHitPenguinStartsAgainFromTheBeginning()
    {
        using var player = new Player("188");
        var (home, wordHome) = (player.Where("penguin-handle"), player.Where("shield"));
        player.Drag("shield", home + (0, -400)).Wait(0.5f);
        Assert.Equal(wordHome, player.Where("shield"));

        // The cross comes while the finger is still down, so the restart has to bring the penguin
        // home even though it was being dragged.
        player.Press("penguin-handle").MoveBy((150, -150)).Crossed().Release().Wait(0.5f);
        Assert.Equal(home, player.Where("penguin-handle"));
        Assert.True(player.Visible().OfType<Label>().Any(label => label.Text == "0") && player.Sees("shield"));
        Assert.DoesNotContain(Device.Scene.World.Descendants(), node => node.Name == "enemy-snowball" && node.ActiveInScene);
    }

    sealed class VideoHost : ISdkHost
    {
        /// <summary>
        /// Answers true to the first two questions whatever their arguments, and to isEnabled only
        /// for this one name. Any other call gets false, never null.
        /// </summary>
        public object? Call(string method, params object[] arguments) =>
            (method, arguments) is ("hasRewardAd" or "isIncludeAd", _) or ("isEnabled", ["incentive_ad_2"]);
    }

    /// <summary>How far a node turns while the player does something, either way round.</summary>
    static float MostTurn(Player player, Node node, Action act)
    {
        float most = 0;
        void Look() => most = Math.Max(most, Math.Abs(Angles.Between(node.Rotation, 0)));
        // Looks after the steps taken during the action. Comparing only the start with the end
        // would miss a rock that has already swung back.
        player.Stepped += Look;
        act();
        player.Stepped -= Look;
        return most;
    }

    [Fact]
    public void TheJugTakenUpWithOneFingerRocksShortOfPouring()
    {
        using var player = new Player("205");
        var jug = player.Wait(0.5f).Find("0");
        // The peak during the hold has to be a visible rock of 3 to 10 degrees, while the jug must
        // be level again by the end of it.
        float rock = MostTurn(player, jug, () => player.Press(jug).Wait(0.6f));
        Assert.InRange(rock, 3, 10);
        Assert.Equal(0, jug.Rotation, 0.5f);
    }
}
