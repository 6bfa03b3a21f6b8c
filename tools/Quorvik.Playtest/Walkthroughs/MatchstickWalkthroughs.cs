/*
 * Plays levels about matchsticks: some move sticks between named places, others light something
 * with a match. Wrong placements come first where a cross is expected, and the right ones follow.
 * StrikeMatch serves the scripts that need a match lit on its box before it touches its target.
 */
namespace Quorvik.Playtest;

/// <summary>Matchstick figures to mend, and matches to strike and hold to something.</summary>
static class MatchstickWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["103"] = player => player.Drag("0b", "first-upper-left").Wait(0.3f).Drag("2b", "third-lower-left").Crossed()
            .Drag("0b", "first-upper-left").Wait(0.3f).Drag("1c", "second-lower-left"),
        ["104"] = player => player.Drag("sign-0", "gap-1").Wait(0.3f).Drag("sign-1", "gap-3").Wait(0.3f).Drag("gap-1", "gap-5").Crossed()
            .Drag("sign-0", "gap-5").Wait(0.3f).Drag("sign-2", "gap-1").Wait(0.3f).Drag("sign-1", "gap-3"),
        ["155"] = player => player.Drag("long-match", "pipe left end").Crossed()
            .Press("long-match").MoveTo(player.Where("candle flame") + (100, 0)).MoveTo("pipe left end").Frames(3).Release()
            .Wait(0.5f).Hold("pipe left end", 2.2f).NotWon().Hold("pipe right end", 2.3f),
        ["226"] = player =>
        {
            player.Click("matchbox").NotWon().Wheel("matchbox", 3);
            // An unlit match held to the wick must not win.
            player.Drag("match-in-box", player.Where("wick") - (108, 0)).NotWon().Wait(0.6f);
            MatchMoves.StrikeMatch(player, "match", player.Where("wick"));
        },
        ["234"] = player =>
        {
            player.Drag("0", "1").Crossed().Wait(1);
            player.Drag("1", "2").Wait(0.8f);
            // The match has to be struck first: "0" dragged to "1" before this brought only a
            // cross.
            MatchMoves.StrikeMatch(player, "match-in-box", player.Where("1") + (0, 40));
            player.Wait(0.5f).Drag("0", player.Where("1") + (0, 20));
        },
    };
}

/// <summary>Striking a match on its box and holding its head to something.</summary>
static class MatchMoves
{
    public static void StrikeMatch(Player player, string match, Vec2 to)
    {
        // The pointer stays 108 left of whatever the match head must touch, here and at the
        // target.
        var side = player.Where("striking-side") - (108, 0);
        player.Press(match).MoveTo(side);
        // Strokes go to 70 right, then 70 left of that point, so each after the first sweeps 140.
        for (int stroke = 0; stroke < 6; stroke++)
            player.MoveTo(side + (stroke % 2 == 0 ? 70 : -70, 0));
        player.MoveTo(to - (108, 0)).Frames(3).Release();
    }
}
