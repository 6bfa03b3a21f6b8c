/*
 * Starts snow in three globes when the phone is shaken, and solves. Init and OnShaken both index
 * sprites in pairs, the even entry for a still globe and the odd one for a snowing globe. Tapping
 * a globe is a mistake and draws a cross on it.
 */
namespace Quorvik.Game;

/// <summary>Desert, island and sea are all in snow globes, which only want shaking.</summary>
public sealed class Level_82 : ShakeLevel
{
    public required Picture img1 { get; init; }
    public required Picture img2 { get; init; }
    public required Picture img3 { get; init; }

    /// <summary>Before and after, for each picture in turn.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        // Picture n, counted from 0, uses entries 2n and 2n + 1, so the island, n = 1, has 2 and
        // 3. A new globe must keep that order.
        base.Init();
        (img1.Sprite, img2.Sprite, img3.Sprite) = (sprites[0], sprites[2], sprites[4]);
    }

    protected override void OnShaken()
    {
        (img1.Sprite, img2.Sprite, img3.Sprite) = (sprites[1], sprites[3], sprites[5]);
        Solve(wait: 1);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // A tap that hits no cell is let pass without a cross.
        if (cellTarget is not null)
            Cross(cellTarget);
    }

    [Template("82")]
    static Level_82 Souvenirs(Stage stage)
    {
        stage.Picture("places/parlour");
        stage.Picture("home/shelf-short", at: (0, 110)).Size = (290, 90);
        stage.Picture("home/table", at: (0, -380));
        // The same three objects serve as the pictures whose sprites change and as the things
        // shaken.
        OperateCell[] globes = [stage.Cell("toys/globe-desert", at: (0, 340)), stage.Cell("toys/globe-island", at: (-300, -15)), stage.Cell("toys/globe-sea", at: (300, -15))];
        return new()
        {
            sharkLimit = 6,
            img1 = globes[0],
            img2 = globes[1],
            img3 = globes[2],
            shaken = globes,
            sprites =
            [
                "toys/globe-desert", "toys/globe-desert-snowing",
                "toys/globe-island", "toys/globe-island-snowing",
                "toys/globe-sea", "toys/globe-sea-snowing",
            ],
        };
    }
}
