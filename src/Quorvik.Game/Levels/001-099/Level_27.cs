/*
 * Asks how many squares the whole bar had, which is 6 columns by 4 rows, or 24. Every place in the
 * grid also has a numbered square, hidden by Init and shown by OnRightAnswer, so the full bar can
 * be counted before the win.
 */
namespace Quorvik.Game;

/// <summary>The bar looks five squares wide, but one nibbled stump is left of a sixth column.</summary>
public sealed class Level_27() : NineKeyLevel(answer: 24)
{
    public required Node[] marks { get; init; }

    public override void Init()
    {
        base.Init();
        marks.SetActive(false);
    }

    protected override void OnRightAnswer()
    {
        marks.SetActive(true);
        Solve(wait: 1);
    }

    [Template("27")]
    static Level_27 Chocolate(Stage stage)
    {
        // Each six characters are one row, and the index is also the place in squares, so the
        // length must stay at 24.
        const string Bar = "###..." + "#####." + "#####'" + "####..";
        stage.Picture("home/cloth-checked-low", at: (0, 260));
        stage.Picture("food/chocolate-foil", at: (-110, 260));
        var squares = Stage.Grid(6, 4, step: (108, 108), centre: (-110, 273));
        for (int i = 0; i < Bar.Length; i++)
        {
            if (Bar[i] != '.')
                stage.Picture(Bar[i] == '#' ? "food/chocolate-square" : "food/chocolate-nibbled", squares[i]);
        }
        stage.Picture("animals/mouse-full", at: (385, 120));
        return new()
        {
            marks =
            [
                .. squares.Select((at, i) => stage.Picture("food/chocolate-square", at).With(new Label($"{i + 1}", 48) { Color = Palette.White })),
            ],
            numInput = stage.NineKeyPad(),
        };
    }
}
