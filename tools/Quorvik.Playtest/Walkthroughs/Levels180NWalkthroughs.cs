/*
 * Holds one table of playthrough scripts keyed by level id, each a chain of moves on the Player it
 * is handed. A script first shows that wrong or partial moves are refused, then plays the solution
 * on the same running level. Where a cross resets the scene, the chain waits for it to fade, as
 * moves made earlier would meet the old state.
 */
namespace Quorvik.Playtest;

/// <summary>Buttered toast, a muddy floor, a buried bone, a carrot nose, a parcel, a riddle, a duck and a fish supper.</summary>
static class Levels180NWalkthroughs
{
    /// <summary>
    /// Entry 214 depends on rhythm and count: two rings 0.6 seconds apart must bring no cake, and
    /// groups of three and two must leave exactly two cakes. Key.Plus is tapped before the last
    /// pair of rings, because the check before it shows that the cakes stop at two without it.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["206"] = player => player.Click("1").Crossed().WaitUntil(() => !player.SeesCross, "a new breakfast")
            .Drag("1", "2").Click("1").Crossed().WaitUntil(() => !player.SeesCross, "another breakfast")
            .Drag("1", "0").Click("0"),
        ["209"] = player =>
        {
            player.Click("road").Crossed().Click("bath-sponge").Crossed();
            player.Press("bath-sponge").MoveBy((-60, 40));
            // The sponge stays held while it is sent back to the road, with two frames after each
            // move for the game to respond. Only when the road is no longer seen is the sponge let
            // go and clicked.
            while (player.Sees("road"))
                player.MoveTo("road").Frames(2);
            player.Release().Click("bath-sponge");
        },
        ["212"] = player => player.Drag("0", "soil-heap").Crossed()
            .Rub("soil-heap", 3).WaitFor("dog-biscuit-bone").Drag("dog-biscuit-bone", "dog-spot"),
        ["213"] = player => player.Drag("1", "0").Crossed().Wait(0.6f).Drag("0", "nose"),
        ["219"] = player => player.Click("field").Type("n").Tap(Key.Enter).Crossed().WaitUntil(() => !player.SeesCross, "an empty field")
            .Click("field").Type("?").Tap(Key.Enter),
        ["218"] = player => player.Click("present").Crossed().DragBy("present", (220, 0)).NotWon()
            .Press("present").MoveBy((-220, 0)).Release(),
        ["220"] = player => player.Drag("sun", player.Where("rolling-hill") + (0, 180)).NotWon()
            .WaitUntil(() => player.Sees("duck-walking"), "a duck at dusk").Wait(1.2f).Click("duck-walking").Crossed()
            .Click("duck"),
        ["222"] = player => player.Drag("2", "campfire-crossed-logs").Crossed().WaitUntil(() => !player.SeesCross, "a fresh fish")
            .Press("2").MoveTo("campfire-crossed-logs").Wait(1.2f).MoveBy((0, 320)).Wait(1).MoveTo("cat-licking-lips").Release(),
        ["217"] = player => player.Drag("0", "bear-tummy").Crossed().Wait(0.6f).Rub("bottle-cap-red", 2).NotWon()
            .Rub("bottle-cap-red", 3).Wait(0.7f).Drag("0", "bear-tummy").Won(),
        ["214"] = player => player.Click("counter-bell").Wait(0.6f).Click("counter-bell").Wait(0.6f)
            .Expect(!player.Sees("cupcake-with-cherry"), "slow rings brought a cake")
            .Click("counter-bell", 3).Wait(0.6f).Click("counter-bell", 2).Wait(0.6f).NotWon()
            .Expect(player.All("cupcake-with-cherry").Count == 2, "the baker heard the last ring without the volume up")
            .Tap(Key.Plus).Click("counter-bell", 2),
        ["211"] = player => player.Click("heavy-dresser").Crossed().Click("toy-chest-closed").Crossed()
            .Click("boots-under-curtain").WaitFor("level211_know").NotWon().Click("level211_know"),
    };
}
