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

/// <summary>A button with a caption, and an icon before it if given one.</summary>
public class TextButton : Button
{
    public TextButton(string text, Color color, Vec2? size = null, Sprite? icon = null) : base(Ui.Face)
    {
        (Color, Size) = (color, size ?? (460, 150));
        Line = Add(new Row { Spacing = 16 }.At((0, 6)));
        if (icon is not null)
            Line.Add(new Picture(icon));
        Caption = Line.Add(new Label(text) { Bold = true });
    }

    public Label Caption { get; }

    /// <summary>The row on the button's face.</summary>
    public Row Line { get; }
}

/// <summary>A square white button, named after its icon.</summary>
public sealed class IconButton : Button
{
    public IconButton(Sprite icon) : base(Ui.Face)
    {
        (Name, Size) = (icon.Name, (120, 120));
        Add(new Picture(icon).At((0, 6)).Named("icon"));
    }
}

/// <summary>A panel's title on a yellow pill that fits it.</summary>
public sealed class Ribbon : Row
{
    public Ribbon() : base(Ui.Pill)
    {
        (Color, Size, Padding) = (Palette.Yellow, (0, 140), new(65, 65, 0, 12));
        Caption = Add(new Label("", 80) { Bold = true });
    }

    public Label Caption { get; }
}

/// <summary>The key count beside a bulb, on a pill that fits it.</summary>
public sealed class KeyCounter : Button
{
    readonly Row line = new() { Spacing = 14, Padding = new(30, 40, 0, 10) };

    public KeyCounter() : base(Ui.Pill)
    {
        (Name, Size) = ("keys", (0, 120));
        Add(line).With(new Picture("ui/bulb-small") { Size = (60, 80) }, Count);
    }

    public Label Count { get; } = new("0", 54) { Bold = true };

    protected override Vec2 Measure(Vec2 given) => OrOwn(given, line.Size);
}

/// <summary>A line in white on a dark patch, on which a highlighted number can be read.</summary>
public sealed class Note : Row
{
    public Note(float fontSize = 42) : base(Ui.Patch)
    {
        (Color, Padding) = (Palette.GreyShade, new(30, 12));
        Caption = Add(new Label("", fontSize) { Color = Palette.White });
    }

    public Label Caption { get; }
}

public sealed class ProgressBar : Slider
{
    public ProgressBar(float width) : base(new Frame(999, 6))
    {
        (Size, Color) = ((width, 44), Palette.Grey);
        Fill = new Picture(new Frame(999, 6)) { Color = Palette.Green };
    }
}

/// <summary>An amount of keys: a bulb and a number.</summary>
public sealed class KeyAmount : Row
{
    public KeyAmount(float fontSize = 96)
    {
        Spacing = fontSize / 6;
        Caption = new("", fontSize) { Bold = true };
        this.With(fontSize > 80 ? new("ui/bulb") : new Picture("ui/bulb-small") { Size = new Vec2(0.96f, 1.28f) * fontSize }, Caption);
    }

    public Label Caption { get; }
}
