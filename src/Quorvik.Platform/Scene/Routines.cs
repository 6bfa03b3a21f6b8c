/*
 * Runs iterator-based routines across frames. Start steps a routine at once, up to its first wait;
 * after that Scene.Step calls Resume twice a frame, and a handle steps on in the pass that matches
 * its wait. Stop only marks a handle, which leaves the list at the end of a Resume.
 */
namespace Quorvik.Platform;

/// <summary>A routine that has been started with <see cref="Node.Run"/>.</summary>
public sealed class RoutineHandle
{
    /// <summary>
    /// The top call is the one being stepped; those beneath wait for it to finish.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait wait;
    long dueFrame;

    internal RoutineHandle(Routine routine, Node owner)
    {
        calls.Push(routine.GetEnumerator());
        Owner = owner;
    }

    internal Node Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool IsDue(long frame, bool frameEnd) =>
        IsRunning && wait.AtFrameEnd == frameEnd && frame >= dueFrame && (wait.Condition?.Invoke() ?? true);

    /// <summary>A frame in which the owner's clock stood still does not count towards the wait.</summary>
    internal void Postpone(bool frameEnd)
    {
        // A held frame comes here in both passes but must count once: due at 13 becomes 14.
        if (!frameEnd)
            dueFrame++;
    }

    internal void Step(long frame)
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
                calls.Pop();
            else if (call.Current.Nested is { } nested)
                calls.Push(nested.GetEnumerator());
            else
            {
                wait = call.Current;
                // A zero wait set at frame 10 is due at 11, while a frame-end wait can be due in
                // frame 10 itself.
                dueFrame = frame + (wait.AtFrameEnd ? 0 : Math.Max(1, Time.Frames(wait.Duration)));
                return;
            }
        }
        Stop();
    }
}

/// <summary>Resumes routines in the order they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<RoutineHandle> running = [];

    public long Frame { get; set; }

    public void Start(RoutineHandle routine)
    {
        running.Add(routine);
        if (!Log.Guard((routine, Frame), static s => s.routine.Step(s.Frame)))
            routine.Stop();
    }

    public void Resume(bool frameEnd)
    {
        // The count is fixed first because routines started during the pass have already had their
        // first step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            bool survived = Log.Guard((routine: running[i], Frame, frameEnd), static s =>
            {
                if (s.routine.Owner.IsHeld(s.Frame))
                    s.routine.Postpone(s.frameEnd);
                else if (s.routine.IsDue(s.Frame, s.frameEnd))
                    s.routine.Step(s.Frame);
            });
            if (!survived)
                running[i].Stop();
        }
        running.RemoveAll(routine => !routine.IsRunning);
    }
}
