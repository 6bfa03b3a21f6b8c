namespace Quorvik.Game;

/// <summary>Three of the ten white and woolly things are no sheep, and the black sheep was never counted.</summary>
public sealed class Level_10() : NumberLevel(answer: 8)
{
    [Template("10")]
    static Level_10 Flock(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, 140));
        stage.Picture("nature/cloud-woolly", at: (-90, 410));
        stage.Picture("people/grandma-behind-hedge", at: (350, 250));
        Vec2[] facingLeft = [(110, 290), (-130, 190), (400, 20), (-180, -170)], facingRight = [(-380, 280), (-390, 30), (90, 70)];
        foreach (var at in facingLeft)
            stage.Picture("animals/sheep-white", at);
        foreach (var at in facingRight)
            stage.Picture("animals/sheep-white", at).Mirrored();
        stage.Picture("animals/poodle", at: (90, -140));
        stage.Picture("animals/sheep-black", at: (360, -175));
        return new() { initNum = 10, operateNum = stage.CounterPad() };
    }
}
