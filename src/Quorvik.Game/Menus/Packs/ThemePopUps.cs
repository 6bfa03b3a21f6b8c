/*
 * Provides the pop-ups for a pack's guide, its missing unlock and its reward. They share Show,
 * which accepts a ThemeItemInfo, sets the name and mascot and keeps the info in Pack for the
 * UpdatePanel of the derived panel. Any other parameter hides the pop-up.
 */
namespace Quorvik.Game;

/// <summary>A pop-up about one pack, under its name and its mascot. It takes the pack's <see cref="ThemeItemInfo"/>.</summary>
public abstract class ThemePopUp : PopUpPanel
{
    readonly Picture mascot;

    protected ThemePopUp()
    {
        Title.Caption.FontSize = 64;
        mascot = Card.Add(new Picture());
    }

    protected ThemeItemInfo Pack { get; private set; } = null!;

    public override void Show(object? para)
    {
        if (para is not ThemeItemInfo info)
        {
            Hide();
            return;
        }
        // Has to be set before the plain Show below, as the lock and reward panels read Pack while
        // they fill their texts.
        Pack = info;
        mascot.Sprite = PackLook.Of(info.levelType).Mascot;
        Title.Caption.Says(PackLook.Of(info.levelType).TitleKey);
        Show();
    }

    public override void UpdateShareRect() { }
}

public sealed class ThemeGuidePanel : ThemePopUp
{
    readonly Label guideText = Paragraph();
    readonly TextButton _GetOkBtn = new("", Palette.Green) { Name = "ok" };

    public ThemeGuidePanel() => Card.With(guideText, _GetOkBtn.Does(BackGameBtnClick));

    public override void UpdatePanel()
    {
        guideText.Says("xmas_levelGuide");
        _GetOkBtn.Caption.Says("xmas_levelBegin");
        StandAboveNativeAd("theme");
    }

    public override void Hide()
    {
        // Takes down the native ad that UpdatePanel made room for. Show also comes through here
        // when its parameter is refused, before any ad was requested by that call.
        Sdk.HideNativeAd();
        base.Hide();
    }
}

public sealed class ThemeLockRatePanel : ThemePopUp
{
    readonly Label guide1Text = Paragraph();
    readonly ProgressBar slider = new(700);
    readonly Note rateText = new();

    public ThemeLockRatePanel() => Card.With(guide1Text, slider, rateText);

    public override void UpdatePanel()
    {
        guide1Text.Text = Texts.Of("rank_unlockGuide", Pack.lvUnlock);
        rateText.Caption.Text = Texts.Of("task_rate", Ui.Highlight(Pack.lvUnlock - Game._TallestCompletedLv));
        // With lvUnlock 10 and 7 levels solved, the note says 3 and the bar stands at 0.7. The
        // lower bound of 1 prevents a division by zero for a pack with lvUnlock 0.
        slider.Value = (float)Game._TallestCompletedLv / Math.Max(1, Pack.lvUnlock);
    }
}

/// <summary>Only shows the amount: the keys come with the next action in a list.</summary>
public sealed class ThemeRewardPanel : ThemePopUp
{
    readonly Label guideText = Paragraph();
    readonly KeyAmount rewText = new();
    readonly TextButton _GetOkBtn = new("", Palette.Green) { Name = "ok" };

    public ThemeRewardPanel() => Card.With(guideText, rewText, _GetOkBtn.Does(BackGameBtnClick));

    public override void UpdatePanel()
    {
        // The text key is built from the enum's name, such as xmas_winGuide, so a renamed or added
        // pack type needs a text under the matching key.
        guideText.Says($"{Pack.levelType}_winGuide");
        // Shows the reward held in the pack's info; the payment itself is made by
        // ThemeManager.ThemeRewardCall from its own configured item.
        rewText.Caption.Text = $"+ {Pack.reward}";
        _GetOkBtn.Caption.Says("xmas_reward");
    }
}
