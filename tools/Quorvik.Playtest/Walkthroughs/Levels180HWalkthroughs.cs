namespace Quorvik.Playtest;

static class Levels180HWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["198"] = player =>
        {
            // One daisy at a time, far from the acorns, gives the hedgehog all the time he needs.
            for (int move = 0; move < 30 && !player.SeesCross; move++)
                player.Click(FarthestFrom(player, "acorn-counter", player.All("square"))).Wait(1.3f);
            player.Crossed().WaitUntil(() => player.All("daisy-counter").Count == 0 && !player.SeesCross, "a fresh board");
            var row = player.All("square").GroupBy(square => MathF.Round(square.Position.Y)).First(line => line.Count() == 8);
            foreach (var square in row.OrderBy(square => square.Position.X).Take(5))
                player.Click(square);
        },
        ["203"] = player =>
        {
            player.Click("level_begin").Click("right-half").Crossed().WaitFor("level_begin").Click("level_begin");
            foreach (string side in new[] { "left-half", "right-half", "left-half", "left-half", "right-half" })
                player.Wait(0.3f).Click(side);
        },
    };

    /// <summary>Of the places, the one farthest from every thing of that name.</summary>
    static Node FarthestFrom(Player player, string name, IEnumerable<Node> places)
    {
        var others = player.All(name);
        return places.MaxBy(place => others.Count == 0 ? 0 : others.Min(other => Vec2.Distance(other.Position, place.Position)))!;
    }
}
