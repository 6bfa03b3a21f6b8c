using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvik.Desktop;

/// <summary>Hands the window's events to the desk, steps it sixty times a second, and sleeps in between.</summary>
sealed unsafe class MainLoop(Window window, Desk desk)
{
    const ulong FrameNanoseconds = 1_000_000_000 / Time.FramesPerSecond;

    /// <summary>After a longer stall the lost time is dropped, so that the game never races to catch up.</summary>
    const int MostStepsPerDraw = 4;

    /// <summary>With no event and no change for this long, the loop wakes only for every third frame, or for the next event.</summary>
    const ulong DozeAfterNanoseconds = 500_000_000;
    const int MinimisedNapMilliseconds = 200;

    /// <summary>On X11 SDL reports a very short click twice. No hand presses again this soon after letting go.</summary>
    const ulong EchoNanoseconds = 25_000_000;

    (MouseButton Button, ulong Time) lastRelease;

    public void Run(Func<bool> until)
    {
        window.Show();
        desk.Step();
        window.Draw(desk);
        LogFirstFrame();
        window.SetIcon();

        using var speaker = new Speaker();
        ulong due = SDL_GetTicksNS(), lastStir = due;
        while (!until())
        {
            SDL_Event e;
            for (; SDL_PollEvent(&e); lastStir = SDL_GetTicksNS())
                Handle(e);

            // Minimised, the game is as good as in the phone's background: it stands still and is silent.
            speaker.IsOn = !window.IsMinimised;
            if (window.IsMinimised)
            {
                SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
                due = SDL_GetTicksNS();
                continue;
            }

            ulong now = SDL_GetTicksNS();
            for (int step = 0; step < MostStepsPerDraw && due <= now; step++, due += FrameNanoseconds)
                desk.Step();
            due = Math.Max(due, now);
            window.TakesText = Device.FrontScene.FocusedField is not null;
            if (window.Draw(desk))
                lastStir = now;
            SleepUntil(due, dozing: now > lastStir + DozeAfterNanoseconds);
        }
    }

    static void SleepUntil(ulong due, bool dozing)
    {
        ulong now = SDL_GetTicksNS();
        if (now >= due)
            return;
        if (dozing)
            SDL_WaitEventTimeout(null, (int)((due - now + 2 * FrameNanoseconds) / 1_000_000) + 1);
        else
            SDL_DelayNS(due - now);
    }

    static void LogFirstFrame()
    {
        var now = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(now - process.StartTime.ToUniversalTime()).TotalMilliseconds:0} ms");
    }

    static MouseButton? ButtonOf(SDL_MouseButtonEvent e) =>
        e.Button switch { SDLButton.SDL_BUTTON_LEFT => MouseButton.Left, SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right, _ => null };

    /// <summary>A trackpad reports fingers too, but they are not on the screen.</summary>
    static bool IsOnScreen(SDL_TouchFingerEvent e) => SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Device.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.IsExposed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                desk.Phone.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                desk.Phone.GainFocus();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                desk.MouseMove(window.MouseToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button:
                if (button != lastRelease.Button || e.button.timestamp > lastRelease.Time + EchoNanoseconds)
                    desk.MouseDown(button, window.MouseToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                lastRelease = (button, e.button.timestamp);
                desk.MouseUp(button, window.MouseToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // macOS turns Shift+wheel into a sideways roll.
                bool sideways = e.wheel.y == 0 && (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
                desk.Wheel(sideways ? -e.wheel.x : e.wheel.y, window.MouseToPixels(e.wheel.mouse_x, e.wheel.mouse_y));
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                desk.TouchDown((long)e.tfinger.fingerID, window.TouchToPixels(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EVENT_FINGER_MOTION when IsOnScreen(e.tfinger):
                desk.TouchMove((long)e.tfinger.fingerID, window.TouchToPixels(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when IsOnScreen(e.tfinger):
                desk.TouchUp((long)e.tfinger.fingerID, cancelled: e.Type == SDL_EVENT_FINGER_CANCELED);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F1 && !e.key.repeat:
                desk.ToggleCard();
                break;
            case SDL_EVENT_KEY_DOWN when Keymap.KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                desk.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when Keymap.KeyOf(e.key.key) is { } key:
                desk.Phone.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                desk.Type(e.text.GetText() ?? "");
                break;
        }
    }
}
