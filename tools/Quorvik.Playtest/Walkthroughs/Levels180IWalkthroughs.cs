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
    };
}
