using System.Collections.Concurrent;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Quorvik.Platform;

/// <summary>
/// An SVG file, read when it is first needed: from its compiled twin when there is one of this very file (see
/// <see cref="CompiledDrawing"/>), or else from the SVG itself.
/// </summary>
sealed class VectorSprite : Sprite, IDrawing
{
    /// <summary>How far past its declared size a picture may paint.</summary>
    const float MostOverhang = 50;

    static readonly ConcurrentQueue<VectorSprite> Unread = new();

    readonly Lazy<(SKPicture Picture, Vec2 Size, SKRect Painted)> drawing;

    public VectorSprite(string file)
    {
        drawing = new(() => Read(file));
        Name = Path.GetFileNameWithoutExtension(file);
        Unread.Enqueue(this);
    }

    public override string Name { get; }

    /// <summary>Reads, side by side, the drawings that have been named since the last call: a level's first frame wants all its own.</summary>
    public static void ReadNamed()
    {
        List<VectorSprite> named = [];
        while (Unread.TryDequeue(out var sprite))
            named.Add(sprite);
        if (named.Count > 1)
            Parallel.ForEach(named, sprite => _ = sprite.drawing.Value);
    }

    public override Vec2 Size => drawing.Value.Size;

    Rect IDrawing.Reach(Rect box, in Look look)
    {
        var (painted, scale) = (drawing.Value.Painted, new Vec2(box.Size.X / Size.X, box.Size.Y / Size.Y));
        return new(box.Min + new Vec2(painted.Left, Size.Y - painted.Bottom) * scale, new Vec2(painted.Width, painted.Height) * scale);
    }

    bool IDrawing.IsCostly(in Look look) => true;

    internal override void Paint(SKCanvas canvas, SKRect box, Color tint)
    {
        using var paint = tint.AsTint();
        var fit = SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.Left, box.Top);
        canvas.DrawPicture(drawing.Value.Picture, fit, paint);
    }

    static (SKPicture, Vec2, SKRect) Read(string file)
    {
        using var source = CompiledDrawing.TryRead(file) ?? ReadSvg(file);

        // Recorded again with an index, it skips the shapes outside a patch and knows the box that it really paints.
        using SKPictureRecorder recorder = new();
        source.Playback(recorder.BeginRecording(SKRect.Inflate(source.CullRect, MostOverhang, MostOverhang), useRTree: true));
        var picture = recorder.EndRecording();
        return (picture, new(source.CullRect.Width, source.CullRect.Height), picture.CullRect);
    }

    /// <summary>The drawing as the SVG describes it, in a picture whose bounds are the declared size.</summary>
    internal static SKPicture ReadSvg(string file)
    {
        var document = SvgService.Open(file);
        foreach (var shape in document?.Descendants().OfType<SvgPathBasedElement>() ?? [])
            AvoidLayer(shape);
        using SKSvg svg = new();
        var picture = svg.FromSvgDocument(document) ?? throw new InvalidDataException($"Not a picture: {file}");

        // A copy, which outlives the reader, and draws just as the compiled one would.
        using var data = picture.Serialize();
        return SKPicture.Deserialize(data);
    }

    /// <summary>Opacity costs a layer as large as the picture. A shape that is only filled or only stroked looks the same without.</summary>
    static void AvoidLayer(SvgPathBasedElement shape)
    {
        if (shape.Opacity >= 1 || (shape.Fill != SvgPaintServer.None && shape.Stroke != SvgPaintServer.None))
            return;
        shape.FillOpacity *= shape.Opacity;
        shape.StrokeOpacity *= shape.Opacity;
        shape.Opacity = 1;
    }
}
