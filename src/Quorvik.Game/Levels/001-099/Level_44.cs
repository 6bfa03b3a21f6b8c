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
}
