namespace Quorvik.Platform;

/// <summary>
/// Plays a node's clips while it is active. Triggered clips play once each, in the order they were fired; otherwise
/// the first clip whose boolean is set loops, or else the idle clip. A clip gets the fraction of its time that has passed.
/// </summary>
public sealed class Animator
{
    sealed record Motion(float Seconds, Action<float> Apply, Action? Ended = null);

    readonly Dictionary<string, Motion> triggers = [];
    readonly List<(string Parameter, Motion Motion)> states = [];
    readonly HashSet<string> raised = [];
    readonly Queue<Motion> fired = [];
    Motion? idle, playing;
    int frames;

    public Animator OnTrigger(string trigger, float seconds, Action<float> apply, Action? ended = null)
    {
        triggers[trigger] = new(seconds, apply, ended);
        return this;
    }

    public Animator While(string parameter, float seconds, Action<float> apply)
    {
        states.Add((parameter, new(seconds, apply)));
        return this;
    }

    public Animator Otherwise(float seconds, Action<float> apply)
    {
        idle = new(seconds, apply);
        return this;
    }

    /// <summary>A clip that shows the pictures one after another.</summary>
    public static Action<float> Flipbook(Picture picture, params Sprite[] pages) =>
        t => picture.Sprite = pages[Math.Min((int)(t * pages.Length), pages.Length - 1)];

    public void SetTrigger(string trigger) => fired.Enqueue(triggers[trigger]);

    public void SetBool(string parameter, bool value) => _ = value ? raised.Add(parameter) : raised.Remove(parameter);

    public bool GetBool(string parameter) => raised.Contains(parameter);

    /// <summary>A switched-off animator holds its pose; switched on again, it goes on from there.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Forgets the fired triggers; their end callbacks never run.</summary>
    internal void Rewind()
    {
        fired.Clear();
        playing = null;
    }

    internal void Advance()
    {
        if (!Enabled)
            return;
        bool once = fired.TryPeek(out var motion);
        motion ??= states.Find(state => raised.Contains(state.Parameter)).Motion ?? idle;
        frames = ReferenceEquals(motion, playing) ? frames + 1 : 1;
        playing = motion;
        if (motion is null)
            return;
        int length = Math.Max(1, Time.Frames(motion.Seconds));
        motion.Apply((float)(once ? frames : frames % length) / length);
        if (once && frames >= length)
        {
            fired.Dequeue();
            playing = null;
            motion.Ended?.Invoke();
        }
    }
}
