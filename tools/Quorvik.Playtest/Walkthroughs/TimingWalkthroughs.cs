namespace Quorvik.Playtest;

/// <summary>Swinging pointers stopped on the green, and things that slide to and fro until the moment is right.</summary>
static class TimingWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["293"] = player => Stop(Stop(Ready(player), good: false).NotWon().Wait(1.5f), good: true),
        ["300"] = player => Stop(Stop(Ready(player), good: false).Crossed(), good: true),
        ["298"] = player =>
        {
            Stop(Ready(player), good: true).Wait(0.5f).Expect(player.SeesText("1"), "a good stop did not count");
            Stop(player, good: false).NotWon().Expect(player.SeesText("0"), "a bad stop kept the count");
            Stop(Stop(player, good: true), good: true);
        },
        ["301"] = player => Stop(Stop(Ready(player), good: false).Crossed(), good: true),
        ["279"] = player => Stop(Stop(Ready(player), good: false).Crossed(), good: true),
        ["277"] = player => Shoot(Shoot(Ready(player), "choc-chip-cookie-whole", MouthOf("goat-peckish", 50), good: false).Crossed(),
            "choc-chip-cookie-whole", MouthOf("goat-peckish", 50), good: true),
        ["287"] = player => Shoot(Shoot(Ready(player), "fetch-ball", MouthOf("dog", 20), good: false).Crossed().Wait(0.5f),
            "fetch-ball", MouthOf("dog", 20), good: true),
        ["276"] = player => Shoot(Shoot(Ready(player), "suction-cup-arrow", Across("target-on-stand"), good: false).Crossed(),
            "suction-cup-arrow", Across("target-on-stand"), good: true),
        ["278"] = player => Shoot(Shoot(Ready(player), "rocket-toy", Across("moon-behind-cloud"), good: false).Crossed(),
            "rocket-toy", Across("moon-behind-cloud"), good: true),
        ["299"] = player =>
        {
            var chick = Across("penguin-chick-tearful");
            // Between the two chicks the fish falls on the snow.
            Shoot(Ready(player), "fish-fresh-blue", p => (false, p.All("penguin-chick-tearful").Average(node => node.Bounds.Centre.X)), good: true)
                .Crossed();
            while (player.Sees("penguin-chick-tearful"))
                Shoot(player, "fish-fresh-blue", chick, good: true).Wait(1.2f);
        },
        ["game99_6"] = player =>
        {
            var pot = Across("seed-in-pot");
            Shoot(Ready(player), "water-drop", p => (false, p.All("seed-in-pot").Average(node => node.Bounds.Centre.X)), good: true).Crossed();
            while (player.Sees("seed-in-pot"))
                Shoot(player, "water-drop", pot, good: true).Wait(1.2f);
        },
        ["game99_7"] = player => Shoot(Shoot(Ready(player), "dart-flying-up", Across("little-balloon"), good: false).Crossed(),
            "dart-flying-up", Across("little-balloon"), good: true),
        ["game99_8"] = player => Stop(Stop(Ready(player), good: false).Crossed(), good: true),
    };

    /// <summary>Frames from deciding to tap to the tap landing: the press, held four frames, and its lift.</summary>
    const int TapLead = 5;

    static Vec2 tapSpot;

    /// <summary>The game runs from the start; a tap anywhere on the level is the move, so tap low in the play area, clear of the scene.</summary>
    static Player Ready(Player player)
    {
        var area = PlayPanel._Instance.Limits;
        tapSpot = (area.Centre.X, area.Min.Y + area.Size.Y * 0.08f);
        return player;
    }

    /// <summary>Taps once the pointer will be on the green when the tap lands, or well away from it.</summary>
    static Player Stop(Player player, bool good)
    {
        var window = player.Find("swing-window").Bounds;
        return TapWhen(player, () => player.Find("swing-pointer").Bounds.Centre.X, _ => window.Centre.X, good);
    }

    /// <summary>Shoots once the moving thing will be lined up with the aim when the tap lands, or well away from it.</summary>
    static Player Shoot(Player player, string mover, Func<Player, (bool Vertical, float At)> aim, bool good)
    {
        bool vertical = aim(player).Vertical;
        return TapWhen(player, () => vertical ? player.Find(mover).Bounds.Centre.Y : player.Find(mover).Bounds.Centre.X, p => aim(p).At, good);
    }

    /// <summary>The height of a mouth, so far above the middle of the face or animal.</summary>
    static Func<Player, (bool, float)> MouthOf(string face, float above) => player => (true, player.Where(face).Y + above);

    /// <summary>The middle of the first thing of that name, across the screen.</summary>
    static Func<Player, (bool, float)> Across(string name) => player => (false, player.Find(name).Bounds.Centre.X);

    static Player TapWhen(Player player, Func<float> moving, Func<Player, float> aim, bool good)
    {
        player.MoveTo(tapSpot);
        float last = moving();
        player.Frames(1);
        for (int frame = 0; frame < 900; frame++)
        {
            float at = moving(), step = at - last, then = at + step * TapLead, off = Math.Abs(then - aim(player));
            last = at;
            if (step != 0 && (good ? off <= Math.Abs(step) : off > 220))
                break;
            player.Frames(1);
        }
        return player.Click(tapSpot);
    }
}
