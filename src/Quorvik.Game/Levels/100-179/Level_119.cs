/*
 * Runs a counting puzzle, answer eight, in which grandpa can be turned between two views. The
 * state field picks the sprite, and Init returns it to the first view.
 */
namespace Quorvik.Game;

/// <summary>Grandpa keeps his hands behind his back; spun round, he shows the lollipops in them.</summary>
public sealed class Level_119() : ClueNumberLevel(answer: 8)
{
    int state;

    public required OperateCell result { get; init; }
    public required Picture manImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        state = 0;
        manImg.Sprite = sprites[0];
    }

    protected override void OnLRErasure()
    {
        if (target != result)
            return;
        // Flips 0 to 1 and 1 to 0, so a second turn brings the first view back. The value indexes
        // sprites directly, which therefore needs the front view first.
        state = 1 - state;
        manImg.Sprite = sprites[state];
    }

    [Template("119")]
    static Level_119 Surprise(Stage stage)
    {
        stage.Picture("places/lawn-tall", at: (0, -130));
        stage.Picture("people/girl", at: (-320, 40));
        var grandpa = stage.Cell("people/grandpa-hands-behind", at: (160, 90));
        return new()
        {
            result = grandpa,
            manImg = grandpa,
            sprites = ["people/grandpa-hands-behind", "people/grandpa-from-behind-lollipops"],
            operateNum = stage.CounterPad(),
        };
    }
}
