namespace Quorvik.Game;

/// <summary>The snow between hilltop and valley is dead flat, until the phone's right edge goes down.</summary>
public sealed class Level_33 : PayoffLevel
{
    public required Label upText { get; init; }
    public required Label downText { get; init; }

    protected override void OnStarted()
    {
        upText.Says("level_up");
        downText.Says("level_down");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!win && Input.Gravity.X >= 0.8f)
            SolveWithPayoff(wait: 2); // the ride down is the payoff: it plays out before the win screen
    }

    [Template("33", Needs = Needs.Gyroscope)]
    static Level_33 Sledge(Stage stage)
    {
        var sky = stage.Picture("nature/winter-sky");
        (sky.ClipsChildren, sky.ClipRadius) = (true, 70);
        var slope = sky.Add(new Node().At((0, -130))).With(new Picture("nature/flat-snow").At((0, -350)));
        var (up, down) = (Signpost(-370), Signpost(290));
        var penguin = slope.Add(new Picture("animals/penguin-on-sledge").At((-210, 10)));
        return new()
        {
            upText = up,
            downText = down,
            Payoff = () =>
            {
                slope.TweenRotation(-18, 0.3f);
                penguin.Sprite = "animals/penguin-sledging";
                penguin.TweenBy((500, 0), 1.4f).Eased(Ease.InSine);
            },
        };

        Label Signpost(float x) => slope.Add(new Picture("places/snowy-signpost").At((x, 170))).Add(new Label { Bold = true }.At((0, 96)));
    }
}
