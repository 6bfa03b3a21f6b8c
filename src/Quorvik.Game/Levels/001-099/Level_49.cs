/*
 * Keeps the butter hidden until the base class reports through OnShaken that the jar has been
 * shaken; a tap on the butter then solves the level. Init and OnShaken set the same three things
 * to opposite states, so a change to one needs its counterpart in the other.
 */
namespace Quorvik.Game;

/// <summary>There is no butter on the table until the jar of cream has been shaken.</summary>
public sealed class Level_49 : ShakeLevel
{
    public required OperateCell result { get; init; }
    public required OperateCell otherCell { get; init; }
    public required Picture targetImg { get; init; }
    /// <summary>
    /// Index 0 is the jar before the shaking and index 1 the jar after it.
    /// </summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        (targetImg.Sprite, result.Active, otherCell.Active) = (sprites[0], false, true);
    }

    protected override void OnShaken() => (targetImg.Sprite, result.Active, otherCell.Active) = (sprites[1], true, false);

    protected override void OnClick(OperateCell? cellTarget)
    {
        // A tap that hits no cell is ignored, while one on the jar, its lid or the other food is
        // crossed.
        if (cellTarget == result)
            Solve(result, wait: 1);
        else if (cellTarget is not null)
            Cross();
    }

    [Template("49")]
    static Level_49 Breakfast(Stage stage)
    {
        stage.Picture("places/breakfast-nook");
        stage.Cell("food/cheese-slab", at: (-340, -380));
        stage.Picture("home/empty-plate", at: (0, -440));
        stage.Cell("food/golden-toast", at: (0, -360));
        stage.Cell("food/ripe-banana", at: (340, -380));
        var butter = stage.Cell("food/butter-pat", at: (240, -40));
        stage.Picture("home/butter-dish", at: (240, -136));
        var (jar, lid) = (stage.Cell("food/cream-jar", at: (-260, 20)), stage.Cell("food/cream-jar-lid", at: (-260, 170)));
        return new()
        {
            sharkLimit = 6,
            result = butter,
            targetImg = jar,
            sprites = ["food/cream-jar", "food/cream-jar-churned"],
            otherCell = lid,
            shaken = [jar, lid],
        };
    }
}
