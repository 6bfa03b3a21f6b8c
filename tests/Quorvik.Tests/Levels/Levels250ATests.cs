namespace Quorvik.Tests.Levels;

public class Levels250ATests
{
    static Player Keys(Player player, string keys)
    {
        foreach (char key in keys)
            player.Tap(key == '+' ? Key.Plus : Key.Minus);
        return player;
    }

    [Theory]
    [InlineData("", "965", false)]
    [InlineData("+", "965", false)]
    [InlineData("++", "965", true)]
    [InlineData("+++--", "965", true)]
    [InlineData("++", "569", false)]
    [InlineData("++", "", false)]
    public void TheCodeOpensOnlyOnceTheParrotHasBeenLoudEnough(string keys, string code, bool wins)
    {
        using var player = new Player("250");
        Keys(player, keys).Dial(code).Wait(0.5f);
        Assert.Equal(wins, player.SeesTick);
        if (!wins)
        {
            player.Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.2f);
            Assert.Equal("", player.Visible().OfType<NumInput_Nine>().Single().Result);
        }
    }

    [Fact]
    public void TheParrotGrowsNoFurtherAfterTheWin()
    {
        using var player = new Player("250");
        Keys(player, "++").Dial("965").Won();
        var balloon = player.Find("whisper-balloon-left");
        float size = balloon.Scale.X;
        Keys(player, "++--");
        Assert.Equal(size, balloon.Scale.X);
    }

    [Fact]
    public void AVolumeKeyPressedAfterTheBedroomIsLeftReachesNothing()
    {
        using var player = new Player("253");
        player.Wait(0.5f);
        LevelManager._Instance.LoadLevel("8");
        Keys(player.Wait(1), "++--").Wait(1);
        Assert.False(player.SeesTick, "the level left behind answered the key");
        Assert.Empty(ResultController._Instance.trueList);
    }

    [Fact]
    public void EveryTapInTheNoisyBedroomIsWrongAndOnlyVolumeDownHushesIt()
    {
        using var player = new Player("253");
        foreach (string piece in new[] { "radio-on-shelf-blaring", "lamb-lying-awake", "tune-drum" })
            player.Click(piece).Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade");
        player.Click(player.Where("bedroom-night") + (300, 250)).Wait(0.5f).Expect(!player.SeesCross, "a tap on the floor was crossed");
        Keys(player, "+").Wait(0.5f).NotWon();
        Keys(player, "-").Won();
        Assert.False(player.Sees("loud-music-notes"));
    }

    [Theory]
    [InlineData(45, false, false)]
    [InlineData(440, true, false)]
    [InlineData(455, true, true)]
    [InlineData(900, true, true)]
    public void TheGirlBringsTheKittenDownOnlyFromNineTenthsOfTheWay(float drag, bool moves, bool wins)
    {
        using var player = new Player("258");
        var start = player.Where("girl");
        player.DragBy("girl", (drag, 0)).Wait(0.5f);
        Assert.Equal(moves, player.Where("girl").X > start.X);
        Assert.Equal(wins, player.SeesTick);
        Assert.False(player.SeesCross);
    }
}
