namespace Quorvik.Playtest;

static class Levels100FWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["169"] = player => player.Write("5").Crossed().Write(" 8 "),
        ["143"] = player => player.Drag("robot-toy-head", "robot-toy-head-outline").Drag("robot-toy-foot", "robot-toy-foot-outline").NotWon()
            .TurnWithHandle("robot-toy-head", -40).NotWon()
            .KeyDown(Key.Shift).Wheel("robot-toy-foot", -3).KeyUp(Key.Shift),
        ["168"] = player => player.Click("counter-bell").Crossed().Drag("diner-waiting", "counter-bell").NotWon()
            .Drag("diner-waiting", "milkshake-tall"),
        ["170"] = player => player.Drag("1", "girl's face").Crossed().Drag("0", "girl's face").WaitFor("loaf-kitten").Click("loaf-kitten"),
        ["171"] = player => player.Drag("0", "man").Crossed().Click("gull").Crossed()
            .DragBy("beach bag", (-200, 0)).NotWon().DragBy("beach bag", (200, 0)).WaitFor("5").Drag("5", "man"),
        ["179"] = player => player.Write("3").Crossed().Write("8"),
    };

    /// <summary>Presses a piece so that its handle shows, and swings the handle round the piece's middle.</summary>
    static Player TurnWithHandle(this Player player, string piece, float degrees)
    {
        var centre = player.Click(piece).Where(piece);
        var grip = player.Where("rotate") - centre;
        player.Press(centre + grip);
        for (int step = 1; step <= 10; step++)
            player.MoveTo(centre + grip.Rotated(degrees * step / 10));
        return player.Release();
    }
}
