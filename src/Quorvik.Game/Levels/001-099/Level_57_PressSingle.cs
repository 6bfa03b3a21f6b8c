namespace Quorvik.Game;

/// <summary>The painter needs a model that keeps still: a finger left on the screen.</summary>
public sealed class Level_57_PressSingle : LevelBase
{
    float timmer;

    public required Picture painter { get; init; }
    public required Node arm { get; init; }
    public required Node portrait { get; init; }
    public float timeCold { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        painter.Sprite = "animals/cat-painter-peering";
        Paint(0);
    }

    protected override void OnPress()
    {
        base.OnPress();
        Paint(0);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        Paint(timmer + Time.Delta);
        if (timmer < timeCold)
            return;
        painter.Sprite = "animals/cat-painter-pleased";
        Solve();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        portrait.Alpha = 0;
    }

    /// <summary>The portrait comes slowly at first, so that a mere tap shows nothing of it.</summary>
    void Paint(float seconds)
    {
        timmer = seconds;
        portrait.Alpha = Math.Min(1, MathF.Pow(seconds / timeCold, 2));
        arm.Rotation = 12 * MathF.Sin(seconds * 18);
    }

    [Template("57_PressSingle")]
    static Level_57_PressSingle Studio(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -380));
        stage.Picture("toys/portrait-easel", at: (250, 30));
        return new()
        {
            portrait = stage.Picture("toys/finger-portrait", at: (250, 152)),
            arm = stage.Picture("animals/cat-painter-arm", at: (-190, -170)),
            painter = stage.Add(new Picture(), at: (-280, -90)),
        };
    }
}
