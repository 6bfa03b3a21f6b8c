namespace Quorvik.Platform;

/// <summary>One touch of the glass, from landing to lifting.</summary>
sealed class Finger(int id, Vec2 place, bool inGesture)
{
    public int Id => id;

    public bool InGesture => inGesture;

    /// <summary>Where it was last sent; the game may see it there a few frames later.</summary>
    public Vec2 Place { get; set; } = place;
}

/// <summary>
/// Turns landings, moves and lifts, which arrive at any pace, into frames of touches. Nothing is lost or reordered: what does not
/// fit into this frame waits for the next, so that a click shorter than a frame is still a tap and two of them are two taps.
/// </summary>
sealed class Glass
{
    readonly Queue<Change> pending = new();
    readonly List<Touch> touches = [];

    /// <summary>The last frame saw a finger come or go.</summary>
    bool regripped;
    int nextId;

    /// <summary>The game has seen everything that was asked for.</summary>
    public bool IsSettled => pending.Count == 0;

    /// <summary>How many fingers will be down once it has.</summary>
    public int FingersDown { get; private set; }

    public Finger Land(Vec2 at)
    {
        var finger = new Finger(nextId++, at, inGesture: false);
        Queue(finger, TouchPhase.Began);
        return finger;
    }

    /// <summary>Lands the fingers of a gesture in one frame, so that the game never sees one of them alone.</summary>
    public Finger[] LandTogether(params Vec2[] places)
    {
        Finger[] fingers = [.. places.Select(at => new Finger(nextId++, at, inGesture: true))];
        Queue(fingers, TouchPhase.Began);
        return fingers;
    }

    public void Move(Finger finger, Vec2 to)
    {
        if (finger.Place == to)
            return;
        finger.Place = to;
        Queue(finger, TouchPhase.Moved);
    }

    /// <summary>Lifts the fingers in one frame.</summary>
    public void Lift(params IEnumerable<Finger> fingers) => Queue(fingers, TouchPhase.Ended);

    /// <summary>Takes the fingers away without a release or a tap.</summary>
    public void Cancel(params IEnumerable<Finger> fingers) => Queue(fingers, TouchPhase.Cancelled);

    public IReadOnlyList<Touch> NextFrame()
    {
        touches.RemoveAll(touch => touch.IsLifting);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        // A drag takes hold in the frame after a change of fingers. Resting through it keeps the piece where it was grabbed.
        bool mayMove = !regripped;
        bool moved = false;
        while (mayMove && pending.TryPeek(out var move) && move.Phase == TouchPhase.Moved)
        {
            Apply(pending.Dequeue());
            moved = true;
        }

        regripped = !moved && pending.TryPeek(out var next) && next.Phase != TouchPhase.Moved;
        if (regripped)
            Apply(pending.Dequeue());
        return touches;
    }

    void Queue(Finger finger, TouchPhase phase) => Queue([finger], phase);

    void Queue(IEnumerable<Finger> fingers, TouchPhase phase)
    {
        Touch[] changed = [.. fingers.Select(finger => new Touch(finger.Id, finger.Place, phase) { InGesture = finger.InGesture })];
        if (changed.Length > 0)
            pending.Enqueue(new(phase, changed));
        FingersDown += changed.Length * phase switch { TouchPhase.Began => 1, TouchPhase.Moved => 0, _ => -1 };
    }

    void Apply(Change change)
    {
        foreach (var touch in change.Touches)
        {
            if (change.Phase == TouchPhase.Began)
                touches.Add(touch);
            else
                touches[touches.FindIndex(other => other.FingerId == touch.FingerId)] = touch;
        }
    }

    readonly record struct Change(TouchPhase Phase, Touch[] Touches);
}
