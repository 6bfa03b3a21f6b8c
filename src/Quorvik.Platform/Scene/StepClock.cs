namespace Quorvik.Platform;

/// <summary>
/// The time of one part of the scene, such as a level and all that it owns. While it stands still, the nodes that carry
/// it and those beneath them get no steps, and their routines, waits, tweens, animators and bodies wait with them; when
/// it goes on, everything resumes where it stood, as if no time had passed.
/// </summary>
/// <param name="standsStill">Asked once a frame: whether the clock stands still for the rest of that frame.</param>
public sealed class StepClock(Func<bool> standsStill)
{
    long askedFrame = -1;
    bool still;

    internal bool IsStill(long frame)
    {
        if (frame != askedFrame)
            (askedFrame, still) = (frame, standsStill());
        return still;
    }
}
