namespace Quorvik.Game;

// The play screen's scene, from the bottom up: the level, the bars, the marks, the masks.
public sealed partial class PlayPanel
{
    const float WallThickness = 100;

    readonly Node playContent = new Node().Stretched();
    readonly Node topContent = new() { AnchorMin = Side.TopLeft, AnchorMax = Side.TopRight };
    readonly Node bottomContent = new() { Anchor = Side.Bottom };
    readonly Button menuBtn = new IconButton("ui/menu"), restartBtn = new IconButton("ui/restart"), skipBtn = new IconButton("ui/skip");
    readonly KeyCounter shopBtn = new() { Name = "shop", Pivot = Side.Left };
    readonly Button tipBtn = new(Ui.Pill) { Name = "hint", Size = (250, 150) };
    readonly Picture bulb = new("ui/bulb-small");
    readonly Picture botTipImg = new(Ui.Patch) { Size = (80, 76) };
    readonly Label _tipsText = new("0", 52) { Bold = true };
    readonly Picture botAddGuideObj = new(new Frame(999, 5)) { Size = (64, 64), Color = Palette.Green, Active = false };
    readonly Picture mask = new() { Name = "mask", TakesHits = true, Active = false };

    /// <summary>Lies above everything of this screen, so anything found above it belongs to another panel.</summary>
    readonly Picture layerCheckImg = new() { Name = "layerCheckImg", TakesHits = true, Size = (4, 4) };

    readonly ShareBtn ShareBtn = new();
    readonly BubbleBtn BubbleBtn = new();
    readonly Animator bulbAni = new();
    readonly Node[] walls = [.. new[] { "LeftWall", "RightWall", "TopWall", "BottomWall" }.Select(name => new Node { Name = name })];

    public PlayPanel()
    {
        topContent.With(
            menuBtn.At((108, 0), Side.Left).Does(LevelBtnClick),
            shopBtn.At((184, 0), Side.Left).Does(ShopBtnClick),
            _LevelText.At((0, 4)),
            restartBtn.Does(RestartBtnAdBtnClick),
            skipBtn.Does(SkipBtnClick));
        ShowSkip(true);
        _LevelText.With(_LvPointAns);
        bottomContent.Add(tipBtn.Does(TipBtnClick)).With(
            new Row { Spacing = 14 }.At((0, 6)).With(bulb, botTipImg.With(_tipsText)),
            botAddGuideObj.At((-20, -16), Side.TopRight).With(new Picture("ui/plus") { Size = (44, 44) }));
        bulb.Animator = bulbAni
            .While("bulbDisable", 1, Animator.Flipbook(bulb, "ui/bulb-small-off"))
            .While("bulbLight", 1, Animator.Flipbook(bulb, "ui/bulb-small-lit"))
            .Otherwise(1, Animator.Flipbook(bulb, "ui/bulb-small"));
        ShareBtn.ClickAction = HelpBtnClick;

        this.With(
            _Left.At((60, 0), Side.Left), _Right.At((-60, 0), Side.Right), _Top.At((0, -230), Side.Top), _Bottom.At((0, 260), Side.Bottom),
            _BorderTEx.At((0, -188), Side.Top), _levelTextPos.At((0, -206), Side.Top));
        this.With(walls).With(
            topContent, bottomContent, playContent, _maskImg.Stretched(), ShareBtn.Hidden(), BubbleBtn.Hidden(),
            new ResultController().Stretched(), mask.Stretched(), layerCheckImg.At((4, 4), Side.BottomLeft));
    }

    /// <summary>The edge markers between which pieces are kept.</summary>
    public Node _Left { get; } = new();

    public Node _Right { get; } = new();

    public Node _Top { get; } = new();

    public Node _Bottom { get; } = new();

    /// <summary>The box that the four edge markers span, in screen pixels.</summary>
    public Rect Limits => Rect.Around(new Vec2(_Left.Position.X, _Bottom.Position.Y), new Vec2(_Right.Position.X, _Top.Position.Y));

    /// <summary>The shown buttons of the top and bottom bars. They lie beneath the level, so a piece left over one takes its clicks.</summary>
    public IEnumerable<Button> BarButtons =>
        topContent.Descendants().Concat(bottomContent.Descendants()).OfType<Button>().Where(button => button.ActiveInScene);

    /// <summary>The lower edge of the top bar.</summary>
    public Node _BorderTEx { get; } = new();

    /// <summary>The top centre of the question.</summary>
    public Node _levelTextPos { get; } = new();

    public Label _LevelText { get; } = new("", 56) { Name = "levelNumber", Bold = true };

    /// <summary>Marks on the dot of "No." for a number of one, two and three digits; hidden until a level lights one up.</summary>
    public Node[] _LvPointAns { get; } =
    [
        .. Enumerable.Range(1, 3).Select(digits =>
            new Picture(new Frame(999, 4)) { Size = (28, 28), Color = Palette.Yellow }.At((36 - 18 * digits, -15)).Hidden()),
    ];

    /// <summary>Darkness over the whole screen, for levels that put the lights out.</summary>
    public Picture _maskImg { get; } = new(Sprite.Solid) { Name = "darkness", Color = Palette.Ink.WithAlpha(0.35f), Active = false };

    /// <summary>The overlay of a share picture: a challenge in place of the hint button.</summary>
    public Func<CaptureCtrl> capObj { get; } = () => new CaptureCtrl().With(
        new Picture(Sprite.Solid) { Color = Palette.Paper, Size = (1080, 208) }.At((0, 104), Side.Bottom)
            .With(new Label("", 64) { Bold = true, Color = Palette.OrangeShade }.Says("share_challenge")));

    /// <summary>Without the skip button, the restart button takes its place at the edge.</summary>
    void ShowSkip(bool shown)
    {
        skipBtn.At((-108, 0), Side.Right).Active = shown;
        restartBtn.At((shown ? -244 : -108, 0), Side.Right);
    }

    void RepaireBorder()
    {
        Vec2 inside = (Panels._CanvasWidth, Panels._CanvasHeight - 400);
        foreach (var (wall, side) in walls.Zip([Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down]))
        {
            wall.Size = side.X != 0 ? (WallThickness, inside.Y) : (inside.X, WallThickness);
            wall.At(side * (inside + Vec2.One * WallThickness) / 2).Collider = new BoxCollider { Size = wall.Size };
        }
    }
}
