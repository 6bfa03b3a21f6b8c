namespace Quorvik.Game;

/// <summary>What the normal list and the packs' lists share: pooled cells in grids, in one scrolling column.</summary>
public abstract class LevelListPanel : PagePanel
{
    protected const float CellSize = 480, Gap = 40;

    readonly List<LevelOption> levelOptions = [];
    float? culledAt;

    protected LevelListPanel() => _ScrollRect = AddScrollView(_LevelContentAll);

    protected Column _LevelContentAll { get; } = new() { Spacing = Gap, Padding = new(0, 30) };

    protected ScrollView _ScrollRect { get; }

    protected abstract LevelType levelType { get; }

    protected static int Columns => Math.Max(1, (int)((Panels._CanvasWidth - Gap) / (CellSize + Gap)));

    protected static float CardWidth => Columns * (CellSize + Gap) - Gap;

    /// <summary>One pool for every list; only one of them shows at a time.</summary>
    internal static OptionsPool<LevelOption> levelOptionsPools { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        UpdateShareRect();
        AudioManager._Instance.ChangeBgm((int)levelType);
        UpdatePanel();
    }

    public override void UpdateShareRect() => shareRectI = Panels.UpdateShareRect("LevelPanel");

    public override void Hide()
    {
        Log.Info($"{_PanelName}>>>Hide");
        ClearOptions();
        base.Hide();
    }

    protected override void OnCreated() => levelOptionsPools = new(() => new());

    /// <summary>Only the cells near the view stay active, so that a long list costs no more than a short one.</summary>
    protected override void OnFrame()
    {
        if (Math.Abs(_ScrollRect.Offset - culledAt ?? CellSize) < CellSize / 2)
            return;
        culledAt = _ScrollRect.Offset;
        foreach (var cell in levelOptions)
            cell.Active = Math.Abs(cell.Position.Y - Device.ScreenSize.Y / 2) < Device.ScreenSize.Y * 1.5f;
    }

    protected List<LevelOption> MakeCells(int[] statuses) =>
        [.. statuses.Select((status, i) => levelOptionsPools.PopOne().Set($"{i + 1:00}", status, () => OptionBtnClick(i + 1)))];

    /// <summary>Appends a grid of cells to the column and returns its rows.</summary>
    protected int AddGrid(IReadOnlyList<LevelOption> cells)
    {
        if (cells.Count == 0)
            return 0;
        var grid = _LevelContentAll.Add(new GridLayoutController { Spacing = (Gap, Gap), Padding = new(Gap, 0), Alignment = Side.Top });
        foreach (var cell in cells)
        {
            grid.Add(cell).Active = true;
            cell.UpdateSize(CellSize, CellSize);
            cell.UpdatePanel(levelType, levelOptions.Count);
            levelOptions.Add(cell);
        }
        int rows = grid.RepairSize((CellSize, CellSize)).Rows;
        LayoutGroup.Rebuild(grid);
        grid.Enabled = false;
        return rows;
    }

    /// <summary>Brings a level's row into view; a list of one row opens at the top.</summary>
    protected void ScrollTo(int level, int rows)
    {
        LayoutGroup.Rebuild(_LevelContentAll);
        _ScrollRect.VerticalPosition = rows > 1 ? 1 - (float)((level - 1) / Columns) / (rows - 1) : 1;
    }

    /// <summary>Empties the column: the cells go back to their pool and the grids go.</summary>
    protected void ClearOptions()
    {
        foreach (var cell in levelOptions)
            levelOptionsPools.PutAway(Add(cell));
        levelOptions.Clear();
        culledAt = null;
        foreach (var grid in _LevelContentAll.Children.OfType<GridLayoutController>().ToList())
            grid.Destroy();
    }

    protected void OptionBtnClick(int index, string trail = "")
    {
        ClickSound();
        Log.Info($"进入游戏{(trail == "" ? index : trail)}");
        Hide();
        Sdk.LevelListSend(levelType, index, trail);
    }
}
