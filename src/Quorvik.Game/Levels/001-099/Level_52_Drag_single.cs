namespace Quorvik.Game;

/// <summary>Brisk rubbing wears a cover away: the mud on a polar bear, or the frost on a window.</summary>
public sealed class Level_52_Drag_single : LevelBase
{
    /// <summary>The level whose strokes must all come in one touch.</summary>
    const int OneTouchLevel = 86;

    int index;

    public required OperateCell result { get; init; }
    public Picture? cellImg { get; init; }

    /// <summary>Where the tick shows: clear of what the rubbing has cleaned.</summary>
    public required Node tickAn { get; init; }
    public int limitNum { get; init; } = 5;
    public int thisLevel { get; init; } = -1;

    /// <summary>Only quick strokes count.</summary>
    public bool ErasureWithSp { get; init; } = true;

    public Color col { get; init; } = Color.White;

    public override void Init()
    {
        base.Init();
        index = limitNum;
        cellImg?.KillTweens();
        cellImg?.Color = col;
    }

    protected override void OnErasure()
    {
        if (!ErasureWithSp)
            Stroke();
    }

    protected override void OnErasureWithSpLimit()
    {
        if (ErasureWithSp)
            Stroke();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // The count starts again with the next touch, so what was rubbed thin freezes back over and looks it.
        if (thisLevel == OneTouchLevel && index < limitNum)
        {
            index = limitNum;
            cellImg?.TweenColor(col, 0.4f);
        }
    }

    void Stroke()
    {
        if (target != result)
            return;
        index--;
        cellImg?.KillTweens();
        cellImg?.Color = col.WithAlpha((float)index / limitNum);
        if (index <= 0)
            Solve(tickAn);
    }

    [Template("52_Drag_single")]
    static Level_52_Drag_single MuddyBear(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -330));
        stage.Picture("nature/sun", at: (300, 360));
        stage.Picture("nature/cloud", at: (-230, 330));
        stage.Picture("nature/mud-wallow", at: (0, -440));
        stage.Cell("animals/brown-bear-standing", at: (340, -190));
        stage.Cell("animals/brown-bear-standing", at: (-340, -190));
        var bear = stage.Cell("animals/polar-bear-standing", at: (0, -230));
        return new() { result = bear, cellImg = bear.Add(new Picture("animals/polar-bear-muddy")), tickAn = stage.Marker((0, 140)) };
    }

    [Template("86_b", Pack = LevelType.xmas, Number = 9)]
    static Level_52_Drag_single FrostyWindow(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -380));
        stage.Picture("xmas/window-with-santa", at: (140, 200));
        var frost = stage.Cell("xmas/window-frost", at: (140, 215));
        stage.Cell("xmas/boots-under-curtain", at: (-350, 70));
        stage.Cell("xmas/hat-behind-parcels", at: (290, -330));
        return new() { result = frost, cellImg = frost, tickAn = stage.Marker((60, -170)), limitNum = 6, thisLevel = OneTouchLevel, ErasureWithSp = false };
    }
}
