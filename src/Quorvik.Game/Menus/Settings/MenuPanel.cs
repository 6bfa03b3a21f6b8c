/*
 * Builds the settings list from rows made by AddRow and keeps it in step with the SDK. UpdatePanel
 * first has the SDK refresh its values, then withdraws rows, shows reward marks and sets the
 * switches from AudioManager. UpdateNoAds turns the amount paid into a bar and a text, and removes
 * the ads once enough is paid. A callback handed to Show runs on the next Hide, and a delivery
 * reported by the SDK refreshes the open panel.
 */
using System.Globalization;

namespace Quorvik.Game;

/// <summary>The settings: three switches, the host's pages, and the way still to go until the ads are removed.</summary>
public sealed class MenuPanel : SlidingPanel
{
    const string guideStr = "还差<color=#FFD31C>{0}元</color>就可以去除弹出式广告！";

    readonly Ribbon title;
    readonly Column optionContent = new() { Spacing = 22, Padding = new(0, 24) };
    readonly ScrollView scrollRect;
    readonly MenuRow musicBtn, soundBtn, shockBtn, rateBtn, shareBtn, aboutBtn;
    readonly Button noadObj = new(Ui.Face) { Name = "noAds", Size = (MenuRow.Width, 210) };
    readonly ProgressBar slider = new(820);
    readonly Note noadsGuideText = new(38);
    ActionNone? hideCallBack;

    public MenuPanel()
    {
        title = AddTitle();
        scrollRect = AddScrollView(optionContent);
        optionContent.Add(noadObj.Does(() => Panels.ShowPanel("NoadsPanel"))).With(noadsGuideText.At((0, 44)), slider.At((0, -42)));
        musicBtn = AddRow("menu_music", "ui/music", () => Audio.UpdateBg());
        soundBtn = AddRow("menu_sound", "ui/sound", () => Audio.UpdateSoundEffect());
        shockBtn = AddRow("menu_shock", "ui/vibration", () => Audio.UpdateShock());
        rateBtn = AddRow("menu_rate", "ui/heart", () => Sdk.OpenRate(), "评分");
        shareBtn = AddRow("menu_share", "ui/share", () => Sdk.OpenShare(""), "分享");
        AddRow("menu_cdk", "ui/ticket", () => Panels.ShowPanel("CDKPanel"));
        AddRow("menu_term", "ui/page", () => Sdk.TermsOfServer());
        AddRow("menu_clause", "ui/shield", () => Sdk.PrivacyClause());
        aboutBtn = AddRow("menu_about", "ui/info", () => Panels.ShowPanel("AboutPanel"), "About");
    }

    /// <summary>
    /// Looked up on each use, so the row actions built in the constructor fetch the manager only
    /// when they run.
    /// </summary>
    static AudioManager Audio => AudioManager._Instance;

    public override void Show(object? para)
    {
        Show();
        // A parameter that is not an ActionNone clears any callback left from before.
        hideCallBack = para as ActionNone;
    }

    public override void Show()
    {
        base.Show();
        scrollRect.OffsetMin = (0, Panels.shareRectI.Bottom);
        scrollRect.Offset = 0;
    }

    public override void Hide()
    {
        // A panel that is already hiding drops its callback instead of running it. The field is
        // emptied before the call, so a callback that hides the panel again cannot run twice.
        var callback = IsHide() ? null : hideCallBack;
        hideCallBack = null;
        callback?.Invoke();
        base.Hide();
    }

    public override void UpdateText()
    {
        title.Caption.Says("menu_title");
        // Each row's name is its text key. The ad row is a plain Button, so the type filter passes
        // over it.
        foreach (var row in optionContent.Children.OfType<MenuRow>())
            row.Caption.Says(row.Name);
    }

    public override void UpdatePanel()
    {
        UpdateText();
        Sdk.UpdateRemoved();
        Sdk.UpdatePayAmount();
        Sdk.UpdateKefu();
        Sdk.UpdateShowAdTip();
        Sdk.UpdateShowMarket();
        // This is read after the SDK refresh but before UpdateNoAds, which may remove the ads. In
        // the pass that removes them the row can thus still show its full bar; the next pass
        // withdraws it.
        bool adsWereOn = Sdk.removead && !Sdk.IsRemoveADS();
        if (adsWereOn)
            UpdateNoAds();

        // A row that has once been withdrawn stays away for the rest of the run.
        noadObj.Active &= adsWereOn && Sdk.IsIncludeAd && Sdk.pay_estimate;
        aboutBtn.Active &= Sdk.kefu;
        shareBtn.Active &= Sdk.share;
        shareBtn.ShowReward(Sdk.GetShareReward() == 0);
        rateBtn.ShowReward(Sdk.showMarket && Sdk.GetRateReward() == 0);
        UpdateSetAnimator();
    }

    public void UpdateSetAnimator()
    {
        musicBtn.ShowSwitch(Audio.CanMusic());
        soundBtn.ShowSwitch(Audio.CanSound());
        shockBtn.ShowSwitch(Audio.CanShock());
    }

    // Entries that have no row at present.
    public void DailyBtnClick() => OpenPanel("CheckInPanel");
    public void ShopBtnClick() => OpenPanel("ShopPanel");
    public void LanBtnClick() => ClickSound();

    public void GiftBtnClick()
    {
        Log.Info("GIFT>>>>");
        Panels.ShowPanel("GiftPanel");
    }

    protected override void OnCreated() => Sdk.Delivered += () =>
    {
        // A delivery can arrive while the panel is closed or closing, when there is nothing to
        // refresh.
        if (Active && !IsHide())
            UpdatePanel();
    };

    protected override void BackBtnClick()
    {
        Sdk.OpenTableAd(1, "setting");
        base.BackBtnClick();
    }

    void UpdateNoAds()
    {
        // Ads also go, whatever was paid, when the SDK's ad tip is off. This comes before the bar
        // is set, so that the bar then reads full.
        if (Sdk.PayAmount >= Sdk.NoAdAmount || !Sdk.showAdTip)
            Sdk.RemoveADS();
        slider.Value = Sdk.IsRemoveADS() ? 1 : Sdk.PayAmount / Sdk.NoAdAmount;
        // Paying 4 of 6 leaves 2; paying 8 of 6 leaves 0, not a negative amount.
        float remaining = Math.Max(0, Sdk.NoAdAmount - Sdk.PayAmount);
        noadsGuideText.Caption.Text = string.Format(CultureInfo.InvariantCulture, Texts.Translated(guideStr), remaining);
    }

    /// <summary>The click comes after the action, so that the sound switch's own click follows its new state.</summary>
    MenuRow AddRow(string key, Sprite icon, ActionNone action, string? logLine = null) => optionContent.Add(new MenuRow(key, icon).Does(() =>
    {
        if (logLine is not null)
            Log.Info(logLine);
        action();
        ClickSound();
        UpdateSetAnimator();
    }));
}
