/*
 * Offers keys for watching a video, at twice the reward while a timer runs. Show takes the config,
 * level and time limit, OnFrame counts down, and a click hands Pay to Sdk.OfferVideo with the
 * multiplier. Steps are reported under the level held in curLv, which is read at Show.
 */
namespace Quorvik.Game;

/// <summary>Keys for a video after certain levels, doubled while a countdown runs.</summary>
public sealed class PckPanel : PopUpPanel
{
    readonly GiftPicture gift = new("shop/gift-box");
    readonly Label guideText = Paragraph();
    readonly TextButton okBtn = new("", Palette.Grey, (560, 150), "ui/video") { Name = "video" };
    PckConfig? PckConfig;
    float timmer;
    int curLv;
    bool canDoube, adLoad;

    public PckPanel() => Card.With(gift, guideText, okBtn.Does(OkBtnClick));

    public override void Show()
    {
        PckConfig = Sdk.GetCurrentAdGiftConfig();
        (canDoube, adLoad, curLv) = (PckConfig is not null, false, Levels.currentLevel);
        (gift.Keys, timmer) = (PckConfig?.reward ?? 0, PckConfig?.LimitSec ?? 0);
        if (canDoube)
            Report("弹出");
        base.Show();
    }

    public override void Hide()
    {
        // Reports only a showing in which no check found a video ready, as adLoad is not reset
        // before the next Show.
        if (!adLoad)
            Report("广告未准备好");
        base.Hide();
    }

    public override void UpdateText()
    {
        Title.Caption.Says("pck_title");
        guideText.Says("pck_guide");
        UpdateOkBtn();
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Sdk.BeginCheckAd("adgift");
        UpdateAdState(ready =>
        {
            okBtn.ShowReady(ready);
            adLoad |= ready;
        });
    }

    protected override void OnFrame()
    {
        if (!canDoube)
            return;
        // Ends the doubling at zero; the button is redrawn once more to drop the count and the
        // pulse.
        canDoube = (timmer -= Time.Delta) > 0;
        UpdateOkBtn();
    }

    protected override void BackGameBtnClick()
    {
        Report("点击关闭退出");
        Hide();
    }

    void UpdateOkBtn()
    {
        okBtn.Caption.Text = canDoube ? $"{Texts.Of("task_pop_double")}({MathF.Ceiling(timmer)})" : Texts.Of("tip_gettip");
        okBtn.Scaled(canDoube ? 1 + 0.04f * MathF.Sin(timmer * MathF.Tau) : 1);
    }

    void OkBtnClick()
    {
        ClickSound();
        // No config means not ready, whatever the video's state, since Pay needs its reward.
        bool ready = Sdk.UpdateGetIncentiveVideoState() && PckConfig is not null;
        int times = canDoube ? 2 : 1;
        adLoad |= ready;
        Sdk.OfferVideo(this, "adgift", ready, () => Pay(times));
    }

    void Pay(int times)
    {
        Sdk.OnEventValue("adgift", times);
        Report(times == 2 ? "点击双倍奖励" : "点击单倍奖励");
        Sdk.ADGiftIn(curLv);
        // A reward of 5 pays 10 when the click came during the countdown, whatever the timer says
        // now.
        PayAndClose(PckConfig!.reward * times);
    }

    void Report(string what) => Sdk.AdJustADGift($"{curLv}-{what}");
}
