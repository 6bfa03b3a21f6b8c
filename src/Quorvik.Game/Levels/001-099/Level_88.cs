/*
 * Shows one of two outcomes after a shake, depending on whether the nest was held. ShowOutcome
 * picks the tree's picture and shows the tumbled chicks only on failure; Init returns both to the
 * start.
 */
namespace Quorvik.Game;

/// <summary>Shaking brings the pears down, and the nest with them unless a finger holds it.</summary>
public sealed class Level_88 : HoldAndShakeLevel
{
    public required Picture targetImg { get; init; }
    public required Node dirtObj { get; init; }

    /// <summary>At the start, failed, solved.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        (targetImg.Sprite, dirtObj.Active) = (sprites[0], false);
    }

    /// <summary>
    /// Held gives sprites[2], the picked tree, and not held gives sprites[1], the tree without its
    /// nest.
    /// </summary>
    protected override void ShowOutcome(bool held) => (targetImg.Sprite, dirtObj.Active) = (sprites[held ? 2 : 1], !held);

    [Template("88")]
    static Level_88 PearTree(Stage stage)
    {
        stage.Picture("places/open-park");
        var tree = stage.Picture("nature/pear-tree-with-nest", at: (10, 11));
        // The nest is painted into the tree's picture, so a separate area over it serves as the
        // thing to hold.
        return new()
        {
            targetImg = tree,
            shaken = [tree],
            sprites = ["nature/pear-tree-with-nest", "nature/pear-tree-nest-gone", "nature/pear-tree-picked"],
            dirtObj = stage.Picture("animals/chicks-tumbled", at: (320, -370)),
            result = stage.Area("nest", at: (310, -15), size: (240, 200)),
        };
    }
}
