namespace Quorvik.Game;

/// <summary>The two tall candles are lit and will be gone by morning; the stub is not.</summary>
public sealed class Level_6 : TapLevel
{
    [Template("6")]
    static Level_6 Candles(Stage stage)
    {
        stage.Picture("home/shelf-short", at: (-310, 60));
        stage.Picture("home/candle-tall-lit", at: (-310, 322));
        stage.Picture("home/shelf-short", at: (310, 60));
        stage.Picture("home/candle-lit", at: (310, 267));
        stage.Picture("home/shelf-short", at: (0, -190));
        stage.Picture("home/candle-stub", at: (0, -63));
        var answers = stage.Answers("level_left", "level_right", "level_bottom", "level_allnot");
        return new() { result = answers[2], btnImgs = answers };
    }
}
