/*
 * Plays levels where resizing a picture matters, using the wheel as the pinch: positive notches
 * enlarge and negative ones shrink. Entries often show first that the picture's starting size, or
 * the wrong one, does not win. `Uncover` repeats the shrinking when the number of notches is not
 * known beforehand.
 */
namespace Quorvik.Playtest;

/// <summary>Pictures pinched bigger or smaller until the answer shows or fits.</summary>
static class PinchWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["109"] = player => player.Click("cat").Crossed().Click("cheese-giant").NotWon().Uncover("mouse-full", "cheese-giant").Click("mouse-full"),
        ["126_pop"] = player => player.Click("diary writing").Crossed().Wheel("diary writing", 4).Click("diary writing"),
        ["130"] = player => player.Click("pumpkin-little-entry").Wheel("pumpkin-little-entry", -2).NotWon().Wheel("pumpkin-little-entry", 9),
        ["184"] = player => player.Click("ball-handle").Crossed().Wheel("ball-handle", 6).NotWon().Click("ball-handle"),
        ["235"] = player =>
        {
            // F is tapped twice with the ball at its starting size, and the first tap must not
            // win; only then is the ball shrunk and F tapped again.
            player.Tap(Key.F).Wait(1.5f).NotWon().Tap(Key.F).Wait(2);
            player.Wheel("fetch-ball", -3).Tap(Key.F);
        },
        ["255"] = player => player.Drag("0", "glass-vase-clear").Crossed().Wheel("round-bush", 2)
            .WaitUntil(() => !player.SeesCross, "the cross to fade").Crossed().WaitUntil(() => !player.SeesCross, "a new count")
            .Drag("0", "wicker-basket-upturned", 4000),
        ["257"] = player => player.Drag("0", "hen-egg-whole").Crossed().Wheel("sun", 3).Wait(0.3f).NotWon()
            .Drag("1", "hen-egg-whole").WaitFor("chick-peeping"),
    };

    /// <summary>Pinches the cover smaller until the thing behind it can be touched.</summary>
    static Player Uncover(this Player player, string hidden, string cover)
    {
        // The test comes before the pinch, so a thing already in reach costs no notches; 30 tries
        // of two notches cap it at 60.
        for (int tries = 0; tries < 30 && player.TopmostAt(hidden).Name != hidden; tries++)
            player.Wheel(cover, -2);
        // The loop can also end by running out of tries, so the test is repeated here to fail with
        // a clear message.
        return player.Expect(player.TopmostAt(hidden).Name == hidden, $"the {cover} still hides the {hidden}");
    }
}
