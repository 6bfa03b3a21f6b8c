/*
 * Shows the last check-in reward and leaves its collection to a callback that lives for one
 * showing: Show stores it, the button runs it, and Hide drops it.
 */
namespace Quorvik.Game;

/// <summary>The seventh day's check-in gift. Its callback runs only when the gift is collected.</summary>
public sealed class GiftPanel : PopUpPanel
{
    readonly Label guideText = Paragraph();
    readonly TextButton shareBtn = new("", Palette.Green) { Name = "collect" };
    ActionNone? getActionCall;

    public GiftPanel() =>
        Card.With(new GiftPicture("shop/gift-box") { Keys = Common.CHECKIN_DAY_REWARDS[^1] }, guideText, shareBtn.Does(ShareBtnClick));

    public override void Show(object? para)
    {
        getActionCall = para as ActionNone;
        Show();
    }

    public override void Hide()
    {
        getActionCall = null;
        base.Hide();
    }

    public override void UpdateText()
    {
        Title.Caption.Says("gift_week_title");
        guideText.Says("gift_week");
        shareBtn.Caption.Says("checkin_get");
    }

    void ShareBtnClick()
    {
        // Comes before Hide, which sets the callback to null and would leave nothing to run.
        getActionCall?.Invoke();
        Hide();
    }
}
