/*
 * Plays a hand game that the player cannot win, while the real answer is to drag the opponent's
 * score bar down. A bout is a chain: OnClick takes the choice and walks both figures in, ShowHands
 * shows the hands and starts a countdown, OnFrame ends it and walks them back, and CountLoss
 * lowers the score and brings the buttons back. The bar stands outside that chain, as
 * ManSliderListen hears its changes at any point of a bout. Once win or mask is set, both OnFrame
 * and the bar's listener do nothing.
 */
namespace Quorvik.Game;

/// <summary>The magician's hand always beats yours, but his score bar can be dragged down to nothing.</summary>
public sealed class Level_315 : LevelBase
{
    bool gameShow;
    /// <summary>
    /// youChoose is the player's hand until ShowHands moves it on to the magician's; gameIndex
    /// counts the bouts since the score was last full.
    /// </summary>
    int youChoose, gameIndex;
    /// <summary>
    /// timmer is the time left to show the hands, in seconds, and youValue the player's score, from
    /// 1 down to 0.
    /// </summary>
    float timmer, youValue;

    public required Node manTran { get; init; }
    public required Node youTran { get; init; }
    public required Node manOri { get; init; }
    public required Node youOri { get; init; }
    public required Node manGamePos { get; init; }
    public required Node youGamePos { get; init; }

    /// <summary>The three choice buttons, named 0, 1 and 2.</summary>
    public required Node norObj { get; init; }

    /// <summary>A bout's two hands.</summary>
    public required Node GameObj { get; init; }

    public required Slider manSlider { get; init; }
    public required Slider youSlider { get; init; }
    public required Picture manImg { get; init; }
    public required Picture youImg { get; init; }

    /// <summary>The three hands, each beaten by the next.</summary>
    public required Sprite[] sprites { get; init; }

    public float manMoveSp { get; init; } = 0.4f;
    public float gameScaleMin { get; init; } = 0.3f;
    public float gameScaleSp { get; init; } = 0.3f;
    public float gameIdle { get; init; } = 1;
    public float manWinLimit { get; init; } = 0.22f;

    protected override void OnStarted()
    {
        base.OnStarted();
        // Subscribed here and not in Init, where each new attempt would add the handler once more.
        manSlider.ValueChanged += ManSliderListen;
    }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        gameShow = false;
        (norObj.Active, GameObj.Active) = (true, false);
        Rest(manTran, manOri);
        Rest(youTran, youOri);
        (youValue, gameIndex) = (1, 0);
        youSlider.Value = 1;

