namespace Quorvik.Playtest;

/// <summary>
/// Watches the level in play: what the player has moved must come to rest with all of its picture in the scene's frame and
/// clear of the buttons of the play screen's bars, and what travels by itself must be drawn within the frame. A level whose
/// answer is to leave the scene is let be, and so is a view larger than the frame that pans, a small shake or sway, and all
/// that happens once the tick shows. Pictures of a sub-scene, in world units, are not looked at.
/// </summary>
sealed class FrameCheck
{
    /// <summary>Pixels that a picture may stand over the line.</summary>
    const float Slack = 1;

    /// <summary>The longest that a released piece is given to come to rest.</summary>
    const float Settling = 4;

    /// <summary>Frames between two looks at what moves by itself.</summary>
    const int Every = 6;

    /// <summary>Pixels from its start within which a thing only shakes or sways.</summary>
    const float Sway = 40;

    LevelBase? level;
    Dictionary<Node, Vec2> startAt = [];
    Dictionary<Node, Vec2>? pressedAt;
    List<Node> released = [];
    Vec2[] releasedLast = [];
    int releasedFrames, frames;

    /// <summary>What was found, one line for each level, piece and fault.</summary>
    public SortedDictionary<string, string> Findings { get; } = [];

    static Node? Content(LevelBase level) => level.Children.FirstOrDefault(child => child.Name == "content");

    /// <summary>The left button went down: from here on, what moves was moved by the player.</summary>
    public void Pressed()
    {
        if (Playing() is { } content)
            pressedAt = content.Descendants().Where(node => node.ActiveInScene).ToDictionary(node => node, node => node.Position);
    }

    /// <summary>The left button came up: what moved since it went down is looked at once it rests.</summary>
    public void Released()
    {
        if (pressedAt is null || Playing() is null)
            return;
        bool Moved(Node node) => pressedAt.TryGetValue(node, out var at) && Vec2.Distance(at, node.Position) > 2;
        released = [.. pressedAt.Keys.Where(node => node.ActiveInScene && Moved(node) && !(node.Parent is { } parent && Moved(parent)) && !IsView(node) && !InView(node))];
        (pressedAt, releasedFrames, releasedLast) = (null, 0, [.. released.Select(node => node.Position)]);
    }

    /// <summary>Every frame.</summary>
    public void Watch()
    {
        if (Playing() is not { } content)
            return;
        if (released.Count > 0 && Device.Input.Touches.Count == 0)
        {
            Vec2[] now = [.. released.Select(node => node.Position)];
            bool resting = now.SequenceEqual(releasedLast);
            releasedLast = now;
            if (resting || ++releasedFrames > Time.Frames(Settling))
            {
                foreach (var piece in released.Where(node => node.ActiveInScene))
                    LookAtRestingPiece(piece);
                released = [];
            }
        }
        if (++frames % Every == 0)
            LookAtWhatMoves(content);
    }

    /// <summary>The content of the level in play, taking a fresh look at a level that has just come.</summary>
    Node? Playing()
    {
        if (LevelManager._Instance.levelBase is not { IsDestroyed: false, ActiveInScene: true } now || now.PiecesMayLeaveScene || Content(now) is not { } content
            || ResultController._Instance.trueList.Count > 0)
            return null;
        if (now != level)
        {
            level = now;
            startAt = content.Descendants().ToDictionary(node => node, node => node.Position);
            (pressedAt, released) = (null, []);
            foreach (var cell in content.Descendants().OfType<OperateCell>().Where(cell => cell.CanMove && cell.ActiveInScene && !InView(cell)))
                LookAtRestingPiece(cell);
        }
        return content;
    }

    static bool Shows(Node node) => node is Picture { Sprite: not null } or Label && node.ActiveInScene && node.Alpha > 0 && node.Bounds.Size != Vec2.Zero;

    void LookAtRestingPiece(Node piece)
    {
        if (LevelBase.Drawn(piece) is not { } drawn)
            return;
        if (!Grown(level!.SceneFrame).Encloses(drawn))
            Find(piece, "comes to rest outside the scene's frame", drawn);
        if (PlayPanel._Instance.BarButtons.FirstOrDefault(button => button.Bounds.Overlaps(drawn)) is { } button)
            Find(piece, $"comes to rest over the {button.Name} button", drawn);
    }

    void LookAtWhatMoves(Node content)
    {
        var frame = Grown(level!.SceneFrame);
        foreach (var node in content.Children)
            Visit(node);

        void Visit(Node node)
        {
            if (!node.ActiveInScene)
                return;
            // What travels takes its children along, and is looked at as a whole.
            if (!startAt.TryGetValue(node, out var start) || Vec2.Distance(start, node.Position) > Sway)
            {
                if (!IsView(node) && LevelBase.Drawn(node) is { } drawn && !frame.Encloses(drawn))
                    Find(node, "travels and is drawn outside the scene's frame", drawn);
                return;
            }
            foreach (var child in node.Children)
                Visit(child);
        }
    }

    /// <summary>Part of a view that is panned, and so may start out of sight.</summary>
    bool InView(Node node) => node.Parent is { } parent && parent.Name != "content" && (IsView(parent) || InView(parent));

    /// <summary>A view that is panned: it draws more than the frame holds.</summary>
    bool IsView(Node node) => LevelBase.Drawn(node) is { } drawn && (drawn.Size.X > level!.SceneFrame.Size.X + 1 || drawn.Size.Y > level.SceneFrame.Size.Y + 1);

    static Rect Grown(Rect box) => new(box.Min - (Slack, Slack), box.Size + (2 * Slack, 2 * Slack));

    void Find(Node piece, string fault, Rect drawn)
    {
        string name = $"{level!.Name}: '{piece.Name}' ({piece.GetType().Name}) {fault}";
        Findings.TryAdd(name, $"{name}: {Show(drawn)} against the frame {Show(level.SceneFrame)}");
    }

    static string Show(Rect box) => $"({box.Min.X:0}, {box.Min.Y:0})-({box.Max.X:0}, {box.Max.Y:0})";
}
