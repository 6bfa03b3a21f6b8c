/*
 * Shows the normal levels on one tab and the pack cards on the other, both in the scrolling column
 * inherited from LevelListPanel. Show takes the list's data, and UpdatePanel empties the column
 * and refills it for the tab held in onPackTab. On the level tab the cells are split into two
 * grids with the first pack's card between them. Cells and cards come from pools, so they have to
 * be put back before a refill.
 */
namespace Quorvik.Game;

/// <summary>The list of the normal series, with a banner for the first pack, and a second tab with a card for every pack.</summary>
public sealed class LevelPanel : LevelListPanel
{
    readonly TitleWithLine listTitle = new() { Name = "levelsTab" }, themeTitle = new() { Name = "packsTab" };
    readonly OptionsPool<ThemeOption> themeOptionPools = new(() => new());

    /// <summary>Ends the list. Its height makes up for the banner, which the scroll position does not count.</summary>
    readonly Node footer = new Node { Size = (CellSize, CellSize) }.With(
        new Picture("nature/meadow").At((0, 60), Side.Bottom), new Picture("ui/mascot").At((0, 0)).Scaled(0.8f));

    LevelInfoModel levelInfoModel = null!;

    /// <summary>The list reopens on the tab it was left on.</summary>
    bool onPackTab;

    public LevelPanel() => topContent.With(listTitle.Does(LevelBtnClick), themeTitle.Does(ThemeBtnClick));

    protected override LevelType levelType => LevelType.normal;

    public override void Show(object? para)
    {
        // Without a model as parameter, the list's data is fetched here; it must be set before
        // Show, which runs UpdatePanel.
        levelInfoModel = para as LevelInfoModel ?? Game.GetLevelListJsonData(0, false);
        Show();
    }

    public override void UpdatePanel()
    {
        var packs = levelInfoModel.themeConfig;
        // Falls back to the level tab when the data has no packs, so that SpawnThemeOptions gets a
        // value that is not null.
        onPackTab &= packs is not null;
        listTitle.InitTitle(Texts.Of("list_title"));
        listTitle.UpdateState(!onPackTab, packs is null ? 0 : -1, false);
        themeTitle.Active = packs is not null;
        themeTitle.InitTitle(Texts.Of("list_theme"));
        themeTitle.UpdateState(onPackTab, 1, packs?.themePairs.Values.Any(pack => pack.isNew) == true);

        ClearOptions();
        footer.Active = !onPackTab;
        // ClearOptions handles cells and grids but not the cards. The list is copied because
        // moving a card changes the children being walked.
        foreach (var card in _LevelContentAll.Children.OfType<ThemeOption>().ToList())
            themeOptionPools.PutAway(Add(card));
        if (onPackTab)
            SpawnThemeOptions(packs!);
        else
            SpawnLevelOptions(packs);
    }

    protected override void BackBtnClick()
    {
        base.BackBtnClick();
        Sdk.ShowListReturnAd("return");
        Sdk.LevelListSend(LevelType.normal, -1);
    }

    void LevelBtnClick() => SwitchTab(toPacks: false);

    void ThemeBtnClick() => SwitchTab(toPacks: true);

    void ThemeOpCall() => Hide();

    void SwitchTab(bool toPacks)
    {
        // A click on the tab already open neither rebuilds the column nor asks for an ad.
        if (onPackTab == toPacks)
            return;
        onPackTab = toPacks;
        UpdatePanel();
        if (toPacks)
            Sdk.ShowReturnAdTheme("return");
    }

    void SpawnLevelOptions(ThemeInfo? packs)
    {
        var cells = MakeCells(levelInfoModel.LevelStatus);
        foreach (var (inserted, trail) in levelInfoModel.trailItems.Index())
        {
            // A trail level is opened by its name, with 0 in place of a number.
            var cell = levelOptionsPools.PopOne().Set(trail.listName, trail.status, () => OptionBtnClick(0, trail.levelName));
            // Earlier insertions push later places back by one each: trails with index 3 and 5
            // land at 3 and 6. The clamp puts an index beyond the list at its end.
            cells.Insert(Math.Clamp(trail.index + inserted, 0, cells.Count), cell);
        }
        // Follows the insertions, so that the message lands on the final cell even if that is a
        // trail.
        cells.LastOrDefault()?.MakeEnd(levelInfoModel.lvEndGuide);

        int current = Game._CurrentLevel, above = packs is null ? cells.Count : CellsAboveBanner(current, cells.Count);
        int rows = AddGrid(cells[..above]);
        if (packs is not null)
        {
            AddCard(packs, packs.themes[0]);
            // The banner counts as a row if cells stand above it; with none above, it adds 0.
            rows += Math.Sign(above);
        }
        rows += AddGrid(cells[above..]);
        // The grids were just created and added behind the footer, so it has to be moved to the
        // end again.
        _LevelContentAll.Add(footer).MoveToFront();
        ScrollTo(current, rows);
    }

    /// <summary>The banner stands above the row that holds the level after the current one, and never past the last cell.</summary>
    int CellsAboveBanner(int current, int cells)
    {
        // With 3 columns, 30 levels and level 7 current, spare is 1 and 6 cells, two full rows, go
        // above. In a list of 4 levels with level 2 current, spare is 2 and 4 - 2 < 3, so a row is
        // added and 3 cells go above.
        int spare = current % Columns;
        return Math.Clamp(current - spare + (levelInfoModel.LevelStatus.Length - spare < Columns ? Columns : 0), 0, cells);
    }

    void SpawnThemeOptions(ThemeInfo packs)
    {
        foreach (var type in packs.themes)
            AddCard(packs, type);
        ScrollTo(1, 1);
    }

    void AddCard(ThemeInfo packs, LevelType type)
    {
        var card = themeOptionPools.ShowIn(_LevelContentAll);
        // The card hands this same object to the pack's panel, which reads the flag to decide on
        // its guide.
        packs.themePairs[type].showGuide = packs.showGuide;
        card.UpdateSize(CardWidth);
        card.UpdatePanel(packs.themePairs[type]);
        card.OpenCallBack = ThemeOpCall;
    }
}
