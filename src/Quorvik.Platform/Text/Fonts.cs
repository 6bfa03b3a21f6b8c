using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvik.Platform;

/// <summary>A typeface with its shaper.</summary>
sealed class Face(SKTypeface typeface)
{
    readonly SKShaper shaper = new(typeface);
    readonly SKFont probe = new(typeface);

    public bool Has(int codePoint) => probe.ContainsGlyph(codePoint);

    public SKFont At(float size) => new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>Always left to right: Arabic arrives already in display order.</summary>
    public SKShaper.Result Shape(string text, SKFont font)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        return shaper.Shape(buffer, font);
    }
}

/// <summary>Inter in two weights, and the system's fonts for what it lacks.</summary>
static class Fonts
{
    static readonly Face[] Inter = ReadInter("Inter-SemiBold.ttf", "Inter-Bold.ttf");
    static readonly Dictionary<string, Face> Fallbacks = [];

    public static Face For(int codePoint, bool bold)
    {
        var inter = Inter[bold ? 1 : 0];
        if (codePoint < 128 || inter.Has(codePoint) || SKFontManager.Default.MatchCharacter(codePoint) is not { } typeface)
            return inter;
        return Fallbacks.TryGetValue(typeface.FamilyName, out var face) ? face : Fallbacks[typeface.FamilyName] = new(typeface);
    }

    /// <summary>
    /// The font package is an assembly with one resource: an index (length, version, count, then a path, offset and size
    /// for each file) followed by the files.
    /// </summary>
    static Face[] ReadInter(params string[] files)
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("InterPackage")!);
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        using var reader = new BinaryReader(new MemoryStream([.. section.GetContent()]), Encoding.UTF8);
        reader.ReadInt32(); // The resource's own length.
        long dataStart = reader.ReadInt32() + reader.BaseStream.Position;
        reader.ReadInt32(); // Version.
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();
        return [.. files.Select(file =>
        {
            var entry = index.Single(candidate => candidate.Path.EndsWith(file, StringComparison.Ordinal));
            reader.BaseStream.Position = dataStart + entry.Offset;
            return new Face(SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(entry.Size))));
        })];
    }
}
