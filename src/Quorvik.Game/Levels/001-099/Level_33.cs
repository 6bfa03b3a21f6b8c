namespace Quorvik.Game;

/// <summary>The snow between hilltop and valley is dead flat, until the phone's right edge goes down.</summary>
public sealed class Level_33 : LevelBase
{
    public required Label upText { get; init; }
    public required Label downText { get; init; }
    public required Node Slope { get; init; }
    public required Picture Penguin { get; init; }

    protected override void OnStarted()
    {
        upText.Says("level_up");
        downText.Says("level_down");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || Input.Gravity.X < 0.8f)
            return;
        Slope.TweenRotation(-18, 0.2f);
        Penguin.Sprite = "animals/penguin-sledging";
        Penguin.TweenBy((500, 0), 0.5f).Eased(Ease.InOutSine);
        Solve();
    }

    [Template("33", Needs = Needs.Gyroscope)]
    static Level_33 Sledge(Stage stage)
    {
        var sky = stage.Picture("nature/winter-sky");
        (sky.ClipsChildren, sky.ClipRadius) = (true, 70);
        var slope = sky.Add(new Node().At((0, -130))).With(new Picture("nature/flat-snow").At((0, -350)));
        return new()
        {
            Slope = slope,
            upText = Signpost(-370),
            downText = Signpost(290),
            Penguin = slope.Add(new Picture("animals/penguin-on-sledge").At((-210, 10))),
        };

        Label Signpost(float x) => slope.Add(new Picture("places/snowy-signpost").At((x, 170))).Add(new Label { Bold = true }.At((0, 96)));
    }
}
