namespace Quorvik.Game;

/// <summary>The street lamp waits for dark, and the sleepy sun sinks a little with every stroke.</summary>
public sealed class Level_115 : LevelBase
{
    int index, ratioIndex;
    float ratio;

    public required OperateCell result { get; init; }
    public required Node anchorT { get; init; }
    public required Node anchorB { get; init; }
    public required Picture lampImg { get; init; }

    /// <summary>The lamp once it is won, and while the level runs.</summary>
    public required Sprite[] sprites { get; init; }

    public int limitNum { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        index = ratioIndex = limitNum;
        ratio = 1f / limitNum;
        lampImg.Sprite = sprites[1];
        result.Position = anchorT.Position;
    }

    // A touch makes the sleepy sun stretch and yawn, so that it is plainly the thing to work on.
    protected override void OnPress()
    {
        base.OnPress();
        if (target == result)
            result.PunchScale(0.12f, 0.6f, vibrato: 3);
    }

    protected override void OnErasure()
    {
        if (target != result)
            return;
        index--;
        ratioIndex--;
        result.Position = Vec2.Lerp(anchorB.Position, anchorT.Position, ratio * ratioIndex);
        if (index > 0)
            return;
        lampImg.Sprite = sprites[0];
        Solve();
    }

    [Template("115")]
    static Level_115 Sunset(Stage stage)
    {
        stage.Picture("nature/evening-sky", at: (0, 150));
        var sun = stage.Cell("nature/sun-sleepy", at: (-150, 280));
        stage.Picture("nature/rolling-hill", at: (0, -170));
        var lamp = stage.Picture("places/street-lamp-dark", at: (300, 10));
        stage.Picture("animals/hedgehog-sitting", at: (-340, -200));
        return new()
        {
            result = sun,
            anchorT = stage.Marker((-150, 280)),
            anchorB = stage.Marker((-150, -160)),
            lampImg = lamp,
            sprites = ["places/street-lamp-lit", "places/street-lamp-dark"],
        };
    }
}
