/*
 * Plays its levels from a table of scripts keyed by level id, trying refused moves before the
 * winning ones. Levels 226 and 234 share StrikeMatch in the helper class below, which does the
 * whole gesture in one hold. Positions are read from the screen just before use, since earlier
 * steps move things about.
 */
namespace Quorvik.Playtest;

/// <summary>A stretching deer, a skipping counter, two matches, a wordy quiz, a tickled foot, a treasure chest, a ball in a bottle, a sleepy star and a slow loader.</summary>
static class Levels180OWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["223"] = player =>
        {
            player.Click("apple-tree-crown").NotWon().Click("apple-tree-crown").Crossed();
            // A pull of 130 is too short to win; the next line repeats it with 250.
            player.Press("long-neck-deer-head").MoveBy((0, 130)).Release().NotWon();
            player.Press("long-neck-deer-head").MoveBy((0, 250)).Release();
        },
        ["224"] = player =>
        {
            // Compares the whole text, so a label reading "1999" does not count as "999".
            bool Shows(string number) => player.Visible().OfType<Label>().Any(label => label.Text == number);
            // Lets go once 999 has left the screen. Either 1001 or 1002 is accepted, as the count
            // may move on again before the check; any other reading fails.
            player.Press("level_press").WaitUntil(() => Shows("999"), "the counter to near 1000", 20)
                .WaitUntil(() => !Shows("999"), "the counter to move on").Release()
                .Expect(Shows("1001") || Shows("1002"), "the counter did not skip 1000").NotWon();
            player.DragBy("level_press", (0, 230)).Click("grab-button");
        },
        ["226"] = player =>
        {
            player.Click("matchbox").NotWon().Wheel("matchbox", 3);
            // The aim is 108 left of the wick, so that the match's head and not its middle meets
            // it. Unstruck, it must not win.
            player.Drag("match-in-box", player.Where("wick") - (108, 0)).NotWon().Wait(0.6f);
            Levels180OMoves.StrikeMatch(player, "match", player.Where("wick"));
        },
        ["228"] = player => player.Click("level_228_3").Crossed().Click("level_228_1"),
        ["229"] = player =>
        {
            void Tickle()
            {
                // Read afresh on each call, so the second tickle follows the foot after it has
                // been dragged away.
                var foot = player.Where("foot") + (0, 175);
                player.Press("1").MoveTo(foot);
                // Six strokes swing between 60 right and 60 left of the same point, without
                // letting go.
                for (int stroke = 0; stroke < 6; stroke++)
                    player.MoveTo(foot + (stroke % 2 == 0 ? 60 : -60, 0), 900);
                player.Release();
            }
            Tickle();
            player.Crossed();
            player.DragBy("foot", (-250, -150)).Wait(0.6f);
            Tickle();
        },
        ["230"] = player =>
        {
            player.Dial("1234").Crossed().Wait(1);
            player.Drag("brass-key", "chest-keyhole-plate").Wait(1.2f);
            // Both shoves belong to one hold: 160 left, then 420 right at speed, ending 260 right
            // of the start.
            player.Press("pirate-chest-shut").MoveBy((-160, 0)).MoveBy((420, 0), 4000).Release();
        },
        ["237"] = player =>
        {
            // Three presses must each load to the end without winning; the fourth, after the loop,
            // is the last move.
            for (int press = 1; press <= 3; press++)
                player.Click("level_begin").NotWon().WaitUntil(() => !player.Sees("loading-bar"), "the loading to end", 8);
            player.Click("level_begin");
        },
        ["234"] = player =>
        {
            player.Drag("0", "1").Crossed().Wait(1);
            player.Drag("1", "2").Wait(0.8f);
            // "1" was dragged to "2" just before, so its place is looked up only now.
            Levels180OMoves.StrikeMatch(player, "match-in-box", player.Where("1") + (0, 40));
            player.Wait(0.5f).Drag("0", player.Where("1") + (0, 20));
        },
        ["235"] = player =>
        {
            player.Tap(Key.F).Wait(1.5f).NotWon().Tap(Key.F).Wait(2);
            // The same key failed twice above; what changes here is the wheel turned down on the
            // ball first.
            player.Wheel("fetch-ball", -3).Tap(Key.F);
        },
        ["236"] = player => player.Click("star").Crossed().Drag("star", "tree-tip").NotWon().Click("star"),
    };
}

/// <summary>Striking a match on its box and holding its head to something.</summary>
static class Levels180OMoves
{
    public static void StrikeMatch(Player player, string match, Vec2 to)
    {
        // Every aim is shifted 108 left to put the head on target. With the striking side at x
        // 500, the grip centres on 392 and swings between 462 and 322.
        var side = player.Where("striking-side") - (108, 0);
        player.Press(match).MoveTo(side);
        for (int stroke = 0; stroke < 6; stroke++)
            player.MoveTo(side + (stroke % 2 == 0 ? 70 : -70, 0));
        // Stays in the same hold from the box to the target, and waits three frames there so that
        // the game can notice the contact before the release.
        player.MoveTo(to - (108, 0)).Frames(3).Release();
    }
}
