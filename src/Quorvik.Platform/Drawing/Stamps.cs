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
    const int Capacity = 28 << 20, Largest = Capacity / 3;

    /// <summary>About the pixels that one thread paints while the others paint theirs.</summary>
    const int BandBytes = 256 << 10;

    static readonly Dictionary<StampKey, (SKImage Image, SKPointI Corner)> Kept = [];
    static readonly nint Block = Marshal.AllocHGlobal(Capacity);
    static int used;

    /// <summary>Lays a stamp down with its origin on a pixel; false when there is none and the caller has to draw.</summary>
    /// <param name="make">Whether a stamp that is missing is worth making. Without it nothing is forgotten, so stamps can be
    /// laid down on several threads at once.</param>
    public static bool TryPaint(SKCanvas canvas, in StampKey key, SKPointI origin, float alpha, bool make)
    {
        (SKImage Image, SKPointI Corner) stamp;
        lock (Kept)
        {
            if (!Kept.TryGetValue(key, out stamp) && !(make && TryMake(key, out stamp)))
                return false;
        }
        using var paint = Color.White.WithAlpha(alpha).AsTint();
        canvas.ResetMatrix();
        canvas.DrawImage(stamp.Image, origin.X + stamp.Corner.X, origin.Y + stamp.Corner.Y, SKSamplingOptions.Default, paint);
        return true;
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

    /// <summary>Whether showing this drawing is already a copy.</summary>
    public static bool IsKept(in StampKey key)
    {
        lock (Kept)
            return Kept.ContainsKey(key);
    }

    /// <summary>
    /// Makes the stamps that one frame is missing side by side, as a level's first frame has them all to make. When they do not
    /// fit beside those kept, the block starts afresh and all that the frame shows are made again together, rather than one
    /// by one as the frame is painted; those that still do not fit are left for <see cref="TryPaint"/>.
    /// </summary>
    /// <param name="shown">Every stamp that the frame shows, kept or not.</param>
    public static void MakeAll(IEnumerable<StampKey> shown)
    {
        lock (Kept)
        {
            var wanted = shown.Distinct().ToList();
            var missing = wanted.Where(key => !Kept.ContainsKey(key)).ToList();
            if (missing.Count == 0)
                return;
            if (used + missing.Sum(BytesOf) > Capacity && wanted.Sum(BytesOf) <= Capacity)
            {
                Forget();
                missing = wanted;
            }
            List<Blank> blanks = [];
            foreach (var key in missing)
            {
                if (TryReserve(key, mayForget: blanks.Count == 0) is { } blank)
                    blanks.Add(blank);
            }
            var bands = blanks.SelectMany(Bands).ToList();
            Painters.For(bands.Count, index => Paint(bands[index].Blank, bands[index].Top, bands[index].Bottom));
            foreach (var blank in blanks)
                Kept[blank.Key] = (SKImage.FromPixels(blank.Info, blank.Pixels), blank.Area.Location);
        }
    }

    /// <summary>Room in the block for one stamp, not yet painted.</summary>
    sealed record Blank(StampKey Key, SKImageInfo Info, nint Pixels, SKRectI Area);

    static bool TryMake(in StampKey key, out (SKImage Image, SKPointI Corner) stamp)
    {
        stamp = default;
        if (TryReserve(key, mayForget: true) is not { } blank)
            return false;
        Paint(blank, 0, blank.Info.Height);
        Kept[key] = stamp = (SKImage.FromPixels(blank.Info, blank.Pixels), blank.Area.Location);
        return true;
    }

    /// <summary>The pixels that a stamp takes of the block: none for one too large to keep.</summary>
    static long BytesOf(StampKey key) => AreaOf(key).Info.BytesSize64 is var bytes and > 0 and <= Largest ? bytes : 0;

    static (SKRectI Area, SKImageInfo Info) AreaOf(in StampKey key)
    {
        var area = SKRectI.Ceiling(key.Shape.MapRect(key.Look.Drawing!.Reach(key.Box, key.Look).Flipped()), outwards: true);
        return (area, new(area.Width, area.Height));
    }

    /// <param name="mayForget">Whether the block may start afresh, which frees the room of blanks that are not yet stamps.</param>
    static Blank? TryReserve(in StampKey key, bool mayForget)
    {
        var (area, info) = AreaOf(key);
        if (info.BytesSize64 is <= 0 or > Largest)
            return null;
        if (used + info.BytesSize > Capacity)
        {
            if (!mayForget)
                return null;
            Forget();
        }
        nint pixels = Block + used;
        used += info.BytesSize;
        return new(key, info, pixels, area);
    }

    /// <summary>A large stamp is painted in bands, side by side; a picture with an index skips what lies outside each.</summary>
    static IEnumerable<(Blank Blank, int Top, int Bottom)> Bands(Blank blank)
    {
        int height = blank.Info.Height, bands = Math.Clamp(blank.Info.BytesSize / BandBytes, 1, Math.Max(1, height / 32));
        for (int band = 0; band < bands; band++)
            yield return (blank, height * band / bands, height * (band + 1) / bands);
    }

    /// <summary>Paints rows of a blank. It touches only those, so any number can be painted on several threads at once.</summary>
    static void Paint(Blank blank, int top, int bottom)
    {
        var info = blank.Info with { Height = bottom - top };
        using var surface = SKSurface.Create(info, blank.Pixels + top * blank.Info.RowBytes, blank.Info.RowBytes);
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(blank.Key.Shape with { TransX = -blank.Area.Left, TransY = -blank.Area.Top - top });
        blank.Key.Look.Drawing!.Draw(surface.Canvas, blank.Key.Box.Flipped(), blank.Key.Look);
    }

    static void Forget()
    {
        foreach (var (image, _) in Kept.Values)
            image.Dispose();
        Kept.Clear();
        used = 0;
    }
}
