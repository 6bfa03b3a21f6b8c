namespace Quorvik.Game;

/// <summary>For trying out text positions: its button flies a copy of a fragment of a text to the middle of the canvas.</summary>
public sealed class TextMoveHelper : Node
{
    const string a = " 몇시";

    public TextMoveHelper()
    {
        var test = new TextButton("Test", Palette.White, (100, 80)) { Pivot = Side.TopLeft };
        test.Caption.FontSize = 30;
        this.Stretched().With(text, test.At((10, -10), Side.TopLeft).Does(() =>
        {
            Log.Info(Utils.Digits(textComp!.Text.Length));
            Run(LerpMove(a));
        }));
    }

    /// <summary>The text that is searched.</summary>
    public required Label textComp { get; init; }

    public Node canvas { get; init; } = Device.Scene.Canvas;

    /// <summary>The flying copy.</summary>
    public Label text { get; } = new();

    /// <summary>The middle of the fragment's first occurrence on the screen; the text's own position when it has none.</summary>
    public static Vec2 GetPosAtText(Label text, string strFragment) =>
        text.Text.IndexOf(strFragment, StringComparison.Ordinal) is >= 0 and int start
            ? (GetPosAtText(text, start + 1) + GetPosAtText(text, start + strFragment.Length)) / 2
            : text.Position;

    /// <summary>The middle of a character, counted from 1; the text's own position when there is no such character.</summary>
    public static Vec2 GetPosAtText(Label text, int charIndex) => text.ToWorld(text.CharacterBox(charIndex - 1)?.Centre ?? Vec2.Zero);

    public Routine LerpMove(string content)
    {
        (text.Text, text.Position) = (content, GetPosAtText(textComp, content));
        var destination = canvas.Position;
        yield return Wait.Seconds(0.3f);
        while (Vec2.Distance(text.Position, destination) >= 0.1f)
        {
            text.Position = Vec2.Lerp(text.Position, destination, Time.Delta);
            yield return Wait.Frame;
        }
    }
}
