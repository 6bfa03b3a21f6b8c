using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>A drawing at one size and turn, in full opacity and wherever it stands.</summary>
/// <param name="Shape">From the drawing's box to pixels, without the shift.</param>
readonly record struct StampKey(Look Look, Rect Box, SKMatrix Shape);

/// <summary>
/// Keeps the pixels of costly drawings, so that showing one again is a copy. They are made at the window's resolution and
/// laid on whole pixels, never resampled. All live in one block of memory, which starts afresh when it is full.
/// </summary>
static class Stamps
{
    const int Capacity = 32 << 20, Largest = Capacity / 3;

    static readonly Dictionary<StampKey, (SKImage Image, SKPointI Corner)> Kept = [];
    static readonly nint Block = Marshal.AllocHGlobal(Capacity);
    static int used;

    /// <summary>Lays a stamp down with its origin on a pixel; false when there is none and the caller has to draw.</summary>
    /// <param name="make">Whether a stamp that is missing is worth making.</param>
    public static bool TryPaint(SKCanvas canvas, in StampKey key, SKPointI origin, float alpha, bool make)
    {
        lock (Kept)
        {
            if (!Kept.TryGetValue(key, out var stamp) && !(make && TryMake(key, out stamp)))
                return false;
            using var paint = Color.White.WithAlpha(alpha).AsTint();
            canvas.ResetMatrix();
            canvas.DrawImage(stamp.Image, origin.X + stamp.Corner.X, origin.Y + stamp.Corner.Y, SKSamplingOptions.Default, paint);
            return true;
        }
    }

    /// <summary>The system hands out memory on its first use, which takes longer than the drawing itself.</summary>
    public static void ClaimMemory()
    {
        for (int at = 0; at < Capacity; at += Environment.SystemPageSize)
        {
            lock (Kept)
            {
                if (at >= used)
                    Marshal.WriteByte(Block, at, 0);
            }
        }
    }

    static bool TryMake(in StampKey key, out (SKImage Image, SKPointI Corner) stamp)
    {
        stamp = default;
        var drawing = key.Look.Drawing!;
        var area = SKRectI.Ceiling(key.Shape.MapRect(drawing.Reach(key.Box, key.Look).Flipped()), outwards: true);
        SKImageInfo info = new(area.Width, area.Height);
        if (info.BytesSize64 is <= 0 or > Largest)
            return false;
        if (used + info.BytesSize > Capacity)
            Forget();

        nint pixels = Block + used;
        used += info.BytesSize;
        using var surface = SKSurface.Create(info, pixels);
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(key.Shape with { TransX = -area.Left, TransY = -area.Top });
        drawing.Draw(surface.Canvas, key.Box.Flipped(), key.Look);
        Kept[key] = stamp = (SKImage.FromPixels(info, pixels), area.Location);
        return true;
    }

    static void Forget()
    {
        foreach (var (image, _) in Kept.Values)
            image.Dispose();
        Kept.Clear();
        used = 0;
    }
}
