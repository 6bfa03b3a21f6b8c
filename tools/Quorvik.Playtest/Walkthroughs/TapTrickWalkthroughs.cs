/*
 * Plays levels whose trick lies in what is tapped, how often or how fast. `Click` with a count
 * stands for a quick series, while separate clicks with waits between them make a slow one, and
 * several entries show that the slow or shorter series does not win.
 */
namespace Quorvik.Playtest;

static class TapTrickWalkthroughs
{
    /// <summary>
    /// "21" stops one click short at four to show that the fifth is the one that wins. "214" does
    /// the same with sound: the final pair of rings is repeated only after Plus has been tapped.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["47"] = player => player.Click("duck-in-wellies").Crossed().Click("cat-in-flippers"),
        ["48_singleTouch"] = player => player.Click("grandma-in-bed").Crossed().Click("girl-in-bed"),
        ["56"] = player => player.Click("starfish").Crossed().DragBy("buoy-with-sign", (0, -460)).Click("starfish"),
        ["98"] = player => player.Click("sock-red-stripes").Click("sock-green-star").Click("sock-blue-dots").NotWon()
            .DragBy("laundry-basket-wide", (520, 300)).Click("sock-blue-dots"),
        ["8_pop_egg"] = CrackWalnuts,
        ["19"] = player => player.Drag("1", "grandma-reading").Crossed().Click("steamed-lenses", 2).NotWon().Click("steamed-lenses"),
        ["21"] = player => player.Click("order", 4).Click("dolls", 4).NotWon().Click("dolls"),
        ["84_pop"] = player => player.Click("advent-door").Crossed().Tap(Key.D).WaitFor("chocolate-star").Tap(Key.D).Wait(1)
            .Click("chocolate-star"),
        ["153"] = player =>
        {
            player.Drag("feather-long-blue", "dog-dozing-sitting").Crossed();
            // Three taps with pauses between them must not win; the same three in one quick series
            // do.
            for (int tap = 0; tap < 3; tap++)
                player.Click("dog-dozing-sitting").Wait(0.3f);
            player.NotWon().Click("dog-dozing-sitting", times: 3);
        },
        ["210"] = player => player.Click("tree").Wait(1).Click("padlock").NotWon()
            .Click("tree", 5).WaitFor("0").Drag("0", "padlock"),
        ["187"] = player =>
        {
            player.Click("3").Crossed();
            var number = (Label)player.Find("levelNumber");
            // Characters count from 0, so the length of "No", 2, points at the third one, the dot.
            var dot = number.CharacterBox("No".Length) ?? throw new PlaytestException("the level number has no dot");
            // The box is in the label's own coordinates and has to be converted before it can be
            // clicked.
            player.Click(number.ToWorld(dot.Centre));
        },
        ["214"] = player => player.Click("counter-bell").Wait(0.6f).Click("counter-bell").Wait(0.6f)
            .Expect(!player.Sees("cupcake-with-cherry"), "slow rings brought a cake")
            .Click("counter-bell", 3).Wait(0.6f).Click("counter-bell", 2).Wait(0.6f).NotWon()
            .Expect(player.All("cupcake-with-cherry").Count == 2, "the baker heard the last ring without the volume up")
            .Tap(Key.Plus).Click("counter-bell", 2),
        ["237"] = player =>
        {
            // The first three presses each start a loading that must end without a win; the
            // fourth, after the loop, wins.
            for (int press = 1; press <= 3; press++)
                player.Click("level_begin").NotWon().WaitUntil(() => !player.Sees("loading-bar"), "the loading to end", 8);
            player.Click("level_begin");
        },
        ["242_"] = player => player.Click("red-push-button-up").Crossed()
            .WaitUntil(() => player.Sees("red-push-button-up") && !player.SeesCross, "the button back up")
            .Wait(11),
        ["254"] = player =>
        {
            // Five clicks in all, but the pause after the fourth breaks the series, so no star may
            // appear.
            player.Click("kite-star-shaped").Crossed().Click("man", 4).Wait(0.7f).Click("man")
                .Expect(!player.Sees("star"), "a slow series brought the stars");
            // The pause keeps the single click above from counting towards the new series of five.
            player.Wait(0.7f).Click("man", 5).WaitFor("star");
            foreach (var star in player.All("star"))
                player.Click(star);
        },
    };

    static void CrackWalnuts(Player player)
    {
        player.Click("walnut").Crossed();
        // `TakeWhile` is lazy, so the bell is looked for before each nut is cracked, and the rest
        // stay whole once it shows.
        foreach (var nut in player.All("walnut").TakeWhile(_ => Bell() is null))
            player.Click(nut, 3).Wait(0.6f);
        // The loop also ends when the nuts run out, so the bell is confirmed before it is clicked.
        player.Expect(Bell() is not null, "no nut held the bell").NotWon().Click(Bell()!);

        // Goes by the sprite's name rather than the node's, and searches what is visible afresh on
        // each call; null means no bell is showing yet.
        Picture? Bell() => player.Visible().OfType<Picture>().FirstOrDefault(picture => picture.Sprite?.Name == "walnut-with-bell");
    }
}
