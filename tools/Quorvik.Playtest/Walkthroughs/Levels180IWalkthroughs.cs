namespace Quorvik.Playtest;

/// <summary>Tickles, hiding places, a claw machine, penalties, a crow's bottle and a robot's game of hands.</summary>
static class Levels180IWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["195_"] = player => player.DragBy("star-rattle", (330, 150)).NotWon().Click("toddler-pouting").Crossed()
            .Rub("toddler-pouting", 3).Crossed().Rub("toddler-pouting", 5, reach: (120, 0)),
        ["198_"] = player => player.Drag("rubber-duck-yellow", "hen-standing").Crossed()
            .DragBy("tin-bucket", (330, 200)).Drag("chick-peeping", "hen-standing"),
        ["199"] = player =>
        {
            for (int coin = 0; coin < 3; coin++)
                player.Grab("plush-bunny");
            player.Crossed().Click("level_continue").Rub("claw-machine-face-asleep", 2).Grab("plush-bunny");
        },
    };

    /// <summary>Pays, drives the claw over the toy with the arrows and grabs it with Space.</summary>
    static Player Grab(this Player player, string toy)
    {
        player.Drag(player.All("gold-coin")[0], "coin-slot");
        var key = player.Where(toy).X > player.Where("claw-carriage").X ? Key.Right : Key.Left;
        player.KeyDown(key).WaitUntil(() => Math.Abs(player.Where(toy).X - player.Where("claw-carriage").X) < 8, "the claw over the toy").KeyUp(key);
        return player.Tap(Key.Space).WaitUntil(() => !player.Sees("claw-closed"), "the claw to come back", 10).Wait(3);
    }
}
