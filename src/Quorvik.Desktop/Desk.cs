using SkiaSharp;

namespace Quorvik.Desktop;

/// <summary>
/// All that the window shows: the phone's screen with its dots and the controls card, and the bar beside it. It decides which of
/// them a click or a key is for. Points are pixels of the window, y down. Make one after booting the device.
/// </summary>
public sealed class Desk
{
    const string CardSeenKey = "ControlsCardSeen";

    /// <summary>Stands where the id of a finger would.</summary>
    const long Mouse = long.MinValue;

    static readonly SKColor Letterbox = new(0x22, 0x20, 0x33);

    readonly ControlsCard card = new();
    readonly FingerDots dots = new();
    readonly PhoneBar bar;
    readonly Renderer screenRenderer, barRenderer;
    bool owesGreeting;
    SKSizeI size;
    SKRectI screenArea, barArea;

    /// <summary>The control of the bar that the mouse or a finger holds down.</summary>
    (long Holder, Key Control)? held;

    /// <param name="greetsNewPlayer">Opens the card after the splash, unless it has been read before.</param>
    public Desk(bool greetsNewPlayer)
    {
        owesGreeting = greetsNewPlayer && !Device.Settings.HasKey(CardSeenKey);
        bar = new(Phone);
        Device.Vibrated += () => Log.Info("Vibrated");
        Scene glass = new(Device.ScreenSize);
        glass.Canvas.With(dots, card.Stretched().Hidden());
        screenRenderer = new(Device.Scene, Device.Overlay, glass);
        barRenderer = new(bar.Scene);
    }

    public Phone Phone { get; } = new();

    public bool ShowsCard => card.Active;

    /// <summary>The proportions of a window that needs no letterbox.</summary>
    public static Vec2 ShapeFor(Vec2 screen) => (screen.X + screen.Y * PhoneBar.Size.X / PhoneBar.Size.Y, screen.Y);

    /// <summary>One frame. The game stands still while the card is up, so that reading it costs no time in a timed level.</summary>
    public void Step()
    {
        if (!ShowsCard)
            Phone.Step();
        if (owesGreeting && !ShowsCard && !Device.Scene.Canvas.Children.Any(node => node is LaunchManager))
            ToggleCard();
    }

    /// <summary>Paints what has changed on a surface that still holds the last frame, and returns the boxes it touched.</summary>
    public List<SKRectI> Draw(SKSurface surface, SKSizeI canvasSize, bool everything)
    {
        everything |= canvasSize != size;
        if (canvasSize != size)
            Arrange(canvasSize);
        if (everything)
            surface.Canvas.Clear(Letterbox);
        dots.Show(Phone.Dots);
        bar.Refresh(ShowsCard);
        screenRenderer.Update();
        barRenderer.Update();
        List<SKRectI> painted = [.. screenRenderer.Draw(surface, screenArea, everything), .. barRenderer.Draw(surface, barArea, everything)];
        return everything ? [SKRectI.Create(size)] : painted;
    }

    public void ToggleCard()
    {
        card.Active = !card.Active;
        Log.Info(ShowsCard ? "Controls card opened" : "Controls card closed");
        owesGreeting = false;
        if (ShowsCard)
            Phone.LetGo();
        else
            Device.Settings.SetInt(CardSeenKey, 1);
    }

    public void MouseMove(SKPoint point) => Phone.MouseMove(OnScreen(point));

    public void MouseDown(MouseButton button, SKPoint point)
    {
        MouseMove(point);
        if (Covers(screenArea, point) && !ShowsCard)
            Phone.MouseDown(button);
        else if (button == MouseButton.Left)
            PressOutsideGame(Mouse, point);
    }

    public void MouseUp(MouseButton button, SKPoint point)
    {
        MouseMove(point);
        Phone.MouseUp(button);
        if (button == MouseButton.Left)
            ReleaseControl(Mouse);
    }

    public void Wheel(float notches, SKPoint point)
    {
        MouseMove(point);
        if (Covers(screenArea, point) && !ShowsCard)
            Phone.Wheel(notches);
    }

    public void TouchDown(long id, SKPoint point)
    {
        if (Covers(screenArea, point) && !ShowsCard)
            Phone.TouchDown(id, OnScreen(point));
        else
            PressOutsideGame(id, point);
    }

    public void TouchMove(long id, SKPoint point) => Phone.TouchMove(id, OnScreen(point));

    public void TouchUp(long id, bool cancelled)
    {
        Phone.TouchUp(id, cancelled);
        ReleaseControl(id);
    }

    public void KeyDown(Key key)
    {
        if (!ShowsCard)
            Phone.KeyDown(key);
        else if (key is Key.Escape or Key.Enter or Key.Space)
            ToggleCard();
    }

    public void Type(string text) => Phone.Type(ShowsCard ? "" : text);

    static bool Covers(SKRectI area, SKPoint point) => ((SKRect)area).Contains(point);

    static Vec2 Within(SKRectI area, Vec2 units, SKPoint point) =>
        units * ((point.X - area.Left) / area.Width, (area.Bottom - point.Y) / area.Height);

    Vec2 OnScreen(SKPoint point) => Within(screenArea, Device.ScreenSize, point);

    void Arrange(SKSizeI newSize)
    {
        size = newSize;
        var shape = ShapeFor(Device.ScreenSize);
        float scale = Math.Min(size.Width / shape.X, size.Height / shape.Y);
        var (width, height, screenWidth) = (Pixels(shape.X), Pixels(shape.Y), Pixels(Device.ScreenSize.X));
        screenArea = SKRectI.Create((size.Width - width) / 2, (size.Height - height) / 2, screenWidth, height);
        barArea = SKRectI.Create(screenArea.Right, screenArea.Top, width - screenWidth, height);
        Log.Info($"Screen area: {screenArea.Left} {screenArea.Top} {screenArea.Width} {screenArea.Height}");

        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));
    }

    void PressOutsideGame(long holder, SKPoint point)
    {
        var onBar = Within(barArea, PhoneBar.Size, point);
        if (ShowsCard || bar.IsHelpAt(onBar))
        {
            ToggleCard();
        }
        else if (bar.ControlAt(onBar) is { } control)
        {
            ReleaseControl(held?.Holder ?? holder);
            held = (holder, control);
            Phone.PressControl(control);
        }
    }

    void ReleaseControl(long holder)
    {
        if (held is not { } hold || hold.Holder != holder)
            return;
        Phone.ReleaseControl(hold.Control);
        held = null;
    }
}
