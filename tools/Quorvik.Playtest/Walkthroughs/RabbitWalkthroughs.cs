namespace Quorvik.Playtest;

/// <summary>The rabbit's platform games, its races and its worlds beneath the screen.</summary>
public static class RabbitWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["140"] = player => player.HoldKey(Key.Right, 0.8f).Crossed().Wait(0.5f)
            .Drag("question text", player.InWorld("flaseCollider") with { Y = player.FeetOf(Rabbit) - 38 })
            .HoldKey(Key.Right, 3),
        ["142"] = player => player.HoldKey(Key.Space, 0.1f).HoldKey(Key.Right, 1.2f).Crossed().Wait(0.5f)
            .Drag("wooden-crate", new Vec2(player.InWorld("cake").X - 240, player.FeetOf(Rabbit) + 76))
            .RunAndHop(3.5f),
        ["144"] = player => player.HoldKey(Key.Right, 0.9f).Crossed().Wait(0.5f).RunAndHop(1.5f).NotWon()
            .Drag("heart", player.InWorld(Rabbit)).RunAndHop(2, takeOff: 0.1f),
        ["145"] = player => player.Click("go", 4).Crossed().Wait(0.5f).RightClick(player.InWorld(House)).Click("go", 45),
        ["218_"] = player =>
        {
            // One heart alone over the gap is only a picture, and the bunny drops through it.
            var gap = player.InWorld("flaseCollider") with { Y = player.FeetOf(Rabbit) - 43 };
            player.Drag("0", gap).HoldKey(Key.Right, 1.5f).Crossed().WaitUntil(() => !player.SeesCross, "the bunny back at the start");
            player.Drag("1", gap + (125, 0)).Drag("2", player.Where("0") - (125, 0)).Wait(0.3f)
                .KeyDown(Key.Right).Wait(0.6f).KeyDown(Key.Space).Wait(3).KeyUp(Key.Space).KeyUp(Key.Right);
        },
        ["239"] = player =>
        {
            player.Tap(Key.Space).Crossed().WaitUntil(() => !player.SeesCross, "the bunny back at the start");
            player.Tap(Key.Space)
                .Until(() => player.AheadOfRabbit(0) <= 140).Tap(Key.Space)
                .Until(() => player.AheadOfRabbit(1) < -90).Tap(Key.F)
                .Until(() => player.AheadOfRabbit(2) < -100).Tap(Key.F)
                .Until(() => player.AheadOfRabbit(4) <= 140).Tap(Key.Space);
        },
        ["239_"] = player =>
        {
            player.HoldKey(Key.Right, 3).Crossed().WaitUntil(() => !player.SeesCross, "the bunny back at the start").Wait(1);
            player.KeyDown(Key.Right).Wait(0.3f).KeyDown(Key.Space).Until(() => player.CoinsFound() == 4).KeyUp(Key.Space)
                .Until(() => player.InWorld("cactus-knob").X - player.InWorld(Rabbit).X <= 150).Tap(Key.Space).Wait(2.5f).KeyUp(Key.Right);

            // Slow taps give nothing; four quick ones shake the last coin out, and the bunny fetches it.
            for (int i = 0; i < 4; i++)
                player.Click("bag").Wait(0.6f);
            player.NotWon().Click("bag", 4).Wait(0.8f).HoldKey(Key.Left, 1.2f);
        },
    };

    const string Rabbit = "rabbit-side-standing", House = "house-on-legs-standing";

    /// <summary>Holds the right arrow, and Space too a moment later, so that the rabbit hops along.</summary>
    static Player RunAndHop(this Player player, float seconds, float takeOff = 0.45f) =>
        player.KeyDown(Key.Right).Wait(takeOff).KeyDown(Key.Space).Wait(seconds).KeyUp(Key.Space).KeyUp(Key.Right);

    /// <summary>Where a thing of the level's little world shows on the screen.</summary>
    public static Vec2 InWorld(this Player player, string name) => Device.FrontScene.Camera.WorldToScreen(WorldThing(name).Position);

    /// <summary>The screen height of the bottom of a thing in the little world.</summary>
    public static float FeetOf(this Player player, string name) => Device.FrontScene.Camera.WorldToScreen(WorldThing(name).Bounds.Min).Y;

    static Node WorldThing(string name) =>
        Device.FrontScene.World.Descendants().FirstOrDefault(node => node.Name == name && node.ActiveInScene)
        ?? throw new PlaytestException($"nothing named '{name}' is in the world");

    /// <summary>How far ahead of the bunny, in pixels, the crate or tower of this place in the course stands.</summary>
    static float AheadOfRabbit(this Player player, int block) =>
        Device.FrontScene.World.Descendants().Where(node => node.Name == "block").OrderBy(node => node.Position.X)
            .Select(node => Device.FrontScene.Camera.WorldToScreen(node.Position).X).ElementAt(block) - player.InWorld(Rabbit).X;

    static int CoinsFound(this Player player) =>
        player.All("gold-coin-still-to-find").OfType<Picture>().Count(coin => coin.Sprite?.Name == "gold-coin");

    static Player Until(this Player player, Func<bool> condition) => player.WaitUntil(condition, "the course to come near", 20);
}
