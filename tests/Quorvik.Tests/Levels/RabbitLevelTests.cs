/*
 * Plays the rabbit's levels by setting its position in the world directly and then letting the
 * game run, so that a fall or a landing does not depend on steering it there. Player gestures work
 * in screen points while the rabbit and cacti live in world units, so positions pass through the
 * front scene's camera on the way. Hurt, FullHearts and OverTheGap serve the tests about lives and
 * hearts. Those tests wait for the cross to come and then to go before they count anything.
 */
using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

/// <summary>The rabbit's platform games, its races and its worlds beneath the screen.</summary>
public class RabbitLevelTests
{
    /// <summary>
    /// The name under which the rabbit's node is looked up in the world, which is also the name of
    /// a sprite and stays the same whatever the rabbit does.
    /// </summary>
    const string Rabbit = "rabbit-side-standing";

    /// <summary>Drops the rabbit into the cacti and waits until it is back at the start, or the game is over.</summary>
    static void Hurt(Player player)
    {
        InWorld(Rabbit).Position = InWorld("flaseCollider").Position;
        // The cross must be seen first. Waiting only for it to be gone would succeed at once,
        // before the fall was noticed.
        player.WaitUntil(() => player.SeesCross, "the cross").WaitUntil(() => !player.SeesCross, "the cross to go").Wait(0.2f);
    }

    [Theory]
    [InlineData("140", "question text")]
    [InlineData("142", "wooden-crate")]
    public void A_platform_dropped_onto_the_rabbit_lifts_it_on_top(string level, string platform)
    {
        using var player = new Player(level);
        var rabbit = InWorld(Rabbit);

        player.Drag(platform, Device.FrontScene.Camera.WorldToScreen(rabbit.Position)).Wait(1);

        // Y grows upwards, so the rabbit's lower edge above the platform's own point means that it
        // stands on top and is not stuck inside.
        Assert.True(Device.FrontScene.Camera.WorldToScreen(rabbit.Bounds.Min).Y > player.Where(platform).Y);
    }

    /// <summary>
    /// Hearts empty from the left. With one life spent, dragging away the empty left heart costs
    /// nothing, and the next fall empties the middle one and leaves the right one full. Dragging
    /// away the full right heart instead leaves only the middle one, which the next fall empties.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "gone empty full")]
    [InlineData(1, 2, "empty empty gone")]
    [InlineData(2, 2, "empty empty gone")]
    [InlineData(2, 0, "gone empty empty")]
    public void A_heart_spent_on_the_rabbit_is_a_life_less_and_the_hearts_run_out_in_order(int spent, int dragged, string after)
    {
        using var player = new Player("144");
        // The hearts are sorted from left to right and kept as references, so that one can still
        // be examined after it has gone.
        var hearts = player.All("heart").OfType<Picture>().OrderBy(heart => heart.Position.X).ToList();
        for (int i = 0; i < spent; i++)
            Hurt(player);

        player.Drag(hearts[dragged], Device.FrontScene.Camera.WorldToScreen(InWorld(Rabbit).Position)).Wait(0.2f);
        Hurt(player);

        // Whether a heart is active is asked first, so one that has gone reads as gone whatever
        // sprite it last had.
        Assert.Equal(after, string.Join(" ", hearts.Select(heart => !heart.Active ? "gone" : heart.Sprite!.Name == "life-heart-full" ? "full" : "empty")));
        // The button to continue must show exactly when no full heart is left.
        Assert.Equal(after.Contains("full"), !player.Sees("level_continue"));
    }

    static Vec2 OnScreen(Vec2 world) => Device.FrontScene.Camera.WorldToScreen(world);

    /// <summary>
    /// Counts the hearts by their sprite, so one that is empty but still in place is not counted.
    /// </summary>
    static int FullHearts(Player player) =>
        new[] { "0", "1", "2" }.Count(name => player.Find(name) is Picture { Sprite.Name: "life-heart-full" });

    /// <summary>Where a heart dropped over the gap at the height of the ground makes a path for the bunny.</summary>
    static Vec2 OverTheGap(Player player) => player.InWorld("flaseCollider") with { Y = player.FeetOf(Rabbit) - 43 };

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void One_slip_into_the_cacti_costs_one_heart_however_the_bunny_tumbles_meanwhile(int tumbles)
    {
        using var player = new Player("218_");
        var (rabbit, cacti) = (InWorld(Rabbit), InWorld("flaseCollider"));

        rabbit.Position = cacti.Position;
        player.WaitUntil(() => player.SeesCross, "the cross");
        // While the cross shows, each tumble lifts the rabbit two units clear of the cacti and
        // drops it back. If every new touch cost a life, three tumbles would use up the remaining
        // hearts.
        for (int i = 0; i < tumbles; i++)
        {
            rabbit.Position = cacti.Position + (0, 2);
            player.Frames(3);
            rabbit.Position = cacti.Position;
            player.Frames(3);
        }
        player.WaitUntil(() => !player.SeesCross, "the cross to go").Wait(0.2f);

        Assert.Equal(2, FullHearts(player));
        Assert.False(player.Sees("level_continue"));
    }

