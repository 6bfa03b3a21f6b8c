namespace Quorvik.Platform;

/// <summary>Game time advances in fixed steps, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;
}
