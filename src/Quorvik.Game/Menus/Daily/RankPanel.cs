/*
 * Lists one row for each entry in RANK_LIMITS. UpdatePanel asks TaskManager for the current rank,
 * which comes from the tallest completed level, and has each RankOption draw itself as reached,
 * current or locked. The rows keep no state of their own, so every refresh sets them in full.
 */
namespace Quorvik.Game;

/// <summary>The ten ranks: those reached with their titles, the others with what unlocks them.</summary>
public sealed class RankPanel : SlidingPanel
{
    readonly Ribbon title;
    readonly RankOption[] options = [.. Common.RANK_LIMITS.Select(_ => new RankOption())];
    readonly ScrollView ScrollRect;

    public RankPanel()
    {
        title = AddTitle();
        ScrollRect = AddScrollView(new Column { Spacing = 30, Padding = new(0, 30) }.With(options));
    }

    public override void UpdatePanel()
    {
        title.Caption.Says("rank_title");
        int maxUnlock = TaskManager._Instance.GetCurrentRankLv();
        // With current rank 3, rows 0 to 3 are reached, row 3 also gets the star, and the rest are
        // locked.
        foreach (var (index, row) in options.Index())
            row.Init(index, maxUnlock, index == maxUnlock);
        ScrollRect.OffsetMin = (0, Panels.shareRectI.Bottom);
        ScrollRect.Offset = 0;
    }
}

public sealed class RankOption : Picture
{
    readonly Picture rankImg = new(), lockObj = new("ui/padlock"), curPosObj = new("ui/star");
    readonly Label lvText = new("", 48) { Bold = true, Color = Palette.VioletShade }, titleText = new("", 64) { Bold = true };
    readonly Label guideText = new("", 44) { Color = Palette.GreyShade };

    public RankOption() : base(Ui.Card)
    {
        Size = (960, 340);
        this.With(
            rankImg.At((180, 0), Side.Left), lockObj.At((180, -40), Side.Left), curPosObj.At((-85, -80), Side.TopRight),
            new Column { Spacing = 8, Pivot = Side.Left, Alignment = Side.Left }.At((360, 0), Side.Left).With(lvText, titleText, guideText));
    }

    public void Init(int index, int maxUnlock, bool isCurPos)
    {
        // A locked row hides its title and shows the rank picture faintly under a padlock, so only
        // the level number and the unlocking text can be read.
        bool reached = titleText.Active = index <= maxUnlock;
        Color = isCurPos ? Color.Lerp(Palette.Yellow, Color.White, 0.6f) : reached ? Palette.White : Palette.Grey;
        rankImg.Sprite = UISpriteManager._Instance.GetRankSprite(index);
        (rankImg.Alpha, lockObj.Active, curPosObj.Active) = (reached ? 1 : 0.3f, !reached, isCurPos);
        lvText.Text = $"Lv.{index + 1}";
        titleText.Says(Common.RANK_NAMES[index]);
        // The first rank has no condition to show, because GetCurrentRankLv doesn't go below 0.
        guideText.Active = index > 0;
        guideText.Text = Texts.Of(reached ? "task_lv" : "rank_unlockGuide", Common.RANK_LIMITS[index]);
    }
}
