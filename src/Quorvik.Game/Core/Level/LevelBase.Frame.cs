namespace Quorvik.Game;

// The scene's frame: where pieces come to rest, clear of the play screen's buttons above and below it.
public abstract partial class LevelBase
{
    /// <summary>Half of the stage that every template builds on, around the centre of the play area.</summary>
    public static readonly Vec2 StageHalf = (520, 560);

    /// <summary>
    /// Where the level's pieces belong, in screen pixels: the stage as this level stands, down to the bottom of the play area
    /// where the pads stand, and cut to the play area between the question and the bottom buttons. A piece that the player
    /// moves comes to rest with all of its picture in here.
    /// </summary>
    public Rect SceneFrame
    {
        get
        {
            var (area, stage) = (Parent?.Bounds ?? Bounds, Rect.Around(ToWorld(-StageHalf), ToWorld(StageHalf)));
            return Rect.Around((stage.Min.X, area.Min.Y), stage.Max).Within(area);
        }
    }

    /// <summary>Whether leaving the scene is the answer, so that the pieces may go beyond its frame.</summary>
    public virtual bool PiecesMayLeaveScene => false;

    /// <summary>The box around what a node and its shown children draw; none when nothing of it shows.</summary>
    public static Rect? Drawn(Node piece)
    {
        Rect? drawn = null;
        foreach (var part in piece.Descendants().Prepend(piece))
        {
            if (part is Picture { Sprite: not null } or Label && part.ActiveInScene && part.Alpha > 0 && part.Bounds.Size != Vec2.Zero)
                drawn = drawn?.With(part.Bounds) ?? part.Bounds;
        }
        return drawn;
    }

    /// <summary>Moves the piece the least that puts all of its picture in the box; one larger than the box is centred on it.</summary>
    protected static void KeepWithin(Node piece, Rect box, bool sideways = true)
    {
        var at = WithinBox(piece, piece.Position, box, sideways);
        if (at != piece.Position)
            piece.Position = at;
    }

    /// <summary>The place nearest to <paramref name="at"/> where all of the piece's picture would be in the box.</summary>
    protected static Vec2 WithinBox(Node piece, Vec2 at, Rect box, bool sideways = true)
    {
        var drawn = Drawn(piece) ?? piece.Bounds;
        var (low, high) = (drawn.Min + at - piece.Position, drawn.Max + at - piece.Position);
        return at + (sideways ? Push(low.X, high.X, box.Min.X, box.Max.X) : 0, Push(low.Y, high.Y, box.Min.Y, box.Max.Y));

        static float Push(float low, float high, float min, float max) =>
            high - low > max - min ? (min + max - low - high) / 2 : low < min ? min - low : high > max ? max - high : 0;
    }

    /// <summary>Stops a shot flying up where its picture meets the top of the frame, and says whether it has got there.</summary>
    protected bool StopsAtFrameTop(Node shot)
    {
        float over = (Drawn(shot) ?? shot.Bounds).Max.Y - SceneFrame.Max.Y;
        if (over < 0)
            return false;
        shot.Position -= (0, over);
        return true;
    }

    /// <summary>Stops a shot falling where its picture meets the bottom of the frame, and says whether it has got there.</summary>
    protected bool StopsAtFrameBottom(Node shot)
    {
        float under = SceneFrame.Min.Y - (Drawn(shot) ?? shot.Bounds).Min.Y;
        if (under < 0)
            return false;
        shot.Position += (0, under);
        return true;
    }

    /// <summary>For a piece that may leave by the sides: all of its picture is kept between the frame's top and bottom.</summary>
    protected void KeepBetweenTopAndBottom(Node piece) => KeepWithin(piece, SceneFrame, sideways: false);
}
