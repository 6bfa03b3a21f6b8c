/*
 * One flag, isPop, set from the argument of Show, chooses between two faces of the panel. With it
 * set, the panel offers keys, and its button hides it and asks PlayPanel for a capture. Without
 * it, the logo is shown instead, and both the button and the way back lead on to WinPanel.
 */
namespace Quorvik.Game;

/// <summary>Shown with true, it offers keys for sharing the level. Shown any other way, it ends the share trail game.</summary>
public sealed class SharePanel : PopUpPanel
{
    readonly Picture logo = new("ui/icon"), top = new("ui/logo") { Size = (540, 180) };
    readonly GiftPicture keyGuide = new("shop/paper-plane");
    readonly Label guideText = Paragraph(64);
    readonly TextButton shareBtn = new("", Palette.Blue, icon: "ui/share") { Name = "share" };
    bool isPop;

    public SharePanel() => Card.With(logo, top, keyGuide, guideText, shareBtn.Does(ShareBtnClick));

    public override void Show() => Show(null);

    public override void Show(object? para)
    {
        // Only a boxed true counts; null, false or an object of another type gives the face that
        // leads to WinPanel.
        isPop = para is true;
        base.Show();
    }

    public override void UpdateText()
    {
        // One read of the config feeds both the picture and the guide text, so the two show the
        // same number.
        int reward = keyGuide.Keys = ShareManager._Instance.GetShareConfig().reward;
        Title.Caption.Says("menu_share");
        shareBtn.Caption.Says(isPop ? "help_help" : "menu_share");
        guideText.Text = isPop ? Texts.Of("sharePanel_guide", reward) : Texts.Of("level_info_share");
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        keyGuide.Active = isPop;
        logo.Active = top.Active = !isPop;
    }

    /// <summary>No button does this at present.</summary>
    public void FeedBackBtnClick()
    {
        Sdk.OpenFeedBack();
        MoveOnSoon();
    }

    protected override void BackGameBtnClick()
    {
        if (isPop)
        {
            Hide();
            return;
        }
        ClickSound();
        GiveWayTo("WinPanel");
    }

    void MoveOnSoon() => After(0.5f, () => GiveWayTo("WinPanel"));

    void ShareBtnClick()
    {
        if (!isPop)
        {
            MoveOnSoon();
            return;
        }
        Hide();
        PlayPanel._Instance.PlayCapture(false);
    }
}
