using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Quorvik.Platform;

/// <summary>An SVG file, read when it is first needed.</summary>
sealed class VectorSprite(string file) : Sprite, IDrawing
{
    /// <summary>How far past its declared size a picture may paint.</summary>
    const float MostOverhang = 50;

    readonly Lazy<(SKPicture Picture, Vec2 Size, SKRect Painted)> drawing = new(() => Read(file));

    public override string Name { get; } = Path.GetFileNameWithoutExtension(file);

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
        var document = SvgService.Open(file);
        foreach (var shape in document?.Descendants().OfType<SvgPathBasedElement>() ?? [])
            AvoidLayer(shape);
        using SKSvg svg = new();
        var source = svg.FromSvgDocument(document) ?? throw new InvalidDataException($"Not a picture: {file}");

        // Recorded again with an index, it skips the shapes outside a patch and knows the box that it really paints.
        using SKPictureRecorder recorder = new();
        source.Playback(recorder.BeginRecording(SKRect.Inflate(source.CullRect, MostOverhang, MostOverhang), useRTree: true));
        var picture = recorder.EndRecording();
        return (picture, new(source.CullRect.Width, source.CullRect.Height), picture.CullRect);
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
