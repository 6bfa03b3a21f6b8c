/*
 * Builds the end screen's column once, in the constructor: guide text, illustrated site, then two
 * buttons. EndLevel attaches the button clicks and forces a layout rebuild through vGroup.
 */
namespace Quorvik.Game;

/// <summary>What both end screens show: a farewell, the building site of the next levels, and the two buttons.</summary>
public sealed class EndScene : Column
{
    public EndScene()
    {
        Spacing = 36;
        // The top pivot makes the piece swing from its hook, not turn about its middle.
        var piece = new Picture("toys/jigsaw-piece-on-hook") { Pivot = Side.Top }.At((20, 262)).Turned(-5);
        piece.TweenSpin(10, 1.8f).Eased(Ease.InOutSine).Yoyo(3);
        // Later children stand in front, so the meadow must come first; the sign's words are the
        // signboard's child and move with it.
        var site = new Node { Size = (1040, 900) }.With(
            new Picture("nature/meadow").At((0, -240)),
            new Picture("nature/cloud").At((-340, 340)),
            piece,
            new Picture("vehicles/tower-crane").At((200, 80)),
            new Picture("places/blank-signboard").At((-300, -120)).With(paiziText.At((0, 100))),
            new Picture("animals/beaver-builder").At((90, -270)),
            new Picture("tools/warning-cone").At((-120, -350)),
            new Picture("tools/warning-cone").At((290, -350)));
        this.With(guideText, site, urgeBtn, makeBtn);
        vGroup = new(this);
    }

    public Label guideText { get; } = new() { Size = (LevelLanguageBase.QuestionWidth, 0) };

    /// <summary>The words on the signboard.</summary>
    public Label paiziText { get; } = new() { Size = (380, 0), Bold = true };

    public TextButton urgeBtn { get; } = UrgeButton();

    /// <summary>
    /// EndLevel's Init makes this active only when the current language has a non-empty markUrl.
    /// </summary>
    public TextButton makeBtn { get; } = MakeButton();

    public VerticalLayoutController vGroup { get; }

    /// <summary>
    /// Each call builds a separate button, with no click handler attached here.
    /// </summary>
    public static TextButton UrgeButton() => new(Texts.Of("level_info_end_urge"), Palette.Green) { Name = "urge" };

    public static TextButton MakeButton() => new(Texts.Of("make_btn"), Palette.Yellow) { Name = "make" };
}
