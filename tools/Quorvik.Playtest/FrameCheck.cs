namespace Quorvik.Playtest;

/// <summary>
/// Watches the level in play: what the player has moved must come to rest with all of its picture in the scene's frame
/// and clear of the buttons of the play screen's bars, and what travels by itself must be drawn within the frame. A
/// level whose answer is to leave the scene is let be there (one left by the top, only at the top), and so is a view
/// larger than the frame that pans, a small shake or sway, a jolt of the whole content, what a finger holds, what a
/// view within the frame cuts to its box, what stands still under a pop-up, and all that happens once the tick shows.
/// Pictures of a sub-scene, in world units, are not looked at.
/// </summary>
sealed class FrameCheck
{
    /// <summary>Pixels that a picture may stand over the line.</summary>
    const float Slack = 1;

    /// <summary>The longest that a released piece is given to come to rest.</summary>
    const float Settling = 4;

    /// <summary>
    /// Seconds that a released piece must stand still to be at rest: a level may pause before it sends a piece home, and a
    /// glide starts on the frame after the release.
    /// </summary>
    const float Still = 0.4f;

    /// <summary>Frames between two looks at what moves by itself.</summary>
    const int Every = 6;

    /// <summary>Pixels from its start within which a thing only shakes or sways.</summary>
    const float Sway = 40;

    /// <summary>
    /// The templates whose things travel out of the scene by themselves because going is the answer or its payoff, each with
    /// the reason. What the player moves must still come to rest within the scene in them.
    /// </summary>
    static readonly Dictionary<string, string> LeaveAsPayoff = new()
    {
        ["314"] = "the pirate, fearless of mice but scared of the dark, runs off from his chest once the light is out: his flight is the answer",
        ["329"] = "the cat chases the mouse out of the room, and their going is what uncovers the key",
        ["fleeOut_2"] = "the owl, fooled into day by the lamp, flies off over the wall once it is dark: her leaving is the answer",
        ["323"] = "the bear, fed the last of the hamper, runs off from the gate, and the level is won when he has gone",
    };

    /// <summary>
    /// The templates whose answer is to take a piece off the top of the scene, each with the reason: on its way there it
    /// passes over the question, so only the top of the frame is open in them, and its sides, its bottom and the buttons hold.
    /// </summary>
    static readonly Dictionary<string, string> LeaveByTheTop = new()
    {
        ["256"] = "the car is won by driving it up off the endless road and past the question, out of the top of the scene",
    };

    LevelBase? level;
    Node? content;
    Vec2 contentStart;
    Dictionary<Node, Vec2> startAt = [];
    Dictionary<Node, Vec2>? pressedAt;
    List<Node> released = [];
    Vec2[] releasedLast = [];
    int releasedFrames, stillFrames, frames, fingers;

    /// <summary>What was found, one line for each level, piece and fault.</summary>
    public SortedDictionary<string, string> Findings { get; } = [];

    static Node? Content(LevelBase level) => level.Children.FirstOrDefault(child => child.Name == "content");

    /// <summary>The first finger landed: from here on, what moves was moved by the player.</summary>
    void Pressed()
    {
        if (Playing() is { } content)
            pressedAt = content.Descendants().Where(node => node.ActiveInScene).ToDictionary(node => node, Place);
    }

    /// <summary>The last finger lifted: what moved since the first landed is looked at once it rests.</summary>
    void Released()
    {
        if (Playing() is null || pressedAt is null)
            return;
        bool Moved(Node node) => pressedAt.TryGetValue(node, out var at) && Vec2.Distance(at, Place(node)) > 2;
        released = [.. pressedAt.Keys.Where(node => node.ActiveInScene && Moved(node) && !(node.Parent is { } parent && Moved(parent)) && !IsView(node) && !InView(node))];
        (pressedAt, releasedFrames, stillFrames, releasedLast) = (null, 0, 0, [.. released.Select(Place)]);
    }

    /// <summary>Every frame.</summary>
    public void Watch()
    {
        // Any finger counts, the mouse's and those left on the glass alike.
        int now = Device.Input.Touches.Count;
        if (now > 0 && fingers == 0)
            Pressed();
        else if (now == 0 && fingers > 0)
            Released();
        fingers = now;

        // Under a pop-up the level's clock stands still: a piece held halfway home is not at rest, nor does anything travel.
        if (Playing() is not { } content || LevelBase.PlayScreenCovered())
            return;
        if (released.Count > 0 && now == 0)
        {
            Vec2[] at = [.. released.Select(Place)];
            stillFrames = at.SequenceEqual(releasedLast) ? stillFrames + 1 : 0;
            releasedLast = at;
            if (stillFrames >= Time.Frames(Still) || ++releasedFrames > Time.Frames(Settling))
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
            (level, this.content, contentStart) = (now, content, content.Position);
            startAt = content.Descendants().ToDictionary(node => node, Place);
            (pressedAt, released) = (null, []);
            foreach (var cell in content.Descendants().OfType<OperateCell>().Where(cell => cell.CanMove && cell.ActiveInScene && !InView(cell)))
                LookAtRestingPiece(cell);
        }
        return content;
    }

    static bool Shows(Node node) => node is Picture { Sprite: not null } or Label && node.ActiveInScene && node.Alpha > 0 && node.Bounds.Size != Vec2.Zero;

