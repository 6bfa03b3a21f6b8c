namespace Quorvik.Tests.Levels;

public class Levels100BTests
{
    [Theory]
    [InlineData("1c", "second-lower-left")]
    [InlineData("2c", "third-lower-left")]
    public void EitherTrueSumOfTheMatchsticksWinsInEitherOrder(string stick, string groove)
    {
        using var player = new Player("103");
        player.Drag(stick, groove).Wait(0.3f).Drag("0b", "first-upper-left").Wait(1.5f);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void AMoveMadeDuringTheMatchstickCrossIsNotJudged()
    {
        using var player = new Player("103");
        var home = player.Where("1c");
        player.Drag("0b", "first-upper-left").Wait(0.3f).Drag("2b", "third-lower-left").Wait(0.35f)
            .Drag("1c", "second-lower-left").NotWon();
        Assert.Equal(home, player.Where("1c"));
    }

    [Fact]
    public void AMissedFirstMoveLeavesTheSecondToBeJudged()
    {
        using var player = new Player("103");
        player.Click("0b").Wait(0.3f).Drag("0b", "first-upper-left").Crossed();
    }
}
