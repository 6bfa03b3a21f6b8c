namespace Quorvik.Playtest;

/// <summary>Scenes wider than the screen, dragged along to find the place that counts.</summary>
static class PanningWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["health_3"] = player => Pan(player.Drag("0", "child").Crossed(), "carpet", -600)
            .Drag("1", "tickly-nose").Crossed().Drag("0", "tickly-nose"),
        ["health_5"] = player =>
        {
            Pan(player.Drag("0", "long-tea-table").Crossed(), "floor", 600);
            player.Drag("0", "bathroom-door").Wait(0.8f).Drag("1", "bathroom-door").Wait(0.8f).NotWon();
            Pan(player, "floor", -200).Drag("2", "bathroom-door");
        },
        ["263"] = player => Pan(player.Drag("0", "dog-kennel-red-roof").Crossed(), "pavement", -600)
            .Drag("2", "cat-flap").Crossed().Drag("0", "cat-flap"),
        ["260"] = player =>
        {
            // The goat eats once; the calf and the rabbit's hutch lie off the screen to either side.
            player.Drag("4", Mouth(player, left: true)).Wait(0.5f).Drag("3", Mouth(player, left: true)).Crossed()
                .Drag("0", Mouth(player, left: true)).Crossed();
            Pan(player, "ground", 600).Drag("0", "hutch-door").Wait(0.8f).NotWon();
            Pan(player, "ground", -1200).Drag("3", Mouth(player, left: false));
        },
    };

    /// <summary>Drags the ground sideways from a bare patch along its bottom, clear of the pieces standing on it.</summary>
    static Player Pan(Player player, string ground, float by) =>
        player.DragBy(new Vec2(Device.ScreenSize.X / 2, player.Find(ground).Bounds.Min.Y + 40), (by, 0));

    /// <summary>The goat's mouth, or the calf's.</summary>
    static Node Mouth(Player player, bool left)
    {
        var mouths = player.All("mouth").OrderBy(mouth => mouth.Position.X);
        return left ? mouths.First() : mouths.Last();
    }
}
