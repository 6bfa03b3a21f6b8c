/*
 * Plays the two grid puzzles and the screens for sharing, rating and the end of the game. `Fill`
 * taps and `Trace` drags, and both find their cells through `Square`, which turns a two-digit code
 * into a node.
 */
namespace Quorvik.Playtest;

public static class SpecialWalkthroughs
{
    static readonly WalkthroughTable Table = new()
    {
        ["gridlet"] = player => player.Fill(40).NotWon().Fill(40, 10, 11, 12, 14, 20, 21, 22, 23, 24, 31, 32, 33, 42).LeaveTrail(),
        ["linkshape"] = player => player
            .JoinThrees().Trace(03, 13, 12, 22, 23, 33).Crossed().Wait(1)
            .JoinThrees().Trace(03, 13, 14, 24, 23, 33).Trace(01, 11, 12, 22, 21, 20, 10).LeaveTrail(),
        ["share"] = player => player.Click("levelShare_nobody").Crossed().Click("levelShare_friend").WaitFor("SharePanel").Tap(Key.Escape),
        ["rate"] = player => player.ClickText("10 points").Crossed().ClickText("Full marks").WaitFor("RatePanel").Tap(Key.Escape),
        ["end"] = Urge,
        ["endAd"] = Urge,
    };

    /// <summary>Taps squares of the nonogram. A square is written as two digits, its row and its column, each from 0.</summary>
    public static Player Fill(this Player player, params int[] squares) =>
        squares.Aggregate(player, (_, square) => player.Click(player.Square("square", square)));

    /// <summary>Drags through tiles of the number-path grid, written as for <see cref="Fill"/>.</summary>
    public static Player Trace(this Player player, params int[] tiles) =>
        tiles.Aggregate(player.Press(player.Square("tile", tiles[0])), (_, tile) => player.MoveTo(player.Square("tile", tile))).Frames(2).Release();

    static Node Square(this Player player, string name, int square)
    {
        var squares = player.All(name);
        // Checked before indexing, because with any other count the sum below would pick the wrong
        // cell or run off the list.
        player.Expect(squares.Count == 25, $"the grid's {name}s are not all showing");
        // The list holds the grid backwards, so cells are counted from its end. Square 12 is row
        // 1, column 2: 5 + 2 + 1 = 8, the eighth from the end, while 00 is the last entry and 44
        // the first.
        return squares[^(square / 10 * 5 + square % 10 + 1)];
    }

    /// <summary>
    /// Three separate strokes that both tries at "linkshape" begin with.
    /// </summary>
    static Player JoinThrees(this Player player) => player.Trace(30, 40, 41).Trace(34, 44, 43).Trace(31, 32, 42);

    static void LeaveTrail(this Player player) => player.WaitFor("download").WaitFor("next").Click("next");

    /// <summary>
    /// The button only brings up a toast, and the level must stay unwon.
    /// </summary>
    static void Urge(Player player) => player.Click("urge").WaitUntil(() => player.SeesText("More to come!"), "the toast").NotWon();
}
