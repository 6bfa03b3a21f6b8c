namespace Quorvik.Playtest;

static class NumberWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        // The counter starts at the shepherd's 10, and goes back there after a cross.
        ["10"] = player => player.Click("minus", 3).Click("ok").Crossed()
            .Click("minus", 10 - player.All("sheep-white").Count - player.All("sheep-black").Count).Click("ok"),
        ["11"] = player => player.Count(8).Crossed().Count(5),
        ["23"] = player => player.Write("20").Crossed().Write("16x").Crossed().Write(" 16 "),
        ["38"] = player => player.Count(1).Crossed().Click("plus", 6).Click("ok"),
        ["13"] = player => player.Dial("21").Crossed().Dial("039"),
        ["27"] = player => player.Dial("20").Crossed().Dial("24"),
        ["16"] = player => player.Dial("596").Crossed().Dial("965"),
        ["14"] = player => player.Dial("0730").Crossed().Dial($"{player.Clock.GetLocalNow():HHmm}"),
    };
}
