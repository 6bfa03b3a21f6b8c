namespace Quorvik.Playtest;

/// <summary>Balls rolled by tilting the phone, and the rabbit's heart bridge, run and coin hunt.</summary>
static class Levels180LWalkthroughs
{
    const string Ball = "fetch-ball";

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
    };

    /// <summary>Tilts the phone with an arrow key until the ball has rolled far enough, then lets it lie flat again.</summary>
    static Player Roll(this Player player, Key key, Func<Vec2, bool> far, Func<bool>? until = null) =>
        player.KeyDown(key).WaitUntil(() => far(player.InWorld(Ball)) || until?.Invoke() == true, $"the ball to roll ({key})", 10)
            .KeyUp(key).Wait(0.4f);
}
