namespace Quorvik.Game;

/// <summary>The pieces that every panel is built from.</summary>
public static class Ui
{
    public static readonly Sprite Face = new Frame(34, lip: 16);
    public static readonly Sprite Card = new Frame(60);
    public static readonly Sprite Pill = new Frame(999, lip: 14);

    /// <summary>A rounded patch of colour without an outline.</summary>
    public static readonly Sprite Patch = new Frame(40, outline: 0);

    /// <summary>Covers the screen. It is a button, because a level's hit test looks through anything that is not.</summary>
    public static Button Backdrop(Color? color = null) =>
        new Button(Sprite.Solid) { Name = "backdrop", Color = color ?? Palette.Ink.WithAlpha(0.55f), PressDepth = 0 }.Stretched();

    /// <summary>The red dot that marks news.</summary>
    public static Picture Dot() => new(new Frame(999, 5)) { Name = "dot", Color = Palette.Red, Size = (44, 44) };

    /// <summary>A number in the highlight colour, for a <see cref="Note"/>.</summary>
    public static string Highlight(int number) => $"<color=#FFD31C>{number}</color>";

    /// <summary>Colours a video button by whether its video is ready.</summary>
    public static T ShowReady<T>(this T button, bool ready) where T : Button
    {
        button.Color = ready ? UISpriteManager._Instance.freeBtnActiveCol : UISpriteManager._Instance.freeBtnDisActCol;
        return button;
    }

    public static T Does<T>(this T button, ActionNone action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
