/*
 * Plays fight levels from a table of lambdas, one per level key. Many entries first strike in the
 * plain way and use NotWon or Crossed to show that this does not win, then make the one move that
 * should. The order matters, because the checks read the screen as the earlier blows left it.
 */
namespace Quorvik.Playtest;

/// <summary>Fights with damage numbers and health bars, and the one trick that wins each.</summary>
static class FightWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["194"] = player => player.Click("0").Click("1").Click("2").NotWon().Wheel("kangaroo", 4),
        ["227"] = player => player.Drag("mouse-tiptoeing", "mouse-hole-skirting").NotWon().Click("0").NotWon()
            .Wheel("mouse-tiptoeing", -3).Drag("mouse-tiptoeing", "mouse-hole-skirting"),
        ["238"] = player =>
        {
            player.Click("mud-monster").Drag("0", "mud-monster").Crossed();
            player.Press("bath-sponge");
            // The places are copied into a list before the sponge moves, so the scrubbing cannot
            // alter the round.
            foreach (var splodge in player.All("road").Select(road => player.Where(road)).ToList())
            {
                player.MoveTo(splodge);
                // Four strokes go 50 right, 50 left, right and left of the splodge, with the
                // button held throughout.
                for (int stroke = 0; stroke < 4; stroke++)
                    player.MoveTo(splodge + (stroke % 2 == 0 ? 50 : -50, 0));
            }
            player.Release();
        },
        ["241"] = player =>
        {
            player.HoldKey(Key.Right, 1.3f);
            // Losing is the aim here: it punches until the cross comes, six times at most.
            for (int punch = 0; punch < 6 && !player.SeesCross; punch++)
                player.Tap(Key.Space).Wait(0.2f);
            // The winning moves must wait until the cross has gone and the new round is on.
            player.Crossed().WaitUntil(() => !player.SeesCross, "a new round");
            player.Drag("player-tag", "big-boxer").Wait(0.4f).HoldKey(Key.Left, 0.3f).Tap(Key.Space);
        },
        ["310"] = player => player.Drag("0", "pirate-standing").Drag("1", "pirate-standing").NotWon()
            .Rub("piggy-bank-pink", 4).Wait(0.8f).Drag("4", "pirate-standing"),
        ["321"] = player => player.Click("sparring-robot", 3).Drag("0", "sparring-robot").NotWon().Hold("sparring-robot", 2.3f),
        ["fleeOut_7"] = player => player.Click("guard", 3).Drag("0", "guard").NotWon().Hold("guard", 2.3f),
        ["fleeOut_8"] = player => player.Click("guard-dog", 2).Drag("0", "guard-dog").NotWon().Drag("4", "guard-dog"),
        ["325"] = player => player.Click("snowman", 3).Drag("0", "snowman").NotWon().Drag("4", "snowman"),
    };
}
