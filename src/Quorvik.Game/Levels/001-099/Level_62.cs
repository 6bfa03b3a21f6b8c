namespace Quorvik.Game;

/// <summary>The towel is far too small for the hippo until it is pinched larger.</summary>
public sealed class Level_62 : LevelBase
{
    readonly HomePlaces cellPos = new();

    /// <summary>The hippo. It carries the corner points and is drawn above the towel, so the towel is the second cell at each.</summary>
    public required OperateCell result1Cell { get; init; }

    public required OperateCell result2Cell { get; init; }
    public required Node anchorTL { get; init; }
    public required Node anchorTR { get; init; }
    public required Node anchorBL { get; init; }
    public required Node anchorBR { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>Where the tick may show, beside the hippo's head on either side: it goes with him wherever he was dragged.</summary>
    public required Node tickLeft { get; init; }
    public required Node tickRight { get; init; }
    public float minScale { get; init; } = 0.5f;
    public float maxScale { get; init; } = 3;
    public float scaleLimit { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        cellPos.Restore(result1Cell, result2Cell);
        result1Cell.Sprite = sprites[0];
        result2Cell.Scaled(minScale);
    }

    protected override void OnStarted() => InitLimitCells(result1Cell, result2Cell);

    protected override OperateCell[] Pinchable => [result2Cell];

    protected override void OnScale(float value)
    {
        if (target == result2Cell || target2 == result2Cell)
            result2Cell.Scaled(Math.Clamp(result2Cell.Scale.X + value, minScale, maxScale));
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if ((target ?? target2) is null || result2Cell.Scale.X < scaleLimit)
            return;
        Node[] corners = [anchorTL, anchorTR, anchorBL, anchorBR];
        if (corners.All(corner => UiHitted(corner.Position, 1) == result2Cell))
        {
            result1Cell.Sprite = sprites[1];

            // On the side toward the middle, so that it stays on the beach.
            Solve(result1Cell.Position.X > content.Position.X ? tickLeft : tickRight);
        }
    }

    [Template("62", Needs = Needs.MultiTouch)]
    static Level_62 Beach(Stage stage)
    {
        stage.Picture("nature/beach-from-above");
        var towel = stage.Cell("toys/striped-beach-towel", at: (190, -110), movable: true);
        var hippo = stage.Cell("animals/hippo-on-hot-sand", at: (-270, -60), movable: true);
        Node[] corners = [.. Stage.Grid(2, 2, (360, 500)).Select(at => hippo.Add(new Node().At(at)))];
        return new()
        {
            result1Cell = hippo,
            tickLeft = hippo.Add(new Node().At((-330, 170))),
            tickRight = hippo.Add(new Node().At((330, 170))),
            result2Cell = towel,
            anchorTL = corners[0],
            anchorTR = corners[1],
            anchorBL = corners[2],
            anchorBR = corners[3],
            sprites = ["animals/hippo-on-hot-sand", "animals/hippo-sunbathing"],
            minScale = 0.4f,
            maxScale = 1.2f,
            scaleLimit = 0.8f,
        };
    }
}
