using System.Numerics;

namespace Quorvik.Platform;

/// <summary>How the phone is held and shaken.</summary>
public sealed class Pose
{
    public const float Dipped = 30, OnItsSide = 90, UpsideDown = 90, Upright = -90;

    /// <summary>Reached by way of upright, the one way over that no puzzle takes for an answer.</summary>
    public const float FaceDown = -180;

    /// <summary>About a tenth of a g each frame, far below what counts as a shake.</summary>
    const float DegreesPerFrame = 6;
    const int FramesPerShake = 10, VibrationFrames = 18;

    float restingPitch;
    bool headingUpright;
    int shakeFrames, vibrationLeft;

    /// <summary>Degrees by which the top edge is lowered; 0 is lying flat, face up.</summary>
    public float Pitch { get; private set; }

    /// <summary>Degrees by which the right edge is lowered.</summary>
    public float Roll { get; private set; }

    /// <summary>The sideways swing of a shake in g; 0 when the phone is not being shaken.</summary>
    public float Swing { get; private set; }

    /// <summary>Flickers between -1 and 1 while the phone vibrates, and is 0 otherwise.</summary>
    public int Buzz => vibrationLeft == 0 ? 0 : vibrationLeft % 4 < 2 ? 1 : -1;

    internal bool IsUpsideDown => restingPitch == UpsideDown;

    internal bool IsFaceDown => restingPitch == FaceDown;

    internal void ToggleUpsideDown() => (headingUpright, restingPitch) = IsUpsideDown ? (true, 0) : (false, UpsideDown);

    internal void ToggleFaceDown() => (headingUpright, restingPitch) = (false, IsFaceDown ? 0 : FaceDown);

    internal void Vibrate() => vibrationLeft = VibrationFrames;

    /// <summary>At once, not eased: a new level must never see the pose that solved the last one.</summary>
    internal void Reset() => (Pitch, Roll, Swing, restingPitch, headingUpright) = (0, 0, 0, 0, false);

    /// <param name="tilt">The edges that are held down, each axis -1, 0 or 1. While any is, it overrides a flip.</param>
    internal void Advance(Vec2 tilt, bool shaking)
    {
        headingUpright &= Pitch != Upright && tilt == Vec2.Zero;
        float pitch = tilt != Vec2.Zero ? tilt.Y * Dipped : headingUpright ? Upright : restingPitch;
        Pitch += Math.Clamp(pitch - Pitch, -DegreesPerFrame, DegreesPerFrame);
        Roll += Math.Clamp(tilt.X * OnItsSide - Roll, -DegreesPerFrame, DegreesPerFrame);

        // Each swing across is a shake; starting and stopping, half as far, are not.
        Swing = !shaking ? 0 : shakeFrames % FramesPerShake < FramesPerShake / 2 ? -0.6f : 0.6f;
        shakeFrames = shaking ? shakeFrames + 1 : 0;
        if (vibrationLeft > 0)
            vibrationLeft--;
    }

    internal void Report(DeviceInput input)
    {
        var (sinPitch, cosPitch) = double.SinCosPi(Pitch / 180.0);
        var (sinRoll, cosRoll) = double.SinCosPi(Roll / 180.0);
        input.Gravity = new((float)(sinRoll * cosPitch), (float)sinPitch, (float)(-cosRoll * cosPitch));
        input.Acceleration = input.Gravity + Vector3.UnitX * Swing;
        input.UserAcceleration = Swing == 0 ? Vector3.Zero : Vector3.UnitX * 12;
    }
}
