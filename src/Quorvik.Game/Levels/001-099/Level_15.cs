namespace Quorvik.Game;

/// <summary>
/// 15: there is no snail until the cinnamon swirl is put on the slug.
/// 72_b: the star stays in the sky, so the tree is pulled up the hill to meet it.
/// </summary>
public sealed class Level_15 : NoTapLevel
{
    public required OperateCell result1Cell { get; init; }
    public required OperateCell result2Cell { get; init; }
    public required Node anchor { get; init; }

    /// <summary>In level 72, a handle that drags <see cref="boxCell"/> and counts as <see cref="result2Cell"/>.</summary>
    public OperateCell? result3Cell { get; init; }

    public OperateCell? boxCell { get; init; }
    public int HitIndex { get; init; }
    public bool contentTrue { get; init; }
    public bool randomCell { get; init; } = true;
    public int curLevel { get; init; } = -1;

    public override void Init()
    {
        base.Init();
        if (randomCell)
            cellPos.Shuffle(cellTrans);
        else
            cellPos.Restore(cellTrans);
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (curLevel == 72 && target == result3Cell)
            target = boxCell;
    }

    protected override void OnRelease()
    {
        if (target is null || UiHitted(result1Cell.Position, HitIndex) is not { } hit)
            return;
        if (curLevel == 72 && hit == result3Cell)
            hit = result2Cell;
        Log.Info(hit.Name);
        if (hit == result2Cell)
            Settle(result1Cell, anchor, contentTrue ? content : hit, wait: 1);
    }

    [Template("15")]
    static Level_15 Snail(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -230)).Size = (1040, 700);
        stage.Picture("nature/tree", at: (-290, 300));
        stage.Picture("nature/sun", at: (330, 410));
        string[] pictures =
            ["animals/frog", "food/apple", "animals/ladybird", "animals/hedgehog-sitting", "animals/slug", "food/cinnamon-swirl"];

        // The centre is left free, so that the tick does not point at a bystander.
        Vec2[] places = [(-320, -90), (310, -350), (320, -80), (-310, -360), (0, -440), (0, -190)];
        var cells = stage.Cells(pictures, places, movable: true);
        return new()
        {
            cellTrans = cells,
            result1Cell = cells[^1],
            result2Cell = cells[^2],
            anchor = cells[^2].Add(new Node().At((62, 20))),
            HitIndex = 1,
            contentTrue = true,
        };
    }

    [Template("72_b", Pack = LevelType.xmas, Number = 5)]
    static Level_15 TreeStar(Stage stage)
    {
        stage.Picture("xmas/hillside-at-dusk");
        stage.Cell("xmas/snowman-small", at: (330, -390));
        var tree = stage.Cell("xmas/tree-without-star", at: (-290, -130), movable: true);
        var sledge = tree.Add(new OperateCell("xmas/tree-sledge").At((16, -272)));
        var star = stage.Cell("xmas/evening-star", at: (290, 440));
        return new()
        {
            curLevel = 72,
            cellTrans = [tree],
            randomCell = false,
            result1Cell = star,
            result2Cell = tree,
            result3Cell = sledge,
            boxCell = tree,
            anchor = tree.Add(new Node().At((0, 240))),
            HitIndex = 1,
            Payoff = () => star.TweenScale(1.2f, 0.3f).Yoyo(6),
        };
    }
}
