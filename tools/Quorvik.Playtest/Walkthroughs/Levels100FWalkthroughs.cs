/*
 * Plays levels from a table of scripts by level key, with a shell game as the longest of them.
 * That game leans on FollowBall, which watches the ball and the swaps and hands back the cup to
 * click. TurnWithHandle does the turning for the toy robot's head. Both work on screen positions
 * read from the Player, and they need the pieces to be visible when they are called.
 */
namespace Quorvik.Playtest;

public static class Levels100FWalkthroughs
{
    public static readonly WalkthroughTable Table = new()
    {
        ["169"] = player => player.Write("5").Crossed().Write(" 8 "),
        ["143"] = player => player.Drag("robot-toy-head", "robot-toy-head-outline").Drag("robot-toy-foot", "robot-toy-foot-outline").NotWon()
            .TurnWithHandle("robot-toy-head", -40).NotWon()
            .KeyDown(Key.Shift).Wheel("robot-toy-foot", -3).KeyUp(Key.Shift),
        ["167"] = ShellGame,
        ["168"] = player => player.Click("counter-bell").Crossed().Drag("diner-waiting", "counter-bell").NotWon()
            .Drag("diner-waiting", "milkshake-tall"),
        ["170"] = player => player.Drag("1", "girl's face").Crossed().Drag("0", "girl's face").WaitFor("loaf-kitten").Click("loaf-kitten"),
        ["171"] = player => player.Drag("0", "man").Crossed().Click("gull").Crossed()
            .DragBy("beach bag", (-200, 0)).NotWon().DragBy("beach bag", (200, 0)).WaitFor("5").Drag("5", "man"),
        ["179"] = player => player.Write("3").Crossed().Write("8"),
    };

    /// <summary>
    /// Loses the first round on purpose, wins it and the next, then loses the third with the right
    /// cup. Peeling the note does not save the showing already tracked, which must still cross; the
    /// win comes with the one after.
    /// </summary>
    static void ShellGame(Player player)
    {
        player.Click("begin");
        var right = player.FollowBall();
        // Takes "0" unless the ball is under it, and then "1".
        player.Click(new[] { "0", "1", "2" }.Select(player.Find).First(cup => cup != right)).Crossed();
        // C# evaluates the chain from left to right, so the second FollowBall starts only after
        // "begin" has been clicked.
        player.Click(player.FollowBall()).WaitFor("begin").Click("begin").Click(player.FollowBall()).WaitFor("begin");

        // Played fair and square, the third round cheats: the right cup shows no ball.
        player.Click("begin").Click(player.FollowBall()).Crossed();
        var cup = player.FollowBall();
        player.Rub("sticky-note-taped", 6).Click(cup).Crossed();
        player.Click(player.FollowBall());
    }

    /// <summary>Sees which cup the ball is shown under, keeps an eye on that cup through the swaps, and waits for them to end.</summary>
    public static Node FollowBall(this Player player)
    {
        player.WaitUntil(() => player.Sees("shell-game-ball"), "the ball to show");
        var ball = player.Where("shell-game-ball");
        // Picks the cup nearest the ball across the screen while the ball still shows. Keeping the
        // Node, not its place, is what lets the answer survive the swaps.
        var cup = new[] { "0", "1", "2" }.Select(player.Find).MinBy(cup => Math.Abs(player.Where(cup).X - ball.X))!;
        player.WaitUntil(() => !player.Sees("shell-game-ball"), "the cup to come down");
        Node[] cups = [.. new[] { "0", "1", "2" }.Select(player.Find)];
        var (last, still) = (string.Join(" ", cups.Select(c => player.Where(c))), 0);
        player.WaitUntil(() =>
        {
            var now = string.Join(" ", cups.Select(c => player.Where(c)));
            (still, last) = (now == last ? still + 1 : 0, now);
            // Needs 21 checks in a row with no cup moved; any movement sets the count back to 0,
            // so a short pause between swaps does not end the wait.
            return still > 20;
        }, "the cups to stop");
        return cup;
    }

    /// <summary>Presses a piece so that its handle shows, and swings the handle round the piece's middle.</summary>
    public static Player TurnWithHandle(this Player player, string piece, float degrees)
    {
        var centre = player.Click(piece).Where(piece);
        var grip = player.Where("rotate") - centre;
        player.Press(centre + grip);
        // Each step turns the first grip afresh, so the radius holds: -40 degrees goes -4, -8 and
        // so on to -40.
        for (int step = 1; step <= 10; step++)
            player.MoveTo(centre + grip.Rotated(degrees * step / 10));
        return player.Release();
    }
}
