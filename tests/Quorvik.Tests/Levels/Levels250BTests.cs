namespace Quorvik.Tests.Levels;

public class Levels250BTests
{
    [Fact]
    public void TheLastCornerPulledInTheSecondAfterAFailureWinsNothing()
    {
        using var player = new Player("261");
        player.Wait(0.5f).DragBy("left-corner", (0, 140)).DragBy("mouth", (0, 160)).DragBy("right-corner", (0, 140));

        player.Wait(2.5f).Expect(!player.SeesTick, "a failed attempt was won");
        Assert.Equal("moon-mouth-frown", ((Picture)player.Find("mouth")).Sprite!.Name);

        player.DragBy("left-corner", (0, 140)).DragBy("right-corner", (0, 140)).Won();
    }
}
