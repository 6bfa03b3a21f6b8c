namespace Quorvik.Game;

/// <param name="lvLimit">The lowest normal level with a bubble.</param>
/// <param name="limitSec">Seconds on a level before it comes out.</param>
/// <param name="appearSec">Seconds it stays.</param>
public sealed record AdBubbleConfig(bool isOpen, int lvLimit, int limitSec, int appearSec);

/// <summary>Decides whether the hint bubble comes out, and with how many keys.</summary>
public sealed class BubbleManager : Node
{
    bool click;

    public static BubbleManager _Instance { get; private set; } = null!;

    public AdBubbleConfig? AdBubbleConfig { get; private set; }

    static int lvIndex
    {
        get => Device.Settings.GetInt("BubbleShowCountKey", 1);
        set => Device.Settings.SetInt("BubbleShowCountKey", Math.Min(value, 10));
    }

    /// <summary>The keys to offer now, or -1 for no bubble.</summary>
    public int OpenBubble()
    {
        var (game, name) = (GameManager._Instance, LanguageManager._Instance.CurrentLevelName);
        AdBubbleConfig = SDKManager._Instance.GetBubbleConfig();
        if (AdBubbleConfig is not { isOpen: true } || game._CurrentLevelType == LevelType.game99 || !IsCanBubble(name))
            return -1;
        if (game._CurrentLevelType == LevelType.normal && LevelManager._Instance.currentLevel < AdBubbleConfig.lvLimit)
            return -1;
        if (game.GetLvTipsStatus(name) >= (Texts.CurrentLevel.guides?.Length ?? 0))
            return -1;
        return lvIndex <= 2 && !click ? lvIndex : Rng.Range(1, 3);
    }

    public void IndexAdd() => lvIndex++;

    public void BubbleClick() => (lvIndex, click) = (3, true);

    public bool IsCanBubble(string curN) => Device.Settings.GetInt(RewardKey(curN)) != 1;

    public void BubbleRember(string curN)
    {
        Device.Settings.SetInt(RewardKey(curN), 1);
        Device.Settings.Save();
    }

    protected override void OnCreated() => _Instance = this;

    static string RewardKey(string level) => $"BubbleRewardKey_{(level == "" ? LanguageManager._Instance.CurrentLevelName : level)}";
}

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
