namespace Quorvik.Playtest;

static class TapWalkthroughs
{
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
    };
}
