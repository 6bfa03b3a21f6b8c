namespace Quorvik.Playtest;

/// <summary>Fights with damage numbers, a boxing match and a car park.</summary>
static class Levels180JWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["194"] = player => player.Click("0").Click("1").Click("2").NotWon().Wheel("kangaroo", 4),
        ["227"] = player => player.Drag("mouse-tiptoeing", "mouse-hole-skirting").NotWon().Click("0").NotWon()
            .Wheel("mouse-tiptoeing", -3).Drag("mouse-tiptoeing", "mouse-hole-skirting"),
        ["241"] = player =>
        {
            player.HoldKey(Key.Right, 1.3f);
            for (int punch = 0; punch < 6 && !player.SeesCross; punch++)
                player.Tap(Key.Space).Wait(0.2f);
            player.Crossed().WaitUntil(() => !player.SeesCross, "a new round");
            player.Drag("player-tag", "big-boxer").Wait(0.4f).HoldKey(Key.Left, 0.3f).Tap(Key.Space);
        },
    };
}
