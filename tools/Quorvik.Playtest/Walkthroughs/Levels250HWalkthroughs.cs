/*
 * Maps level names to scripted playthroughs, each a chain of input steps on the player it is
 * given. Every script first makes a wrong move that must bring a cross, then goes on to the moves
 * that solve the level. NotWon between steps checks that a half-done solution does not already
 * count. The scripts share no state, but the steps inside one depend on their order.
 */
namespace Quorvik.Playtest;

static class Levels250HWalkthroughs
{
    /// <summary>
    /// Some wrong tries are the right move done too small: the rug dragged 40 must not win, while
    /// 330 across and 120 up does the job. Where a ring or a searchlight comes and goes, the script
    /// waits for it to pass, so the quick drag starts on a fresh try.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["317"] = player => player.Click("padlock-closed").Crossed().Wait(0.6f)
            .KeyDown(Key.Space).WaitUntil(() => player.SeesTick, "the lock to break", 8).KeyUp(Key.Space),
        ["318"] = player => player.Click("padlock-closed").Crossed().Wait(0.6f)
            .Drag("treasure-map-with-x", "treasure-map-outline-dashed").Wait(0.8f).Click("treasure-map-with-x").NotWon()
            .Drag("key", "padlock-closed").Wait(0.8f).NotWon().Click("key"),
        ["320"] = player =>
        {
            player.Click("garden-shed-locked").Crossed().Wait(0.6f)
                .Drag("garden-spade", "garden-spade-outline-painted").Wait(0.8f).NotWon();
            // The key may show after any notch, so the wheel turns one at a time and looks between
            // them. If it shows after the fifth, the other seven are never turned.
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
            // Dropped 250 above its place, the food misses the mouth and earns the cross; the loop
            // below then drags the same piece again.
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
            // ToList fixes the set before the first click, so the clicks cannot change what the
            // loop runs over.
            foreach (var crate in player.All("la").ToList())
                player.Click(crate, 3).Wait(0.8f);
            player.WaitFor("brass-key").Click("brass-key");
        },
        ["328"] = player => player.Click("guard-on-patrol").Crossed().Wait(0.6f).Drag("girl", "front-door-shut").NotWon()
            .Drag("girl", (Device.ScreenSize.X + 40, player.Where("girl").Y)),
        ["329"] = player =>
        {
            player.Drag("0", "cat").Wait(0.5f).NotWon().Click("cat").Crossed().Wait(0.6f);
            // Three taps 0.6 seconds apart must not bring the mouse; three in one go, below, do.
            for (int tap = 0; tap < 3; tap++)
                player.Click("mouse-hole-skirting").Wait(0.6f);
            // The key may be found while something still lies over it, so the click waits until
            // the key itself is topmost there.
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
            player.Click("tree").Crossed().Wait(0.6f).Drag("coil-of-rope", "rope-hook-outline").Wait(0.8f).NotWon();
            for (int notch = 0; notch < 12 && !player.Sees("brass-key"); notch++)
                player.Wheel("tree", 1);
            player.Click("brass-key");
        },
        ["fleeOut_6"] = player => player.Click("front-door-shut").Crossed().Wait(0.6f)
            .Drag("front-door-shut", player.Where("front-door-shut") + (30, 0)).NotWon()
            .DragBy("front-door-shut", (320, -100)),
    };
}
