namespace Quorvik.Playtest;

/// <summary>Things flying in from the edges, snowballs and an endless road to dodge.</summary>
static class DodgeWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["188"] = player => player.Press("penguin-handle").Crossed().Release().Wait(0.5f)
            .Drag("shield", "penguin-handle").Wait(10),
        ["256"] = player =>
        {
            // Driving along the road only meets cone after cone.
            var car = player.Find("car-from-above-red");
            player.Press(car).MoveBy((0, 1)).Wait(4).Release();
            player.Crossed().WaitUntil(() => !player.SeesCross, "the road set up again").Wait(0.5f);

            // Up and off the road, picking the free lane as the cones come.
            player.Press(player.Find("car-from-above-red"));
            for (int step = 0; step < 60 && !player.SeesTick; step++)
            {
                var at = player.Find("car-from-above-red").Position;
                var ahead = player.All("block").Where(cone => cone.Position.Y > at.Y - 120 && cone.Position.Y < at.Y + 420);
                float lane = ahead.Any(cone => cone.Position.X > 540) ? 540 - 150 : 540 + 150;
                if (ahead.Any(cone => cone.Position.X > 540) && ahead.Any(cone => cone.Position.X < 540))
                {
                    player.Frames(2);
                    continue;
                }
                player.MoveBy((lane - at.X, 60), speed: 4000);
            }
            player.Release();
        },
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
}