    /// <summary>
    /// How far the content as a whole stands from where it began. A blow jolts the whole scene and a camera pans it; neither
    /// is a piece leaving the scene, so what is drawn is looked at as if the content stood still.
    /// </summary>
    Vec2 Jolt => content is null ? Vec2.Zero : content.Position - contentStart;

    /// <summary>Where a node stands in the content, whatever the content as a whole does.</summary>
    Vec2 Place(Node node) => node.Position - Jolt;

    Rect? DrawnStill(Node node) => LevelBase.Drawn(node) is { } drawn ? new Rect(drawn.Min - Jolt, drawn.Size) : null;

    /// <summary>What a travelling node draws, less the pieces in it that a finger holds: they go where the player takes them.</summary>
    Rect? DrawnOnItsOwn(Node node)
    {
        Rect? drawn = null;
        foreach (var part in node.Descendants().Prepend(node).Where(part => Shows(part) && !HeldWithin(part, node)))
            drawn = drawn?.With(part.Bounds) ?? part.Bounds;
        return drawn is { } box ? new Rect(box.Min - Jolt, box.Size) : null;
    }

    bool HeldWithin(Node part, Node whole)
    {
        for (var at = part; at is not null && at != whole; at = at.Parent)
        {
            if (InHand(at))
                return true;
        }
        return false;
    }

    /// <summary>A view that cuts what it holds to its own box, inside the frame, shows nothing of it outside the frame.</summary>
    bool CutsWithinFrame(Node node) => node.ClipsChildren && Grown(level!.SceneFrame).Encloses(new Rect(node.Bounds.Min - Jolt, node.Bounds.Size));

    bool Clipped(Node node) => node.Parent is { } parent && parent.Name != "content" && (CutsWithinFrame(parent) || Clipped(parent));

    /// <summary>
    /// A piece sent back to where the level first set it out is where the level put it: one that starts outside the scene,
    /// such as a thing hidden behind the question, may be carried back there.
    /// </summary>
    bool AtItsStart(Node piece) => startAt.TryGetValue(piece, out var start) && Vec2.Distance(start, Place(piece)) <= Slack;

    void LookAtRestingPiece(Node piece)
    {
        if (Clipped(piece) || (released.Contains(piece) && AtItsStart(piece)) || DrawnStill(piece) is not { } drawn)
            return;
        if (!Bounds().Encloses(drawn))
            Find(piece, "comes to rest outside the scene's frame", drawn);
        if (PlayPanel._Instance.BarButtons.FirstOrDefault(button => button.Bounds.Overlaps(drawn)) is { } button)
            Find(piece, $"comes to rest over the {button.Name} button", drawn);
    }

    void LookAtWhatMoves(Node content)
    {
        if (LeaveAsPayoff.ContainsKey(level!.Name))
            return;
        var frame = Bounds();
        foreach (var node in content.Children)
            Visit(node);

        void Visit(Node node)
        {
            if (!node.ActiveInScene || InHand(node))
                return;
            if (CutsWithinFrame(node))
                return;
            // What travels takes its children along, and is looked at as a whole.
            if (!startAt.TryGetValue(node, out var start) || Vec2.Distance(start, Place(node)) > Sway)
            {
                if (!IsView(node) && DrawnOnItsOwn(node) is { } drawn && !frame.Encloses(drawn))
                    Find(node, "travels and is drawn outside the scene's frame", drawn);
                return;
            }
            foreach (var child in node.Children)
                Visit(child);
        }
    }

    /// <summary>
    /// A piece that follows a finger goes where the player takes it, and one just let go is looked at once it rests: neither
    /// travels by itself.
    /// </summary>
    bool InHand(Node node) => (Device.Input.Touches.Count > 0 && node is OperateCell { CanMove: true }) || released.Contains(node);

    /// <summary>Part of a view that is panned, and so may start out of sight.</summary>
    bool InView(Node node) => node.Parent is { } parent && parent.Name != "content" && (IsView(parent) || InView(parent));

    /// <summary>A view that is panned: it draws more than the frame holds.</summary>
    bool IsView(Node node) => LevelBase.Drawn(node) is { } drawn && (drawn.Size.X > level!.SceneFrame.Size.X + 1 || drawn.Size.Y > level.SceneFrame.Size.Y + 1);

    /// <summary>Where what moves must be drawn: the scene's frame, open at the top where leaving by the top is the answer.</summary>
    Rect Bounds()
    {
        var frame = Grown(level!.SceneFrame);
        return LeaveByTheTop.ContainsKey(level.Name) ? Rect.Around(frame.Min, (frame.Max.X, float.MaxValue)) : frame;
    }

    static Rect Grown(Rect box) => new(box.Min - (Slack, Slack), box.Size + (2 * Slack, 2 * Slack));

    void Find(Node piece, string fault, Rect drawn)
    {
        string name = $"{level!.Name}: '{piece.Name}' ({piece.GetType().Name}) {fault}";
        Findings.TryAdd(name, $"{name}: {Show(drawn)} against the frame {Show(level.SceneFrame)}");
    }

    static string Show(Rect box) => $"({box.Min.X:0}, {box.Min.Y:0})-({box.Max.X:0}, {box.Max.Y:0})";
}
