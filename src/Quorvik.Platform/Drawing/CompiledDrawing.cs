using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>
/// A drawing read from its SVG once, when the game is built, and kept beside it as Skia's own recording. Reading that takes a
/// fraction of a millisecond, where the first SVG of a run costs the SVG reader's whole start. Each one names the SVG that it
/// was made from by a checksum of its bytes, so one left behind by a changed or updated SVG is passed over.
/// </summary>
public static class CompiledDrawing
{
    public const string Extension = ".drawing";

    static readonly byte[] Mark = "QVD1"u8.ToArray();
    const int HeaderSize = 4 + sizeof(ulong);

    /// <summary>Compiles every SVG under a folder into the same places under another; returns how many.</summary>
    public static int CompileAll(string from, string to)
    {
        var files = Directory.GetFiles(from, "*.svg", SearchOption.AllDirectories);
        Parallel.ForEach(files, file =>
        {
            string target = Path.Combine(to, Path.ChangeExtension(Path.GetRelativePath(from, file), Extension));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, Compile(file));
        });
        return files.Length;
    }

    public static byte[] Compile(string svgFile)
    {
        using var picture = VectorSprite.ReadSvg(svgFile);
        using var data = picture.Serialize();
        return [.. Mark, .. BitConverter.GetBytes(Checksum(File.ReadAllBytes(svgFile))), .. data.AsSpan()];
    }

    /// <summary>The picture compiled from this very SVG, or null when there is none.</summary>
    internal static SKPicture? TryRead(string svgFile)
    {
        string compiled = Path.ChangeExtension(svgFile, Extension);
        if (!File.Exists(compiled))
            return null;
        byte[] bytes = File.ReadAllBytes(compiled);
        if (bytes.Length <= HeaderSize || !bytes.AsSpan(0, Mark.Length).SequenceEqual(Mark)
            || BitConverter.ToUInt64(bytes, Mark.Length) != Checksum(File.ReadAllBytes(svgFile)))
            return null;
        return SKPicture.Deserialize(bytes.AsSpan(HeaderSize));
    }

    /// <summary>FNV-1a: it tells one version of a file from the next, and costs nothing to start, unlike the system's digests.</summary>
    static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        ulong sum = 14695981039346656037;
        foreach (byte b in bytes)
            sum = (sum ^ b) * 1099511628211;
        return sum;
    }
}
