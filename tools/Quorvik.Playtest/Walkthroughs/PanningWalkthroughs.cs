namespace Quorvik.Playtest;

/// <summary>Scenes wider than the screen, dragged along to find the place that counts.</summary>
static class PanningWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["health_3"] = player => player.Drag("0", "child").Crossed()
            .Pan("carpet", (-600, 0)).Drag("1", "tickly-nose").Crossed().Drag("0", "tickly-nose"),
        ["health_5"] = player =>
        {
            player.Drag("0", "long-tea-table").Crossed().Pan("floor", (600, 0));
            player.Drag("0", "bathroom-door").Wait(0.8f).Drag("1", "bathroom-door").Wait(0.8f).NotWon();
            player.Pan("floor", (-200, 0)).Drag("2", "bathroom-door");
        },
        ["263"] = player => player.Drag("0", "dog-kennel-red-roof").Crossed()
            .Pan("pavement", (-600, 0)).Drag("2", "cat-flap").Crossed().Drag("0", "cat-flap"),
        ["260"] = player =>
        {
            // The goat eats once; the calf and the rabbit's hutch lie off the screen to either side.
            player.Drag("4", Mouth(player, left: true)).Wait(0.5f).Drag("3", Mouth(player, left: true)).Crossed()
                .Drag("0", Mouth(player, left: true)).Crossed();
            player.Pan("ground", (600, 0)).Drag("0", "hutch-door").Wait(0.8f).NotWon();
            player.Pan("ground", (-1200, 0)).Drag("3", Mouth(player, left: false));
        },
    };

    /// <summary>The goat's mouth, or the calf's.</summary>
    static Node Mouth(Player player, bool left)
    {
        var mouths = player.All("mouth").OrderBy(mouth => mouth.Position.X);
        return left ? mouths.First() : mouths.Last();
    }
}
