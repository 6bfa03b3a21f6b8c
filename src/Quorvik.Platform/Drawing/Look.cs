using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>An unchanging thing that can be painted into a box, in Skia's y-down coordinates.</summary>
interface IDrawing
{
    void Draw(SKCanvas canvas, SKRect box, in Look look);

    /// <summary>All that it paints, where that is more than the box.</summary>
    Rect Reach(Rect box, in Look look) => box;

    /// <summary>Whether drawing it takes much longer than copying its pixels; see <see cref="Stamps"/>.</summary>
    bool IsCostly(in Look look) => false;
}

/// <summary>Everything that decides how one node looks, apart from where it is.</summary>
readonly record struct Look(
    IDrawing? Drawing, Color Color, float RingFill = 1, Vec2 Alignment = default, float OutlineWidth = 0, Color OutlineColor = default)
{
    /// <summary>The same before any fading or ring is applied.</summary>
    public Look Whole() => this with { Color = Color.WithAlpha(1), RingFill = 1 };
}

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A paint that multiplies by the colour; null for plain white, which needs no extra pass.</summary>
    public static SKPaint? AsTint(this Color tint)
    {
        if (tint == Color.White)
            return null;
        var hue = tint.WithAlpha(1);
        using var filter = hue == Color.White ? null : SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate);
        return new() { Color = Color.White.WithAlpha(tint.A).ToSkia(), ColorFilter = filter };
    }

    /// <summary>The same box with y pointing down.</summary>
    public static SKRect Flipped(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static bool IsUpright(this SKMatrix matrix) => matrix.SkewX == 0 && matrix.SkewY == 0;
}
