using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>
/// Draws scenes, one over the other. It lists what is visible, compares the list with the last one, and repaints only
/// the places where they differ, so nodes need no dirty flags and a still screen costs no drawing.
/// </summary>
public sealed class Renderer(params Scene[] scenes)
{
    const int MostPatches = 6;

    /// <summary>About the pixels of a patch that one thread lays down while the others lay down theirs.</summary>
    const int BandPixels = 256 << 10;

    enum Kind { Draw, BeginClip, EndClip }

    readonly record struct Item(Kind Kind, Look Look, Matrix3x2 Matrix, Rect Box, Rect Reach, float ClipRadius = 0);

    readonly List<Rect> damage = [];
    List<Item> items = [], previous = [];
    Color background;
    int openClips;

    /// <summary>While the frame is only being looked over: the stamps that painting it would show.</summary>
    List<StampKey>? shown;

    /// <summary>The whole screen is being drawn, as at a new level's first frame: nothing on it is taken for a thing that changes.</summary>
    bool anew;

    Rect Screen => new(Vec2.Zero, scenes[0].ScreenSize);

    /// <summary>Looks at the scenes; true when something has changed since the last <see cref="Draw"/>.</summary>
    public bool Update()
    {
        VectorSprite.ReadNamed();
        (items, previous) = (previous, items);
        items.Clear();
        foreach (var scene in scenes)
        {
            List(scene.World, scene.Camera.Matrix, 1, Screen);
            List(scene.Canvas, Matrix3x2.Identity, 1, Screen);
        }
        if (background != scenes[0].Background)
            Damage(Screen);
        background = scenes[0].Background;
        Compare();
        return damage.Count > 0;
    }

    /// <summary>
    /// Paints the screen into <paramref name="target"/> of a surface that still holds the last frame, or all of it with
    /// <paramref name="everything"/>. Returns the boxes of the surface that it touched.
    /// </summary>
    public List<SKRectI> Draw(SKSurface surface, SKRectI target, bool everything = false)
    {
        var canvas = surface.Canvas;
        if (everything)
            Damage(Screen);
        var view = SKMatrix.CreateScaleTranslation(target.Width / Screen.Size.X, target.Height / Screen.Size.Y, target.Left, target.Bottom);
        anew = damage.Exists(area => area.Contains(Screen.Min) && area.Contains(Screen.Max));
        MakeStamps(target, view);
        List<SKRectI> painted = [];
        foreach (var area in damage)
        {
            var patch = Patch(area, target, view);
            if (!TryPaintInBands(surface, patch, view))
                PaintPatch(canvas, patch, view, mayMake: true);
            painted.Add(patch);
        }
        damage.Clear();
        return painted;
    }

