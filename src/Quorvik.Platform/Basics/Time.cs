namespace Quorvik.Platform;

/// <summary>Game time advances in fixed steps, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>How many frames it takes for this much time to pass.</summary>
    public static int Frames(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
