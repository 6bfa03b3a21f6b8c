/*
 * Drives a set of puzzle levels through a table that gives each level key a script for the Player.
 * The scripts first make moves that must fail, checked by Crossed or NotWon, and then go on to the
 * solution. Gestures run strictly in the order written, and later ones build on where earlier ones
 * left things. A key with a suffix, such as 154_low, has its own script with a different route.
 */
namespace Quorvik.Playtest;

/// <summary>Quick taps, the wolf's costume, the smoky pipe, hunts for hidden things, the upside-down key, the visitor and the rubs.</summary>
static class Levels100EWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["153"] = player =>
        {
            player.Drag("feather-long-blue", "dog-dozing-sitting").Crossed();
            // Three taps with a 0.3-second pause after each must not win. The same number then
            // goes out in one Click call, so the pace is what the two tries differ in.
            for (int tap = 0; tap < 3; tap++)
                player.Click("dog-dozing-sitting").Wait(0.3f);
            player.NotWon().Click("dog-dozing-sitting", times: 3);
        },
        ["163"] = player => player.Drag("flying-saucer", "grandma").Crossed().Drag("flying-saucer", "space-visitor-in-coat"),
        ["159"] = player => player.DragBy("vase-tall-blue", (0, -300)).Crossed().Click("padlock-closed").Crossed()
            .Tap(Key.F).Wait(1).Tap(Key.F).Wait(1).Drag("brass-key", "padlock-closed"),
        ["158"] = player => player.Click("evening-star").Click("evening-star").Click("kite-star-shaped").Click("star-shaped-flower")
            .Click("chocolate-star").NotWon().Click("shirt star"),
        ["160"] = player =>
        {
            player.Click("cloud-wide-fluffy").Wait(4).NotWon();
            foreach (var puddle in player.All("rain-puddle-splash"))
                player.Click(puddle);
        },
        ["155"] = player => player.Drag("long-match", "pipe left end").Crossed()
            .Press("long-match").MoveTo(player.Where("candle flame") + (100, 0)).MoveTo("pipe left end").Frames(3).Release()
            .Wait(0.5f).Hold("pipe left end", 2.2f).NotWon().Hold("pipe right end", 2.3f),
        ["154"] = player =>
        {
            player.DragBy("sheep-costume", (430, -60)).Crossed().Drag("sausage-string", "wolf's mouth").Crossed();
            // The sausage is pressed and carried to the mouth with no Release, and the right click
            // comes before the pointer leaves to drag the costume. The 154_low script drops it
            // first instead, then drags.
            player.Press("sausage-string").MoveTo("wolf's mouth").RightClick("wolf's mouth").DragBy("sheep-costume", (420, -80));
        },
        ["154_low"] = player => player.DragBy("sheep-costume", (430, -60)).Crossed().Drag("sausage-string", "wolf's mouth")
            .Wait(0.5f).DragBy("sheep-costume", (420, -80)),
        ["161"] = player => player.Drag("bread-slice", "monkey").Crossed().Rub("hen-standing", 8, speed: 450).NotWon()
            .Rub("hen-standing", 6).Wait(0.6f).Drag("chick-fluffy", "monkey").Drag("ripe-banana", "monkey"),
        ["162"] = player =>
        {
            player.Click("storybook-closed").Crossed();
            foreach (var sheep in player.All("sheep-white"))
                player.Click(sheep);
            // The count must be exactly three before the lamb is rubbed, so the second try starts
            // with the whole flock back.
            player.Crossed().WaitUntil(() => player.All("sheep-white").Count == 3, "the sheep to come back");
            player.Rub("lamb-lying-awake", 6, speed: 600).Wait(0.5f).Click("storybook-closed");
        },
        ["164"] = player => player.Click("magic-smoke-cloud", times: 3).Crossed().Wait(1)
            .DragBy("magic-bag-zipped", (250, 0)).Click("magic-smoke-cloud").NotWon()
            .DragBy("magic-bag-zipped", (-250, 0)).Wait(0.6f).Click("magic-smoke-cloud", times: 2),
        ["159_sp"] = player =>
        {
            player.Click("sock-red-stripes").Click("sock-blue-dots").Click("sock-green-star").NotWon().Click("sock-puppet-violet");
            // Counts passes, not panels closed: at most four, each at least a second long, ending
            // early once "next" shows. The WaitFor calls after the loop still insist on both
            // buttons.
            for (int closed = 0; !player.Sees("next") && closed < 4; closed++)
            {
                if (new[] { "PckPanel", "RankPopPanel", "TaskPopPanel" }.Any(player.Sees))
                    player.Wait(0.5f).Tap(Key.Escape);
                player.Wait(1);
            }
            player.WaitFor("download").WaitFor("next").Click("next");
        },
    };
}
