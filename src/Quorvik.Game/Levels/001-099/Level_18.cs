namespace Quorvik.Game;

/// <summary>The boat floats, and takes its ladder up with the tide.</summary>
public sealed class Level_18 : TapLevel
{
    [Template("18")]
    static Level_18 RisingTide(Stage stage)
    {
        stage.Picture("vehicles/boat-ladder", at: (0, 160));
        var answers = stage.Answers("level18_two", "level18_three", "level18_five", "level18_seven");
        return new() { result = answers[2], btnImgs = answers };
    }
}
