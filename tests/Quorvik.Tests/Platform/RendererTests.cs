/*
 * Checks what the renderer paints by reading pixels back from screen captures and from bitmaps
 * that stand for the window. Paint calls Update, which tells whether anything needs drawing, and
 * then Draw, which lays down the changed patches or, if asked, everything. A Renderer remembers
 * the state it last painted, so tests of patching keep one renderer with one window, while a new
 * Renderer supplies the fresh picture to compare with. Differing does that comparison.
 */
using SkiaSharp;

namespace Quorvik.Tests.Platform;

public class RendererTests : SceneFixture
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    static Picture Square(Color color, float side) => new(Sprite.Solid) { Color = color, Size = (side, side) };

    /// <summary>
    /// A quarter of the 1080 by 1920 canvas each way, so 4 canvas pixels make one window pixel.
    /// </summary>
    static SKBitmap Window() => new(270, 480);

    static List<SKRectI> Paint(Renderer renderer, SKBitmap window, bool everything = false)
    {
        // The surface draws straight into the bitmap's memory, so what earlier calls painted stays
        // there and patches land on top of it.
        using var surface = SKSurface.Create(window.Info, window.GetPixels(), window.RowBytes);
        renderer.Update();
        return renderer.Draw(surface, window.Info.Rect, everything);
    }

    /// <summary>The warm-up runs beside the window's opening, where nothing waits for it or would see it fail.</summary>
    [Fact]
    public async Task The_painting_warm_up_paints_the_first_picture_on_another_thread_without_a_fault()
    {
        // Awaiting the warm-up rethrows here whatever it threw on its own thread, which fails the
        // test.
        await WarmUp.Painting(LaunchManager.FirstPicture);
    }

    [Fact]
    public void A_capture_shows_later_siblings_on_top_the_world_beneath_and_only_what_masks_and_rings_let_through()
    {
        Scene.Background = Color.White;
        Scene.World.Add(Square(Color.Black, 1.5f));
        Canvas.With(
            Square(Red, 200),
            new Node { Size = (100, 100), ClipsChildren = true }.With(Square(Blue, 900)),
            new Picture(Sprite.Solid) { Color = Red, Size = (100, 100), RingFill = 0.25f }.At((0, 300)));

        // The rectangle starts at its lower left corner, so it runs from the canvas's centre line
        // upwards, with the centre 200 pixels from its left side.
        using var shot = SKBitmap.Decode(Device.CaptureScreen(new Rect((340, 960), (400, 400))));
        Assert.Equal((400, 400), (shot.Width, shot.Height));
        (int X, int Y)[] points = [(0, 10), (0, 70), (0, 120), (0, 170), (20, 320), (-20, 320), (20, 280)];
        // Points are offsets from the canvas's centre, and y is turned over because bitmap rows
        // run downwards. Going up, the mask ends at 50, the red square at 100 and the world's
        // black one at 144 (1.5 × 192 / 2), with the background beyond. A quarter ring fills only
        // the upper right part of its picture.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Black, SKColors.White, SKColors.Red, SKColors.White, SKColors.White],
            points.Select(point => shot.GetPixel(200 + point.X, 400 - point.Y)));
    }

    [Fact]
    public void A_still_screen_is_not_drawn_and_a_small_change_repaints_a_small_place()
    {
        var square = Square(Red, 100);
        Canvas.With(Square(Blue, 2000), square, new Label("Still").At((0, 500)));
        var renderer = new Renderer(Scene);
        using var window = Window();
        Paint(renderer, window, everything: true);
        // A frame passes in which nothing changes, and that alone must not ask for a repaint.
        Step();
        Assert.False(renderer.Update());

        square.LocalPosition = (8, 0);
        // In the window the square is 25 pixels wide and moves by 2, so old and new place together
        // cover 27 by 25. The upper bound leaves room for a margin but not for a repaint of the
        // whole window.
        Assert.InRange(Paint(renderer, window).Sum(patch => patch.Width * patch.Height), 25 * 27, 40 * 40);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0.9f, true)]
    public void What_moves_under_a_page_is_drawn_only_if_the_page_lets_it_through(float opacity, bool drawn)
    {
        var square = Square(Red, 100);
        // The page is stretched over the whole canvas and is the later sibling, so when opaque it
        // hides the square completely.
        Canvas.With(square, new Picture(Sprite.Solid) { Alpha = opacity }.Stretched());
        var renderer = new Renderer(Scene);
        using var window = Window();
        Paint(renderer, window);

        square.LocalPosition = (8, 0);
        Assert.Equal(drawn, renderer.Update());
    }

    [Fact]
    public void A_picture_looks_the_same_after_others_have_crowded_its_pixels_out()
    {
        Canvas.Add(new Picture("food/apple"));
        byte[] before = Device.CaptureScreen();
        var tree = Canvas.Add(new Picture("nature/tree"));
        for (int i = 0; i < 30; i++)
        {
            // A different width on each pass keeps asking for the tree at a size not painted
            // before.
            tree.Size = (1000 + i, 1000);
            new Renderer(Scene).Snapshot().Dispose();
        }
        tree.Destroy();
        // The captures must agree byte for byte, without the tolerance that Differing allows.
        Assert.Equal(before, Device.CaptureScreen());
    }

    [Fact]
    public void A_large_picture_kept_in_bands_looks_as_it_does_drawn_straight()
    {
        var tree = Canvas.Add(new Picture("nature/tree") { Size = (800, 1500) });
        var renderer = new Renderer(Scene);
        using SKBitmap straight = new(540, 960), banded = new(540, 960);
        // This first painting gives the renderer an earlier size to compare with, without which
        // the tree would not count as growing.
        Paint(renderer, straight, everything: true);

        // A picture that grows is drawn as it is, not kept; one on a screen drawn afresh is kept, in bands.
        tree.Size = (900, 1700);
        Paint(renderer, straight);
        Paint(new Renderer(Scene), banded, everything: true);
        Assert.Equal(0, Differing(straight, banded));
    }

    [Fact]
    public void A_full_screen_laid_down_in_bands_matches_it_laid_down_in_one_piece()
    {
        Canvas.With(
            new Picture("nature/tree") { Size = (1000, 1900) },
            new Picture("food/apple") { Size = (700, 700), Rotation = 30 },
            new Label("Wjgy Åf\nsecond line", 150) { OutlineWidth = 8, Color = Red, Size = (1000, 600) },
            new Picture(new Frame(30, lip: 10)) { Size = (900, 300), Alpha = 0.5f });
        // The second bitmap is one pixel wider, to hold the picture after its shift to the right.
        var (width, height) = ((int)Scene.ScreenSize.X, (int)Scene.ScreenSize.Y);
        using SKBitmap banded = new(width, height), whole = new(width + 1, height);
        Paint(new Renderer(Scene), banded, everything: true);

        // Moved a whole pixel, the canvas is no longer one that can be cut into bands, and is painted in one piece.
        using (var surface = SKSurface.Create(whole.Info, whole.GetPixels(), whole.RowBytes))
        {
            surface.Canvas.Translate(1, 0);
            var renderer = new Renderer(Scene);
            renderer.Update();
            renderer.Draw(surface, SKRectI.Create(width, height), everything: true);
        }
        using SKBitmap shifted = new(width, height);
        whole.ExtractSubset(shifted, SKRectI.Create(1, 0, width, height));
        // The subset still has the longer rows of the wider bitmap. The copy packs them, so that
        // both spans line up byte for byte.
        using var copy = shifted.Copy();
        Assert.Equal(0, Differing(banded, copy));
    }

    /// <summary>Values that differ by more than a shade: smoothed edges come out a little different where a patch cuts them.</summary>
    static int Differing(SKBitmap one, SKBitmap other)
    {
        // Both bitmaps must have the same size and pixel format, since bytes are compared by
        // index. Each colour value counts on its own: 200 against 130 is a mismatch, 200 against
        // 140 is not.
        ReadOnlySpan<byte> a = one.GetPixelSpan(), b = other.GetPixelSpan();
        int wrong = 0;
        for (int i = 0; i < a.Length; i++)
            wrong += Math.Abs(a[i] - b[i]) > 64 ? 1 : 0;
        return wrong;
    }

    [Fact]
    public void After_any_changes_the_patched_window_matches_one_drawn_afresh()
    {
        Picture apple = new("food/apple"), card = new(new Frame(30, lip: 10)) { Size = (300, 200) };
        var label = new Label("Wjgy Åf", 90) { OutlineWidth = 8, Color = Red };
        var mask = new Node { Size = (400, 400), ClipsChildren = true, ClipRadius = 60 }.With(Square(Blue, 2500), new Picture("nature/tree"));
        // The hidden white square is larger than the screen and lies on top, so a change that
        // shows it can cover everything at once.
        Canvas.With(card, mask, apple, label, Square(Red, 150), Square(Color.White, 2500).Hidden());
        Scene.World.Add(Square(Blue, 2));
        // The list is taken once, so nodes that are later hidden or moved to another parent can
        // still be picked.
        Node[] nodes = [.. Canvas.Descendants()];
        // Changes that ignore their argument act on one fixed node or the camera, whichever node
        // was picked. The colour change does nothing to a node that is not a Graphic.
        Action<Node>[] changes =
        [
            node => node.LocalPosition = (Rng.Range(-500f, 500f), Rng.Range(-700f, 700f)),
            node => node.Rotation = Rng.Range(0, 8) * 45,
            node => node.Scale = (Rng.Pick([-1, 0.5f, 1.5f]), 1),
            node => node.Active = Rng.Range(0, 3) > 0,
            node => node.Alpha = Rng.Pick([0.5f, 1]),
            node => node.MoveToBack(),
            node => (node as Graphic)?.Color = Rng.Pick([Red, Blue, Color.White]),
            _ => label.Text = Rng.Pick(["", "j", "Two\n<size=150>lines</size>"]),
            _ => apple.RingFill = Rng.Range(0f, 1.5f),
            _ => card.SetParent(Rng.Pick([mask, Canvas])),
            _ => mask.ClipRadius = Rng.Range(0, 3) * 90,
            _ => Scene.Camera.Position = (Rng.Range(-2f, 2f), 0),
        ];

        var renderer = new Renderer(Scene);
        using SKBitmap window = Window(), fresh = Window();
        Paint(renderer, window, everything: true);
        for (int round = 0; round < 200; round++)
        {
            for (int count = Rng.Range(1, 4); count > 0; count--)
                Rng.Pick(changes)(Rng.Pick(nodes));
            // The window is kept through all the rounds, so a place that a patch missed still
            // shows its old pixels when compared with the fresh painting.
            Paint(renderer, window);
            Paint(new Renderer(Scene), fresh, everything: true);

            int wrong = Differing(window, fresh);
            Assert.True(wrong == 0, $"{wrong} values differ in round {round}.");
        }
    }
}
