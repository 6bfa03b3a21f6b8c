namespace Quorvik.Game;

/// <summary>A lighthouse has no switch: it shines once the sun has been dragged off the side of the screen.</summary>
public sealed class Level_46 : LevelBase
{
    readonly HomePlaces cellPos = new();

    public required OperateCell result { get; init; }
    public required Node sunTran { get; init; }
    public required Picture targetImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public required Node winLAN { get; init; }
    public required Node winRAN { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(sunTran);
        (sunTran.Active, targetImg.Sprite) = (true, sprites[0]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepBetweenTopAndBottom(sunTran);
    }

    protected override void OnRelease()
    {
        if (result.Position.X <= winRAN.Position.X && result.Position.X >= winLAN.Position.X)
            return;
        (sunTran.Active, targetImg.Sprite) = (false, sprites[1]);
        PlayPanel._Instance._maskImg.Active = true;
        Solve(wait: 1);
    }

    [Template("46")]
    static Level_46 Lighthouse(Stage stage)
    {
        var view = stage.Picture("places/lighthouse-by-day");
        var sun = stage.Cell("nature/sun", at: (-230, 330), movable: true);
        return new()
        {
            targetImg = view,
            sprites = ["places/lighthouse-by-day", "places/lighthouse-by-night"],
            result = sun,
            sunTran = sun,
            winLAN = stage.Marker((-470, 0)),
            winRAN = stage.Marker((470, 0)),
        };
    }
}
