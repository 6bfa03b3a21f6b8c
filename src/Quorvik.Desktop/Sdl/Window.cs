using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvik.Desktop;

/// <summary>The SDL window, with a canvas at the display's own resolution that keeps its pixels from frame to frame.</summary>
sealed unsafe class Window : IDisposable
{
    public const string IconPicture = "ui/icon";

    const float ShareOfDisplay = 0.9f;

    readonly SDL_Window* window;
    SDL_Surface* pixels;
    SKSurface? surface;

    /// <param name="shape">The proportions to open with.</param>
    public Window(Vec2 shape)
    {
        SDL_SetAppMetadata("Quorvik", (string?)null, "quorvik");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot work without this folder, and would say so on the console before SDL went on to X11.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DesktopException("Quorvik needs a display, and could not open one.");

        // X11 takes finished pixels as they are; a detour through OpenGL would only slow the start.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        SDL_Rect room;
        Check(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room));
        var size = shape * (ShareOfDisplay * Math.Min(room.w / shape.X, room.h / shape.Y));
        window = SDL_CreateWindow(
            "Quorvik", (int)MathF.Round(size.X), (int)MathF.Round(size.Y),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Check(window is not null);
        SDL_SetWindowMinimumSize(window, 200, 200);
    }

    /// <summary>Hands an address to the desktop's browser or file manager.</summary>
    public static void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Console.Error.WriteLine($"Could not open {address}: {SDL_GetError()}");
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Off unless a text field wants it, so that an input method does not swallow the phone's keys.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    /// <summary>The system has lost what the window showed.</summary>
    public bool IsExposed { get; set; }

    public void Show() => SDL_ShowWindow(window);

    public SKPoint MouseToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new(x * density, y * density);
    }

    public SKPoint TouchToPixels(float x, float y) => new(x * pixels->w, y * pixels->h);

    /// <summary>False when nothing had changed.</summary>
    public bool Draw(Desk desk)
    {
        var front = SDL_GetWindowSurface(window);
        Check(front is not null);
        if (surface is null || front->w != pixels->w || front->h != pixels->h)
            Resize(front->w, front->h);
        var painted = desk.Draw(surface!, new(front->w, front->h), everything: IsExposed);
        IsExposed = false;
        if (painted.Count == 0)
            return false;

        // The blit converts to whatever pixel format the display has.
        var boxes = stackalloc SDL_Rect[painted.Count];
        foreach (var (i, box) in painted.Index())
        {
            boxes[i] = new() { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
            SDL_BlitSurface(pixels, boxes + i, front, boxes + i);
        }
        SDL_UpdateWindowSurfaceRects(window, boxes, painted.Count);
        return true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new DesktopException($"The window failed: {SDL_GetError()}");
    }

    void Resize(int width, int height)
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        Check(pixels is not null);
        surface = SKSurface.Create(new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
    }

    /// <summary>Drawn from the game's own picture once the window shows, so that the first frame need not wait for it.</summary>
    public void SetIcon()
    {
        var picture = new Picture(IconPicture);
        var scene = new Scene(picture.Size) { Background = Color.Clear };
        scene.Canvas.Add(picture.Stretched());
        using var image = new Renderer(scene).Snapshot();
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Check(icon is not null);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
