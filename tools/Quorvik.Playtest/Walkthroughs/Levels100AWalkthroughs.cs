/*
 * Plays levels solved by rubbing or by giving a number or word, through one lambda per level key.
 * A typical entry gives a wrong answer and expects a cross, uncovers the clue by a rub, hold, drag
 * or pinch, then gives the right one.
 */
namespace Quorvik.Playtest;

/// <summary>Rubbing to find the answer, and numbers or words typed after a clue.</summary>
static class Levels100AWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["101"] = player => player.Rub("car-front-view", 2).Crossed().Rub("moon-behind-cloud", 1).Crossed()
            .Rub(player.All("headlight-muddy")[^1], 4),
        ["114"] = player => player.Click("lamb-lying-awake").Crossed()
            .Rub("hen-on-straw-nest", 6).Click("chick-peeping").Crossed().Click("acorn-fallen"),
        ["115"] = player => player.Click("sun-sleepy").DragBy("sun-sleepy", (0, -400)).NotWon().Rub("sun-sleepy", 10),
        ["102"] = player => player.Dial("18113").Crossed().Dial("31181"),
        ["104_string"] = player => player.Write("rabbit").Crossed().Write("Donkey"),
        ["105"] = player => player.Write("96.8").Crossed().Hold("child-in-bed", 1.2f).Write("96.8").Crossed()
            .Hold("child-in-bed", 2.2f).Write("96.8"),
        ["116"] = player =>
        {
            player.Write("4").Crossed().Click("piggy-bank-pink").NotWon();
            // The coins are looked up again on every pass, since one that has gone into the slot
            // must not be dragged twice. The loop ends only when no coin is found, so each drag
            // has to take one away.
            while (player.All("coin").Count > 0)
                player.Drag(player.All("coin")[0], "slot");
            player.Click("piggy-bank-pink").Write("6");
        },
        ["117"] = player => player.Count(5).Crossed().Count(8),
        ["118"] = player => player.Write("2").Crossed().DragBy("spider-fringe", (330, -160)).Write("8"),
        ["119"] = player => player.Count(2).Crossed().Rub("grandpa-hands-behind", 1, reach: (160, 0), speed: 4000).Count(8),
        ["120"] = player => player.Write("1").Crossed().Wheel("photo-of-birthday-cake", 2).NotWon().Wheel("photo-of-birthday-cake", 3).Write("8"),
    };
}
