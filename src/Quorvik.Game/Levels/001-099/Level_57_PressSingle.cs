namespace Quorvik.Game;

/// <summary>The painter needs a model that keeps still: a finger left on the screen.</summary>
public sealed class Level_57_PressSingle() : HoldLevel(seconds: 2)
{
    public required Node arm { get; init; }
    public required Node portrait { get; init; }

    /// <summary>The portrait comes slowly at first, so that a mere tap shows nothing of it.</summary>
    protected override void OnHolding()
    {
        portrait.Alpha = HoldProgress * HoldProgress;
        arm.Rotation = 12 * MathF.Sin(HoldProgress * 36);
    }

    protected override void OnHeld() => SolveWithPayoff();

    protected override void OnRelease()
    {
        base.OnRelease();
        portrait.Alpha = 0;
    }

    [Template("57_PressSingle")]
    static Level_57_PressSingle Studio(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -380));
        stage.Picture("toys/portrait-easel", at: (250, 30));
        var portrait = stage.Add(new Picture("toys/finger-portrait") { Alpha = 0 }, at: (250, 152));
        var arm = stage.Picture("animals/cat-painter-arm", at: (-190, -170));
        var painter = stage.Picture("animals/cat-painter-peering", at: (-280, -90));
        return new() { portrait = portrait, arm = arm, Payoff = () => painter.Sprite = "animals/cat-painter-pleased" };
    }
}
