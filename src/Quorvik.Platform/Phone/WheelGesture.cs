namespace Quorvik.Platform;

/// <summary>
/// A pinch or a two-finger turn that follows the wheel. Both fingers land on the spot; the first stays there, so that the pointer
/// does not wander, and the second does the travelling.
/// </summary>
sealed class WheelGesture
{
    const float LandingGap = 4;

    /// <summary>A pinch opens this wide in its first move, which the game only measures from. That leaves room to close it.</summary>
    const float OpeningGap = 1200;

    /// <summary>Notches that follow each other within this many frames are one gesture.</summary>
    const int Patience = 15;

    readonly Glass glass;
    readonly Finger first, second;
    readonly bool joinsDrag;
    float gap = LandingGap, angle, notchesLeft;
    int idleFrames;

    /// <param name="dragging">The finger that already holds the spot, if any.</param>
    public WheelGesture(Glass glass, Vec2 spot, bool turns, Finger? dragging)
    {
        (this.glass, Spot, Turns, joinsDrag) = (glass, spot, turns, dragging != null);
        var fingers = joinsDrag ? glass.LandTogether(SecondPlace) : glass.LandTogether(spot, SecondPlace);
        (first, second) = (dragging ?? fingers[0], fingers[^1]);
    }

    public Vec2 Spot { get; }

    public bool Turns { get; }

    /// <summary>The wheel has rested long enough for the gesture to end.</summary>
    public bool IsSpent => idleFrames > Patience;

    // A pinch runs straight down, because a finger that goes sideways would count as rubbing.
    Vec2 SecondPlace => Spot + (Vec2.Down * gap).Rotated(angle);

    public void Roll(float notches) => (notchesLeft, idleFrames) = (notchesLeft + notches, 0);

    public void Advance()
    {
        if (!glass.IsSettled)
            return;
        if (!Turns && gap == LandingGap)
        {
            gap = OpeningGap;
        }
        else
        {
            float pace = MathF.Max(0.25f, MathF.Abs(notchesLeft) / 6);
            float notches = Math.Clamp(notchesLeft, -pace, pace);
            notchesLeft -= notches;
            if (notches == 0)
                idleFrames++;
            else if (Turns)
                angle += notches * Phone.DegreesPerNotch;
            else
                gap = MathF.Max(gap + notches * Phone.PixelsPerNotch, 2 * LandingGap);
        }
        glass.Move(second, SecondPlace);
    }

    /// <summary>Ends with one release. In the middle of a drag that release is the drag's own, still to come.</summary>
    public void End()
    {
        if (joinsDrag)
            glass.Cancel(second);
        else
            EndWithBothFingers();
    }

    public void EndWithBothFingers() => glass.Lift(first, second);
}
