namespace Quorvik.Game;

/// <summary>The weather dial is never wrong, so turning its needle from rain to sun changes the weather.</summary>
public sealed class Level_28 : PayoffLevel
{
    /// <summary>The needle's point, by which it is turned.</summary>
    public required OperateCell result { get; init; }

    public required Node resultTarget { get; init; }
    public float cellrotation { get; init; }

    public override void Init()
    {
        base.Init();
        resultTarget.Rotation = cellrotation;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target == result)
            resultTarget.Rotation = Vec2.SignedAngle(resultTarget.Position, Input.PointerPosition - resultTarget.Position);
    }

    protected override void OnRelease()
    {
        if (resultTarget.Rotation is >= 170 and <= 190)
            SolveWithPayoff();
    }

    [Template("28")]
    static Level_28 WeatherDial(Stage stage)
    {
        // The turn is measured from the line that joins the screen's corner to the hub. Here that line rises at 45 degrees,
        // like the needle at rest, so the point stays under the finger.
        Vec2 hub = (220, -90);
        stage.Picture("nature/meadow", at: (0, -350));
        stage.Picture("home/weather-dial", at: hub + (0, -70));
        stage.Picture("animals/rabbit", at: (-340, -210));
        stage.Picture("food/picnic-on-rug", at: (-230, -420));
        var drops = new Picture("nature/falling-rain").At((0, -230));
        drops.TweenBy((0, -76), 0.35f).Eased(Ease.Linear).Looped(14);
        var rain = stage.Marker((-270, 400)).With(drops, new OperateCell("nature/grumpy-rain-cloud"));
        var sun = stage.Picture("nature/beaming-sun", at: (-270, 350)).Hidden();
        var point = new OperateCell { Name = "needle point", Size = (190, 140) }.At((85, 0));
        return new()
        {
            resultTarget = stage.Marker(hub).With(new Picture("home/weather-dial-needle").Turned(45).With(point)),
            result = point,
            Payoff = () => (rain.Active, sun.Active) = (false, true),
        };
    }
}
