namespace Quorvik.Tests.Levels;

public class Levels180NTests
{
    static Player Answer(Player player, string text)
    {
        player.Click("field").Type(text).Tap(Key.Enter);
        return player;
    }

    [Theory]
    [InlineData(" ? ", true)]
    [InlineData("\uFF1F", true)]
    [InlineData("\u3000?", true)]
    [InlineData("??", false)]
    [InlineData("n", false)]
    public void OnlyAQuestionMarkAnswersTheRiddle(string typed, bool right)
    {
        using var player = new Player("219");
        Answer(player, typed).Wait(0.3f);
        Assert.Equal(right, player.SeesTick);
        if (!right)
        {
            player.Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.3f);
            Assert.Equal("", ((MyInputField)player.Find("field")).Text);
        }
    }

    [Fact]
    public void ARightAnswerWhileTheWrongOnesCrossShowsNoTickThatTheRestartTakesBack()
    {
        using var player = new Player("219");
        Answer(player, "n").Frames(2);
        player.Tap(Key.Backspace);
        Answer(player, "?").Wait(0.3f);
        Assert.False(player.SeesTick, "a tick showed for an attempt that was about to start over");

        player.WaitUntil(() => !player.SeesCross, "the restart").Wait(0.3f);
        Answer(player, "?").Won();
    }
}
