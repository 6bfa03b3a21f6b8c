/*
 * Plays levels that answer to the phone's movement, its charger and its volume keys, with some
 * played by touch alone. The Player turns keyboard keys into those signals: Space shakes or swings
 * the phone, the arrows tilt it, F turns it over and back, C plugs and unplugs it, and plus and
 * minus are the volume keys. Tests hold a key for a set time or number of frames, so how long it
 * is down decides how many shakes or how much tilt the level gets. They then check the tick, the
 * cross or the pieces, often once before the deciding moment and once after it.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

public class SensorLevelTests
{
    /// <summary>The shakes before the last are seen to work: what is shaken rattles, or the milk sloshes, long before anything changes.</summary>
    [Theory]
    [InlineData("49", "cream-jar")]
    [InlineData("65", "lion-soaked")]
    [InlineData("82", "globe-desert")]
    [InlineData("99", "hippo-toothache")]
    [InlineData("95", "milk")]
    [InlineData("88", "pear-tree-with-nest")]
    [InlineData("89_pop_cola", "elf-with-sugar-shaker")]
    public void EachShakeBeforeTheLastShows(string level, string shaken)
    {
        using var player = new Player(level);
        // The half second lets the level come to rest first, so that the place noted next is the
        // true resting place.
        var thing = player.Wait(0.5f).Find(shaken);
        var rest = thing.Bounds.Centre;
        float most = 0;
        player.KeyDown(Key.Space);
        // Shift and turn are added together, so a thing may answer in either way: moved by 3 and
        // turned by 2 makes 5, which is over the 4 asked for below. Twenty frames of shaking are
        // too few to decide the level.
        for (int frame = 0; frame < 20; frame++)
            most = Math.Max(most, Vec2.Distance(player.Frames(1).Where(thing), rest) + Math.Abs(thing.Rotation));
        player.KeyUp(Key.Space).Wait(1);

        Assert.True(most > 4, $"the {shaken} took no notice of the shaking");
        Assert.False(player.SeesTick);
        // After a second without shaking, both place and angle must be exactly what they were, so
        // the rattle leaves no drift behind.
        Assert.Equal(rest, player.Where(thing));
        Assert.Equal(0, thing.Rotation);
    }

    /// <summary>Each change of side before the last sways the cub in his cradle, wider each time, before anything is decided.</summary>
    [Fact]
    public void EachRockBeforeTheLastShows()
    {
        const string rocked = "cub";
        using var player = new Player("90");
        var thing = player.Wait(0.5f).Find(rocked);
        float most = 0;
        // Up and then Down rocks the cradle to one side and the other, which is still short of
        // what decides the level.
        foreach (var key in (Key[])[Key.Up, Key.Down])
        {
            player.KeyDown(key);
            for (int frame = 0; frame < 20; frame++)
                most = Math.Max(most, Math.Abs(player.Frames(1).Find(rocked).Rotation));
            player.KeyUp(key);
        }
        player.Wait(1);

        Assert.True(most > 3, $"the {rocked} took no notice of the rocking");
        // The node found at the start is read here, once the sway has had a second to die down.
        Assert.Equal(0, thing.Rotation);
        Assert.False(player.SeesTick);
    }

    /// <summary>The cradle rolled all the way toward the top or the bottom, swaying as it is rocked, stays on the floor in the scene.</summary>
    [Fact]
    public void TheRockedCradleRollsNoFurtherThanTheScene()
    {
        using var player = new Player("90");
        var cradle = player.Wait(0.5f).Find("cub");
        foreach (var key in (Key[])[Key.Up, Key.Down, Key.Up, Key.Down])
        {
            player.KeyDown(key);
            // Checked at every frame and not just at the end, because a sway can carry a corner
            // outside for a moment while the cradle rolls.
            for (int frame = 0; frame < 20; frame++)
                InScene(player.Frames(1).Find("cub"));
            player.KeyUp(key);
        }
        // The same node at the end shows that the cub was not replaced along the way, so all the
        // frames watched belong to one cradle.
        Assert.Same(cradle, player.Find("cub"));
    }

    /// <summary>The loose lid rattles with its shaker and still comes to rest askew, at the start and after a fresh one.</summary>
    [Fact]
    public void TheSugarShakersLidRattlesWithItAndStaysAskew()
    {
        using var player = new Player("89_pop_cola");
        var lid = player.Find("sugar-shaker-lid");
        // The resting place is taken with the lid already askew, so coming back to it means coming
        // back to the loose position and not to a closed one.
        var rest = player.Wait(0.2f).Where(lid);
        float most = 0;
        player.KeyDown(Key.Space);
        for (int frame = 0; frame < 20; frame++)
            most = Math.Max(most, Vec2.Distance(player.Frames(1).Where(lid), rest));
        player.KeyUp(Key.Space).Wait(6);
        Assert.True(most > 4, "the lid kept still while its shaker was shaken");
        Assert.Equal(rest, player.Where(lid));
        // Upright would be 0; the lid must lie 9 degrees over, give or take half a degree.
        Assert.Equal(9, lid.Rotation, 0.5f);
    }

    [Theory]
    [InlineData("88", "nest", "chicks-tumbled")]
    [InlineData("89_pop_cola", "sugar-shaker-lid", "sugar-avalanche")]
    public void FailedShakeEarnsOneCrossAndCannotBeSaved(string level, string loose, string mishap)
    {
        using var player = new Player(level);
        // The loose piece is tapped and not held, so nothing steadies it when the shaking starts.
        player.Click(loose).KeyDown(Key.Space).WaitUntil(() => player.Sees(mishap), "the mishap", 3);

        // Holding the piece now comes too late. Space is still down, so the shaking goes on for
        // another half second, and even so there must be no tick and no second cross.
        player.Press(loose).Wait(0.5f);
        Assert.False(player.SeesTick);
        Assert.Single(ResultController._Instance.falseList);

        player.KeyUp(Key.Space).Release().NotWon();
        // With shaking and finger both let go the level starts over, and the mishap must have gone
        // with it.
        Assert.False(player.Sees(mishap));
    }

    [Fact]
    public void OnlyTheTenthShakeIsJudgedAndFelt()
    {
        using var player = new Player("88");
        int vibrations = 0;
        Device.Vibrated += () => vibrations++;

        // A second and a half of shaking stays below ten shakes, and 0.15 seconds more brings the
        // tenth. The count therefore lasts over the pause between the two holds, while the nest,
        // pressed in between, is held when the tenth arrives.
        player.HoldKey(Key.Space, 1.5f).Press("nest");
        Assert.Equal((false, 0), (player.SeesTick, vibrations));

        player.HoldKey(Key.Space, 0.15f);
        // One vibration in all: the nine shakes before gave none, and the tenth gives a single one
        // along with the tick.
        Assert.Equal((true, 1), (player.SeesTick, vibrations));
    }

    [Fact]
    public void TippingTooFarStartsTheRockingAgain()
    {
        using var player = new Player("58");
        // Two rocks are made, then the phone is turned over and back, which must wipe them out.
        Rock(Key.Up, Key.Down).Tap(Key.F).Wait(0.5f).Tap(Key.F).Wait(1);
        // Were the first two rocks still counted, the second of these three would make four and
        // win. The level wins one rock later, on the fourth since the phone was turned.
        Rock(Key.Up, Key.Down, Key.Up).NotWon();
        Assert.True(Rock(Key.Down).SeesTick);

        // The running value is ignored because every HoldKey acts on the same player; the fold
        // just plays the keys in order, half a second each, and hands the player back for
        // chaining.
        Player Rock(params Key[] keys) => keys.Aggregate(player, (_, key) => player.HoldKey(key, 0.5f));
    }

    [Fact]
    public void CarrierLetGoBeforeTheTipSlidesAway()
    {
        using var player = new Player("41");
        // The click lets go of the carrier before the tilt begins, so 0.4 seconds to the right are
        // enough for a cross.
        player.Click("pet-carrier").HoldKey(Key.Right, 0.4f).Crossed();
    }

    [Fact]
    public void TurningBackHidesTheWordButNotTheJoey()
    {
        // The two levels are played in blocks of their own, so the first player is disposed before
        // the second begins. The same turn over and back makes the word a wrong answer in one
        // level and leaves the joey a right one in the other.
        using (var player = new Player("37_pop_9"))
            player.Tap(Key.F).Wait(1).Tap(Key.F).Wait(1.5f).ClickText("WOW").Crossed();
        using (var player = new Player("36"))
            player.Tap(Key.F).Wait(1).Tap(Key.F).Wait(1.5f).Click("joey").Won();
    }

    [Fact]
    public void SantasChimneyCountsOnlyOnceHeIsOut()
    {
        using var player = new Player("37_pck");
        var chimney = player.Find("brick-chimney");
        // The same chimney is tapped twice, and just the turn of the phone between the taps
        // changes the answer from wrong to right.
        player.Click(chimney).Crossed().Tap(Key.F).Wait(1).Click(chimney).Won();
    }

    [Fact]
    public void FrogMayLeaveFirstButOnlyTheBellWins()
    {
        using var player = new Player("53");
        // The bell is tapped before the lily pad moves and again after it. The early tap is not
        // remembered as a win; the one at the end is what wins.
        player.Click("tune-bell").Click("tune-drum").DragBy("lily-pad", (240, 0)).NotWon().Click("tune-bell").Won();
    }

    [Fact]
    public void LettingGoOfTheGhostUndoesHisBlush()
    {
        using var player = new Player("96");
        player.Hold("ghost-hand", 2.8f);
        // White is the untinted picture, so nothing of the blush may be left once the hand is let
        // go.
        Assert.Equal(Color.White, ((Picture)player.Find("ghost-shy")).Color);
        // The second hold is as long as the first. Were the time added up, 5.6 seconds would be
        // behind it, yet it must still fall short.
        player.Hold("ghost-hand", 2.8f).NotWon();
    }

    [Fact]
    public void PinwheelNeedsOneUnbrokenSwing()
    {
        using var player = new Player("139");
        // Two swings of 0.3 seconds come to 0.6, more than the 0.5 that wins below, but the gap of
        // 0.1 breaks them apart.
        player.HoldKey(Key.Space, 0.3f).Wait(0.1f).HoldKey(Key.Space, 0.3f).NotWon();

        player.HoldKey(Key.Space, 0.5f).Won();
    }

    /// <summary>A swing short of the whole is seen to make some wind: the sails gust round and come to rest again, unwon.</summary>
    [Fact]
    public void PinwheelGustsRoundInASwingTooShortAndComesToRest()
    {
        using var player = new Player("139");
        var sails = player.Find("pinwheel-sails");
        player.KeyDown(Key.Space).Wait(0.25f);
        // Read while Space is still down, a quarter of a second into the swing, which is too short
        // to win.
        float gusting = sails.Rotation;
        Assert.True(gusting > 5, $"the sails turned only {gusting} degrees in the swing");

        player.KeyUp(Key.Space).Wait(1.5f);
        float settled = sails.Rotation;
        player.Wait(0.5f).NotWon();
        // The sails need not return to their first angle. The same angle half a second apart shows
        // that they have stopped.
        Assert.Equal(settled, sails.Rotation);
    }

    [Fact]
    public void CatIgnoresSwingsWhileStartled()
    {
        using var player = new Player("150");
        // The first swing startles the cat, which lets the worm be put on the hook; the longer
        // swing that follows must then count for nothing.
        player.HoldKey(Key.Space, 0.3f).Drag("worm", "hook").HoldKey(Key.Space, 0.4f).Wait(0.5f);
        Assert.Equal((false, true), (player.SeesTick, player.Sees("worm")));

        // The worm vanishing is the sign that the fish has taken it. From then on a swing of 0.3
        // seconds, shorter than the one ignored above, is enough.
        player.WaitUntil(() => !player.Sees("worm"), "the fish to take the bait").HoldKey(Key.Space, 0.3f).Won();
    }

    // The worm counts wherever it touches the hook, down to the tip of its curve.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, -120f)]
    [InlineData(105f, 20f)]
    public void AWormTouchingTheHookBaitsIt(float dx, float dy)
    {
        using var player = new Player("150");
        var hook = player.Where("fishing-hook-empty");
        // The cat is startled first, since a calm one swats the worm away. The worm is then
        // dropped on the hook's middle, 120 below it, or 105 to the right and 20 up.
        player.HoldKey(Key.Space, 0.3f).Drag("worm", hook + new Vec2(dx, dy)).Wait(0.5f);
        Assert.False(player.SeesCross);

        player.WaitUntil(() => !player.Sees("worm"), "the fish to take the bait").HoldKey(Key.Space, 0.3f).Won();
    }

    [Fact]
    public void AWormOnTheHookOfTheCalmCatIsSwattedAway()
    {
        using var player = new Player("150");
        // Noted before the drag, since the worm must come back to precisely this place after the
        // cross.
        var worm = player.Where("worm");
        player.Drag("worm", "fishing-hook-empty").Crossed().Wait(0.5f);
        Assert.Equal(worm, player.Where("worm"));
    }

    [Fact]
    public void TheKeyFallsOnlyUpsideDownAndStaysWhenThePhoneTurnsBack()
    {
        using var player = new Player("159");
        // A full second of tilting without turning over must not shake the key loose.
        player.Wait(0.5f).KeyDown(Key.Up).Wait(1);
        Assert.False(player.Sees("brass-key"));

        // The phone is upright again when the key is looked for, so a key that went back with the
        // phone would fail.
        player.KeyUp(Key.Up).Tap(Key.F).Wait(1).Tap(Key.F).Wait(1.5f);
        Assert.True(player.Sees("brass-key"));
    }

    [Theory]
    [InlineData(Key.Left, Key.Up)]
    [InlineData(Key.Right, Key.Down)]
    public void However_long_the_tray_is_tilted_the_ball_stays_inside_its_rim(Key sideways, Key along)
    {
        using var player = new Player("243");
        var ball = InWorld("fetch-ball");
        // The rim is found by its shape: of the plain solid pictures in the front scene, it is the
        // narrowest.
        var rim = Device.FrontScene.World.Descendants().OfType<Picture>().Where(picture => picture.Sprite == Sprite.Solid).MinBy(picture => picture.Size.X)!;

        player.KeyDown(sideways).KeyDown(along).Wait(6).KeyUp(along).KeyUp(sideways).Wait(0.5f);

        // The ball leans as it rolls, so its own width, not its upright box, must fit.
        var (centre, half) = (ball.Position, ball.Size.X * ball.Scale.X * RabbitWorld.Scale / 2 - 0.01f);
        // Two opposite corners are enough: an upright rectangle that holds both also holds the
        // whole square between them.
        Assert.True(rim.Bounds.Contains(centre - (half, half)) && rim.Bounds.Contains(centre + (half, half)), $"{centre} left {rim.Bounds}");
    }

    [Fact]
    public void A_phone_laid_flat_stops_the_ball_at_once()
    {
        using var player = new Player("216");
        var ball = InWorld("fetch-ball");

        // Letting go of the key is what lays the phone flat, and the ball, rolling until then,
        // gets 0.3 seconds to stop.
        player.HoldKey(Key.Down, 0.5f).Wait(0.3f);
        var resting = ball.Position;
        player.Wait(1);

        Assert.Equal(resting, ball.Position);
        // An exact zero is wanted, so a ball still creeping too slowly to show in its place would
        // be caught here.
        Assert.Equal(Vec2.Zero, ball.Body!.Velocity);
    }

    /// <summary>The ball is held at a place of the course, in the sub-scene's units, while the phone is tipped to one side.</summary>
    [Theory]
    [InlineData(-4.3f, 3.6f, Key.Right, 90)]
    [InlineData(-4.3f, 3.6f, Key.Left, -90)]
    [InlineData(-3.5f, -3.4f, Key.Left, -90)]
    [InlineData(0, -3.4f, Key.Right, 0)]
    [InlineData(2, -3.4f, Key.Left, 0)]
    [InlineData(3.2f, -3.4f, Key.Left, -45)]
    [InlineData(4.3f, 1, Key.Right, -45)]
    public void The_ball_leans_with_the_tilt_before_the_bridge_stands_upright_on_it_and_leans_down_the_far_bank(float x, float y, Key tilt, float lean)
    {
        using var player = new Player("216");
        var ball = InWorld("fetch-ball");
        // The place is given in the units of the ball's parent and turned into world units once,
        // to be set again at each frame.
        var held = ball.Parent!.ToWorld((x, y));

        player.KeyDown(tilt);
        for (int frame = 0; frame < Time.Frames(4); frame++)
        {
            // Put back before each frame, the ball cannot roll on to another part of the course,
            // so four seconds of tilt act on this one place and the lean has time to settle.
            ball.Position = held;
            player.Frames(1);
        }

        Assert.False(player.SeesCross);
        Assert.True(MathF.Abs(Angles.Between(ball.Rotation, lean)) < 1, $"the ball leans {ball.Rotation}, not {lean}");
    }

    [Fact]
    public void UnpluggingForAMomentStartsTheChargeOver()
    {
        using var player = new Player("186");
        // Plugged in for 0.7 seconds, then unplugged and plugged in again at once, then left for
        // 0.6. A count carried across would stand at 1.3, more than the 1.2 seconds that prove
        // enough after the replugging.
        player.Tap(Key.C).Wait(0.7f).KeyDown(Key.C).KeyUp(Key.C).KeyDown(Key.C).KeyUp(Key.C).Wait(0.6f);
        Assert.False(player.SeesTick, "the charge went on counting across the unplugging");

        player.Wait(0.6f);
        Assert.True(player.SeesTick);
    }

    static Player Keys(Player player, string keys)
    {
        // A plus is volume up and any other character volume down. An empty string presses nothing
        // and still returns the player for chaining.
        foreach (char key in keys)
            player.Tap(key == '+' ? Key.Plus : Key.Minus);
        return player;
    }

    [Theory]
    [InlineData("", "965", false)]
    [InlineData("+", "965", false)]
    [InlineData("++", "965", true)]
    [InlineData("+++--", "965", true)]
    [InlineData("++", "569", false)]
    [InlineData("++", "", false)]
    public void TheCodeOpensOnlyOnceTheParrotHasBeenLoudEnough(string keys, string code, bool wins)
    {
        using var player = new Player("250");
        // In the case of three up and two down the volume ends just one step up, yet the code
        // opens, so it is the loudest point reached that matters. Two steps are enough and one is
        // not.
        Keys(player, keys).Dial(code).Wait(0.5f);
        Assert.Equal(wins, player.SeesTick);
        if (!wins)
        {
            player.Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.2f);
            // After a wrong try the entry must be empty again; digits left in it would spoil the
            // next code.
            Assert.Equal("", player.Visible().OfType<NumInput_Nine>().Single().Result);
        }
    }

    [Fact]
    public void TheParrotGrowsNoFurtherAfterTheWin()
    {
        using var player = new Player("250");
        Keys(player, "++").Dial("965").Won();
        var balloon = player.Find("whisper-balloon-left");
        // Taken after the win and before the extra keys, so any answer to them, up or down, shows
        // as a change of size.
        float size = balloon.Scale.X;
        Keys(player, "++--");
        Assert.Equal(size, balloon.Scale.X);
    }

    [Fact]
    public void AVolumeKeyPressedAfterTheBedroomIsLeftReachesNothing()
    {
        using var player = new Player("253");
        player.Wait(0.5f);
        // The level is changed under the same player, so a listener that outlived the bedroom
        // would still hear the keys pressed next.
        LevelManager._Instance.LoadLevel("8");
        Keys(player.Wait(1), "++--").Wait(1);
        Assert.False(player.SeesTick, "the level left behind answered the key");
        // The list is checked as well as the tick, so a win noted down without being shown would
        // also fail.
        Assert.Empty(ResultController._Instance.trueList);
    }

    [Fact]
    public void EveryTapInTheNoisyBedroomIsWrongAndOnlyVolumeDownHushesIt()
    {
        using var player = new Player("253");
        // Each cross must fade before the next tap, or the one still showing could be taken for
        // the next piece's own.
        foreach (string piece in new[] { "radio-on-shelf-blaring", "lamb-lying-awake", "tune-drum" })
            player.Click(piece).Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade");
        player.Click(player.Where("bedroom-night") + (300, 250)).Wait(0.5f).Expect(!player.SeesCross, "a tap on the floor was crossed");
        // Volume up is tried first and must not win, so the win that follows is owed to volume
        // down, which also takes the music notes away.
        Keys(player, "+").Wait(0.5f).NotWon();
        Keys(player, "-").Won();
        Assert.False(player.Sees("loud-music-notes"));
    }
}
