namespace Quorvik.Playtest;

static class Levels100FWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["169"] = player => player.Write("5").Crossed().Write(" 8 "),
        ["168"] = player => player.Click("counter-bell").Crossed().Drag("diner-waiting", "counter-bell").NotWon()
            .Drag("diner-waiting", "milkshake-tall"),
        ["170"] = player => player.Drag("1", "girl's face").Crossed().Drag("0", "girl's face").WaitFor("loaf-kitten").Click("loaf-kitten"),
        ["171"] = player => player.Drag("0", "man").Crossed().Click("gull").Crossed()
            .DragBy("beach bag", (-200, 0)).NotWon().DragBy("beach bag", (200, 0)).WaitFor("5").Drag("5", "man"),
        ["179"] = player => player.Write("3").Crossed().Write("8"),
    };
}
