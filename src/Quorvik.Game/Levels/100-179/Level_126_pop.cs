namespace Quorvik.Game;

/// <summary>The diary's writing is too small to read until two fingers spread it to full size; only then can it be tapped.</summary>
public sealed class Level_126_pop : LevelBase
{
    const string oriStr = "..................\n.......................\n................";
    const string winStr = "1st March, 2020\nI played Quorvik today!";

    Vec2 oriScale;
    bool canWin, isScale;

    /// <summary>The written lines; a pinch counts only while the first finger is on them.</summary>
    public required OperateCell result { get; init; }

    /// <summary>What the pinch scales: the diary with its writing.</summary>
    public required Node scaleRoot { get; init; }

    public required Label tText { get; init; }
    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;

    /// <summary>From this scale the writing can be read.</summary>
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        canWin = isScale = false;
        tText.Text = oriStr;
        if (oriScale == Vec2.Zero)
            oriScale = scaleRoot.Scale;
        scaleRoot.Scale = oriScale;
    }

    protected override void OnPress()
    {
        base.OnPress();
        isScale = false;
    }

    protected override OperateCell[] Pinchable => [result];

    protected override void OnScale(float value)
    {
        if (target != result)
            return;
        isScale = true;
        float scale = Pinching.Pinch(scaleRoot, value, minScale, maxScale);
        canWin = scale >= showScale;
        tText.Text = canWin ? winStr : oriStr;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        // The lift that ends a pinch is no tap.
        if (cellTarget is null || isScale)
            return;
        if (canWin)
            Solve(wait: 1);
        else
            Cross();
    }

    [Template("126_pop", Needs = Needs.MultiTouch)]
    static Level_126_pop Diary(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, -20));
        stage.Picture("home/table", at: (0, -330));
        stage.Picture("people/girl", at: (-300, -220));
        stage.Picture("home/reading-lamp", at: (330, -40)).Scaled(0.8f);
        var writing = new Label(oriStr, 44) { Color = Palette.BlueShade, Alignment = Side.Left, Size = (520, 240) };
        var lines = new OperateCell { Name = "diary writing", Size = (560, 280) }.With(writing.At((50, -14)));
        var diary = stage.Add(new Picture("home/diary-spiral-open").With(lines.At((10, -30))), at: (60, -150)).Scaled(0.32f);
        return new() { result = lines, scaleRoot = diary, tText = writing, maxScale = 1.4f };
    }
}
