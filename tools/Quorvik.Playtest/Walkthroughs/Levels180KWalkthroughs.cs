namespace Quorvik.Playtest;

/// <summary>Pouring, a shaken tree, a prize wheel turned by hand, and two games in a world beneath the screen.</summary>
static class Levels180KWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["221"] = player => player.Click("level_begin").Crossed().Expect(!player.SeesTick, "the spin won")
            .TurnAbout("prize-wheel-teddy", "teddy-prize", towards: "prize-wheel-pointer"),
        ["210"] = player => player.Click("tree").Wait(1).Click("padlock").NotWon()
            .Click("tree", 5).WaitFor("0").Drag("0", "padlock"),
        ["205"] = player =>
        {
            player.Drag("0", "1").Crossed();
            var overGlass = player.Where("1") + (150, 340);
            player.Press("0").MoveTo(overGlass).KeyDown(Key.Shift).Wheel(overGlass, 3).KeyUp(Key.Shift).Wait(1).Release();
        },
        ["188"] = player => player.Press("penguin-handle").Crossed().Release().Wait(0.5f)
            .Drag("shield", "penguin-handle").Wait(10),
        ["184"] = player => player.Click("ball-handle").Crossed().Wheel("ball-handle", 6).NotWon().Click("ball-handle"),
    };

    /// <summary>Takes a thing on a wheel and carries it round the wheel's centre until it points at another thing.</summary>
    static Player TurnAbout(this Player player, string wheel, string piece, string towards)
    {
        var centre = player.Where(wheel);
        var from = player.Where(piece) - centre;
        float turn = Angles.Between(from.Angle, (player.Where(towards) - centre).Angle);
        player.Press(centre + from);
        int steps = Math.Max(2, (int)(Math.Abs(turn) / 6));
        for (int step = 1; step <= steps; step++)
            player.MoveTo(centre + from.Rotated(turn * step / steps), 900);
        return player.Frames(3).Release();
    }
}
