namespace Quorvik.Game;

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
