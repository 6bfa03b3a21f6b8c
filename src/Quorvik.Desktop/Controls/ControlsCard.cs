/*
 * Builds a static sheet over a backdrop: a ribbon, one line per entry of the Rows table, a
 * footnote and a closing button. It handles no input of its own; Desk shows and hides it through
 * Active and takes any left click while it is up as the wish to close it.
 */
namespace Quorvik.Desktop;

/// <summary>The card that F1 opens: what the mouse and each key stand for.</summary>
sealed class ControlsCard : Node
{
    /// <summary>
    /// Row i sits at -145 - 108 * i, so the twelfth is centred 1333 below the top of a sheet 1770
    /// high. The footnote is centred 1485 below the top, so a thirteenth row, at 1441, would run
    /// into it.
    /// </summary>
    const float RowHeight = 108;

    static readonly Sprite Tile = new Frame(24, outline: 0);

    static readonly (string Icon, string Input, string Effect)[] Rows =
    [
        ("mouse-left", "Left button", "Tap and drag with a finger"),
        ("mouse-right", "Right click", "Leave a finger on the glass; right-click its dot to lift it"),
        ("pinch", "Wheel", "Pinch, or scroll a list"),
        ("turn", "Shift + wheel", "Turn with two fingers"),
        ("two-fingers", "Ctrl + drag", "Drag with two fingers"),
        ("shake", "Space", "Hold to shake the phone"),
        ("flip", "F", "Turn it upside down, and back"),
        ("face-down", "D", "Lay it face down, and back"),
        ("tilt", "Arrows", "Hold to tilt it"),
        ("volume-up", "+ and −", "The volume keys"),
        ("charger", "C", "Plug the charger in or out"),
        ("back", "Esc", "The back key"),
    ];

    public ControlsCard()
    {
        var sheet = new Picture(Ui.Card) { Size = (1000, 1770) }.At((0, -30));
        this.With(Ui.Backdrop(), sheet);
        sheet.Add(new Ribbon().At((0, 0), Side.Top)).Caption.Text = "Your phone";
        foreach (var (i, (icon, input, effect)) in Rows.Index())
        {
            // The effect text starts at 448 and wraps at 530, which ends it at 978 of the sheet's
            // 1000.
            sheet.Add(new Node().At((0, -145 - i * RowHeight), Side.TopLeft)).With(
                new Picture(Tile) { Color = Palette.Ink, Size = (96, 96) }.At((94, 0)).With(new Picture($"controls/{icon}").Scaled(0.85f)),
                new Label(input, 38) { Bold = true, Pivot = Side.Left }.At((166, 0)),
                new Label(effect, 35) { Size = (530, 0), Pivot = Side.Left, Alignment = Side.Left, Color = Palette.GreyShade }.At((448, 0)));
        }
        const string Footnote = "The bar's icons can be clicked too. Where a level shows a pad, "
            + "the arrows, Space, digits, Backspace and Enter press its buttons. F1 brings this card back.";
        sheet.Add(new Label(Footnote, 34) { Size = (900, 0), Color = Palette.GreyShade }.At((0, 285), Side.Bottom));
        sheet.Add(new TextButton("Got it", Palette.Green, (420, 130)).At((0, 115), Side.Bottom));
        // Comes last, so that the layout is worked out with all the labels in place.
        LayoutGroup.Rebuild(this);
    }
}
