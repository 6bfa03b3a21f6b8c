namespace Quorvik.Game;

/// <summary>A full-screen page on paper: a top bar with a back button, above whatever the page adds to <see cref="panelContent"/>.</summary>
public abstract class PagePanel : UIPanelBase
{
    protected const float BarHeight = 210;

    protected PagePanel()
    {
        // Behind the page, so that nothing beneath can be touched while it slides.
        Backdrop = Add(Ui.Backdrop(Color.Clear));
        panelContent = Add(new Picture(Sprite.Solid) { Color = Palette.Paper }.Stretched());
        topContent = panelContent.Add(new Node { AnchorMin = Side.TopLeft, AnchorMax = Side.TopRight, SizeDelta = (0, 148) }.At((0, -114)));
        _BackBtn = topContent.Add(new IconButton("ui/back").At((108, 0), Side.Left).Does(BackBtnClick));
    }

    protected Picture Backdrop { get; }

    protected Picture panelContent { get; }

    protected Node topContent { get; }

    protected Button _BackBtn { get; }

    public override void Show()
    {
        base.Show();
        MoveToFront();
        Device.AnnouncePopUp();
    }

    public override void Escape() => BackBtnClick();

    public override Node GetContentTran() => panelContent;

    /// <summary>The back button and the back key.</summary>
    protected virtual void BackBtnClick()
    {
        ClickSound();
        Hide();
    }

    protected Ribbon AddTitle() => topContent.Add(new Ribbon());

    /// <summary>Fills the page below the bar with a scrolling list.</summary>
    protected ScrollView AddScrollView(Node content)
    {
        var view = panelContent.Add(new ScrollView(content).Stretched());
        view.OffsetMax = (0, -BarHeight);
        return view;
    }
}
