/*
 * Solves when the coconut is let go while it touches the left or right edge of the screen. Its
 * collider events only set or clear win, and OnRelease acts on it, so brushing an edge and coming
 * back does not count. Init also sets the lowest height for pieces, which LimitCells reads.
 */
namespace Quorvik.Game;

/// <summary>Nothing on the beach is hard enough to crack the coconut, but the side of the screen is.</summary>
public sealed class Level_3 : DragLevel
{
    /// <summary>The answer lies off the side of the screen.</summary>
    public override bool PiecesMayLeaveScene => true;

    public required OperateCell result { get; init; }
    public required Node resultRect { get; init; }

    /// <summary>The lowest that a piece may go.</summary>
    public required Node tempBottom { get; init; }

    public override void Init()
    {
        base.Init();
        // Half the coconut's height is added so that its lower edge, not its centre, stops at the
        // bottom of the panel.
        tempBottom.Position = PlayPanel._Instance._Bottom.Position + (0, resultRect.Size.Y / 2);
        cellPos.Shuffle(cellTrans);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        result._ColliderEnterAction += TriggetEnterAction;
        result._ColliderExitAction += TriggetExitAction;
    }

    /// <summary>
    /// Only the floor is raised to tempBottom; the sides and top stay those of the panel's limits.
    /// </summary>
    protected override void LimitCells(List<Node> cells)
    {
        var limits = PlayPanel._Instance.Limits;
        var area = Rect.Around(new Vec2(limits.Min.X, tempBottom.Position.Y), limits.Max);
        foreach (var cell in cells)
            KeepInside(cell, area);
    }

    /// <summary>
    /// Or-ing means that touching anything other than an edge leaves win as it was.
    /// </summary>
    protected override void TriggetEnterAction(string name) => win |= IsEdge(name);

    // Once the answer stands, leaving the edge must not take the win back.
    protected override void TriggetExitAction(string name) => win &= mask || !IsEdge(name);

    protected override void OnRelease()
    {
        if (win)
            SolveWithPayoff();
    }

    static bool IsEdge(string name) => name is "Left" or "Right";

    [Template("3")]
    static Level_3 Coconut(Stage stage)
    {
        stage.Picture("places/soft-sand-beach");
        // These names must match IsEdge, as the handlers know an edge by its name alone.
        stage.Trigger("Left", at: (-540, 0), size: (110, 2400));
        stage.Trigger("Right", at: (540, 0), size: (110, 2400));
        string[] pictures = ["toys/soft-beach-ball", "toys/swim-ring", "home/plump-cushion", "food/wobbly-jelly", "food/hairy-coconut"];
        Vec2[] places = [(-280, 130), (280, 130), (280, -350), (-280, -350), (0, -110)];
        var things = stage.Cells(pictures, places, movable: true);
        var coconut = things[^1];
        coconut.Collider = new BoxCollider { IsTrigger = true };
        return new()
        {
            result = coconut,
            resultRect = coconut,
            tempBottom = stage.Marker(default),
            cellTrans = things,
            Payoff = () =>
            {
                coconut.Sprite = "food/coconut-halves";
                // Moves the halves back towards the middle: at the right edge X is positive, so
                // they go by -120, and at the left by 120.
                coconut.TweenBy((-Math.Sign(coconut.LocalPosition.X) * 120, 0), 0.25f);
            },
        };
    }
}
