namespace Quorvik.Game;

/// <summary>The game says its loading failed, but it only wants a second try: Start, wait, OK, and then the same again.</summary>
public sealed class Level_237 : LevelBase
{
    int index;
    float timmer;
    bool load;

    public required AnswerButton okBtn { get; init; }

    /// <summary>The message of the failed loading, hidden at rest.</summary>
    public required Label guideText { get; init; }

    /// <summary>The game's pictures on the screen: the first shows at rest, all three after a loading.</summary>
    public required Node[] imgObjs { get; init; }

    /// <summary>The loading bar, a gauge only.</summary>
    public required Slider Slider { get; init; }

    /// <summary>Seconds that a loading takes.</summary>
    public float timeCold { get; init; } = 5;

    Label okText => okBtn.Caption;

    public override void Init()
    {
        base.Init();
        (imgObjs[0].Active, imgObjs[1].Active, imgObjs[2].Active) = (true, false, false);
        Slider.Active = guideText.Active = false;
        okBtn.Active = true;
        (load, timmer, index) = (false, 0, 0);
        okText.Text = Texts.Of("level_begin");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!load || win || mask)
            return;
        timmer += Time.Delta;
        Slider.Value = timmer / timeCold;
        if (Slider.Value < 1)
            return;
        load = false;
        Slider.Active = false;
        okBtn.Active = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target == okBtn && !load)
            OkBtnClick();
    }

    void OkBtnClick()
    {
        index++;
        if (index % 2 == 1)
        {
            okBtn.Active = false;
            (timmer, load) = (0, true);
            Slider.Active = true;
            Slider.Value = 0;
            okText.Text = Texts.Of("level_ok");
        }
        else
        {
            okText.Text = Texts.Of("level_begin");
        }
        guideText.Active = index == 2;
        foreach (var picture in imgObjs)
            picture.Active = index != 2;
        if (index == 4)
            Solve();
    }

    [Template("237")]
    static Level_237 SpaceGame(Stage stage)
    {
        stage.Picture("home/old-computer", at: (0, 210));
        Vec2 screen = (-26, 314);
        return new()
        {
            imgObjs =
            [
                stage.Picture("vehicles/flying-saucer", at: screen + (40, -30)),
                stage.Picture("nature/small-sun", at: screen + (-230, 70)),
                stage.Picture("xmas/evening-star", at: screen + (230, 70)),
            ],
            guideText = stage.Text(Texts.Of("level_237_guide"), at: screen, fontSize: 56),
            Slider = stage.Add(new Slider(Ui.Pill) { Name = "loading-bar", Color = Palette.Grey, Size = (640, 56), Fill = new Picture(Ui.Pill) { Color = Palette.Green } }, (0, -240)),
            okBtn = stage.Answer("level_begin", at: (0, -380), Palette.Green, width: 420),
        };
    }
}
