namespace Quorvik.Game;

/// <summary>Three eggs in one pot are done as soon as one.</summary>
public sealed class Level_24 : TapLevel
{
    protected override void OnStarted() => Init();

    [Template("24")]
    static Level_24 Breakfast(Stage stage)
    {
        stage.Picture("food/eggs-boiling", at: (0, 160));
        var answers = stage.Answers("level24_three", "level24_four", "level24_eight", "level24_twelve");
        return new() { result = answers[1], btnImgs = answers };
    }
}
