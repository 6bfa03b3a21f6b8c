namespace Quorvik.Game;

public enum KeyStyle { key, bulb }

public enum GetTipStyle { old = 1, bulb1, bulb2, bulb3 }

/// <summary>The shared interface pictures and colours, and the two style switches.</summary>
public sealed class UISpriteManager : Node
{
    // The sets are white faces that differ in shape, so that a button keeps its tint whichever one it draws.
    static readonly Sprite[] buttonSprites = [.. Enumerable.Range(0, 6).Select(i => new Frame(28 + 3 * i, lip: 15 + i % 2 * 2))];
    static readonly Sprite[] numButtonSprites = [.. Enumerable.Range(0, 12).Select(i => new Frame(22 + i, 6, lip: 12 + i % 3))];
    static readonly Sprite[] fillBoxSprites = [.. Enumerable.Range(0, 10).Select(i => new Frame(12 + i, 5))];

    public static UISpriteManager _Instance { get; private set; } = null!;

    public Color freeBtnActiveCol => Palette.Yellow;
    public Color freeBtnDisActCol => Palette.Grey;
    public Color btnNormalCol => Palette.Green;
    public Color fillBoxNorCol => Palette.White;
    public Color fillBoxPressCol => Palette.Blue;
    public Color bulbNumShowCol => Palette.White;

    public KeyStyle _KeyStyle { get; set; } = KeyStyle.bulb;

    public GetTipStyle _GetTipStyle { get; set; } = GetTipStyle.bulb3;

    /// <summary>Distinct indices below <paramref name="dataCount"/>, in the order they were drawn.</summary>
    public static List<int> RandomNum(int wantNum, int dataCount)
    {
        List<int> drawn = [];
        while (drawn.Count < Math.Min(wantNum, dataCount))
        {
            if (Rng.Range(0, dataCount) is var index && !drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn;
    }

    /// <summary>Pictures from set 0 (buttons), 1 (number keys) or 2 (grid cells); none repeats until the set is used up.</summary>
    public Sprite?[] GetRandomSprites(int wantNum, int type)
    {
        Sprite?[] set = type switch { 0 => buttonSprites, 1 => numButtonSprites, 2 => fillBoxSprites, _ => new Sprite?[1] };
        List<int> indices = [];
        while (indices.Count < wantNum)
            indices.AddRange(RandomNum(wantNum - indices.Count, set.Length));
        return [.. indices.Select(index => set[index])];
    }

    /// <summary>Gives each face a random picture of a set.</summary>
    public void Dress(IReadOnlyList<Picture> faces, int type = 0)
    {
        foreach (var (face, sprite) in faces.Zip(GetRandomSprites(faces.Count, type)))
            face.Sprite = sprite;
    }

    public Sprite? GetRankSprite(int index) => index >= 0 && index < Common.RANK_LIMITS.Length ? Sprite.Load($"ranks/{index + 1}") : null;

    protected override void OnCreated() => _Instance = this;
}
