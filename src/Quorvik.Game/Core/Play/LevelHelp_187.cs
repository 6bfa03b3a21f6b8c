/*
 * Draws an enlarged level label with a yellow dot in its gap and a hand moving below it. Dot
 * builds the drawing under the name that LevelHelpManager looks up, and GetWH sets the prefix at
 * each showing.
 */
namespace Quorvik.Game;

/// <summary>Points at the dot in the play screen's level label.</summary>
public sealed class LevelHelp_187 : LevelHelp
{
    readonly Node norNo = Caption("No"), norLv = Caption("Lv");

    LevelHelp_187() : base(Ui.Patch)
    {
        (Size, Color) = ((640, 380), Palette.Paper);
        this.With(norNo, norLv, new Picture(new Frame(999, 5)) { Size = (64, 64), Color = Palette.Yellow }.At((0, 40)));
        Add(new Picture(Ui.Patch) { Size = (24, 24), Color = Palette.Ink }.At((0, 40)));
        // The dot's lower edge is at 40 - 32 = 8, so the fingertip swings between 18 and 38 below
        // it.
        Add(new PointingHand().At((0, -10))).TweenBy((0, -20), 0.5f).Eased(Ease.InOutSine).Yoyo();
    }

    public override Vec2 GetWH(int step)
    {
        (norNo.Active, norLv.Active) = (true, false);
        return base.GetWH(step);
    }

    /// <summary>
    /// The prefix ends at -36 and the question mark starts at 40, which leaves room for the dot
    /// from -32 to 32.
    /// </summary>
    static Node Caption(string prefix) => new Node().At((0, 74)).With(
        new Label(prefix, 120) { Bold = true, Pivot = Side.Right }.At((-36, 0)),
        new Label("?", 120) { Bold = true, Pivot = Side.Left }.At((40, 0)));

    [HelpDrawing("help_187")]
    static LevelHelp Dot() => new LevelHelp_187();
}

/// <summary>The hand of the help drawings; its position is its fingertip.</summary>
public sealed class PointingHand : Picture
{
    public PointingHand() : base("ui/hand") => Pivot = (0.35f, 0.95f);
}
