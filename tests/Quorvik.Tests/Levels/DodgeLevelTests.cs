/*
 * Plays the dodging levels with a finger on the character's handle and compares where things are
 * before and after a move, a hit or a restart. Handles and the finger are in screen units while
 * the enemies are bodies in the world, so positions go through the camera before they are
 * compared. Where a test needs a hit or a meal, it waits for a body to appear and sets it on the
 * character instead of steering there.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>Things flying in from the edges, snowballs and an endless road to dodge.</summary>
public class DodgeLevelTests
{
    /// <summary>One who keeps watching and steps out of the way wins without the shield, in all but the odd game.</summary>
    [Fact]
    public void APlayerWhoWatchesTheSnowballsMostlyOutlastsThemWithoutTheShield() =>
        Assert.InRange(Enumerable.Range(0, 8).Count(DodgesForTenSeconds), 6, 8);

    /// <summary>
    /// Plays one game with the given seed and tells whether it ended in a tick. A cross, or 700
    /// frames without either, counts as lost.
    /// </summary>
    static bool DodgesForTenSeconds(int seed)
    {
        using var player = new Player("188", seed);
        var (home, camera) = (player.Where("penguin-handle"), Device.Scene.Camera);
        var sky = Device.Scene.World.Find("winter-sky")!.Bounds;
        // The penguin's spots are kept 110 inside the edges of the sky, so that the forecast below
        // does not count on running out of the scene.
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
            // Tries standing still and eight directions 45 degrees apart. Each is scored by the
            // closest any ball comes in twelve moments a twelfth of a second apart, while the
            // penguin runs at 1600 a second for the first quarter and then stands. A tenth of the
            // distance from home is taken off, so 400 away costs 40 and he drifts back when
            // nothing threatens. Without balls the score starts at 999, and that pull alone
            // decides.
            var way = Enumerable.Range(0, 9).Select(k => k == 0 ? Vec2.Zero : new Vec2(1, 0).Rotated(k * 45))
                .MaxBy(way => balls.Select(ball => Enumerable.Range(0, 12).Min(t =>
                        Vec2.Distance(Within(now + way * (1600 * Math.Min(t / 12f, 0.25f))), ball.From + ball.Speed * (t / 12f))))
                    .DefaultIfEmpty(999).Min() - Vec2.Distance(Within(now + way * 400), home) * 0.1f);
            // One step of 26 is taken and the choice is made afresh in the next frame, as the
            // balls will have moved.
            at = now + way * 26;
            player.Phone.MouseMove(at);
            player.Frames(1);
        }
        return player.SeesTick;
    }

    [Fact]
    public void AHitPenguinStartsAgainFromTheBeginning()
    {
        using var player = new Player("188");
        var (home, wordHome) = (player.Where("penguin-handle"), player.Where("shield"));
        // Dropped below the penguin, the shield goes back to its own place.
        player.Drag("shield", home + (0, -400)).Wait(0.5f);
        Assert.Equal(wordHome, player.Where("shield"));

        // The finger stays down until the hit, and the restart must then undo everything: the
        // penguin's place, the count, the shield and the snowballs in flight.
        player.Press("penguin-handle").MoveBy((150, -150)).Crossed().Release().Wait(0.5f);
        Assert.Equal(home, player.Where("penguin-handle"));
        Assert.True(player.Visible().OfType<Label>().Any(label => label.Text == "0") && player.Sees("shield"));
        Assert.DoesNotContain(Device.Scene.World.Descendants(), node => node.Name == "enemy-snowball" && node.ActiveInScene);
    }

    [Fact]
    public void TheCarKeepsItsDistanceFromAFingerPutDownAnywhere()
    {
        using var player = Start("256");
        var car = player.Find("car-from-above-red");
        var start = car.Position;
        // The finger lands 300 to the right of the car and 200 above it, yet the car moves by just
        // the 60 that the finger moves. A second press elsewhere adds its 40 to that, with no jump
        // to the finger.
        player.Press(start + (300, 200)).MoveBy((60, 0)).Frames(2);
        Assert.Equal(start + (60, 0), car.Position);

        player.Release().Press(start + (-100, -150)).MoveBy((0, 40)).Frames(2);
        Assert.Equal(start + (60, 40), car.Position);
        player.Release();
    }

    /// <summary>Pulled down, the car stops with all of it on the road, above the hint button; only the top lets it go.</summary>
    [Fact]
    public void TheCarPulledDownStaysOnTheRoadAboveTheHintButton()
    {
        using var player = Start("256");
        var car = player.Find("car-from-above-red");
        // The finger goes 200 below the hint button, well past where the car may follow. Its drawn
        // outline is measured, not its centre, with 1 unit of tolerance.
        player.Press(car).MoveTo(player.Where("hint") + (0, -200), 4000).Frames(2);
        var drawn = LevelBase.Drawn(car)!.Value;
        Assert.True(drawn.Min.Y >= LevelManager._Instance.levelBase!.SceneFrame.Min.Y - 1, $"the car reaches down to {drawn.Min.Y}");
        Assert.False(drawn.Overlaps(player.Find("hint").Bounds));
        player.Release();
    }

    [Fact]
    public void ACrashPutsTheRoadAndItsConesBack()
    {
        using var player = Start("256");
        // The road runs from the start, so the cones are compared with the lowest one: their lanes, and how far apart they ride.
        Vec2[] Cones()
        {
            var cones = player.All("block").Select(cone => cone.Position).OrderBy(at => at.Y).ToList();
            return [.. cones.Select(at => new Vec2(at.X, MathF.Round(at.Y - cones[0].Y, 1)))];
        }
        var before = Cones();

        // A move of 1 takes hold of the car without steering it, and four seconds on the running
        // road bring the crash.
        player.Press(player.Find("car-from-above-red")).MoveBy((0, 1)).Wait(4).Release();
        player.Crossed().WaitUntil(() => !player.SeesCross, "the restart").Frames(2);

        Assert.Equal(before, Cones());
    }

    /// <summary>
    /// Bodies that are in the scene tree but switched off are left out, so an enemy that has been
    /// put away does not count.
    /// </summary>
    static List<BallController> Bodies(string name) =>
        [.. Device.Scene.World.Descendants().OfType<BallController>().Where(body => body.Name == name && body.ActiveInScene)];

    [Theory]
    [InlineData("285", "car-handle", "enemy-car")]
    [InlineData("290", "ladybird-handle", "enemy-football")]
    public void AnEnemyJustPoppedUpOnTheEdgeIsNotCountedAndAimsWhereTheCharacterWas(string level, string handle, string enemy)
    {
        using var player = new Player(level);
        player.WaitUntil(() => Bodies(enemy).Count > 0, "an enemy", 3);
        // Where the enemy appears and where the character is at that moment are noted before the
        // handle moves by (150, 150). The launch must still point at the old spot; unit vectors
        // 0.01 apart differ by about half a degree.
        var body = Bodies(enemy)[0];
        var (from, aim) = (body.Position, Device.Scene.Camera.ScreenToWorld(player.Where(handle)));
        player.Press(player.Where(handle)).MoveBy((150, 150), 4000);
        player.WaitUntil(() => body.Body!.Velocity != Vec2.Zero, "the launch", 2);
        Assert.True(Shows(player, "0"));
        Assert.Equal(0, Vec2.Distance(body.Body!.Velocity.Normalized, (aim - from).Normalized), 0.01f);
    }

    [Fact]
    public void SugarMakesTheLadybirdBiggerUntilAHitStartsItOver()
    {
        using var player = new Player("290");
        var ladybird = Device.Scene.World.Find("ladybird")!;
        for (int eaten = 1; eaten <= 2; eaten++)
        {
            // A cube grows as it appears, so the test waits for one at full size before setting it
            // on the ladybird. Each one adds 0.3 to her scale: 1.3, then 1.6.
            player.WaitUntil(() => Bodies("energy-sugar").Any(cube => cube.Scale.X > 0.99f), "a sugar cube", 3);
            Bodies("energy-sugar").First(cube => cube.Scale.X > 0.99f).Position = ladybird.Position;
            player.Wait(1);
            Assert.Equal(1 + 0.3f * eaten, ladybird.Scale.X, 0.01f);
        }
        player.WaitUntil(() => Bodies("enemy-football").Any(ball => ball.Scale.X > 0.99f), "a football", 3);
        Bodies("enemy-football").First(ball => ball.Scale.X > 0.99f).Position = ladybird.Position;
        // The restart, a second after the hit, shrinks her at once and puts every football away; new ones come from then on.
        player.Crossed().WaitUntil(() => ladybird.Scale.X == 1, "the restart", 2);
        Assert.Empty(Bodies("enemy-football"));
        Assert.True(Shows(player, "0"));
    }

    [Fact]
    public void AHitFishIsSeenStunnedForItsSecondAndThenFollowsTheFingerStillDown()
    {
        using var player = new Player("game99_10");
        var goldfish = Device.Scene.World.Find("goldfish")!;
        player.Press(player.Where("goldfish-handle"));
        player.WaitUntil(() => Bodies("enemy-starfish").Any(star => star.Scale.X > 0.99f), "a starfish", 3);
        // The finger pressed on the handle above is not lifted in this test, so the stun and the
        // restart both happen under it.
        Bodies("enemy-starfish").First(star => star.Scale.X > 0.99f).Position = goldfish.Position;
        player.WaitUntil(() => player.SeesCross, "the hit", 1);
        Assert.True(player.Sees("dizzy-star"));

        player.WaitUntil(() => !player.SeesCross, "the restart").Wait(1.1f);
        Assert.False(player.Sees("dizzy-star"));
        var before = player.Where("goldfish-handle");
        // No new press comes first: the fish must take up the old finger from where it now is and
        // move by the same 120.
        player.MoveBy((120, 0), 2000).Frames(2);
        Assert.Equal(before.X + 120, player.Where("goldfish-handle").X, 1f);
    }
}
