namespace Quorvik.Game;

/// <summary>The white is only snow; the wing mirror shows the car's own colour.</summary>
public sealed class Level_44 : TapLevel
{
    [Template("44")]
    static Level_44 SnowedIn(Stage stage)
    {
        stage.Picture("vehicles/car-snowed-in", at: (0, 160));
        var answers = stage.Answers("level45_white", "level45_blue", "level45_green", "level45_yellow", "level45_red", "level45_purple");
        foreach (var (answer, color) in answers.Zip([Palette.White, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Red, Palette.Violet]))
            answer.Color = color;
        return new() { result = answers[4], btnImgs = answers };
    }

    /// <summary>The girl's sun hat is on the sun; the upside-down bucket only looks like a hat.</summary>
    [Template("health_10", Pack = LevelType.health, Number = 10)]
    static Level_44 SunHat(Stage stage)
    {
        stage.Picture("places/soft-sand-beach", at: (0, -40));
        var sun = stage.Cell("nature/sun", at: (250, 370)).Named("sun");
        var hat = sun.Add(new Picture("health/straw-sun-hat").At((10, 110)).Turned(-12));
        stage.Cell("toys/toy-umbrella", at: (-320, -120));
        stage.Cell("home/tin-bucket", at: (320, -330)).Turned(180);
        var girl = stage.Picture("people/girl-squinting", at: (-20, -260));
        return new()
        {
            result = sun,
            Payoff = () =>
            {
                hat.SetParent(girl);
                hat.TweenRotation(0, 0.5f);
                hat.TweenLocalPosition((0, 180), 0.5f);
            },
        };
    }
}
