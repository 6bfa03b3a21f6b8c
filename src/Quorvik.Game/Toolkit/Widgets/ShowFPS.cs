/*
 * Frames are counted until updateInterval has passed on the device's clock, then their average
 * rate is shown and a new count begins.
 */
namespace Quorvik.Game;

/// <summary>Shows the frame rate. Add it to the canvas.</summary>
public sealed class ShowFPS : Label
{
    DateTime lastInterval;
    int frames;

    public ShowFPS() : base("FPS: 0", 50)
    {
        (Color, Size, Pivot, Alignment) = (Palette.Red, (500, 300), Side.TopLeft, Side.TopLeft);
        this.At((200, -400), Side.TopLeft);
    }

    /// <summary>Seconds between readings.</summary>
    public float updateInterval { get; init; } = 0.5f;

    protected override void OnStarted() => lastInterval = Device.UtcNow;

    protected override void OnFrame()
    {
        frames++;
        double seconds = (Device.UtcNow - lastInterval).TotalSeconds;
        if (seconds < updateInterval)
            return;
        // Divides by the time that really passed, which can exceed updateInterval: 31 frames in
        // 0.52 s show 59.6.
        Text = FormattableString.Invariant($"FPS: {frames / seconds:0.#}");
        (lastInterval, frames) = (Device.UtcNow, 0);
    }
}
