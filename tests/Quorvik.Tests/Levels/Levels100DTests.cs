/*
 * Plays levels 140, 142, 144, 152 and 166 through a simulated player and checks their rules for
 * the rabbit, hearts, flags and guard. A test first builds a Player, which brings up the level,
 * then drags, clicks and waits through it. InWorld searches the scene in front, so it needs that
 * Player to exist. World nodes sit in world units while drags take screen pixels, so their
 * positions go through the camera first.
 */
namespace Quorvik.Tests.Levels;

public sealed class Levels100DTests
{
    const string Rabbit = "rabbit-side-standing";

    static Node InWorld(string name) => Device.FrontScene.World.Descendants().First(node => node.Name == name && node.ActiveInScene);

    /// <summary>Drops the rabbit into the cacti and waits until it is back at the start, or the game is over.</summary>
    static void Hurt(Player player)
    {
        // Setting the position puts the rabbit on the collider at once, without a drag. The cross
        // must be seen to come before its going is awaited, or the second wait would end
        // immediately.
        InWorld(Rabbit).Position = InWorld("flaseCollider").Position;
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

        // Both heights are screen pixels growing upwards, so even the rabbit's lowest edge has to
        // be above the platform's position.
        Assert.True(Device.FrontScene.Camera.WorldToScreen(rabbit.Bounds.Min).Y > player.Where(platform).Y);
    }

    [Theory]
    [InlineData(1, 0, "gone empty full")]
    [InlineData(1, 2, "empty empty gone")]
    [InlineData(2, 2, "empty empty gone")]
    [InlineData(2, 0, "gone empty empty")]
    public void A_heart_spent_on_the_rabbit_is_a_life_less_and_the_hearts_run_out_in_order(int spent, int dragged, string after)
    {
        using var player = new Player("144");
        // Sorted left to right once and kept, so an index means the same heart after some have
        // emptied or gone. With one life spent and heart 0 dragged off, the next hurt empties
        // heart 1, which gives "gone empty full".
        var hearts = player.All("heart").OfType<Picture>().OrderBy(heart => heart.Position.X).ToList();
        for (int i = 0; i < spent; i++)
            Hurt(player);

        player.Drag(hearts[dragged], Device.FrontScene.Camera.WorldToScreen(InWorld(Rabbit).Position)).Wait(0.2f);
        Hurt(player);

        Assert.Equal(after, string.Join(" ", hearts.Select(heart => !heart.Active ? "gone" : heart.Sprite!.Name == "life-heart-full" ? "full" : "empty")));
        Assert.Equal(after.Contains("full"), !player.Sees("level_continue"));
    }

    [Theory]
    [InlineData(false, "house")]
    [InlineData(true, "monkey")]
    public void The_flags_swap_only_before_the_race(bool racing, string starRides)
    {
        using var player = new Player("166");
        var (monkey, house) = (InWorld("monkey-side-standing"), InWorld("house-on-legs-standing"));
        var (star, plain) = (player.Find("pennant-with-star"), player.Find("pennant-plain"));
        if (racing)
        {
            // Mid-race the two runners stand still for a moment, the house's flag right over the star.
            player.Click("go");
            foreach (var runner in new[] { monkey, house })
                (runner.Body, runner.Collider!.IsTrigger) = (null, true);
            // Pixels over pixels per unit give world units. Shifting the house by this gap brings
            // its flag over the star for the click; the shift is undone afterwards so that the
            // nearest-runner check below reflects a swap and nothing else.
            var apart = (star.Position - plain.Position) / Device.FrontScene.Camera.PixelsPerUnit;
            house.Position += apart;
            player.Frames(2).Click(star);
            house.Position -= apart;
            player.Frames(2);
        }
        else
        {
            player.Drag(star, plain);
        }

        var near = new[] { monkey, house }.MinBy(runner => Vec2.Distance(Device.FrontScene.Camera.WorldToScreen(runner.Position), star.Position))!;
        Assert.Equal(starRides, near == house ? "house" : "monkey");
    }

    // Seeds whose first delay keeps the guard waiting at the window right through the restart.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_patrol_cut_short_by_a_catch_does_not_walk_into_the_next_attempt(int seed)
    {
        using var player = new Player("152", seed);
        var guard = player.Find("guard-on-patrol");
        float home = guard.Position.X;

        // Caught while the guard stands at the far end of his walk, looking in, before he turns back.
        player.Click("dig").WaitUntil(() => guard.Position.X > home + 500, "the guard at the end of his walk", 8);
        player.Click("dig").WaitUntil(() => player.SeesCross, "the catch").WaitUntil(() => !player.SeesCross, "the cross to go").Wait(1.2f);

        // A patrol left over from the last attempt would show here as a cross after a single dig.
        player.Click("dig").Wait(0.6f);
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void TheGuardWhoCatchesTheDiggingIsAtTheWindowBeforeTheCrossShows()
    {
        using var player = new Player("152");
        float home = player.Find("guard-on-patrol").Position.X;
        float? caughtAt = null;
        // Runs on each step; ??= keeps the first position found while the cross shows, so later
        // movement of the guard cannot alter it. The pressing below stops then, or after 40 tries.
        player.Stepped += () => caughtAt ??= player.SeesCross ? player.Find("guard-caught-you").Position.X : null;
        for (int press = 0; press < 40 && caughtAt is null; press++)
            player.Click("dig").Wait(0.3f);

        Assert.NotNull(caughtAt);
        Assert.True(caughtAt > home + 500, $"the cross came with the guard at {caughtAt - home} of his walk");
    }
}
