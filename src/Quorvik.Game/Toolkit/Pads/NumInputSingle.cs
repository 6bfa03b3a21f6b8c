namespace Quorvik.Game;

/// <summary>A number above a single key. The level wires the key itself.</summary>
public sealed class NumInputSingle : Node
{
    public NumInputSingle() => this.With(PadButton.Display(resultText, (360, 120)).At((0, 70)), button.At((0, -70)));

    public Label resultText { get; } = new("0", 80) { Bold = true };

    public PadButton button { get; } = new("press", PadKey.Enter, Palette.Yellow, (360, 120), Texts.Of("level_press"));
}
