/*
 * Keeps a typed line in the label `shown`, which is its only store. Type turns keys into edits of
 * Text, and the setter of Text lays out label, placeholder and caret again. OnFrame blinks the
 * caret while the scene's focus is on this field.
 */
using System.Text;

namespace Quorvik.Platform;

/// <summary>One line of typed text. A click gives it the keyboard; a touch anywhere else takes it away.</summary>
public class TextField : Button
{
    const float Margin = 36;

    readonly Label shown;
    readonly Picture caret = new(Sprite.Solid) { Color = Palette.Ink, Pivot = Side.Left, Active = false };
    readonly Node window = new Node { ClipsChildren = true }.Stretched(8);

    public TextField(Sprite frame, float fontSize = 56) : base(frame)
    {
        PressDepth = 0;
        shown = new Label("", fontSize) { Pivot = Side.Left, RichText = false };
        Placeholder = new Label("", fontSize * 0.8f) { Pivot = Side.Left, Color = Palette.GreyShade.WithAlpha(0.55f) };
        caret.Size = (5, fontSize);
        Add(window).With(Placeholder.At((Margin, 0), Side.Left), shown.At((Margin, 0), Side.Left), caret.At((Margin, 0), Side.Left));
    }

    public Label Placeholder { get; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => shown.Text;
        set
        {
            shown.Text = value;
            Placeholder.Active = value.Length == 0;

            // A text too long for the field slides left, so that its end stays in view.
            float start = value.Length == 0 ? Margin : Math.Min(Margin, window.Size.X - Margin - shown.PreferredWidth);
            // With a window 400 wide and a text of 500, start is 400 - 36 - 500 = -136: the text
            // ends at 364 and the caret stands at 366.
            shown.AnchoredPosition = (start, 0);
            caret.AnchoredPosition = (start + shown.PreferredWidth + 2, 0);
        }
    }

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    internal void Type(string keys)
    {
        // Runes keep a surrogate pair whole: with 63 of 64 units used, an emoji of two is refused,
        // not cut. Backspace on an empty text falls through to the last test, which drops it as a
        // control character.
        foreach (var key in keys.EnumerateRunes())
        {
            if (key.Value == '\n')
                Log.Guard(Submitted);
            else if (key.Value == '\b' && Text.Length > 0)
                Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            else if (!Rune.IsControl(key) && Text.Length + key.Utf16SequenceLength <= MaxLength)
                Text += key;
        }
    }

    protected internal override void OnFrame() => caret.Active = Scene?.FocusedField == this && Scene.Frame % 60 < 36;
}
