namespace Quorvik.Playtest;

static class Levels250DWalkthroughs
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
        ["game99_9"] = player =>
        {
            player.Press("saucer-handle").Crossed().Release().WaitUntil(() => !player.SeesCross, "a fresh sky").Wait(0.5f);
            player.Swerve("saucer-handle", "starry-space", "enemy-rock");
        },
        ["game99_10"] = player =>
        {
            // The first bite of food, then sitting still; after that, every starfish and every bite is dodged.
            var goldfish = Device.Scene.World.Find("goldfish")!;
            player.Slide2D("goldfish-handle", () => Nearest(player, "goldfish-handle", "energy-flakes"), until: () => player.SeesCross || goldfish.Scale.X > 1.2f, seconds: 20)
                .WaitUntil(() => player.SeesCross, "a cross", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a fresh reef").Wait(0.5f);
            player.Swerve("goldfish-handle", "under-the-sea", "enemy-starfish", "energy-flakes");
        },
        ["285"] = player =>
        {
            // Sitting still is the wrong way: the first car comes straight at the red one.
            player.Press("car-handle").Crossed().Release().WaitUntil(() => !player.SeesCross, "a fresh floor").Wait(0.5f);
            player.Swerve("car-handle", "desk-top-from-above", "enemy-car");
        },
        ["290"] = player =>
        {
            // Going for the sugar makes the ladybird round and slow to miss; dodging everything wins.
            var ladybird = Device.Scene.World.Find("ladybird")!;
            player.Slide2D("ladybird-handle", () => Nearest(player, "ladybird-handle", "energy-sugar"), until: () => player.SeesCross || ladybird.Scale.X > 1.5f, seconds: 20)
                .WaitUntil(() => player.SeesCross, "a cross", 10).NotWon();
            player.WaitUntil(() => !player.SeesCross, "a fresh pitch").Wait(0.5f);
            player.Swerve("ladybird-handle", "football-pitch", "enemy-football", "energy-sugar");
        },
    };

    /// <summary>Goes under the first falling thing (or over the first rising one), which crosses; then keeps clear of them all.</summary>
    static void DodgeAfterAHit(this Player player, string handle, string things, float reach, bool rising = false)
    {
        player.Slide(handle, () => Lowest(player, things, highest: rising)?.X, until: () => player.SeesCross).Crossed();
        player.WaitUntil(() => !player.SeesCross, "a fresh start");
        player.Slide(handle, () => Dodge(player, handle, player.All(things), -reach, reach), until: () => player.SeesTick, seconds: 60);
    }

    /// <summary>The screen point of the nearest flying thing so named.</summary>
    static Vec2? Nearest(Player player, string handle, string name)
    {
        var here = player.Where(handle);
        return Flying(name).Select(body => body.At).OrderBy(at => Vec2.Distance(at, here)).Cast<Vec2?>().FirstOrDefault();
    }

    /// <summary>The sub-scene's bodies so named that are in play, on the screen: where they are, and their speed.</summary>
    static List<(Vec2 At, Vec2 Speed)> Flying(params string[] names)
    {
        var camera = Device.Scene.Camera;
        return [.. Device.Scene.World.Descendants().OfType<BallController>()
            .Where(body => names.Contains(body.Name) && body.ActiveInScene)
            .Select(body => (camera.WorldToScreen(body.Position), body.Body!.Velocity * camera.PixelsPerUnit))];
    }

    /// <summary>Drags the handle towards a point a frame at a time, at a hand's speed, until <paramref name="until"/> holds.</summary>
    static Player Slide2D(this Player player, string handle, Func<Vec2?> aim, Func<bool> until, float seconds = 30)
    {
        var at = player.Where(handle);
        player.Press(at);
        for (int frame = 0; frame < Time.Frames(seconds) && !until(); frame++)
        {
            if (aim() is { } goal)
            {
                var way = goal - player.Where(handle);
                at += way.Length > 26 ? way.Normalized * 26 : way;
                player.Phone.MouseMove(at);
            }
            player.Frames(1);
        }
        return player.Release();
    }

    /// <summary>
    /// Keeps the handle out of the way of the flying things: of a few ways to run for a quarter of a second, it takes
    /// the one that stays farthest from them, and drifts back towards the middle when nothing is near.
    /// </summary>
    static void Swerve(this Player player, string handle, string field, params string[] threats)
    {
        var home = player.Where(handle);
        var (camera, bounds) = (Device.Scene.Camera, Device.Scene.World.Find(field)!.Bounds);
        var (low, high) = (camera.WorldToScreen(bounds.Min) + Vec2.One * 110, camera.WorldToScreen(bounds.Max) - Vec2.One * 110);
        Vec2 Within(Vec2 spot) => (Math.Clamp(spot.X, low.X, high.X), Math.Clamp(spot.Y, low.Y, high.Y));
        player.Slide2D(handle, () =>
        {
            var now = player.Where(handle);
            var bodies = Flying(threats);
            var way = Enumerable.Range(0, 9).Select(k => k == 0 ? Vec2.Zero : new Vec2(1, 0).Rotated(k * 45))
                .MaxBy(way => bodies.Select(body => Enumerable.Range(0, 12).Min(t =>
                        Vec2.Distance(Within(now + way * (1500 * Math.Min(t / 12f, 0.25f))), body.At + body.Speed * (t / 12f))))
                    .DefaultIfEmpty(999).Min() - Vec2.Distance(now + way * 400, home) * 0.1f);
            return now + way * 60;
        }, until: () => player.SeesTick, seconds: 120);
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
        var here = player.Where(handle).X;
        return Enumerable.Range(0, 29).Select(k => centre + left + (right - left) * k / 28f)
            .MaxBy(x => threats.Select(at => Math.Abs(at.X - x) + Math.Abs(at.Y - player.Where(handle).Y) * 0.25f).DefaultIfEmpty(999).Min() - Math.Abs(x - here) * 0.05f);
    }
}
