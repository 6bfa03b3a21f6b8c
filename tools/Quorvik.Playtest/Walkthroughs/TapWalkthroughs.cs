/*
 * Plays tap-and-drag levels by script, keyed by level name. The wrong move comes first and is
 * checked with Crossed, then come the moves that answer; in a few levels the wrong move is a wait,
 * or there are two of them. NotWon stands where part of the answer is in but the level must not be
 * won yet. The calls chain on one player, so their order is the order of play.
 */
namespace Quorvik.Playtest;

static class TapWalkthroughs
{
    /// <summary>
    /// The lambdas run only when a walkthrough is played, and arguments inside a chain are worked
    /// out after the calls before them. So TopmostAt("worm") in "8" looks at the scene as it is
    /// after the first click and its cross.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["1"] = player => player.Click("jar-4").Crossed().Click("jar-full"),
        ["4"] = player => player.ClickText("Left").Crossed().ClickText("None of them"),
        ["75_b"] = player => player.Click("painting-large").Crossed().Click(player.Where("gallery") + (0, -200)),
        ["5"] = player => player.Click("donkey").Crossed().DragBy("top-hat-tall", (0, 380)).Click("rabbit-long-ears"),
        ["6"] = player => player.ClickText("Left").Crossed().ClickText("Bottom"),
        ["8"] = player => player.Click("worm").Crossed().DragAway(player.TopmostAt("worm")).Click("worm"),
        ["18"] = player => player.ClickText("3 rungs").Crossed().ClickText("5 rungs"),
        ["20"] = player => player.Click("speedboat-anchored").Crossed().Click("paper-boat"),
        ["134"] = player => player.Click("ladybird").Crossed().Click("spider-hanging"),
        ["24"] = player => player.ClickText("12 minutes").Crossed().ClickText("4 minutes"),
        ["44"] = player => player.ClickText("White").Crossed().ClickText("Red"),
        ["111"] = player => player.Wait(4).Crossed().Wait(1).Click("red-car-with-driver").NotWon().Click("driver"),
        ["147"] = player => player.Click("pencil-red-lying").Crossed().DragBy("atlas-closed-thick", (0, 420)).Click("pencil-green-lying"),
        ["128"] = player => player.Click("potted-fern-tall").Crossed().DragBy("potted-fern-tall", (-10, 380)).Click("mouse-hole-peeking"),
        ["136"] = player => player.Click("1").Click("4").Click("level_ok").Crossed().Click("0").Click("5").Click("level_ok"),
        ["141"] = player => player.Count(5).Crossed().DragBy("cloud-wide-fluffy", (0, -420)).Count(8),
        ["211"] = player => player.Click("heavy-dresser").Crossed().Click("toy-chest-closed").Crossed()
            .Click("boots-under-curtain").WaitFor("level211_know").NotWon().Click("level211_know"),
        ["health_4"] = player =>
        {
            // The dog is the wrong pick here, so the cross is checked after both clicks.
            player.Click("child").Click("dog").Crossed();
            // Three of the four right picks; the rabbit is held back for the check below.
            foreach (string one in new[] { "girl", "duck-walking", "hen-standing" })
                player.Click(one);
            player.NotWon().Click("rabbit");
        },
        ["262"] = player => player.Click("4").Crossed().Click("0").Click("1").Click("3").NotWon()
            .DragBy("3", (-420, 180)).Click("2"),
        ["273"] = player =>
        {
            // Two wrong tries: the cat followed by the dog, then the cat alone.
            player.Click("cat").Click("dog").Crossed().Click("cat").Crossed();
            foreach (string pet in new[] { "parrot-on-perch", "hen-standing", "snail" })
                player.Click(pet);
            // Four picks are needed, so three must not win.
            player.NotWon().Click("rabbit");
        },
        ["health_10"] = player => player.Click("tin-bucket").Crossed().Wait(1).Click("sun"),
    };
}
