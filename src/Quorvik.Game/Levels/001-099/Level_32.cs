namespace Quorvik.Game;

/// <summary>The toadstool over the stream is somebody else's house: a snail is home already.</summary>
public sealed class Level_32 : CounterLevel
{
    protected override int Answer => 0;

    [Template("32")]
    static Level_32 SteppingStones(Stage stage)
    {
        stage.Picture("places/stepping-stones", AbovePad);
        var snail = stage.Picture("animals/snail-with-chimney", at: (-305, -90));
        return new() { operateNum = stage.CounterPad(), Payoff = () => snail.Sprite = "animals/snail-at-home" };
    }
}
