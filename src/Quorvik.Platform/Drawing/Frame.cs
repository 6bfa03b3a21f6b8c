using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>
/// A rounded box that stretches to any size: filled with the picture's colour and outlined in ink. The lip is the
/// darker lower edge that makes it look like a button.
/// </summary>
public sealed class Frame(float radius, float outline = 7, float lip = 0) : Sprite
{
    static readonly Color Shade = new(0.87f, 0.85f, 0.92f);

    internal override void Paint(SKCanvas canvas, SKRect box, Color tint)
    {
        box.Inflate(-outline / 2, -outline / 2);
        float corner = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        bool smooth = radius > 0 || !canvas.TotalMatrix.IsUpright();
        using var paint = new SKPaint { IsAntialias = smooth, Color = (lip > 0 ? tint * Shade : tint).ToSkia() };
        canvas.DrawRoundRect(box, corner, corner, paint);
        if (lip > 0)
        {
            paint.Color = tint.ToSkia();
            canvas.DrawRoundRect(box with { Bottom = box.Bottom - lip }, corner, corner, paint);
        }
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, outline, Palette.Ink.WithAlpha(tint.A).ToSkia());
            canvas.DrawRoundRect(box, corner, corner, paint);
        }
    }
}
