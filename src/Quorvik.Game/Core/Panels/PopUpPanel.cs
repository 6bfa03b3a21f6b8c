namespace Quorvik.Game;

/// <summary>
/// A card that pops in over a dimmed screen and blocks the level while it shows. A panel fills <see cref="Card"/> in its
/// constructor and refreshes it in <see cref="UIPanelBase.UpdatePanel"/>; the card grows with its active children.
/// </summary>
public abstract class PopUpPanel : UIPanelBase
{
    public const float CardWidth = 920, TextWidth = 800;

    const float StartScale = 0.3f, PopTime = 0.3f;

    Tween? tweener;

    protected PopUpPanel()
    {
        Backdrop = Add(Ui.Backdrop());
        Holder = Add(new Node());
        ScaleContent = Holder.Add(new Node());

        // The ribbon and the cross hang on the card's edge, so they live beside the column rather than in it.
        var sheet = ScaleContent.Add(new Sheet(Card));
        Title = sheet.Add(new Ribbon().At((0, 0), Side.Top));
        CloseButton = sheet.Add(new IconButton("ui/close").At((370, 70), Side.Top).Does(BackGameBtnClick));
    }

    protected Picture Backdrop { get; }

    /// <summary>Moves or scales the whole pop-up without disturbing its pop-in.</summary>
    protected Node Holder { get; }

    /// <summary>The part that pops in.</summary>
    protected Node ScaleContent { get; }

    protected Column Card { get; } = new(Ui.Card) { Size = (CardWidth, 0), Padding = new(60, 60, 120, 64), Spacing = 44 };

    protected Ribbon Title { get; }

    protected Button CloseButton { get; }

    /// <summary>The callback the panel was opened with. It runs once, when the panel has hidden.</summary>
    protected ActionNone? Continuation { get; set; }

    public override void Show(object? para)
    {
        Continuation = para as ActionNone;
        Show();
    }

    public override void Show()
    {
        base.Show();
        MoveToFront();
        ClickedWaveAnimation._Mask = true;
        Device.AnnouncePopUp();
        UpdatePanel();
        LayoutGroup.Rebuild(this);
        tweener ??= CustomAnimation._Instance.PlayScale(ScaleContent, OnPoppedIn, StartScale, PopTime);
        CustomAnimation._Instance.RecoveScale(ScaleContent, StartScale);
        tweener.Restart();
    }

    public override void Hide()
    {
        ClickedWaveAnimation._Mask = false;
        tweener?.Pause();
        base.Hide();
        PlayPanel._Instance.CheckCurLayer(false);
        var next = Continuation;
        Continuation = null;
        next?.Invoke();
    }

    public override void Escape() => BackGameBtnClick();

    /// <summary>The close cross and the back key.</summary>
    protected virtual void BackGameBtnClick()
    {
        ClickSound();
        Hide();
    }

    /// <summary>Opens another panel and then hides, so that the level is never uncovered in between.</summary>
    protected void GiveWayTo(string panelName)
    {
        Panels.ShowPanel(panelName);
        Hide();
    }

    protected virtual void OnPoppedIn() { }

    /// <summary>Lifts the card, and shrinks it if need be, to leave the band of a native ad free beneath it.</summary>
    protected void StandAboveNativeAd(string scene)
    {
        var (above, band) = Panels.CalculateVessaHeightWithNative(scene);
        Holder.Scaled(above > 0 ? Math.Min(1, above / (Card.Size.Y + Title.Size.Y)) : 1).At((0, band / 2));
    }

    /// <summary>Grants keys and closes. The continuation waits for the key message, and lapses if the level is left meanwhile.</summary>
    protected void PayAndClose(int keys)
    {
        var (next, level) = (Continuation, Levels.levelBase);
        Continuation = null;
        Game.Reward(keys, call: () => (level is { IsDestroyed: true } ? null : next)?.Invoke());
        Hide();
    }

    /// <summary>A centred, wrapping text as wide as the card's inside.</summary>
    protected static Label Paragraph(float fontSize = 56) => new("", fontSize) { Size = (TextWidth, 0) };

    /// <summary>Always as large as the card it holds.</summary>
    sealed class Sheet : Node
    {
        public Sheet(Node card) => Add(card);

        protected override Vec2 Measure(Vec2 given) => Children[0].Size;
    }
}
