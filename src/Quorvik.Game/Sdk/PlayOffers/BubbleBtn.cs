namespace Quorvik.Game;

/// <summary>The bubble that offers keys for a video: it slides in, runs down its ring and slides out.</summary>
public sealed class BubbleBtn : EdgeButton
{
    const float HiddenX = 130, appearSp = 0.5f;

    readonly BubbleAnchor BubbleAnchor = new();
    float disAppearSesc, timmer;
    bool canShow, onShow;
    int reward;

    public BubbleBtn() : base(Palette.Yellow, "ui/bulb-small")
    {
        (Name, ClickAction) = ("bubble", BubbleClick);
        Hang(BubbleAnchor);
        Add(BubbleAnchor.btnImg.Stretched(-14)).MoveToBack();
    }

    protected override bool Draggable => onShow;

    /// <summary>Parks the bubble off the edge; it comes out once a video is ready.</summary>
    public void InitShareBtn(int sesc)
    {
        (canShow, onShow, disAppearSesc) = (true, false, sesc);
        this.At((HiddenX, TopY)).KillTweens();
    }

    public void HideBtn(bool playAni)
    {
        KillTweens();
        if (playAni && AnchoredPosition.X < HiddenX)
            Slide(HiddenX, Ease.InBack);
        canShow = onShow = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (canShow && SDKManager._Instance.UpdateGetIncentiveVideoState())
            ComeOut();
        if (!onShow)
            return;
        if ((timmer -= Time.Delta) < 0)
            HideBtn(true);
        BubbleAnchor.UpdateImgFill(timmer > 0 ? timmer / disAppearSesc : 0);
    }

    void ComeOut()
    {
        (canShow, reward) = (false, BubbleManager._Instance.OpenBubble());
        if (reward < 1 || GameManager._Instance._Tips > 0)
            return;
        timmer = disAppearSesc;
        BubbleAnchor.InitBtn(reward);
        BubbleAnchor.UpdateImgFill(1);
        Slide(ShownX, Ease.OutBack).OnComplete(() =>
        {
            BubbleManager._Instance.IndexAdd();
            onShow = true;
        });
    }

    Tween Slide(float x, Ease ease) => this.TweenBy((x - AnchoredPosition.X, 0), appearSp).Eased(ease);

    void BubbleClick()
    {
        // It can still be caught while it slides out after paying.
        if (!BubbleManager._Instance.IsCanBubble(""))
            return;
        BubbleManager._Instance.BubbleClick();
        Log.Info("看广告，得提示");
        bool ready = SDKManager._Instance.IncentiveVideoIsReady("free");
        if (ready)
            Log.Info("点击了激励广告");
        SDKManager._Instance.OfferVideo(this, "free", ready, () =>
        {
            GameManager._Instance.Reward(reward);
            HideBtn(true);
            BubbleManager._Instance.BubbleRember("");
        });
    }
}

/// <summary>What the bubble shows: its reward, and a ring for the time it has left.</summary>
public sealed class BubbleAnchor : EdgeTag
{
    public Picture btnImg { get; } = new(new Frame(999, 0)) { Color = Palette.Orange.WithAlpha(0.45f) };

    public void InitBtn(int rew) => Caption.Text = $"+ {rew}";

    public void UpdateImgFill(float dis) => btnImg.RingFill = dis;
}
