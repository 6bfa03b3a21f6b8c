/*
 * Plays number levels through a `Player`: each table entry maps a level name to a delegate, and
 * most try a wrong answer, expect the cross, then give the winning one. `NotWon` marks points
 * where a level must still be open. Two entries need several statements, and `Circle` serves one
 * of them.
 */
namespace Quorvik.Playtest;

static class NumberWalkthroughs
{
    /// <summary>
    /// In a call chain the earlier calls run before the next call's arguments are worked out, so
    /// "10" counts its sheep and "14" reads the clock only after the first try is crossed. With 3
    /// white sheep and 1 black, "10" clicks minus 6 times and takes the counter from 10 to 4.
    /// </summary>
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
        ["102"] = player => player.Dial("18113").Crossed().Dial("31181"),
        ["104_string"] = player => player.Write("rabbit").Crossed().Write("Donkey"),
        ["105"] = player => player.Write("96.8").Crossed().Hold("child-in-bed", 1.2f).Write("96.8").Crossed()
            .Hold("child-in-bed", 2.2f).Write("96.8"),
        ["116"] = player =>
        {
            player.Write("4").Crossed().Click("piggy-bank-pink").NotWon();
            // The coins are looked up again on each pass, so the loop relies on a coin dragged to
            // the slot dropping out of `All`.
            while (player.All("coin").Count > 0)
                player.Drag(player.All("coin")[0], "slot");
            player.Click("piggy-bank-pink").Write("6");
        },
        ["117"] = player => player.Count(5).Crossed().Count(8),
        ["118"] = player => player.Write("2").Crossed().DragBy("spider-fringe", (330, -160)).Write("8"),
        ["119"] = player => player.Count(2).Crossed().Rub("grandpa-hands-behind", 1, reach: (160, 0), speed: 4000).Count(8),
        ["120"] = player => player.Write("1").Crossed().Wheel("photo-of-birthday-cake", 2).NotWon().Wheel("photo-of-birthday-cake", 3).Write("8"),
        ["169"] = player => player.Write("5").Crossed().Write(" 8 "),
        ["179"] = player => player.Write("3").Crossed().Write("8"),
        ["172"] = player =>
        {
            player.Click("13").Click("15").Click("1").Crossed().WaitUntil(() => !player.SeesCross, "a new deal");
            // Half a turn takes the finger from above the 9 to below it.
            Circle(player, "9", 180);
            player.Click("6").Click("5").NotWon().Click("19");
        },
        ["177"] = player => player.Click("0").Click("2").Crossed().WaitUntil(() => !player.SeesCross, "a new deal")
            .Click("0").Click("0"),
    };

    /// <summary>Circles a finger round a thing's centre, starting above it, counter-clockwise by the degrees given.</summary>
    static Player Circle(Player player, Spot spot, float degrees, float radius = 100)
    {
        var centre = player.Where(spot);
        player.Press(centre + (0, radius));
        // One move per full 15 degrees: 180 gives 12 moves, while 100 gives 6 and stops at 90.
        for (int step = 1; step <= degrees / 15; step++)
            player.MoveTo(centre + new Vec2(0, radius).Rotated(15 * step));
        return player.Release();
    }
}
