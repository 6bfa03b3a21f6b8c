namespace Quorvik.Tests;

/// <summary>A level with a right cell, a wrong one whose cross restarts it, and a movable one. It notes the hooks it gets.</summary>
public sealed class ProbeLevel : LevelBase
{
    public required OperateCell right { get; init; }
    public required OperateCell wrong { get; init; }

    public List<string> Heard { get; } = [];

    public static LevelTemplate Template(TemplateAttribute info, Action<Stage>? dress = null) => new(info, stage =>
    {
        dress?.Invoke(stage);
        stage.Cell("food/apple", (0, -300), movable: true);
        return new ProbeLevel { right = stage.Area("right", (-200, 0), (240, 240)), wrong = stage.Area("wrong", (200, 0), (240, 240)) };
    });

    public int Count(string hook) => Heard.Count(heard => heard == hook);

    /// <summary>Frames in which the level held a finger of its own, as a level that waits for a touch reads it.</summary>
    public int HeldFrames { get; private set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (PointerHeld)
            HeldFrames++;
    }

    public override void Show()
    {
        TestGame.SupplyTexts(Name);
        base.Show();
    }

    public override void Init()
    {
        base.Init();
        openShark = cradle = true;
        Heard.Add("init");
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        Heard.Add($"click {cellTarget?.Name}".Trim());
        if (cellTarget == right) Solve(right);
        else if (cellTarget == wrong) Cross(wrong, Init);
    }

    protected override void Win()
    {
        Heard.Add("win");
        base.Win();
    }

    protected override void OnRelease() => Heard.Add("release");
    protected override void OnScale(float value) => Heard.Add(value > 0 ? "spread" : value < 0 ? "pinch" : "still");
    protected override void MultiTouchPress() => Heard.Add($"three {target?.Name} {target2?.Name} {target3?.Name}");
    protected override void OnErasure() => Heard.Add("rub");
    protected override void OnLRErasure() => Heard.Add("wide rub");
    protected override void SharkDevice() => Heard.Add("shake");
    protected override void Cradling(float value) => Heard.Add("rock");
}
