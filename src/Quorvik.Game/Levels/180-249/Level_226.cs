/*
 * Turns pinches and drops into a puzzle of three steps. OnScale enlarges the box until the open
 * picture and the match appear, MatchLevel supplies the match's state and is given its flame
 * through MatchFlame, and OnRelease judges where the match is let go. A lit match over checkCell
 * solves the level, and a held match released otherwise glides to tickOriPos. Init sets the pieces
 * back for a new attempt.
 */
namespace Quorvik.Game;

/// <summary>The matchbox is too small to open until it is pinched bigger; the match then lights with a quick rub on its side, and lights the candle.</summary>
public sealed class Level_226 : MatchLevel
{
    readonly HomePlaces oriPos = new();
    Vec2 oriScale;
    /// <summary>
    /// Set by a pinch and cleared at the end of OnRelease, so that letting go after a pinch is not
    /// taken for a misplaced piece.
    /// </summary>
    bool isScale;

    public required Node fireTran { get; init; }

    /// <summary>The matchbox, which the pinch scales. Not numbered: a pinch is not a drop.</summary>
    public required OperateCell scaleCell { get; init; }

    public required Node openTran { get; init; }
    public required Node closeTran { get; init; }

    /// <summary>The candle's wick.</summary>
    public required OperateCell checkCell { get; init; }

    public required Node candleFire { get; init; }

    /// <summary>Where a match that lit nothing is put down.</summary>
    public required Node tickOriPos { get; init; }

    /// <summary>Draggable pieces, piece k named k.</summary>
    public required Node[] cellTrans { get; init; }

    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;
    public float showScale { get; init; } = 1;

    protected override Node MatchFlame => fireTran;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        isScale = false;
        // Zero means not yet recorded: the first Init keeps the template's scale of 0.6, and later
        // ones return to it.
        if (oriScale == Vec2.Zero)
            oriScale = scaleCell.Scale;
        scaleCell.Scale = oriScale;
        (closeTran.Active, openTran.Active, getTickCell.Active) = (true, false, false);
        getTickCell.TakesHits = true;
        fireTran.Active = candleFire.Active = resultTickCell.Active = false;
        oriPos.Restore(cellTrans);
    }

    /// <summary>
    /// The striking side lies on the box, so fingers that land there must pinch too; OnScale
    /// resizes the box in both cases.
    /// </summary>
    protected override OperateCell[] Pinchable => [scaleCell, erasureTickCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != scaleCell && target != erasureTickCell)
            return;
        isScale = true;
        float scale = Pinching.Scaled(scaleCell, value, minScale, maxScale);
        // From 0.6 the box must grow about 1.67 times to reach 1 and open. Shrinking it afterwards
        // does not close it, and the openTran check keeps later pinches from showing getTickCell
        // again.
        if (scale >= showScale && !openTran.Active)
            (openTran.Active, getTickCell.Active, closeTran.Active) = (true, true, false);
        scaleCell.Scaled(scale);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        Match.Released();
        if (HoldsMatch && resultTickCell.Active)
        {
            if (Match.Lit && Match.HeadOver(checkCell, CellBeneath))
            {
                candleFire.Active = true;
                resultTickCell.Active = false;
                Solve();
                return;
            }
            Glide(resultTickCell, tickOriPos.Position, 0.5f);
        }
        // Only a name that parses to an index of cellTrans counts as a wrong drop; "matchbox" does
        // not parse, so letting go of the box costs no cross here.
        if (!isScale && int.TryParse(target.Name, out int k) && k >= 0 && k < cellTrans.Length)
        {
            SendHome(target, oriPos, 0.5f);
            Cross(target);
        }
        isScale = false;
    }

    [Template("226", Needs = Needs.MultiTouch)]
    static Level_226 Candle(Stage stage)
    {
        stage.Picture("home/window-with-sill", at: (0, 210));
        stage.Picture("home/long-tea-table", at: (0, -330));
        var box = stage.Area("matchbox", at: (-150, -190), size: (420, 200));
        var closed = box.Add(new Picture("home/matchbox-closed").At((-50, 0)));
        var open = box.Add(new Picture("home/matchbox-open"));
        var strip = box.Add(new OperateCell { Name = "striking-side", Size = (300, 50) }.At((-50, -65)));
        var inBox = box.Add(StrikingMatch.Build("match-in-box", out _).At((60, 20)));
        box.Scaled(0.6f);
        var candle = stage.Picture("home/candle-stub", at: (280, -180));
        var wick = stage.Area("wick", at: (285, -120), size: (150, 150));
        var candleFlame = stage.Picture("home/candle-flame-small", at: (286, -72));
        // Only this match's flame is kept, the one in the box having its own discarded, so
        // fireTran belongs to resultTickCell.
        var inHand = stage.Add(StrikingMatch.Build("match", out var matchFlame));
        return new()
        {
            getTickCell = inBox,
            resultTickCell = inHand,
            erasureTickCell = strip,
            fireTran = matchFlame,
            scaleCell = box,
            openTran = open,
            closeTran = closed,
            checkCell = wick,
            candleFire = candleFlame,
            tickOriPos = stage.Marker((0, -420)),
            cellTrans = [],
        };
    }
}
