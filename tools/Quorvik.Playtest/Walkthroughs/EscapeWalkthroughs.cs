/*
 * Plays jail-escape levels through a simulated player, with one lambda per level key in a table.
 * An entry often makes a wrong move first and checks it with Crossed or NotWon, then makes the
 * move that should win, so it tests the refusals as well as the solution. The calls chain on the
 * player and their order is part of the test, since a wrong move has to come before the tick.
 * DigUntilSeen, TipInto and Circle serve the entries that need a bounded loop or some geometry.
 * Nothing is kept between runs except what the player and the level hold.
 */
namespace Quorvik.Playtest;

/// <summary>Jail escapes and rooms to get out of.</summary>
static class EscapeWalkthroughs
{
    /// <summary>
    /// The lambdas run only when a level is played, so places and sizes are looked up on the live
    /// screen then, not when the table is built.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["152"] = player => player.Click("dig", 10).Crossed().Wait(1.5f).Rub("ceiling-lamp-lit", 12).Click("dig", 30),
        ["fleeOut_9"] = player => DigUntilSeen(player).Wait(1.5f).Rub("hanging-lantern-lit", 10).Click("dig", 30),
        ["fleeOut_10"] = player => DigUntilSeen(player).Wait(1.5f).Rub("hanging-lantern-lit", 14).Click("dig", 40),
        ["319"] = player =>
        {
            // Seven quick digs with the noise on bring the officer for certain.
            player.Click("dig", 7).Crossed().Wait(1.5f).Tap(Key.Plus).Click("dig").NotWon().Tap(Key.Minus);
            // The number of digs needed is not fixed here: the loop stops at the tick, and 30
            // presses keep a level that never ends from hanging the run.
            for (int press = 0; press < 30 && !player.SeesTick; press++)
                player.Click("dig");
        },
        ["309"] = player =>
        {
            // The door is locked, and winding the wrong way only takes the night further off.
            player.Click("front-door-shut").Crossed();
            // Half a turn back is 18 steps of ten degrees, and it must not win.
            Circle(player, "clock-face", turns: -0.5f);
            player.NotWon();
            // 4.5 turns allow up to 162 steps, but Circle leaves off at the first tick, so this is
            // an upper limit and not an exact amount.
            Circle(player, "clock-face", turns: 4.5f);
        },
        ["308"] = player =>
        {
            // A little key does not reach into the padlock.
            player.Drag("0", TipInto(player, "0", "padlock-closed")).Crossed();
            // Both other pieces are dropped on "1", with pauses between, before that one is tried
            // in the lock.
            player.Wait(0.6f).Drag("0", "1").Wait(0.5f).Drag("2", "1").Wait(0.5f);
            // A statement of its own after the joining, so TipInto measures "1" as it is now and
            // not as it was before the drags.
            player.Drag("1", TipInto(player, "1", "padlock-closed"));
        },
        ["311"] = player =>
        {
            // Tapping him or the mouse does nothing; a pinch on him neither.
            player.Click("man").Crossed().Click("mouse-tiptoeing").Crossed();
            // Six notches on the man must leave the level unwon, which shows that the fourteen on
            // the mouse are what counts.
            player.Wheel("man", 6).NotWon().Wheel("mouse-tiptoeing", 14);
        },
        ["314"] = player =>
        {
            // He is not afraid of mice, and the chest will not be carried off.
            player.Click("mouse-hole-skirting", 3).Wait(0.5f).Expect(player.Sees("mouse-running"), "a mouse from the hole").NotWon();
            player.DragAway("0").Crossed();
            player.Click("light-switch");
        },
        ["fleeOut_2"] = player =>
        {
            // The chick cannot squeeze past, and the mole digs no way out.
            player.Drag("0", "owl-dozing").Crossed();
            player.Click("mole-hole", 3).Wait(0.5f).Expect(player.Sees("mole-startled"), "a mole from the hole").NotWon();
            player.Click("lamp-switch");
        },
        ["317"] = player => player.Click("padlock-closed").Crossed().Wait(0.6f)
            .KeyDown(Key.Space).WaitUntil(() => player.SeesTick, "the lock to break", 8).KeyUp(Key.Space),
        ["318"] = player => player.Click("padlock-closed").Crossed().Wait(0.6f)
            .Drag("treasure-map-with-x", "treasure-map-outline-dashed").Wait(0.8f).Click("treasure-map-with-x").NotWon()
            .Drag("key", "padlock-closed").Wait(0.8f).NotWon().Click("key"),
        ["320"] = player =>
        {
            // Putting the spade on its painted outline is not enough alone; NotWon checks that
            // before the shed is touched again.
            player.Click("garden-shed-locked").Crossed().Wait(0.6f)
                .Drag("garden-spade", "garden-spade-outline-painted").Wait(0.8f).NotWon();
            // One notch at a time, looking for the key after each, so the wheel stops as soon as
            // the key shows; twelve notches are the limit.
            for (int notch = 0; notch < 12 && !player.Sees("brass-key"); notch++)
                player.Wheel("garden-shed-locked", 1);
            player.Click("brass-key");
        },
        ["322"] = player => player.Click("dog-dozing-sitting").Crossed().Wait(0.6f)
            .Rub("dog-dozing-sitting", strokes: 1, reach: (160, 0), speed: 4000).WaitFor("brass-key").Click("brass-key"),
        ["323"] = player =>
        {
            player.Click("picnic-hamper-shut").Crossed().Wait(0.6f)
                .Rub("picnic-hamper-shut", strokes: 1, reach: (200, 0), speed: 4000).WaitUntil(() => player.Sees("picnic-hamper-open"), "the open hamper");
            // Y grows upwards, so this pulls "0" 250 up from where it lies, which has to cross;
            // the pause comes before the feeding starts.
            player.Drag("0", player.Where("0") + (0, 250)).Crossed().Wait(0.8f);
            foreach (string food in new[] { "0", "1", "2" })
                player.Drag(food, "mouth").Wait(0.3f);
        },
        ["324"] = player => player.Click("alarm-clock-bells").Crossed()
            .WaitUntil(() => player.Sees("alarm-ring-lines"), "the ring").WaitUntil(() => !player.Sees("alarm-ring-lines"), "a fresh start")
            .Drag("earmuffs-fluffy", "dog-dozing-sitting", speed: 3000),
        ["326"] = player => player.Click("jail-window-bars").Crossed().Wait(0.6f).Drag("striped-floor-rug", player.Where("striped-floor-rug") + (40, 0)).NotWon()
            .DragBy("striped-floor-rug", (330, 120)),
        ["327"] = player =>
        {
            player.Click("cave-door").Crossed().Wait(0.6f).Click("la").Wait(0.8f).NotWon();
            // ToList fixes the set of crates before the first click, so clicks that change what is
            // on screen cannot disturb the loop. Each crate gets three quick clicks, where the
            // single one above did not win.
            foreach (var crate in player.All("la").ToList())
                player.Click(crate, 3).Wait(0.8f);
            player.WaitFor("brass-key").Click("brass-key");
        },
        ["328"] = player => player.Click("guard-on-patrol").Crossed().Wait(0.6f).Drag("girl", "front-door-shut").NotWon()
            .Drag("girl", (Device.ScreenSize.X + 40, player.Where("girl").Y)),
        ["329"] = player =>
        {
            player.Drag("0", "cat").Wait(0.5f).NotWon().Click("cat").Crossed().Wait(0.6f);
            // Three taps 0.6 seconds apart must not count as the quick three that follow, and the
            // mouse must stay in its hole.
            for (int tap = 0; tap < 3; tap++)
                player.Click("mouse-hole-skirting").Wait(0.6f);
            // The key can be found while something still lies over it, so the wait asks for it to
            // be the topmost thing at its own place; an earlier click would land on the cover.
            player.NotWon().Expect(!player.Sees("mouse-running"), "slow taps brought the mouse out")
                .Click("mouse-hole-skirting", 3).WaitUntil(() => player.TopmostAt("brass-key") == player.Find("brass-key"), "the key uncovered").Click("brass-key");
        },
        ["fleeOut_3"] = player => player.Click("joey").Crossed()
            .WaitUntil(() => player.Sees("searchlight-beam"), "the light").WaitUntil(() => !player.Sees("searchlight-beam"), "a fresh start")
            .Drag("laundry-basket-empty", "joey", speed: 3000),
        ["fleeOut_4"] = player => player.Click("leaf-pile-cover").Crossed().Wait(0.6f)
            .Rub("leaf-pile-cover", strokes: 1, reach: (180, 0), speed: 4000).WaitFor("brass-key").Click("brass-key"),
        ["fleeOut_5"] = player =>
        {
            // The rope on its hook must not win by itself; it only prepares the tree for the wheel
            // below.
            player.Click("tree").Crossed().Wait(0.6f).Drag("coil-of-rope", "rope-hook-outline").Wait(0.8f).NotWon();
            for (int notch = 0; notch < 12 && !player.Sees("brass-key"); notch++)
                player.Wheel("tree", 1);
            player.Click("brass-key");
        },
        ["fleeOut_6"] = player => player.Click("front-door-shut").Crossed().Wait(0.6f)
            .Drag("front-door-shut", player.Where("front-door-shut") + (30, 0)).NotWon()
            .DragBy("front-door-shut", (320, -100)),
    };

    /// <summary>Digs in the light until the watcher at the window sees it.</summary>
    static Player DigUntilSeen(Player player)
    {
        // SeesCross is tested before each dig, so no dig follows once the cross is up; after 40
        // digs the loop gives up.
        for (int dig = 0; dig < 40 && !player.SeesCross; dig++)
            player.Click("dig");
        // Leaving the loop does not prove that a cross came, as the digs may have run out, so it
        // is checked here.
        return player.Crossed();
    }

    /// <summary>Where to drag a key lying to the right so that its tip goes into the lock.</summary>
    static Vec2 TipInto(Player player, string key, string lockName) =>
        player.Where(lockName) - new Vec2(player.Find(key).Bounds.Size.X / 2 - 20, 0);

    /// <summary>Circles a thing with the button held, starting at its top; positive turns go clockwise.</summary>
    static Player Circle(Player player, string name, float turns, float radius = 110, float stepDegrees = 10)
    {
        // Read once, so the circle keeps its middle even if the thing moves while it is being
        // turned.
        var centre = player.Where(name);
        player.Press(centre + new Vec2(0, radius));
        // The sign is dropped here and comes back in the angle; a part of a step left over is cut
        // off.
        int steps = (int)MathF.Abs(turns * 360 / stepDegrees);
        // Stops turning at the tick, so callers may ask for more turns than the level needs.
        for (int k = 1; k <= steps && !player.SeesTick; k++)
        {
            // Starts from 90 degrees, the top, and takes degrees away for clockwise. With turns
            // above zero, step 9 gives 90 - 90 = 0, the right-hand side; with turns below zero it
            // gives 180, the left.
            float angle = (90 - MathF.Sign(turns) * k * stepDegrees) * MathF.PI / 180;
            player.MoveTo(centre + new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
        return player.Release();
    }
}
