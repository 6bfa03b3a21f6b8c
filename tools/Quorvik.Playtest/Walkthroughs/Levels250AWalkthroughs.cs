/*
 * Keeps a table of level scripts that drive a Player through refused moves and then the solution.
 * Several turn on timing or volume, so pauses and key taps are part of the answer and not mere
 * padding. The two fleeOut entries share DigUntilSeen, which gets them caught once before they put
 * out the light and dig on.
 */
namespace Quorvik.Playtest;

/// <summary>A whispering parrot, money bags, a curled-up hedgehog, a loud radio, a dizzy man, hide-and-seek, a hen, a seesaw, hungry hedgehogs and two escapes.</summary>
static class Levels250AWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["250"] = player => player.Dial("965").Crossed().WaitUntil(() => !player.SeesCross, "an empty pad")
            .Tap(Key.Plus).Tap(Key.Plus).Dial("965"),
        ["254"] = player =>
        {
            // Four clicks, a pause of 0.7 seconds and one more make five in all, yet must bring no
            // stars, because the pause breaks the series.
            player.Click("kite-star-shaped").Crossed().Click("man", 4).Wait(0.7f).Click("man")
                .Expect(!player.Sees("star"), "a slow series brought the stars");
            // The pause ends the earlier series, so these five clicks count from the start.
            player.Wait(0.7f).Click("man", 5).WaitFor("star");
            foreach (var star in player.All("star"))
                player.Click(star);
        },
        ["258"] = player => player.Drag("0", "loaf-kitten").Crossed().Wait(0.6f)
            .DragBy("girl", (420, 0)).NotWon().DragBy("girl", (400, 0)),
        ["251"] = player => player.Drag("0", "coin-sack-small").Crossed().Wait(0.6f)
            .Drag("coin-sack-big", player.Where("coin-sack-big") + (-300, 200)).Crossed().Wait(0.6f)
            .Drag("coin-sack-small", "coin-sack-big"),
        ["252"] = player => player.Click("snail").Click("ladybird").Click("2").Crossed().Wait(0.6f).NotWon()
            .DragBy("2", (0, 120)).Click("2"),
        ["259"] = player =>
        {
            // Two wrong placings come first: "2" on man1 merely fails to win, while "2" on man0 as
            // a third apple crosses.
            player.Drag("0", "man0").Drag("1", "man0").Drag("2", "man1").Wait(0.3f).NotWon()
                .Drag("2", "man0").Crossed().Wait(0.6f).Drag("three-touch", "six-touch").Wait(0.3f);
            // Whole-number division gives each man two apples: 0 and 1 go to man0, 2 and 3 to
            // man1, 4 and 5 to man2.
            for (int apple = 0; apple < 6; apple++)
                player.Drag($"{apple}", $"man{apple / 2}");
        },
        ["255"] = player => player.Drag("0", "glass-vase-clear").Crossed().Wheel("round-bush", 2)
            .WaitUntil(() => !player.SeesCross, "the cross to fade").Crossed().WaitUntil(() => !player.SeesCross, "a new count")
            .Drag("0", "wicker-basket-upturned", 4000),
        ["257"] = player => player.Drag("0", "hen-egg-whole").Crossed().Wheel("sun", 3).Wait(0.3f).NotWon()
            .Drag("1", "hen-egg-whole").WaitFor("chick-peeping"),
        ["fleeOut_9"] = player => DigUntilSeen(player).Wait(1.5f).Rub("hanging-lantern-lit", 10).Click("dig", 30),
        ["fleeOut_10"] = player => DigUntilSeen(player).Wait(1.5f).Rub("hanging-lantern-lit", 14).Click("dig", 40),
        ["253"] = player => player.Click("radio-on-shelf-blaring").Crossed().Tap(Key.Plus).NotWon().Tap(Key.Minus),
    };

    /// <summary>Digs in the light until the watcher at the window sees it.</summary>
    static Player DigUntilSeen(Player player)
    {
        // Stops at the first cross, or after 40 digs if none comes.
        for (int dig = 0; dig < 40 && !player.SeesCross; dig++)
            player.Click("dig");
        // Tells the two ways out of the loop apart, as running out of digs leaves no cross to
        // confirm.
        return player.Crossed();
    }
}