    void PaintPatch(SKCanvas canvas, SKRectI patch, SKMatrix view, bool mayMake)
    {
        int depth = canvas.Save();
        canvas.ClipRect(patch);
        canvas.Clear(background.ToSkia());
        canvas.Concat(view);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            Paint(canvas, item, mayMake);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// A large patch of a canvas in memory, such as a level's first frame, is painted in bands of rows on several threads:
    /// laying a screenful of stamps down is mostly moving memory, which one thread does slowly. Stamps are only laid down
    /// there, not made, so the bands share nothing that changes.
    /// </summary>
    bool TryPaintInBands(SKSurface surface, SKRectI patch, SKMatrix view)
    {
        int bands = Math.Min(Environment.ProcessorCount, patch.Width * patch.Height / BandPixels);
        if (bands < 2 || !surface.Canvas.TotalMatrix.IsIdentity || surface.PeekPixels() is not { } pixels)
            return false;
        using (pixels)
        {
            if (!SKRectI.Create(pixels.Width, pixels.Height).Contains(patch))
                return false;
            Painters.For(bands, band =>
            {
                int top = patch.Top + patch.Height * band / bands, bottom = patch.Top + patch.Height * (band + 1) / bands;
                var rows = pixels.Info with { Height = bottom - top };
                using var surface = SKSurface.Create(rows, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
                surface.Canvas.Translate(0, -top);
                PaintPatch(surface.Canvas, patch with { Top = top, Bottom = bottom }, view, mayMake: false);
            });
        }
        return true;
    }

    /// <summary>Goes over the frame without painting, and has the stamps it lacks made side by side.</summary>
    void MakeStamps(SKRectI target, SKMatrix view)
    {
        shown = [];
        using var dry = new SKNoDrawCanvas(target.Right, target.Bottom);
        foreach (var area in damage)
        {
            dry.Save();
            dry.ClipRect(Patch(area, target, view));
            dry.Concat(view);
            foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
                Paint(dry, item, mayMake: false);
            dry.Restore();
        }
        if (shown.Count > 0)
            Stamps.MakeAll(shown);
        shown = null;
    }

    /// <summary>The pixels of the target that a damaged area of the screen covers, with a margin for antialiasing.</summary>
    static SKRectI Patch(Rect area, SKRectI target, SKMatrix view) =>
        SKRectI.Intersect(target, SKRectI.Inflate(SKRectI.Ceiling(view.MapRect(area.Flipped()), true), 2, 2));

    /// <summary>The whole screen as it is now, scaled to a width in pixels.</summary>
    public SKImage Snapshot(int? width = null)
    {
        float scale = (width ?? Screen.Size.X) / Screen.Size.X;
        var info = new SKImageInfo((int)MathF.Round(Screen.Size.X * scale), (int)MathF.Round(Screen.Size.Y * scale));
        using var surface = SKSurface.Create(info);
        var fresh = new Renderer(scenes);
        fresh.Update();
        fresh.Draw(surface, info.Rect, everything: true);
        return surface.Snapshot();
    }

    public byte[] ToPng(Rect? area = null)
    {
        using var screen = Snapshot();
        var part = SKRectI.Round((area ?? Screen).Flipped());
        part.Offset(0, screen.Height);
        using var pixels = screen.PeekPixels();
        using var cut = pixels.ExtractSubset(SKRectI.Intersect(part, screen.Info.Rect));
        using var data = (cut ?? pixels).Encode(SKEncodedImageFormat.Png, 100)!;
        return data.ToArray();
    }

    void List(Node node, Matrix3x2 parent, float alpha, Rect clip)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
            return;
        var matrix = node.LocalMatrix * parent;
        if (node is Graphic graphic)
        {
            if (graphic.DrawShift is var shift && shift != Vec2.Zero)
                matrix = Matrix3x2.CreateTranslation(shift.X, shift.Y) * matrix;
            if (graphic.Look is { Drawing: { } drawing, Color.A: > 0, RingFill: > 0 } look)
            {
                var box = node.LocalRect;
                var reach = Node.Transform(drawing.Reach(box, look), matrix);
                if (reach.Overlaps(clip))
                    Add(new(Kind.Draw, look with { Color = look.Color.WithAlpha(look.Color.A * alpha) }, matrix, box, Common(reach, clip)));
            }
        }
        if (node.ClipsChildren)
        {
            var reach = Node.Transform(node.LocalRect, matrix);
            if (!reach.Overlaps(clip))
                return;
            clip = Common(reach, clip);
            items.Add(new(Kind.BeginClip, default, matrix, node.LocalRect, clip, node.ClipRadius));
            openClips++;
        }
        foreach (var child in node.ChildList)
            List(child, matrix, alpha, clip);
        if (node.ClipsChildren)
        {
            items.Add(new(Kind.EndClip, default, default, default, clip));
            openClips--;
        }
    }

    /// <summary>What lies under an opaque page is dropped: it is neither painted nor a reason to paint.</summary>
    void Add(in Item item)
    {
        bool opaque = item is { Look: { Color.A: >= 1, RingFill: >= 1 }, Matrix: { M12: 0, M21: 0 } } && item.Look.Drawing == Sprite.Solid;
        if (opaque && openClips == 0 && item.Reach == Screen)
            items.Clear();
        items.Add(item);
    }

    void Compare()
    {
        // Past the common tail, items are compared by place: that finds every change, and a little more when one is inserted.
        int now = items.Count, before = previous.Count;
        while (now > 0 && before > 0 && items[now - 1] == previous[before - 1])
            (now, before) = (now - 1, before - 1);
        for (int i = 0; i < Math.Max(now, before); i++)
        {
            if (i < now && i < before && items[i] == previous[i])
                continue;
            if (i < now)
                Damage(items[i].Reach);
            if (i < before)
                Damage(previous[i].Reach);
        }
    }

    void Damage(Rect area)
    {
        for (int i = damage.Count - 1; i >= 0; i--)
        {
            if (damage.Count < MostPatches && !damage[i].Overlaps(area))
                continue;
            area = Rect.Around(area.Min, area.Max, damage[i].Min, damage[i].Max);
            damage.RemoveAt(i);
            i = damage.Count;
        }
        damage.Add(area);
    }

    /// <param name="mayMake">Whether a stamp that is missing may be made now; else the drawing is drawn straight.</param>
    void Paint(SKCanvas canvas, in Item item, bool mayMake)
    {
        if (item.Kind == Kind.EndClip)
        {
            canvas.Restore();
            return;
        }
        if (item.Kind == Kind.Draw && canvas.QuickReject(item.Reach.Flipped()))
            return;
        var (m, box, view) = (item.Matrix, item.Box.Flipped(), canvas.TotalMatrix);
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        if (item.Kind == Kind.BeginClip)
        {
            using var shape = new SKRoundRect(box, item.ClipRadius);
            canvas.ClipRoundRect(shape, antialias: item.ClipRadius > 0);
            canvas.SetMatrix(view);
            return;
        }
        if (item.Look.RingFill < 1)
            ClipToWedge(canvas, box, item.Look.RingFill);
        bool stamped = item.Look.Drawing!.IsCostly(item.Look) && TryStamp(canvas, item, mayMake);
        if (!stamped && shown is null)
            item.Look.Drawing.Draw(canvas, box, item.Look);
        canvas.Restore();
    }

    /// <summary>Moves the origin to a whole pixel whether or not there is a stamp, so that both ways give the same picture.</summary>
    bool TryStamp(SKCanvas canvas, in Item item, bool mayMake)
    {
        var matrix = canvas.TotalMatrix;
        SKPointI origin = new((int)MathF.Floor(matrix.TransX + 0.5f), (int)MathF.Floor(matrix.TransY + 0.5f));
        canvas.SetMatrix(matrix with { TransX = origin.X, TransY = origin.Y });
        StampKey key = new(item.Look.Whole(), item.Box, matrix with { TransX = 0, TransY = 0 });
        if (shown is null)
            return Stamps.TryPaint(canvas, key, origin, item.Look.Color.A, make: mayMake && !IsChanging(item));
        if (Stamps.IsKept(key) || !IsChanging(item))
            shown.Add(key);
        return true;
    }

    /// <summary>A thing that is turning, growing or changing colour would use each stamp only once.</summary>
    bool IsChanging(in Item item)
    {
        if (anew)
            return false;
        bool wasShowing = false;
        foreach (ref readonly var old in CollectionsMarshal.AsSpan(previous))
        {
            if (old.Look.Drawing != item.Look.Drawing)
                continue;
            var moved = old.Matrix with { Translation = item.Matrix.Translation };
            if (moved == item.Matrix && old.Box == item.Box && old.Look.Whole() == item.Look.Whole())
                return false;
            wasShowing = true;
        }
        return wasShowing;
    }

    static void ClipToWedge(SKCanvas canvas, SKRect box, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * share, false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    static Rect Common(Rect a, Rect b) => Rect.Around(
        new Vec2(Math.Max(a.Min.X, b.Min.X), Math.Max(a.Min.Y, b.Min.Y)), new Vec2(Math.Min(a.Max.X, b.Max.X), Math.Min(a.Max.Y, b.Max.Y)));
}
