namespace Quorvik.Playtest;

/// <summary>Things that fall or rise: catch the good ones, keep clear of the rest.</summary>
public static class FallingItemsWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["280"] = player =>
        {
            // Standing under the first coconut is the wrong way; then keep as far from every falling one as the beach allows.
            player.Slide("crab-handle", () => Lowest(player, "boom-coconut")?.X, until: () => player.SeesCross).Crossed();
            player.WaitUntil(() => !player.SeesCross, "a fresh beach");
            player.Slide("crab-handle", () => Dodge(player, "crab-handle", player.All("boom-coconut"), -420, 420), until: () => player.SeesTick);
        },
        ["291"] = player => player.CatchAfterAMiss("hippo-handle"),
        ["297"] = player => player.CatchAfterAMiss("basket-handle"),
        ["305"] = player =>
        {
            player.Slide("cloud-handle", () => Lowest(player, "boom-balloon", highest: true)?.X, until: () => player.SeesCross).Crossed();
            player.WaitUntil(() => !player.SeesCross, "a fresh sky");
            player.Slide("cloud-handle", () => Dodge(player, "cloud-handle", player.All("boom-balloon"), -360, 360), until: () => player.SeesTick);
        },
        ["game99_1"] = player => player.DodgeAfterAHit("chick-handle", "boom-raindrop", 420),
        ["game99_2"] = player => player.CatchAfterAMiss("goat-handle"),
        ["game99_3"] = player => player.DodgeAfterAHit("owl-handle", "boom-bubble", 380, rising: true),
    };

    /// <summary>Goes under the first falling thing (or over the first rising one), which crosses; then keeps clear of them all.</summary>
    static void DodgeAfterAHit(this Player player, string handle, string things, float reach, bool rising = false)
    {
        player.Slide(handle, () => Lowest(player, things, highest: rising)?.X, until: () => player.SeesCross).Crossed();
        player.WaitUntil(() => !player.SeesCross, "a fresh start");
        player.Slide(handle, () => Dodge(player, handle, player.All(things), -reach, reach), until: () => player.SeesTick, seconds: 60);
    }

    /// <summary>Goes for the first bad thing, which crosses; then catches every good thing and keeps clear of the bad.</summary>
    static void CatchAfterAMiss(this Player player, string handle)
    {
        player.Slide(handle, () => Lowest(player, "false")?.X, until: () => player.SeesCross).Crossed();
        player.WaitUntil(() => !player.SeesCross, "a fresh start");
        player.Slide(handle, () => NextCatch(player, handle), until: () => player.SeesTick, seconds: 90);
    }

    /// <summary>Under the lowest thing still to come if it is good; aside if it is bad, towards the next good one.</summary>
    static float? NextCatch(Player player, string handle)
    {
        var row = player.Where(handle);
        var coming = player.Visible().Where(node => node.Name is "true" or "false" && node.Bounds.Centre.Y > row.Y + 120)
            .OrderBy(node => node.Bounds.Centre.Y).ToList();
        if (coming.Count == 0)
            return null;
        var first = coming[0].Bounds.Centre;
        if (coming[0].Name == "true")
            return first.X;
        var good = coming.FirstOrDefault(node => node.Name == "true")?.Bounds.Centre;
        if (good is { } next && Math.Abs(next.X - first.X) > 300)
            return next.X;
        return first.X + (first.X > player.Find("content").Bounds.Centre.X ? -380 : 380);
    }

    /// <summary>
    /// Holds the mouse down by the handle and steers it, a frame at a time at a hand's speed, towards the x that
    /// <paramref name="aim"/> names (none: stay), until <paramref name="until"/> holds or time runs out.
    /// </summary>
    public static Player Slide(this Player player, string handle, Func<float?> aim, Func<bool> until, float seconds = 30)
    {
        var at = player.Where(handle);
        player.Press(at);
        for (int frame = 0; frame < Time.Frames(seconds) && !until(); frame++)
        {
            if (aim() is { } x)
            {
                float step = Math.Clamp(x - player.Where(handle).X, -28, 28);
                at += (step, 0);
                player.Phone.MouseMove(at);
            }
            player.Frames(1);
        }
        return player.Release();
    }

    /// <summary>The lowest of the things so named, as a place.</summary>
    static Vec2? Lowest(Player player, string name, bool highest = false)
    {
        var places = player.All(name).Where(node => node.Scale.X > 0.9f).Select(node => node.Bounds.Centre);
        return (highest ? places.OrderByDescending(at => at.Y) : places.OrderBy(at => at.Y)).Cast<Vec2?>().FirstOrDefault();
    }

    /// <summary>Of the places along the row, the one farthest from every falling thing, weighing the low ones most.</summary>
    static float Dodge(Player player, string handle, IEnumerable<Node> falling, float left, float right)
    {
        var centre = player.Find("content").Bounds.Centre.X;
        var threats = falling.Select(node => node.Bounds.Centre).ToList();
        var here = player.Where(handle);
        return Enumerable.Range(0, 29).Select(k => centre + left + (right - left) * k / 28f)
            .MaxBy(x => threats.Select(at => Math.Abs(at.X - x) + Math.Abs(at.Y - here.Y) * 0.25f).DefaultIfEmpty(999).Min() - Math.Abs(x - here.X) * 0.05f);
    }
}
