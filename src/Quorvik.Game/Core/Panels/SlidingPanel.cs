namespace Quorvik.Game;

/// <summary>A page that slides in from the left and back out, and keeps the level's input off while it shows.</summary>
public abstract class SlidingPanel : PagePanel
{
    const float SlideTime = 0.3f;

    readonly Button leaving = Ui.Backdrop(Color.Clear).Hidden();
    Tween? tweener;

    public override void Show()
    {
        bool arriving = !Active || IsHide();
        StopRoutines();
        base.Show();
        ClickedWaveAnimation._Mask = Backdrop.Active = true;
        leaving.Active = false;
        if (arriving)
        {
            CustomAnimation._Instance.RecoverHorContent(panelContent);
            tweener ??= CustomAnimation._Instance.PlayPosition(panelContent, this, null, SlideTime);
            tweener.Restart();
        }
        UpdatePanel();
        UpdateTips();
        LayoutGroup.Rebuild(this);
    }

    /// <summary>It counts as hidden at once, and takes no more clicks on its way out.</summary>
    public override void Hide()
    {
        if (!Active || IsHide())
            return;
        isHide = true;
        Backdrop.Color = Color.Clear;
        Add(leaving).Active = true;
        tweener!.PlayBackwards();
        After(Wait.Until(() => !tweener.IsPlaying), () =>
        {
            Active = false;
            PlayPanel._Instance.CheckCurLayer(false);
        });
    }
}