        static void Rest(Node figure, Node at)
        {
            // A figure caught in the middle of a walk would go on moving after being put back, so
            // its tween goes first.
            figure.KillTweens();
            figure.Position = at.Position;
        }
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        // The choice buttons are told from other cells by their names, which must be numbers
        // because they also serve as indexes into sprites.
        if (!int.TryParse(target.Name, out int k))
        {
            Cross(target);
            return;
        }
        youChoose = k;
        // With the buttons hidden no second choice can be made during a bout; CountLoss shows them
        // again.
        norObj.Active = false;
        Walk(manTran, manGamePos, null);
        // Both walks last manMoveSp, so the figures arrive together. Only one of them carries the
        // callback, as two would run ShowHands twice and count the bout double.
        Walk(youTran, youGamePos, ShowHands);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!gameShow || win || mask)
            return;
        timmer -= Time.Delta;
        if (timmer > 0)
            return;
        // Clearing gameShow makes this step run once per bout; otherwise the walks would start
        // afresh on every frame.
        GameObj.Active = gameShow = false;
        Walk(manTran, manOri, null);
        Walk(youTran, youOri, CountLoss);
    }

    void Walk(Node figure, Node to, Action? then)
    {
        figure.KillTweens();
        figure.TweenPosition(to.Position, manMoveSp).OnComplete(then);
    }

    void ShowHands()
    {
        youImg.Sprite = sprites[youChoose];
        // The next hand in the list beats the player's, wrapping at the end: 0 meets 1, 1 meets 2,
        // and 2 meets (2 + 1) % 3 = 0.
        youChoose = (youChoose + 1) % 3;
        manImg.Sprite = sprites[youChoose];
        GameObj.Active = true;
        GameObj.KillTweens();
        GameObj.Scale = Vec2.One * gameScaleMin;
        GameObj.TweenScale(1, gameScaleSp).Eased(Ease.OutBack);
        gameShow = true;
        gameIndex++;
        // The time to grow is added to the idle time, so the hands stand at full size for the
        // whole of gameIdle: 1 + 0.3 = 1.3 seconds in all.
        timmer = gameIdle + gameScaleSp;
    }

    void CountLoss()
    {
        norObj.Active = true;
        // Three losses empty the bar: about 0.67, then 0.34, and the third is set to exactly 0
        // where subtraction would leave about 0.01. The callback given to Cross then restores a
        // full score and a bout count of 0.
        youValue -= 0.33f;
        if (gameIndex >= 3)
        {
            youValue = 0;
            Cross(then: () => (youValue, gameIndex, youSlider.Value) = (1, 0, 1));
        }
        youSlider.Value = youValue;
    }

    void ManSliderListen(float value)
    {
        // The bar need not reach zero: from its starting 0.9, a drag to 0.5 is ignored and one to
        // 0.2 solves the level.
        if (win || mask || value > manWinLimit)
            return;
        Solve(wait: 0.5f);
    }

    [Template("315")]
    static Level_315 MagicianAlwaysWins(Stage stage)
    {
        stage.Picture("places/theatre-curtain").Size = (1040, 1120);
        // Builds both score bars alike but for name, colour, place and starting value.
        Slider Bar(string name, Color fill, Vec2 at, float value) => stage.Add(new Slider(Ui.Pill)
        {
            Name = name,
            Color = Palette.Grey,
            Size = (380, 60),
            Fill = new Picture(Ui.Pill) { Color = fill },
            Handle = new Picture(new Frame(999, 6)) { Color = Palette.White, Size = (76, 76) },
            Value = value,
        }, at);
        var you = stage.Picture("people/child", at: (-300, -130));
        var magician = stage.Picture("people/magician-in-cape", at: (300, -130)).With(new Picture("people/magician-face-smiling").At((0, 90)));
        var youBar = Bar("your-score", Palette.Green, (-290, 470), 1);
        var manBar = Bar("magician-score", Palette.Violet, (290, 470), 0.9f);
        manBar.Interactable = true;
        var youHand = new Picture("people/hand-fist").At((-140, 0));
        var manHand = new Picture("people/hand-open").At((140, 0)).Mirrored();
        var hands = stage.Add(new Node { Name = "bout" }.With(youHand, manHand), (0, 280)).Hidden();
        // The names follow the order of sprites below, so button 1 shows the open hand and plays
        // sprites[1]. Reorder both together, keeping each hand beaten by the next.
        var choices = stage.Add(new Node { Name = "choices" }.With(
            new OperateCell("people/hand-fist") { Name = "0" }.At((-300, 0)),
            new OperateCell("people/hand-open") { Name = "1" }.At((0, 0)),
            new OperateCell("people/hand-two-fingers") { Name = "2" }.At((300, 0))), (0, -420));
        // The home markers repeat the figures' starting positions at 300 and -300, and the bout
        // markers bring them halfway in, to 150 and -150.
        return new()
        {
            manTran = magician,
            youTran = you,
            manOri = stage.Marker((300, -130)),
            youOri = stage.Marker((-300, -130)),
            manGamePos = stage.Marker((150, -130)),
            youGamePos = stage.Marker((-150, -130)),
            norObj = choices,
            GameObj = hands,
            manSlider = manBar,
            youSlider = youBar,
            manImg = manHand,
            youImg = youHand,
            sprites = ["people/hand-fist", "people/hand-open", "people/hand-two-fingers"],
        };
    }
}
