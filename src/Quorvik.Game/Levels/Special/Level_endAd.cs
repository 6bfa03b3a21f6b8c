/*
 * Puts up a plain end scene and swaps it for a scrolling list of game cards once the SDK answers.
 * OnStarted makes the first request; OnFrame and the button taps repeat it through InitADConfig
 * until an answer is kept or the shared count runs out. The answer lands in ShowAdList, which
 * fills pooled cards or falls back to the plain scene. Pictures and the request count live in a
 * Memory node on the canvas, so a later end screen goes on from them.
 */
namespace Quorvik.Game;

/// <summary>The end screen that asks the SDK for a list of other games, and shows the plain scene until one arrives.</summary>
public sealed class Level_endAd : EndLevel
{
    /// <summary>
    /// Tested with &lt;=, so a count that starts at 0 lets six repeats through, besides the
    /// uncounted request in OnStarted.
    /// </summary>
    const int initAdMax = 5;
    const float timeCold = 3, CardMargin = 64, CardTextInset = 520;

    readonly TextButton urgeBtn = EndScene.UrgeButton(), urgeSinBtn = EndScene.UrgeButton(), makeBtn = EndScene.MakeButton();
    readonly Label guideText = new("", 64) { Bold = true };
    readonly Column topContent = new() { Spacing = 24, Pivot = Side.Top };
    readonly Column optionContent = new() { Spacing = 30, Padding = new(0, 20) };
    readonly Node adContentObj = new Node().Stretched(), tempContent = new Node().Hidden();
    readonly ScrollView cardList;
    readonly OptionsPool<AdOption> adOptionsPool = new(() => new());
    readonly List<AdOption> AdOptionList = [];
    AdInfoConfig? AdInfoConfig;
    bool isAdPanel;
    float timmer;

    Level_endAd()
    {
        cardList = new ScrollView(optionContent).Stretched();
        cardList.OffsetMax = (0, -320);
        topContent.At((0, -40), Side.Top).With(guideText, new Row { Spacing = 30 }.With(urgeBtn, urgeSinBtn, makeBtn));
        this.With(adContentObj.With(cardList, topContent), tempContent);
    }

    /// <summary>
    /// Found by type or added on first use, so the static picture methods work before an end screen
    /// exists.
    /// </summary>
    static Memory Kept => Device.Scene.Canvas.Children.OfType<Memory>().FirstOrDefault() ?? Device.Scene.Canvas.Add(new Memory());

    static float CanvasWidth => UIPanelManager._Insance._CanvasWidth;

    /// <summary>The first picture stored under a key stays.</summary>
    public static void AddLogoImgSpr(string? key, Sprite picture) => Store(Kept._LogoImgPair, key, picture);

    public static void AddBannerImgSpr(string? key, Sprite picture) => Store(Kept._BannerImgPair, key, picture);

    public static Sprite? GetLogoImgSpr(string? key) => Kept._LogoImgPair.GetValueOrDefault(key ?? "");

    public static Sprite? GetBannerImgSpr(string? key) => Kept._BannerImgPair.GetValueOrDefault(key ?? "");

    public override void Show()
    {
        PlayPanel._Instance.UpdatePanel();
        this.Stretched().Scaled(1);
        LanguageManager._Instance.CurrentLevelName = Name;
        PlayPanel._Instance.UpdatePlayContent(UISpriteManager._Instance._KeyStyle == KeyStyle.bulb ? -20 : -160);
        Init();
    }

    public override void Init()
    {
        base.Init();
        ShowPlain();
        makeBtn.Active = urgeBtn.Active = tempUrl != "";
        urgeSinBtn.Active = tempUrl == "";
        ReturnCards();
    }

    /// <summary>
    /// Shows a config already received, if the list has not been shown yet, instead of asking
    /// again. With none kept, it sends a request and counts it; timed repeats and taps draw on that
    /// one count.
    /// </summary>
    public void InitADConfig()
    {
        if (AdInfoConfig is not null)
        {
            if (!isAdPanel)
                ShowAdList(AdInfoConfig);
        }
        else if (Kept.initAdIndex <= initAdMax)
        {
            Log.Info(">>>>>>>>>>>>>>>>>>>>InitADConfig");
            Request();
            Kept.initAdIndex++;
        }
    }

