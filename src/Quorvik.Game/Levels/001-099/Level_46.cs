namespace Quorvik.Game;

/// <summary>A lighthouse has no switch: it shines once the sun has been dragged off the side of the screen.</summary>
public sealed class Level_46 : LevelBase
{
    /// <summary>The answer lies off the side of the screen.</summary>
    public override bool PiecesMayLeaveScene => true;

    readonly HomePlaces cellPos = new();

    public required OperateCell result { get; init; }
    public required Node sunTran { get; init; }
    public required Picture targetImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public required Node winLAN { get; init; }
    public required Node winRAN { get; init; }

    /// <summary>Where the sea begins: a sun let go below it bobs back up into the sky, for the sea cannot put it out.</summary>
    public required Node seaLevel { get; init; }

    public override void Init()
    {
        base.Init();
        sunTran.KillTweens();
        cellPos.Restore(sunTran);
        (sunTran.Active, targetImg.Sprite) = (true, sprites[0]);
    }

    protected override void OnPress()
    {
        base.OnPress();
        sunTran.KillTweens();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepBetweenTopAndBottom(sunTran);
    }

    protected override void OnRelease()
    {
        if (result.Position.X <= winRAN.Position.X && result.Position.X >= winLAN.Position.X)
        {
            if (result.Position.Y < seaLevel.Position.Y && cellPos.Of(sunTran) is { } sky)
                sunTran.TweenPosition(sky, 0.7f).Eased(Ease.OutBack);
            return;
        }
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
            seaLevel = stage.Marker((0, -230)),
        };
    }
}
