/*
 * Reddens a face while a hold lasts and swaps it for the final one when the hold is complete.
 * HoldLevel drives OnHolding and OnHeld, HoldCounts limits the hold to result, and OnRelease
 * either resets the scene through Init or crosses the dragged other and sends it home.
 */
namespace Quorvik.Game;

/// <summary>Paint will not make the ghost blush. Holding his hand for a while does.</summary>
public sealed class Level_96() : HoldLevel(seconds: 3)
{
    readonly HomePlaces oriPos = new();

    public required OperateCell result { get; init; }
    public required OperateCell other { get; init; }

    /// <summary>While he is held, and at the end.</summary>
    public required Picture[] heads { get; init; }

    public required Color normalCol { get; init; }
    public required Color redColor { get; init; }

    protected override bool HoldCounts => target == result;

    public override void Init()
    {
        base.Init();
        heads[0].Color = heads[1].Color = normalCol;
        (heads[0].Active, heads[1].Active) = (true, false);
        oriPos.Restore(other);
    }

    /// <summary>
    /// Both heads take the tint, so heads[1] is already coloured when OnHeld swaps it in. At a
    /// HoldProgress of 0.5 they stand midway between normalCol and redColor.
    /// </summary>
    protected override void OnHolding() => heads[0].Color = heads[1].Color = Color.Lerp(normalCol, redColor, HoldProgress);

    protected override void OnHeld()
    {
        (heads[0].Active, heads[1].Active) = (false, true);
        SolveWithPayoff(wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == result)
            Init();
        else if (target == other)
            Cross(then: () => SendHome(other, oriPos, 0.3f));
    }

    [Template("96")]
    static Level_96 ShyGhost(Stage stage)
    {
        stage.Picture("places/castle-hall");
        // Both faces hang on this node, so one tween bobs them together. The area for the hand is
        // added to the stage instead and stays still.
        var ghost = stage.Add(new Node(), at: (-110, 40));
        ghost.TweenBy((0, 20), 1.4f).Eased(Ease.InOutSine).Yoyo(4);
        stage.Picture("toys/poster-paint-red", at: (390, -390));
        return new()
        {
            heads = [ghost.Add(new Picture("people/ghost-shy")), ghost.Add(new Picture("people/ghost-blushing"))],
            normalCol = Color.White,
            redColor = Color.Hex(0xffb0b8),
            result = stage.Area("ghost-hand", at: (120, 5), size: (220, 190)),
            other = stage.Cell("tools/brush-with-red-paint", at: (100, -440), movable: true),
        };
    }
}