    public void ShowAdList(AdInfoConfig config)
    {
        // Kept before it is checked, so a closed or empty config also ends the repeats; a null one
        // leaves the field null and the asking goes on.
        AdInfoConfig = config;
        if (config is not { isOpen: true, AdInfos.Length: > 0 })
        {
            ShowPlain();
            return;
        }
        (isAdPanel, plain.Active, adContentObj.Active) = (true, false, true);
        // On a canvas 1080 wide, a card is 1016 wide and its text 496.
        float width = CanvasWidth - CardMargin;
        topContent.Size = (width, 0);
        // Cards of an earlier list go back first, or a second answer would add its games below
        // them.
        ReturnCards();
        foreach (var game in config.AdInfos)
        {
            var (title, desc) = LanguageManager._Instance.CurrentLan switch
            {
                LanEnum.hant => (game.title_zh, game.sdesc_zh),
                LanEnum.cn => (game.title_cn, game.sdesc_cn),
                _ => (game.title, game.sdesc),
            };

            // A card fetches its pictures with routines, so it must be showing before it is filled.
            var card = adOptionsPool.ShowIn(optionContent);
            card.Init(new(width - CardTextInset, width, title, desc, game.img, game.banner, game.video, game.pck));
            AdOptionList.Add(card);
        }
        Utils.ForceRebuildLayoutImmediate(optionContent);
        cardList.VerticalPosition = 1;
    }

    protected override void OnStarted()
    {
        urgeBtn.Does(ResultBtnClick);
        urgeSinBtn.Does(ResultBtnClick);
        makeBtn.Does(MakeBtnClick);
        guideText.Says("guide_levelMax").Size = (CanvasWidth - 360, 0);
        plain.guideText.Alignment = Texts.IsArabic ? Side.Right : Side.Left;
        base.OnStarted();
        Request();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The count is tested first, so the clock stands still once the repeats are used up.
        if (Kept.initAdIndex <= initAdMax && (timmer += Time.Delta) >= timeCold)
        {
            timmer = 0;
            InitADConfig();
        }
    }

    protected override void MakeBtnClick()
    {
        AskAgain();
        base.MakeBtnClick();
    }

    protected override void ResultBtnClick()
    {
        AskAgain();
        base.ResultBtnClick();
    }

    /// <summary>
    /// Drops a null or empty key, under which unrelated games would share the first picture stored.
    /// </summary>
    static void Store(Dictionary<string, Sprite> cache, string? key, Sprite picture)
    {
        if (!string.IsNullOrEmpty(key))
            cache.TryAdd(key, picture);
    }

    /// <summary>
    /// A tap asks at once rather than waiting out the three seconds, and restarts that wait so a
    /// timed request does not follow right behind.
    /// </summary>
    void AskAgain()
    {
        if (isAdPanel)
            return;
        InitADConfig();
        timmer = 0;
    }

    void Request()
    {
        // The callback goes in before the call, so that an answer given at once still finds it.
        SDKManager._Instance.InitAdConfigCall(ShowAdList);
        SDKManager._Instance.InitAdConfig();
    }

    void ShowPlain()
    {
        (plain.Active, adContentObj.Active) = (true, false);
        Utils.ArabicFixLines(plain.guideText, LanguageManager._Instance.GetLevelGuide("level_info_end_guide").question, true);
        Utils.ArabicFixLines(plain.paiziText, LanguageManager._Instance.GetLevelGuide("level_info_end_sign").question, true);
    }

    void ReturnCards()
    {
        // Moved under the hidden node so they leave the list's layout; clearing the list then
        // keeps a card from being put away twice.
        AdOptionList.ForEach(card => adOptionsPool.PutAway(tempContent.Add(card)));
        AdOptionList.Clear();
    }

    [Template("endAd")]
    static Level_endAd Showcase(Stage stage)
    {
        stage.Question = null;
        return new() { plain = stage.Add(new EndScene()) };
    }

    /// <summary>What outlives one end screen. It hangs on the canvas, and so lasts exactly as long as the run.</summary>
    sealed class Memory : Node
    {
        public Dictionary<string, Sprite> _LogoImgPair { get; } = [];

        public Dictionary<string, Sprite> _BannerImgPair { get; } = [];

        /// <summary>The repeated requests made so far.</summary>
        public int initAdIndex { get; set; }
    }
}
