namespace Quorvik.Playtest;

/// <summary>Balls rolled by tilting the phone, and the rabbit's heart bridge, run and coin hunt.</summary>
static class Levels180LWalkthroughs
{
    const string Ball = "fetch-ball", Rabbit = "rabbit-side-standing";

    public static readonly WalkthroughTable Table = new()
    {
        ["216"] = player => player.Roll(Key.Right, ball => false, until: () => player.SeesCross).Crossed()
            .WaitUntil(() => !player.SeesCross, "the ball back at the start")
            .Roll(Key.Down, ball => ball.Y <= player.InWorld("line").Y)
            .Roll(Key.Right, ball => ball.X >= player.InWorld("win").X - 40)
            .Roll(Key.Up, ball => false, until: () => player.SeesTick),
        ["243"] = player => player.Drag(player.InWorld(Ball), player.InWorld("win")).NotWon()
            .Roll(Key.Right, ball => ball.X >= 830)
            .Roll(Key.Down, ball => ball.Y <= 922)
            .Roll(Key.Left, ball => ball.X <= 262)
            .Roll(Key.Down, ball => ball.Y <= 480)
            .Roll(Key.Right, ball => false, until: () => player.SeesTick),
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

    /// <summary>How far ahead of the bunny, in pixels, the crate or tower of this place in the course stands.</summary>
    static float AheadOfRabbit(this Player player, int block) =>
        Device.FrontScene.World.Descendants().Where(node => node.Name == "block").OrderBy(node => node.Position.X)
            .Select(node => Device.FrontScene.Camera.WorldToScreen(node.Position).X).ElementAt(block) - player.InWorld(Rabbit).X;

    static int CoinsFound(this Player player) =>
        player.All("gold-coin-still-to-find").OfType<Picture>().Count(coin => coin.Sprite?.Name == "gold-coin");

    static Player Until(this Player player, Func<bool> condition) => player.WaitUntil(condition, "the course to come near", 20);

    /// <summary>Tilts the phone with an arrow key until the ball has rolled far enough, then lets it lie flat again.</summary>
    static Player Roll(this Player player, Key key, Func<Vec2, bool> far, Func<bool>? until = null) =>
        player.KeyDown(key).WaitUntil(() => far(player.InWorld(Ball)) || until?.Invoke() == true, $"the ball to roll ({key})", 10)
            .KeyUp(key).Wait(0.4f);
}
