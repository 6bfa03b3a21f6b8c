namespace Quorvik.Tests.Levels;

/// <summary>Scenes wider than the screen, dragged along to find the place that counts.</summary>
public class PanningLevelTests
{
    [Fact]
    public void ACarrotStillOnItsWayWhenTheGoatWinsTheLevelCountsForNothing()
    {
        using var player = new Player("260");
        player.Wait(0.5f).DragBy("ground", (300, 0));
        player.Drag("0", "hutch-door").Wait(0.8f).Drag("1", "hutch-door").Wait(0.8f).NotWon();

        var goat = player.All("mouth").MinBy(mouth => mouth.Position.X)!;
        player.Press("2").MoveTo("hutch-door", 4000).Frames(1).Phone.MouseUp(MouseButton.Left);
        player.Frames(1).Press("3").MoveTo(goat, 4000).Frames(1).Release().Wait(1.5f);

        Assert.Single(ResultController._Instance.trueList);
    }
}
