namespace Quorvik.Game;

/// <summary>White lettering with an ink outline, for words that stand on a picture.</summary>
public sealed class FontOutLine : Label
{
    public FontOutLine(string text = "", float fontSize = 48) : base(text, fontSize) => (Color, OutlineWidth) = (Palette.White, 6);
}

/// <summary>Marks a place in a scene, and does nothing.</summary>
public sealed class ReferencedFrom : Node;
