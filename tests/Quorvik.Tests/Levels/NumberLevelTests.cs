namespace Quorvik.Tests.Levels;

public class NumberLevelTests
{
    [Theory]
    [InlineData(15, 7, "0307", true)]
    [InlineData(15, 7, "2707", false)]
    [InlineData(15, 7, "1508", false)]
    [InlineData(15, 7, "037", false)]
    [InlineData(0, 30, "1230", true)]
    [InlineData(12, 30, "00309", true)]
    public void AlarmClockTakesFourDigitsOfEitherHalfOfTheDay(int hour, int minute, string typed, bool right)
    {
        using var player = new Player("14");
        player.Clock.Now = new(2026, 3, 14, hour, minute, 0, TimeSpan.Zero);
        player.Dial(typed);
        Assert.Equal((right, !right), (player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void LarderDoorOpensBeforeTheTickAndTakesNoMoreAnswers()
    {
        using var player = new Player("16");
        player.Dial("965").Tap(Key.D1).Tap(Key.Enter);
        Assert.False(player.SeesTick || player.SeesCross || player.SeesText("9651"));
        player.Won();
    }

    [Fact]
    public void TouchingTheWalrusTooSoonMovesNothingAndAWrongPieceGoesHome()
    {
        using var player = new Player("68");
        var before = (player.Where("2"), player.Where("1"));
        player.Click("2").Crossed().Drag("1", "2").Crossed();
        Assert.Equal(before, (player.Where("2"), player.Where("1")));
    }
}
