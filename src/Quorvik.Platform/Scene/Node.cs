namespace Quorvik.Platform;

/// <summary>
/// An object of the scene tree. Later siblings are drawn above earlier ones. Behaviour comes from deriving and
/// overriding the steps; a template is simply a function that builds a node, and a copy is another call of it.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];
    bool created;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The scene this node is in; null while it is being built and after it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>An inactive node and all below it are not drawn, hit or stepped, and their routines stop.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                Suspend();
        }
    } = true;

    public bool ActiveInScene => Scene is not null && Active && (Parent?.ActiveInScene ?? true);

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what lies below this node is drawn and hit only inside its rect.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Corner radius of that clip.</summary>
    public float ClipRadius { get; set; }

    public Animator? Animator { get; set; }

    public Collider? Collider { get; set; }

    public Body? Body { get; set; }

    /// <summary>The clock of this node and of those beneath it; without one a node keeps the time of the node above.</summary>
    public StepClock? Clock { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (IsDestroyed || Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Node> ChildList => children;

    internal bool Started { get; set; }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.IsDestroyed)
            return child;
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        if (Scene is not null && child.Scene is null)
            child.Enter(Scene);
        else if (child.Scene is not null && !ActiveInScene)
            child.Suspend();
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, staying where it is on the screen.</summary>
    public void SetParent(Node parent)
    {
        var position = Position;
        parent.Add(this);
        Position = position;
    }

    /// <summary>As <see cref="SetParent"/>, and stays turned as it was, as a needle that sticks in a turning disc.</summary>
    public void SetParentKeepingTurn(Node parent)
    {
        float turned = WorldRotation;
        SetParent(parent);
        WorldRotation = turned;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>All nodes below this one in draw order, inactive ones included.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>This node or the nearest one above it that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>Takes the node out of the tree for good, with its children, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Die();
        Parent?.children.Remove(this);
    }

    /// <summary>Starts a routine: its first step runs at once. On a node that is not active in a scene nothing runs.</summary>
    public RoutineHandle Run(Routine routine)
    {
        var handle = new RoutineHandle(routine, this);
        if (!ActiveInScene)
        {
            handle.Stop();
            return handle;
        }
        (routines ??= []).RemoveAll(old => !old.IsRunning);
        routines.Add(handle);
        Scene!.Routines.Start(handle);
        return handle;
    }

    /// <summary>Runs <paramref name="action"/> later, unless this node is deactivated or destroyed first.</summary>
    public RoutineHandle After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public RoutineHandle After(Wait wait, Action action)
    {
        return Run(Script());

        Routine Script()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => routines?.ForEach(routine => routine.Stop());

    /// <summary>Stops this node's tweens where they are, without their completion callbacks.</summary>
    public void KillTweens() => tweens?.ForEach(tween => tween.Kill());

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Once, when the node joins a scene, active or not; children come first.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Once, before the node's first active frame.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnFrame() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnContactEnter(Node other) { }

    protected internal virtual void OnContactExit(Node other) { }

    protected internal virtual void OnCollideEnter(Node other) { }

    List<RoutineHandle>? routines;
    List<Tween>? tweens;

    /// <summary>Whether a clock on this node or above it stands still in this frame.</summary>
    internal bool IsHeld(long frame)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.Clock?.IsStill(frame) == true)
                return true;
        }
        return false;
    }

    internal void Own(Tween tween)
    {
        (tweens ??= []).RemoveAll(old => old.IsDead);
        tweens.Add(tween);
        if (IsDestroyed)
            tween.Kill();
        Scene?.Tweens.Add(tween);
    }

    internal void Enter(Scene scene)
    {
        Scene = scene;
        if (tweens is not null)
            scene.Tweens.AddRange(tweens);
        foreach (var child in children.ToArray())
        {
            if (child.Scene is null && !child.IsDestroyed)
                child.Enter(scene);
        }
        created = true;
        Log.Guard(this, static node => node.OnCreated());
    }

    void Suspend()
    {
        StopRoutines();
        Animator?.Rewind();
        foreach (var child in children)
            child.Suspend();
    }

    void Die()
    {
        IsDestroyed = true;
        foreach (var child in children.ToArray())
            child.Die();
        if (created)
            Log.Guard(this, static node => node.OnDestroyed());
        StopRoutines();
        KillTweens();
        Scene = null;
    }
}
