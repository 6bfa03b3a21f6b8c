namespace Quorvik.Game;

/// <summary>The light stops where the button is pressed, but the fifth lamp only blinks: it is caught by counting the beat, not by watching it.</summary>
public sealed class Level_107 : LevelBase
{
    int index = -1;
    bool move;
    float timmer;

    /// <summary>The start and stop button, and its label.</summary>
    public required OperateCell result { get; init; }
    public required Label btnText { get; init; }

    /// <summary>The lamps in running order; <see cref="sprites"/> holds the dark and the lit picture.</summary>
    public required Picture[] targetImgs { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>The lamp to stop on.</summary>
    public int resultNum { get; init; } = 4;

    /// <summary>Seconds an ordinary lamp stays lit, and seconds the lamp to stop on stays lit.</summary>
    public float normalCold { get; init; } = 0.5f;
    public float skipCold { get; init; } = 0.5f;

    public override void Init()
    {
        base.Init();
        (index, timmer, move) = (-1, 0, false);
        UpdateLamb();
        UpdateBtnText();
    }

    protected override void OnStarted() => btnText.FontSize = 48;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!move)
            return;
        timmer += Time.Delta;
        if (timmer >= (index == resultNum ? skipCold : normalCold))
        {
            (index, timmer) = (index + 1, 0);
            UpdateLamb();
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget != result)
            return;
        timmer = 0;
        move = !move;
        UpdateBtnText();
        if (!move && index == resultNum)
            Solve(wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = null;
    }

    void UpdateLamb()
    {
        if (index >= targetImgs.Length)
            index = 0;
        foreach (var (i, lamp) in targetImgs.Index())
            lamp.Sprite = sprites[i == index ? 1 : 0];
    }

    void UpdateBtnText() => btnText.Says(move ? "level_pause" : "level_begin");

    [Template("107")]
    static Level_107 FairLamps(Stage stage)
    {
        stage.Picture("places/fair-stall", at: (0, -60));
        stage.Picture("toys/patched-teddy", at: (0, -160));
        var lamps = Stage.Grid(5, 1, (190, 0), (0, 200)).Select((at, i) => stage.Picture("toys/fair-lamp-dark", at).Named($"lamp-{i + 1}"));
        var button = stage.Answer("level_begin", at: (0, -440), color: Palette.Red).Named("start-stop");
        return new()
        {
            result = button,
            btnText = button.Caption,
            targetImgs = [.. lamps],
            sprites = ["toys/fair-lamp-dark", "toys/fair-lamp-lit"],
            skipCold = 0.25f,
        };
    }
}
