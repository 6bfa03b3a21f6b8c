using System.Numerics;

namespace Quorvik.Platform;

/// <summary>Looks straight at the world's origin and shows ten world units from the bottom of the screen to its top.</summary>
public sealed class Camera(Vec2 screenSize)
{
    const float VisibleHeight = 10;

    public float PixelsPerUnit => screenSize.Y / VisibleHeight;

    internal Matrix3x2 Matrix => new(PixelsPerUnit, 0, 0, PixelsPerUnit, screenSize.X / 2, screenSize.Y / 2);

    public Vec2 WorldToScreen(Vec2 world) => world * PixelsPerUnit + screenSize / 2;

    public Vec2 ScreenToWorld(Vec2 screen) => (screen - screenSize / 2) / PixelsPerUnit;
}