    /// <summary>A finger on the running house is seen to hold it down, before the race as during it: it crouches, and stands again when let go.</summary>
    [Fact]
    public void The_house_held_down_crouches_and_stands_again_when_let_go()
    {
        using var player = new Player("145");
        // The node is kept as a reference because its picture changes while its name is what it
        // was found by.
        var house = (Picture)InWorld("house-on-legs-standing");
        player.Wait(0.3f).Press(OnScreen(house.Position)).Wait(0.2f);
        Assert.Equal("house-on-legs-held", house.Sprite?.Name);

        player.Release().Wait(0.1f);
        Assert.Equal("house-on-legs-standing", house.Sprite?.Name);
    }

    [Fact]
    public void Continuing_after_the_last_heart_brings_every_heart_home_loose_and_full()
    {
        using var player = new Player("218_");
        // ToList reads the positions now. Left lazy, the query would run only at the comparison
        // and match the hearts wherever they were by then.
        var homes = new[] { "0", "1", "2" }.Select(name => player.Where(name)).ToList();
        var gap = OverTheGap(player);
        // Two hearts are moved away first, so that there is something to bring home.
        player.Drag("0", gap).Drag("1", gap + (125, 0)).Wait(0.2f);
        // One slip for each of the three hearts uses up all the lives and brings up the button to
        // continue.
        for (int slip = 0; slip < 3; slip++)
        {
            InWorld(Rabbit).Position = InWorld("flaseCollider").Position;
            player.WaitUntil(() => player.SeesCross, "the cross").WaitUntil(() => !player.SeesCross, "the cross to go").Wait(0.5f);
        }

        player.Click("level_continue").Wait(0.5f);

        Assert.Equal(3, FullHearts(player));
        Assert.Equal(homes, new[] { "0", "1", "2" }.Select(name => player.Where(name)));
        // A heart that can be dragged from its place again is loose, not just drawn there.
        player.Drag("1", homes[1] + (0, -300));
        Assert.NotEqual(homes[1], player.Where("1"));
    }

    /// <summary>
    /// Hearts dropped 125 apart are drawn together to 120 and carry the rabbit. At 320 they stay
    /// where they were put, and the rabbit falls through to a cross.
    /// </summary>
    [Theory]
    [InlineData(125, true)]
    [InlineData(320, false)]
    public void Hearts_dropped_side_by_side_carry_the_bunny_and_a_lone_heart_does_not(float apart, bool carries)
    {
        using var player = new Player("218_");
        var gap = OverTheGap(player);
        player.Drag("0", gap).Drag("1", gap + (apart, 0)).Wait(0.2f);

        var rabbit = InWorld(Rabbit);
        // The rabbit is let fall from 160 screen points above the first heart, turned into world
        // units because its position is set there.
        rabbit.Position = Device.FrontScene.Camera.ScreenToWorld(player.Where("0") + (0, 160));
        player.Wait(1);

        Assert.Equal(carries, !player.SeesCross && OnScreen(rabbit.Bounds.Min).Y > player.Where("0").Y);
        Assert.Equal(carries ? 120 : apart, MathF.Round(player.Where("1").X - player.Where("0").X));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void The_first_press_only_starts_the_run_and_a_bunny_on_the_ceiling_cannot_hop(int presses, bool flipped, bool hops)
    {
        using var player = new Player("239");
        var rabbit = InWorld(Rabbit);
        // The flip is given a second to finish before the height is read, so the trip to the
        // ceiling does not count as a hop.
        if (flipped)
            player.Tap(Key.F).Wait(1);
        float before = rabbit.Position.Y;

        // The first press starts the run and the second hops, unless the rabbit is upside down.
        // Four frames later a hop shows as a change in height of more than 0.1.
        for (int i = 0; i < presses; i++)
            player.Tap(Key.Space);
        player.Frames(4);

        Assert.Equal(flipped ? -1 : 1, rabbit.Scale.Y);
        Assert.Equal(hops, MathF.Abs(rabbit.Position.Y - before) > 0.1f);
    }

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(4, 0.35f, false)]
    [InlineData(4, 0, true)]
    public void Only_four_quick_taps_shake_the_last_coin_out_of_the_bag(int taps, float pause, bool coinOut)
    {
        using var player = new Player("239_");
        var (rabbit, bag) = (InWorld(Rabbit), InWorld("magic-bag-zipped"));
        // Sets the rabbit down close beside the bag before the taps begin.
        rabbit.Position = bag.Position + (0.9f, 0);
        player.Wait(0.5f);

        // A click takes a fifth of a second, so the pause makes the gap between two taps more than half a second.
        for (int i = 0; i < taps; i++)
            player.Click("bag").Wait(pause);
        player.Wait(1);

        Assert.Equal(coinOut, !bag.ActiveInScene);
        // The bag's coin is not active in the scene until it is shaken out, so four coins count
        // before that and five after.
        Assert.Equal(coinOut ? 5 : 4, Device.FrontScene.World.Descendants().Count(node => node.Name == "coin" && node.ActiveInScene));
    }

    [Fact]
    public void The_camera_follows_the_bunny_and_is_put_back_when_the_level_goes()
    {
        using var player = new Player("239_");
        // The camera is kept as a reference, so the same one that followed the rabbit to 6 is
        // checked for being back at zero after the level is left.
        var camera = Device.FrontScene.Camera;
        InWorld(Rabbit).Position = (6, 0);
        player.Wait(0.2f);
        Assert.Equal(6, camera.Position.X, 0.01f);

        player.Click("menu").Wait(1);

        Assert.Equal(Vec2.Zero, camera.Position);
    }
}
