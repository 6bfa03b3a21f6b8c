/*
 * Checks that the compiled drawing beside each SVG is current, and that it is used only while it
 * belongs to that SVG. One test recompiles the pictures in the assets folder and compares bytes;
 * the other writes a pair of its own, draws it on the canvas and tells from the colour in the
 * middle of the captured screen which of the two was read.
 */
using SkiaSharp;

namespace Quorvik.Tests.Platform;

public class CompiledDrawingTests : SceneFixture
{
    const string Red = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#ff0000"/></svg>""";
    const string Blue = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#0000ff"/></svg>""";

    [Fact]
    public void Every_drawing_goes_out_with_a_compiled_twin_that_draws_as_it_does()
    {
        string folder = Assets.PathOf("Pictures");
        foreach (string svg in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories))
            Assert.Equal(CompiledDrawing.Compile(svg), File.ReadAllBytes(Path.ChangeExtension(svg, CompiledDrawing.Extension)));
    }

    /// <param name="twinOfThisFile">The twin carries this very file's checksum; else it was made from an older version of it.</param>
    [Theory]
    [InlineData(true, 0xff0000ffu)]
    [InlineData(false, 0xffff0000u)]
    public void A_twin_is_read_only_for_the_file_it_was_made_from(bool twinOfThisFile, uint seen)
    {
        string name = $"tests-only/{Guid.NewGuid():N}", svg = Assets.PathOf($"Pictures/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(svg)!);
        try
        {
            // The twin always draws blue; the file itself is red.
            File.WriteAllText(svg, Blue);
            byte[] twin = CompiledDrawing.Compile(svg);
            File.WriteAllText(svg, Red);
            // Only the first 12 bytes are replaced: the twin then passes for one compiled from the
            // red file but still draws blue, so blue on the screen proves that the twin was read.
            if (twinOfThisFile)
                CompiledDrawing.Compile(svg).AsSpan(0, 12).CopyTo(twin);
            File.WriteAllBytes(Path.ChangeExtension(svg, CompiledDrawing.Extension), twin);

            Canvas.Add(new Picture(name) { Size = (400, 400) });
            using var shot = SKBitmap.Decode(Device.CaptureScreen());
            Assert.Equal(seen, (uint)shot.GetPixel(shot.Width / 2, shot.Height / 2));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(svg)!, recursive: true);
        }
    }
}
