namespace Quorvik.Platform;

/// <summary>
/// A text. Given a width it wraps; a width or height left at 0 fits the text. It understands the tags
/// <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=n&gt;</c>, and takes no hits.
/// </summary>
public class Label : Graphic
{
    (TextRequest Request, TextLayout? Layout) last;

    public Label(string text = "", float fontSize = 48)
    {
        Text = text;
        FontSize = fontSize;
        Color = Palette.Ink;
    }

    public string Text { get; set; }

    public float FontSize { get; set; }

    public bool Bold { get; set; }

    public bool RichText { get; set; } = true;

    /// <summary>One of <see cref="Side"/>.</summary>
    public Vec2 Alignment { get; set; } = Side.Centre;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Palette.Ink;

    /// <summary>The width of the text when nothing is wrapped.</summary>
    public float PreferredWidth => TextLayout.Of(Request(Text, 0)).Size.X;

    /// <summary>The height of the text at the label's present width.</summary>
    public float PreferredHeight => Layout.Size.Y;

    public IReadOnlyList<TextLine> Lines => Layout.Lines;

    internal override Look Look => new(Text.Length > 0 ? Layout : null, Color, 1, Alignment, OutlineWidth, OutlineColor);

    TextLayout Layout
    {
        get
        {
            var request = Request(Text, GivenSize.X);
            if (last.Layout is null || last.Request != request)
                last = (request, TextLayout.Of(request));
            return last.Layout;
        }
    }

    /// <summary>The lines this label would break another text into.</summary>
    public IReadOnlyList<TextLine> LinesOf(string text) => TextLayout.Of(Request(text, GivenSize.X)).Lines;

    /// <summary>Where a character stands in the label's local space; null for an index that shows nothing.</summary>
    public Rect? CharacterBox(int index) => Layout.CharacterBox(index, LocalRect, Alignment);

    protected override Vec2 Measure(Vec2 given) => given.X != 0 && given.Y != 0 ? given : OrOwn(given, Layout.Size);

    TextRequest Request(string text, float width) => new(text, FontSize, Bold, RichText, width);
}
