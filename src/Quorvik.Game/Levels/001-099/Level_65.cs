/*
 * Solves when the base class reports a shake through OnShaken, and answers a tap on a cell with a
 * cross. Init and OnShaken are opposites: one shows the soaked lion with his drips, the other the
 * fluffy lion without them, so whatever one changes the other must set as well.
 */
namespace Quorvik.Game;

/// <summary>Neither towel nor dryer will do: a wet lion has to shake.</summary>
public sealed class Level_65 : ShakeLevel
{
    public required Picture img { get; init; }
    /// <summary>
    /// Soaked first, then fluffy; Init and OnShaken pick them by position.
    /// </summary>
    public required Sprite[] sprites { get; init; }
    public required Node dramObj { get; init; }

    /// <summary>Where the tick shows: beside the lion, clear of his fluffed-up mane.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        (img.Sprite, dramObj.Active) = (sprites[0], true);
    }

    protected override void OnShaken()
    {
        (img.Sprite, dramObj.Active) = (sprites[1], false);
        Solve(tickAn, wait: 1);
    }

    /// <summary>
    /// The lion is a cell like the towel and the dryer, so tapping him costs a cross too.
    /// </summary>
    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is not null)
            Cross();
    }

    [Template("65")]
    static Level_65 PhotoDay(Stage stage)
    {
        stage.Picture("places/photo-studio");
        stage.Picture("tools/camera-on-tripod", at: (-375, -60));
        stage.Cell("home/towel-red", at: (-375, 380)).Scaled(0.85f);
        stage.Cell("home/hair-dryer", at: (-120, -430)).Scaled(0.85f);
        var drips = stage.Picture("nature/drips-and-puddle", at: (170, -150));
        var lion = stage.Cell("animals/lion-soaked", at: (170, 60));
        return new()
        {
            sharkLimit = 6,
            tickAn = stage.Marker((-150, 330)),
            dramObj = drips,
            img = lion,
            shaken = [lion],
            sprites = ["animals/lion-soaked", "animals/lion-fluffy"],
        };
    }
}
