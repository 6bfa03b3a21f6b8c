/*
 * Hides a pair of spectacles among three sheepdogs, whose fringes lift when the phone is turned
 * over. Init gives every dog the lowered fringe, and Reveal swaps them all to the raised one; the
 * nodes added to the dogs serve as the possible hiding places.
 */
namespace Quorvik.Game;

/// <summary>One sheepdog wears glasses under his fringe. Upside down, every fringe falls out of the way.</summary>
public sealed class Level_37_pop_fish : FlipToFindLevel<Node>
{
    public required Picture[] battleImg { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>
    /// Gravity must reach 0.7 along Y before the phone counts as turned over.
    /// </summary>
    protected override bool IsFlipped => Input.Gravity.Y >= 0.7f;

    public override void Init()
    {
        base.Init();
        Array.ForEach(battleImg, image => image.Sprite = sprites[0]);
    }

    /// <summary>
    /// All the dogs change together, so the swap itself does not point to the one with the
    /// spectacles.
    /// </summary>
    protected override void Reveal() => Array.ForEach(battleImg, image => image.Sprite = sprites[1]);

    [Template("37_pop_fish", Needs = Needs.Gyroscope)]
    static Level_37_pop_fish Sheepdogs(Stage stage)
    {
        stage.Picture("places/open-park");
        Vec2[] places = [(0, 130), (-310, -270), (310, -270)];
        // The cells are kept as pictures because their sprites are swapped later, and the same
        // array supplies the parents of the hiding places.
        Picture[] dogs = [.. places.Select(at => stage.Cell("animals/sheepdog", at))];
        return new()
        {
            battleImg = dogs,
            sprites = ["animals/sheepdog", "animals/sheepdog-fringe-up"],
            cellTrans = [.. dogs.Select(dog => dog.Add(new Node().At((0, 44))))],
            result = stage.Cell("home/red-spectacles"),
        };
    }
}
