using System.Numerics;

namespace Quorvik.Platform;

/// <summary>
/// Shows ten world units from the bottom of the screen to its top, with its own position in the middle. It is a node so that
/// it can be tweened and shaken; a level that moves it puts it back at the origin when it ends.
/// </summary>
public sealed class Camera(Vec2 screenSize) : Node
{
    const float VisibleHeight = 10;

    public float PixelsPerUnit => screenSize.Y / VisibleHeight;

    internal Matrix3x2 Matrix => new(PixelsPerUnit, 0, 0, PixelsPerUnit, Origin.X, Origin.Y);

    Vec2 Origin => screenSize / 2 - Position * PixelsPerUnit;

    public Vec2 WorldToScreen(Vec2 world) => world * PixelsPerUnit + Origin;

    public Vec2 ScreenToWorld(Vec2 screen) => (screen - Origin) / PixelsPerUnit;
}
