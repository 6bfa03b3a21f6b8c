namespace Quorvik.Game;

/// <summary>
/// A taste of another game, played on a grid of five by five. Its win leaves the finished grid on show and offers that
/// game; the way on to the win screen appears a little later.
/// </summary>
public abstract class TrailLevel : LevelBase
{
    protected const int size = 5;

    /// <summary>The middle of the board, which leaves a strip below it for scenery and the two buttons.</summary>
    protected static readonly Vec2 BoardCentre = (0, 140);

    readonly TextButton downBtn = new("", Palette.Yellow, (400, 130)) { Name = "download" };
    readonly Button nextBtn = new() { Name = "next", Size = (400, 120) };

    /// <summary>Covers the grid while it must not be played.</summary>
    protected Button maskImg { get; } = new() { Name = "cover", Size = (860, 860) };

    public override void Init()
    {
        base.Init();
        downBtn.Active = nextBtn.Active = maskImg.Active = false;
    }

    protected override void OnStarted()
    {
        var nextText = nextBtn.Add(new Label { Bold = true }.Says("win_next"));
        nextBtn.Add(new Picture(Sprite.Solid) { Color = Palette.Ink, Size = (nextText.PreferredWidth, 4) }.At((0, -32)));
        downBtn.Caption.Says("level_download");
        content.With(
            maskImg.At(BoardCentre),
            downBtn.At((0, -385)).Does(DownBtnClick),
            nextBtn.At((0, -510)).Does(NextBtnClick));
    }

    /// <summary>Covers the grid and shows the tick. The level's input stays on, since switching it off would block the buttons too.</summary>
    protected void Finish(float wait)
    {
        win = maskImg.Active = true;
        Marks.ShowTrue(content, () => ShowAction(wait));
    }

    protected override void Win()
    {
        // The finished grid stays on show, under the line that says what was made of it.
        if (languageBase is { } texts)
            texts._queText.Text = Texts.CurrentLevel.winGuide;
        LevelManager._Instance.LevelAdJust(0);
        WinAdJust(() => { });
        LevelManager._Instance.UnLockLevel();
        downBtn.Active = true;
        After(3, () => nextBtn.Active = true);
    }

    static void NextBtnClick() => UIPanelManager._Insance.ShowPanel("WinPanel");

    void DownBtnClick() => SDKManager._Instance.OpenDownload(Name);
}
