namespace Quorvik.Game;

/// <summary>Matchstick figures drawn like a digital clock: a stick for each lit bar, a pale groove for each unlit one.</summary>
static class Matchsticks
{
    public const string StickPicture = "tools/matchstick", GroovePicture = "tools/matchstick-place";

    /// <summary>The bars of a digit, a to g: top, upper right, lower right, bottom, lower left, upper left, middle.</summary>
    static readonly (Vec2 At, float Turn)[] Bars =
    [
        ((0, 150), 0), ((75, 75), 90), ((75, -75), 90), ((0, -150), 0), ((-75, -75), 90), ((-75, 75), 90), ((0, 0), 0),
    ];

    static readonly Dictionary<char, string> Lit = new()
    {
        ['0'] = "abcdef",
        ['1'] = "bc",
        ['2'] = "abdeg",
        ['3'] = "abcdg",
        ['4'] = "bcfg",
        ['5'] = "acdfg",
        ['6'] = "acdefg",
        ['7'] = "abc",
        ['8'] = "abcdefg",
        ['9'] = "abcdfg",
    };

    /// <summary>A place on the board: a bar of the digit centred at <paramref name="centre"/>.</summary>
    public static (Vec2 At, float Turn) Bar(Vec2 centre, char bar) => (centre + Bars[bar - 'a'].At, Bars[bar - 'a'].Turn);

    /// <summary>Pale grooves under every bar of a digit. Lay them, and any slots, before the sticks, which must lie on top.</summary>
    public static void Grooves(Stage stage, Vec2 centre)
    {
        foreach (char bar in "abcdefg")
            Groove(stage, Bar(centre, bar));
    }

    /// <summary>A movable stick on each lit bar of a digit, named by the digit's index and the bar, as "0b".</summary>
    public static Dictionary<char, OperateCell> Sticks(Stage stage, Vec2 centre, char digit, int index) =>
        Lit[digit].ToDictionary(bar => bar, bar => Piece(stage, Bar(centre, bar)).Named($"{index}{bar}"));

    public static Picture Groove(Stage stage, (Vec2 At, float Turn) place) => stage.Picture(GroovePicture, place.At).Turned(place.Turn);

    public static OperateCell Piece(Stage stage, (Vec2 At, float Turn) place) => stage.Cell(StickPicture, place.At, movable: true).Turned(place.Turn);

    /// <summary>A stick that stays put, such as a bar of a sign.</summary>
    public static Picture Fixed(Stage stage, Vec2 at, float turn = 0) => stage.Picture(StickPicture, at).Turned(turn);

    /// <summary>An invisible cell over a groove that a stick can be dropped on.</summary>
    public static OperateCell Slot(Stage stage, string name, (Vec2 At, float Turn) place) =>
        stage.Area(name, place.At, size: (150, 64)).Turned(place.Turn);
}
