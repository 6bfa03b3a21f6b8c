namespace Quorvik.Game;

/// <summary>The smallest pumpkin at the show is stretched with two fingers until it is the biggest of all.</summary>
public sealed class Level_130 : PayoffLevel
{
    Vec2 oriScale;

    /// <summary>The pumpkin to grow; it is what the pinch scales.</summary>
    public required OperateCell result { get; init; }

    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        if (oriScale == Vec2.Zero)
            oriScale = result.Scale;
        result.Scale = oriScale;
    }

    protected override OperateCell[] Pinchable => [result];

    protected override void OnScale(float value)
    {
        if (target != result)
            return;
        float scale = Pinching.Pinch(result, value, minScale, maxScale);

        // The clamp stops every pinch that would go past the largest size right on it.
        if (scale >= maxScale)
            SolveWithPayoff(wait: 1);
    }

    [Template("130", Needs = Needs.MultiTouch)]
    static Level_130 PumpkinShow(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -150)).Size = (1040, 560);
        stage.Picture("home/table", at: (0, -100));
        stage.Picture("food/pumpkin-giant-orange", at: (-290, 140)).Scaled(0.9f);
        stage.Picture("food/pumpkin-giant-orange", at: (290, 152));
        stage.Picture("people/grandma", at: (380, -190)).Scaled(0.8f);
        var rosette = stage.Picture("toys/prize-rosette-gold", at: (-390, -230));
        var ours = stage.Cell("food/pumpkin-little-entry", at: (0, 44));
        ours.Pivot = (0.5f, 0);
        ours.Scaled(0.5f);
        return new()
        {
            result = ours,
            Payoff = () => rosette.TweenPosition(ours.ToWorld((-60, 180)), 0.5f),
        };
    }
}
