namespace Quorvik.Game;

/// <summary>Paint will not make the ghost blush. Holding his hand for a while does.</summary>
public sealed class Level_96 : LevelBase
{
    readonly HomePlaces oriPos = new();
    float timmer;

    public required OperateCell result { get; init; }
    public required OperateCell other { get; init; }

    /// <summary>While he is held, and at the end.</summary>
    public required Picture[] heads { get; init; }

    public required Color normalCol { get; init; }
    public required Color redColor { get; init; }
    public float timeCold { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        timmer = 0;
        heads[0].Color = heads[1].Color = normalCol;
        (heads[0].Active, heads[1].Active) = (true, false);
        oriPos.Restore(other);
    }

    protected override void OnPress()
    {
        base.OnPress();
        timmer = 0;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != result)
            return;
        timmer += Time.Delta;
        heads[0].Color = heads[1].Color = Color.Lerp(normalCol, redColor, Math.Min(timmer / timeCold, 1));
        if (timmer < timeCold)
            return;
        (heads[0].Active, heads[1].Active) = (false, true);
        Solve(wait: 1);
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
        var ghost = stage.Add(new Node(), at: (-110, 40));
        ghost.TweenBy((0, 20), 1.4f).Eased(Ease.InOutSine).Yoyo();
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
