/*
 * Lets a tap on result succeed only after shaking. OnShaken sets canOpen and swaps in the second
 * sprite; OnClick then reveals openObj and solves the level, while Init puts all three back.
 */
namespace Quorvik.Game;

/// <summary>The hippo's bad tooth will not come out until it has been shaken loose.</summary>
public sealed class Level_99 : ShakeLevel
{
    bool canOpen;

    public required OperateCell result { get; init; }
    public required Node openObj { get; init; }
    public required Picture targetImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        (targetImg.Sprite, canOpen, openObj.Active) = (sprites[0], false, false);
    }

    protected override void OnShaken() => (targetImg.Sprite, canOpen) = (sprites[1], true);

    protected override void OnClick(OperateCell? cellTarget)
    {
        // Tapping too early, or anywhere else, is ignored without a cross.
        if (!canOpen || cellTarget != result)
            return;
        openObj.Active = true;
        Solve(wait: 1);
    }

    [Template("99")]
    static Level_99 Toothache(Stage stage)
    {
        stage.Picture("places/open-park");
        var hippo = stage.Picture("animals/hippo-toothache", at: (10, 25));
        // It shares the hippo's position, so when openObj is shown it lands exactly over the
        // earlier picture, which is not hidden.
        var relieved = stage.Picture("animals/hippo-tooth-out", at: (10, 25));
        stage.Picture("nature/river-front", at: (0, -440));
        return new()
        {
            sharkLimit = 6,
            targetImg = hippo,
            shaken = [hippo],
            sprites = ["animals/hippo-toothache", "animals/hippo-wobbly-tooth"],
            openObj = relieved,
            result = stage.Area("bad-tooth", at: (148, -155), size: (180, 220)),
        };
    }
}
