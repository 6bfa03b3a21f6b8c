using System.Numerics;

namespace Quorvik.Platform;

/// <summary>A tree of nodes and the frame loop that drives it.</summary>
public sealed class Scene
{
    /// <summary>The canvas is this size on a 9:16 screen, and grows along one side on any other.</summary>
    public static readonly Vec2 ReferenceSize = new(1080, 1920);

    readonly List<Node> live = [];
    readonly PointerRouter pointer;

    public Scene(Vec2 screenSize)
    {
        ScreenSize = screenSize;
        float scale = Math.Min(screenSize.X / ReferenceSize.X, screenSize.Y / ReferenceSize.Y);
        Canvas = new Node { Name = "Canvas", Size = screenSize / scale }.At(screenSize / 2).Scaled(scale);
        Camera = new(screenSize);
        Physics = new(this);
        pointer = new(this);
        Camera.Enter(this);
        World.Enter(this);
        Canvas.Enter(this);
    }

    public Vec2 ScreenSize { get; }

    /// <summary>Root of the UI, in which a position is a screen pixel.</summary>
    public Node Canvas { get; }

    /// <summary>Root of the sub-scenes: in world units, seen through the camera, drawn beneath the UI and never hit.</summary>
    public Node World { get; } = new() { Name = "World" };

    public Camera Camera { get; }

    public PhysicsWorld Physics { get; }

    public Color Background { get; set; } = Palette.Paper;

    public long Frame => Routines.Frame;

    public TextField? FocusedField { get => field is { ActiveInScene: true } ? field : null; set; }

    internal RoutineScheduler Routines { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    /// <summary>
    /// One frame. Buttons hear the fingers after the nodes' own steps, so the click that closes a pop-up or loads a
    /// level is never seen by the level beneath.
    /// </summary>
    public void Step(DeviceInput input)
    {
        long frame = ++Routines.Frame;
        CollectLive();
        foreach (var node in live)
        {
            if (!node.Started && node.ActiveInScene && !node.IsHeld(frame))
            {
                node.Started = true;
                Log.Guard(node, static n => n.OnStarted());
            }
        }
        foreach (var node in live)
        {
            if (node.Started && node.ActiveInScene && !node.IsHeld(frame))
                Log.Guard(node, static n => n.OnFrame());
        }
        pointer.Route(input);
        Routines.Resume(frameEnd: false);
        AdvanceMotion();
        Physics.Step(CollectLive(), frame);
        foreach (var node in live)
            (node as LayoutGroup)?.Arrange();
        Routines.Resume(frameEnd: true);
    }

    /// <summary>Every picture under a screen point that takes hits, topmost first.</summary>
    public List<Picture> Raycast(Vec2 point)
    {
        List<Picture> hits = [];
        Raycast(Canvas, Matrix3x2.Identity, point, hits);
        return hits;
    }

    public ScrollView? ScrollViewAt(Vec2 point) => Raycast(point).FirstOrDefault()?.Closest<ScrollView>();

    /// <summary>Where a finger would press the showing pad button of a key, whatever may lie over it.</summary>
    public Vec2? PadButtonPoint(PadKey key) =>
        live.OfType<Button>().LastOrDefault(button => button.Key == key && button.ActiveInScene)?.Bounds.Centre;

    internal void NotifyFocus(bool focused)
    {
        foreach (var node in Canvas.Descendants().Concat(World.Descendants()).ToList())
        {
            if (node.ActiveInScene)
                Log.Guard(node, n => n.OnAppFocus(focused));
        }
    }

    void AdvanceMotion()
    {
        // Tweens that callbacks start here wait for the next frame.
        long frame = Frame;
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (Tweens[i].Target.IsHeld(frame))
                continue;
            if (!Log.Guard(Tweens[i], static tween => tween.Advance()))
                Tweens[i].Kill();
        }
        Tweens.RemoveAll(tween => tween.IsDead);
        foreach (var node in live)
        {
            if (node.Animator is { } animator && node.ActiveInScene && !node.IsHeld(frame))
                Log.Guard(animator, static a => a.Advance());
        }
    }

    List<Node> CollectLive()
    {
        live.Clear();
        Collect(World);
        Collect(Canvas);
        return live;

        void Collect(Node node)
        {
            if (!node.Active)
                return;
            live.Add(node);
            foreach (var child in node.ChildList)
                Collect(child);
        }
    }

    static void Raycast(Node node, Matrix3x2 parent, Vec2 point, List<Picture> hits)
    {
        var matrix = node.LocalMatrix * parent;
        if (!node.Active || !Matrix3x2.Invert(matrix, out var inverse))
            return;
        if (node.ClipsChildren && !Inside())
            return;
        for (int i = node.Children.Count - 1; i >= 0; i--)
            Raycast(node.Children[i], matrix, point, hits);
        if (node is Picture { TakesHits: true } picture && Inside() && picture.BlocksTouchAt(point))
            hits.Add(picture);

        bool Inside() => node.LocalRect.Contains(Node.Transform(point, inverse));
    }
}
