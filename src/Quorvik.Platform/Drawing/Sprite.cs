using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>Something a picture can show. A path such as <c>"food/apple"</c> stands for that drawing under assets/Pictures.</summary>
public abstract class Sprite : IDrawing
{
    static readonly ConcurrentDictionary<string, Sprite> loaded = new();

    /// <summary>A plain rectangle in the picture's colour.</summary>
    public static readonly Sprite Solid = new Frame(radius: 0, outline: 0);

    /// <summary>The file name without folder and extension; pictures are named after it.</summary>
    public virtual string Name => "";

    public virtual Vec2 Size => Vec2.Zero;

    public static implicit operator Sprite(string path) => Load(path);

    public static Sprite Load(string path)
    {
        if (loaded.TryGetValue(path, out var sprite))
            return sprite;
        string file = Assets.PathOf($"Pictures/{path}.svg");
        if (File.Exists(file))
            return loaded.GetOrAdd(path, new VectorSprite(file));
        Log.Fault($"Missing picture: {path}");
        return Solid;
    }

    /// <summary>A sprite from PNG or JPEG data, or null when the data is no image.</summary>
    public static Sprite? Decode(byte[] data) => data.Length > 0 && SKImage.FromEncodedData(data) is { } image ? new BitmapSprite(image) : null;

    void IDrawing.Draw(SKCanvas canvas, SKRect box, in Look look) => Paint(canvas, box, look.Color);

    internal abstract void Paint(SKCanvas canvas, SKRect box, Color tint);

    sealed class BitmapSprite(SKImage image) : Sprite
    {
        public override Vec2 Size => new(image.Width, image.Height);

        internal override void Paint(SKCanvas canvas, SKRect box, Color tint)
        {
            using var paint = tint.AsTint();
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
    }
}
