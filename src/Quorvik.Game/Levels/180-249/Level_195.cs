namespace Quorvik.Game;

/// <summary>Ten darts into a spinning target that turns back at odd moments: throw into the gaps, and watch for the turn.</summary>
public sealed class Level_195 : NeedleLevel
{
    float timmer, timeCold;

    /// <summary>The shortest and longest spell before the target turns back.</summary>
    public float rMix { get; init; } = 1;

    public float rMax { get; init; } = 7;

    public override void Init()
    {
        base.Init();
        timmer = 0;
        timeCold = Rng.Range(rMix, rMax);
    }

    protected override void TurnDisc(float seconds)
    {
        targetRect.Rotation += rSp * dir * seconds;
        timmer += seconds;
        if (timmer < timeCold)
            return;
        (timmer, dir) = (0, -dir);
        timeCold = Rng.Range(rMix, rMax);
    }

    [Template("195")]
    static Level_195 SpinningTarget(Stage stage)
    {
        stage.Picture("places/fairground", at: (0, 140));
        var (counter, waiting) = Throwing(stage, waitAt: (0, -330));
        stage.Picture("toys/target-wheel-stand", at: (0, 110));
        var wheel = stage.Picture("toys/target-wheel", at: (0, 200));
        return new()
        {
            guideText = counter,
            targetRect = wheel,
            starAn = waiting,
            rSp = 100,
            needleObj = () => new Level_35_Trigger("toys/dart-flying-up")
            {
                Pivot = (0.5f, 1 - 20 / 170f),
                Collider = new BoxCollider { Size = (30, 140), Offset = (0, -15), IsTrigger = true },
            },
        };
    }
}
