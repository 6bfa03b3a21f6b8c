namespace Quorvik.Playtest;

/// <summary>Tickles, hiding places, a claw machine, penalties, a crow's bottle and a robot's game of hands.</summary>
public static class Levels180IWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["195_"] = player => player.DragBy("star-rattle", (330, 150)).NotWon().Click("toddler-pouting").Crossed()
            .Rub("toddler-pouting", 3).Crossed().Rub("toddler-pouting", 5, reach: (120, 0)),
        ["198_"] = player => player.Drag("rubber-duck-yellow", "hen-standing").Crossed()
            .DragBy("tin-bucket", (330, 200)).Drag("chick-peeping", "hen-standing"),
        ["208"] = player => player.Drag("patched-teddy", "child-tearful").Crossed()
            .Drag("balloon-on-string", "child-tearful").Crossed()
            .Drag(player.Where("balloon-on-string") + (0, -190), player.Where("raised-hand")),
        ["233"] = player => player.Click("hand-fist").Click("level_ok").Crossed()
            .Click("hand-open").Rub("robot-player-shut", 1, reach: (220, 0), speed: 4000).Click("robot-hand-dial").Click("level_ok"),
        ["196_"] = player =>
        {
            player.Drag("greedy-crow", "tall-glass-bottle").Crossed();
            while (player.All("pebble-grey").Count > 0)
                player.Drag(player.All("pebble-grey")[0], "tall-glass-bottle");
            player.Drag("greedy-crow", "tall-glass-bottle").Crossed();
            var sun = player.Where("sun");
            var clouds = player.All("cloud");
            player.Drag(clouds[0], sun + (0, 70)).NotWon().Drag(clouds[1], sun + (0, -70)).Wait(3).Drag("greedy-crow", "tall-glass-bottle");
        },
        ["199"] = player =>
        {
            for (int coin = 0; coin < 3; coin++)
                player.Grab("plush-bunny");
            player.Crossed().Click("level_continue").Rub("claw-machine-face-asleep", 2).Grab("plush-bunny");
        },
        ["202"] = player =>
        {
            player.Kick(score: true).Kick(score: false).Crossed().Kick(score: true).Wait(2);
            player.Kick(score: true).Click("level_press", 3).WaitUntil(() => player.SeesCross, "the bar to empty", 12).NotWon();
            player.Kick(score: true).Click("ball-in-hands");
        },
    };

    /// <summary>
    /// Watches the keeper, reckons where he will be when the ball arrives two seconds after the shot, and shoots (Space)
    /// when the lit spot is well clear of him, or, to miss, right where he will stand. The light moves on every second,
    /// so it shoots only at a spot freshly lit, which is still lit as the key goes down.
    /// </summary>
    public static Player Kick(this Player player, bool score)
    {
        player.WaitUntil(() => player.Sees("level202_shoot"), "the shoot button");
        float goal = player.Where("football-goal").X;
        // How long a spot lit already has been lit is not known: wait for the next one.
        var litBefore = player.All("target-spot").OfType<Picture>().First(spot => spot.Color == Palette.Yellow);
        int litFrames = Time.FramesPerSecond;
        for (int frame = 0; frame < 1200; frame++)
        {
            float before = player.Where("goalkeeper-ready").X;
            float now = player.Frames(1).Where("goalkeeper-ready").X;
            float speed = (now - before) * Time.FramesPerSecond;
            var lit = player.All("target-spot").OfType<Picture>().First(spot => spot.Color == Palette.Yellow);
            (litBefore, litFrames) = (lit, lit == litBefore ? litFrames + 1 : 0);
            if (speed == 0 || litFrames > Time.FramesPerSecond / 2)
                continue;
            float ahead = now;
            for (int step = 0; step < 2 * Time.FramesPerSecond + 5; step++)
            {
                ahead += speed / Time.FramesPerSecond;
                speed = ahead < goal - 300 ? Math.Abs(speed) : ahead > goal + 300 ? -Math.Abs(speed) : speed;
            }
            float apart = Math.Abs(player.Where(lit).X - ahead);
            if (score ? apart > 220 : apart < 50)
                return player.Tap(Key.Space).Wait(2.2f);
        }
        throw new PlaytestException("no good moment to shoot came");
    }

    /// <summary>Pays, drives the claw over the toy with the arrows and grabs it with Space.</summary>
    public static Player Grab(this Player player, string toy)
    {
        player.Drag(player.All("gold-coin")[0], "coin-slot");
        var key = player.Where(toy).X > player.Where("claw-carriage").X ? Key.Right : Key.Left;
        player.KeyDown(key).WaitUntil(() => Math.Abs(player.Where(toy).X - player.Where("claw-carriage").X) < 8, "the claw over the toy").KeyUp(key);
        return player.Tap(Key.Space).WaitUntil(() => !player.Sees("claw-closed"), "the claw to come back", 10).Wait(3);
    }
}
