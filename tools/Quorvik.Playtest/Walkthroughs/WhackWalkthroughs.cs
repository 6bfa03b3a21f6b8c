/*
 * Plays levels where targets come and go or something must be kept balanced, so the scripts read
 * the screen in loops instead of following fixed moves. SwatUntil does the tapping and stops on a
 * condition or a limit; SwatUntilTick wraps it and insists on the tick.
 */
namespace Quorvik.Playtest;

/// <summary>Whack-a-mole, a stack of books to balance and gnats to swat.</summary>
static class WhackWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["113"] = player => player.Drag(player.Find("squeaky-hammer").Position, "mole-laughing").Wait(0.8f).NotWon()
            .Drag("mole-laughing", "squeaky-hammer"),
        ["game99_4"] = player =>
        {
            // Swats the wrong target until the cross shows, since one tap may not be enough.
            SwatUntil(player, "sunbather", () => player.SeesCross);
            player.Crossed();
            SwatUntilTick(player, "crab", 30);
        },
        ["294"] = player =>
        {
            // Here the wrong move is to swat nothing for three seconds.
            player.Wait(3).Crossed();
            SwatUntilTick(player, "gnat-buzzing");
        },
        ["303"] = player =>
        {
            SwatUntil(player, "gardener", () => player.SeesCross);
            player.Crossed();
            SwatUntilTick(player, "mole", 30);
        },
        ["304"] = player =>
        {
            player.Wait(2.5f).Crossed();
            for (int step = 0; step < 400 && !player.SeesTick; step++)
            {
                // Step the way the top book leans, which brings it back over his head.
                float lean = player.Where("book-lying-green").X - player.Where("carrier").X;
                // Within 20 units either way no step is taken: a lean of 35 holds Right for 0.1,
                // while -12 only lets three frames pass.
                if (Math.Abs(lean) > 20)
                    player.HoldKey(lean > 0 ? Key.Right : Key.Left, 0.1f);
                else
                    player.Frames(3);
            }
        },
    };

    /// <summary>Taps whichever of these is on the screen, again and again, until the tick shows.</summary>
    static void SwatUntilTick(Player player, string name, float seconds = 20)
    {
        SwatUntil(player, name, () => player.SeesTick, seconds);
        // SwatUntil returns the same way whether it succeeded or ran out, so the tick is checked
        // here.
        player.Expect(player.SeesTick, "the tick never came");
    }

    static void SwatUntil(Player player, string name, Func<bool> done, float seconds = 20)
    {
        // The limit counts passes, 60 to a second, so 20 gives 1200; a pass that clicks can last
        // longer than one frame. The condition is tested before each tap, so none follows once it
        // holds.
        for (int frame = 0; frame < seconds * 60 && !done(); frame++)
        {
            var shown = player.All(name).FirstOrDefault(node => node.Bounds.Centre.X is > 60 and < 1020 && node.Alpha > 0.5f);
            if (shown is null)
                player.Frames(1);
            else
                player.MoveTo(shown).Click(shown);
        }
    }
}
