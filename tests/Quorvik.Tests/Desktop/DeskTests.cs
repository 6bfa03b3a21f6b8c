/*
 * Drives a Desk, the window with the phone's screen and a bar of controls beside it, by mouse and
 * keys, and draws it into a bitmap whose pixels can be read. Open draws once before a test clicks,
 * because Draw is what tells the desk the size of its window. Input takes effect in Step, so tests
 * step the desk before they look at the game.
 */
using Quorvik.Desktop;
using Quorvik.Game;
using Quorvik.Tests.Platform;
using SkiaSharp;

namespace Quorvik.Tests.Desktop;

public sealed class DeskTests : SceneFixture
{
    /// <summary>A window in which the screen and the bar are drawn at half size, without a letterbox.</summary>
    static readonly SKSizeI HalfSize = new(625, 960);

    /// <summary>
    /// The button lies 270 left of and 480 above the centre of a 1080 by 1920 canvas, so at (270,
    /// 480) from the top left, or (135, 240) at half size. A window 1000 wider shifts it by 500 to
    /// 635. At 2500 by 4040 the scale is 2 with 100 spare above, which gives (540, 1060).
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 625, 960, 135, 240)]
    [InlineData(1080, 1920, 1625, 960, 635, 240)]
    [InlineData(1080, 1920, 2500, 4040, 540, 1060)]
    [InlineData(720, 1280, 625, 960, 135, 240)]
    public void AThingIsClickedWhereItIsDrawnAtAnyWindowSize(int screenWidth, int screenHeight, int width, int height, int x, int y)
    {
        Device.Boot(new() { ScreenSize = (screenWidth, screenHeight) });
        Canvas.Add(new Button(Sprite.Solid) { Color = Color.Black, Size = (12, 12) }.At((-270, 480))).Clicked += Note("click");
        using var window = new SKBitmap(width, height);
        var desk = Open(window);
        Assert.Equal(SKColors.Black, window.GetPixel(x, y));

        Click(desk, new(x, y));
        AssertHeard("click");
    }

    [Fact]
    public void EveryControlOfTheBarIsHeldByAClickAndNoneOfThemTouchesTheGame()
    {
        using var window = new SKBitmap(HalfSize.Width, HalfSize.Height);
        var desk = Open(window);
        HashSet<Key> lit = [];
        // At half size the screen takes 540 of the 625 pixels, so x = 555 and 610 run down two
        // columns of the bar. Letting go outside the window must still release the control.
        for (int y = 0; y < 840; y += 20)
        {
            foreach (int x in new[] { 555, 610 })
            {
                desk.MouseDown(MouseButton.Left, new(x, y));
                desk.Step();
                lit.UnionWith(Enum.GetValues<Key>().Where(desk.Phone.IsLit));
                Assert.Empty(Device.Input.Touches);
                desk.MouseUp(MouseButton.Left, new(-50, -50));
            }
        }
        Assert.Equal([Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.F, Key.D, Key.C, Key.Plus, Key.Minus, Key.Escape], lit.Order());
        // F, D and C are left out because they may stay lit after the mouse is let go.
        Assert.DoesNotContain(lit.Except([Key.F, Key.D, Key.C]), desk.Phone.IsLit);
    }

    [Fact]
    public void ADotIsDrawnUntilItIsLiftedAndAStillScreenIsNotDrawnAtAll()
    {
        using var window = new SKBitmap(HalfSize.Width, HalfSize.Height);
        var desk = Open(window);
        // This pixel lies 14 to the right of the click, within the dot, and is read first to know
        // the bare background.
        var paper = window.GetPixel(114, 100);
        foreach (bool pinned in new[] { true, false })
        {
            Click(desk, new(100, 100), MouseButton.Right);
            Draw(desk, window);
            Assert.Equal(pinned, window.GetPixel(114, 100) != paper);
            desk.Step();
            Assert.Empty(Draw(desk, window));
        }
    }

    [Fact]
    public void TheCardGreetsANewPlayerOnceAfterTheSplashAndHoldsTheGameStill()
    {
        var splash = Canvas.Add(new LaunchManager(() => { }));
        var desk = new Desk(greetsNewPlayer: true);
        desk.Step();
        Assert.False(desk.ShowsCard);
        while (!splash.IsDestroyed)
            desk.Step();
        Assert.True(desk.ShowsCard);

        long frame = Scene.Frame;
        desk.KeyDown(Key.F);
        desk.Step();
        Assert.Equal((frame, false), (Scene.Frame, desk.Phone.IsLit(Key.F)));

        desk.KeyDown(Key.Escape);
        // The release goes straight to the phone, as the one that follows the key press which
        // closed the card. It must not count as Back in the game.
        desk.Phone.KeyUp(Key.Escape);
        desk.Step();
        Assert.Equal((false, false), (desk.ShowsCard, Device.Input.BackReleased));

        // A second desk stands for the next start: the greeting is remembered outside the desk
        // object.
        var nextStart = new Desk(greetsNewPlayer: true);
        nextStart.Step();
        Assert.False(nextStart.ShowsCard);
    }

    static Desk Open(SKBitmap window)
    {
        var desk = new Desk(greetsNewPlayer: false);
        Draw(desk, window);
        return desk;
    }

    static List<SKRectI> Draw(Desk desk, SKBitmap window)
    {
        // The surface writes into the bitmap's own memory, so GetPixel sees the drawing at once.
        // The returned rectangles are the areas redrawn.
        using var surface = SKSurface.Create(window.Info, window.GetPixels(), window.RowBytes);
        return desk.Draw(surface, window.Info.Size, everything: false);
    }

    static void Click(Desk desk, SKPoint point, MouseButton button = MouseButton.Left)
    {
        desk.MouseDown(button, point);
        desk.MouseUp(button, point);
        for (int frame = 0; frame < 3; frame++)
            desk.Step();
    }
}
