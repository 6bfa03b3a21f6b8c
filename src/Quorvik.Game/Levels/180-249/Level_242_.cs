namespace Quorvik.Game;

/// <summary>The big red button is the trap: the level is won by keeping away from it until the ten seconds are up.</summary>
public sealed class Level_242_ : LevelBase
{
    float timmer;

    /// <summary>The button that must not be pressed; it shows its second picture once pressed.</summary>
    public required OperateCell btn { get; init; }

    public required Sprite[] sprites { get; init; }

    /// <summary>The last seconds of the countdown.</summary>
    public required Label guideText { get; init; }

    public float limitTime { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        timmer = limitTime;
        btn.Sprite = sprites[0];
        guideText.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        timmer -= Time.Delta;
        int index = (int)MathF.Ceiling(timmer);
        if (index <= 3)
        {
            guideText.Active = true;
            guideText.Text = Math.Max(index, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (timmer <= 0)
            Solve(wait: 1);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget != btn)
            return;
        btn.Sprite = sprites[1];
        CrossAndRestart();
    }

    [Template("242_")]
    static Level_242_ HandsOff(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -260));
        return new()
        {
            btn = stage.Cell("home/red-push-button-up", at: (0, -200)),
            sprites = ["home/red-push-button-up", "home/red-push-button-down"],
            guideText = stage.Text("", at: (0, 220), fontSize: 200),
        };
    }
}
