/*
 * Scripts levels by key, trying wrong moves before the right ones. Where a miss resets the level,
 * the script waits for the cross to vanish before it touches anything again. The two 174 scripts
 * share their opening and ending through BathTheCatFirst and FeedThenBubbles, and differ in how
 * the lid is rubbed. PlugInBehindTheDresser serves both later tries of 176, and Circle turns a
 * card in 172.
 */
namespace Quorvik.Playtest;

/// <summary>Card sums, a leader and a walker, meters and an icebox.</summary>
static class Levels100GWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["172"] = player =>
        {
            player.Click("13").Click("15").Click("1").Crossed().WaitUntil(() => !player.SeesCross, "a new deal");
            // Half a turn for the 9. Going by their names, the losing cards add up to 13 + 15 + 1
            // = 29, the ones clicked next to 6 + 5 + 19 = 30.
            Circle(player, "9", 180);
            player.Click("6").Click("5").NotWon().Click("19");
        },
        ["177"] = player => player.Click("0").Click("2").Crossed().WaitUntil(() => !player.SeesCross, "a new deal")
            .Click("0").Click("0"),
        ["173"] = player =>
        {
            player.Drag("6", "pirate-puzzled").Crossed();
            foreach (string item in new[] { "0", "1", "4", "2", "3" })
                player.Drag(item, "pirate-puzzled").Wait(0.4f);
            player.NotWon().Drag("5", "pirate-puzzled");
        },
        ["174"] = player =>
        {
            BathTheCatFirst(player);
            var lid = player.Where("cardboard-box-lid");
            // The lid must be at exactly the same place after a rub with one finger, or the Expect
            // fails.
            player.Rub("cardboard-box-lid", 4).NotWon().Expect(player.Where("cardboard-box-lid") == lid, "one finger rubbed the lid off");
            var box = player.Where("cardboard-box-open") + (0, -70);
            // The same rub again, now between two right clicks on the box, which put a second
            // finger down and lift it.
            player.RightClick(box).Rub("cardboard-box-lid", 4).RightClick(box);
            FeedThenBubbles(player);
        },
        ["174_low"] = player =>
        {
            BathTheCatFirst(player);
            player.Rub("cardboard-box-lid", 4);
            FeedThenBubbles(player);
        },
        ["175"] = player => player.Drag("flowers", "kitchen-sink-basin").NotWon().Wait(0.5f)
            .Drag("glass-vase-clear", "kitchen-sink-basin").Drag("flowers", "glass-vase-clear").NotWon(),
        ["176"] = player =>
        {
            player.Drag("0", "icebox-upright").Crossed().WaitUntil(() => !player.SeesCross, "a new try");
            PlugInBehindTheDresser(player);
            player.Drag("1", "icebox-upright").Drag("2", "icebox-upright").Crossed().WaitUntil(() => !player.SeesCross, "a new try");
            // The new try starts without power, so the whole plugging-in is repeated. What changes
            // this time is the bucket, moved before "1" goes in.
            PlugInBehindTheDresser(player);
            player.DragBy("tin-bucket", (250, -400)).Drag("1", "icebox-upright").NotWon().Drag("2", "icebox-upright");
        },
        ["178"] = player => player.Drag("dog-biscuit-bone", "dog").Crossed()
            .WaitUntil(() => player.SeesCross, "the mouse to reach the bowl", 12).WaitUntil(() => !player.SeesCross, "a new try")
            .Drag("cheese-slab", "mouse-tiptoeing"),
    };

    /// <summary>A cat in plain water loses his temper in two seconds.</summary>
    static void BathTheCatFirst(Player player) =>
        player.Drag("cat", "wash-tub-empty").Crossed().WaitUntil(() => !player.SeesCross, "the bath to start over");

    /// <summary>
    /// Both callers rub the box lid before this; the fish alone must not win, so the bubble bath
    /// comes last.
    /// </summary>
    static void FeedThenBubbles(Player player) =>
        player.Drag("red-herring", "cat").NotWon().Drag("bubble-bath-bottle", "wash-tub-empty");

    /// <summary>One finger cannot shift the dresser; Ctrl+drag pushes it up off the socket.</summary>
    static void PlugInBehindTheDresser(Player player)
    {
        player.Drag("3", "heavy-dresser").NotWon().DragBy("heavy-dresser", (0, 330)).Expect(!player.Sees("icebox-power-light"), "no power yet");
        // Control is let go before the plug is dragged, so only the dresser is moved with it held.
        player.KeyDown(Key.Control).DragBy("heavy-dresser", (0, 330), speed: 700).KeyUp(Key.Control).Drag("3", "wall-socket").Wait(0.8f);
    }

    /// <summary>Circles a finger round a thing's centre, starting above it, counter-clockwise by the degrees given.</summary>
    static Player Circle(Player player, Spot spot, float degrees, float radius = 100)
    {
        var centre = player.Where(spot);
        player.Press(centre + (0, radius));
        // Moves in whole steps of 15 degrees: 180 gives 12 moves and ends below the centre. A
        // remainder is dropped, so 100 would stop at 90, and less than 15 would not move at all.
        for (int step = 1; step <= degrees / 15; step++)
            player.MoveTo(centre + new Vec2(0, radius).Rotated(15 * step));
        return player.Release();
    }
}
