namespace Quorvik.Tests.Levels;

public class FingerLevelTests
{
    /// <summary>Frost rubbed thin by strokes of one touch freezes back when the finger lifts, as the count starts again.</summary>
    [Fact]
    public void FrostRubbedInATouchThatEndsShortFreezesBack()
    {
        using var player = new Player("86_b");
        var frost = player.Find("window-frost");
        player.Rub("window-frost", 4);
        Assert.True(((Graphic)frost).Color.A < 0.9f, "the strokes did not thin the frost");
        player.Wait(1);
        Assert.Equal(1, ((Graphic)frost).Color.A, 0.01f);
        player.Rub("window-frost", 4).Rub("window-frost", 4).NotWon();
    }

    /// <summary>The first of the two fingers is seen to take hold: the bear leans to the covered ear, a plank shows faintly in its gap, the pot lifts; and all settle when it lifts.</summary>
    [Theory]
    [InlineData("25", "left ear")]
    [InlineData("37", "gap")]
    [InlineData("40", "poster-paint-blue")]
    [InlineData("64", "puppy")]
    public void TheFirstOfTwoFingersShows(string level, string pressed)
    {
        using var player = new Player(level);
        float Look() => level switch
        {
            "25" => player.Find("bear").Rotation,
            "37" => player.All("bridge-plank-violet").Sum(plank => plank.Alpha),
            "64" => player.Find(pressed).Scale.Y,
            _ => player.Find(pressed).Scale.X,
        };
        player.Wait(0.2f);
        float before = Look();
        player.Press(pressed).Wait(0.3f);
        Assert.True(Math.Abs(Look() - before) > 0.02f, "the first finger showed nothing");
        player.Release().Wait(0.1f);
        if (level != "37")
            Assert.Equal(before, Look(), 0.01f);
    }

    [Theory]
    [InlineData("35", "little-balloon", "cactus-hedge", "exit", false)]
    [InlineData("35", "little-balloon", "exit", "cactus-hedge", true)]
    [InlineData("63", "cherry-parachuting", "hat", "cake", false)]
    [InlineData("63", "cherry-parachuting", "cake", "hat", true)]
    public void OnlyTheFirstContactOfAnAttemptCounts(string level, string ball, string first, string second, bool wins)
    {
        using var player = new Player(level);
        foreach (string touched in new[] { first, second })
        {
            player.Find(ball).Position = player.Where(touched);
            player.Frames(5);
        }

        Assert.Equal((wins, !wins), (player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void TheTeddySwellsWhileHeldUntilCopyComesAndSettlesIfLetGoSooner()
    {
        using var player = new Player("80");
        var teddy = player.Find("patched-teddy");
        player.Press(teddy).Wait(0.5f);
        Assert.InRange(teddy.Scale.X, 1.02f, 1.08f);
        Assert.False(player.Sees("copy_copy"), "Copy came before the second was up");

        player.Release();
        Assert.Equal(1, teddy.Scale.X);
    }

    [Fact]
    public void TheCherryWaitsWhileAPopUpIsOpen()
    {
        using var player = new Player("63");
        UIPanelManager._Insance.ShowPanel("SkipPanel");
        var before = player.Frames(3).Where("cherry-parachuting");

        Assert.Equal(before.Y, player.Wait(2).Where("cherry-parachuting").Y, 0.1f);
    }

    [Theory]
    [InlineData(168, false)]
    [InlineData(172, true)]
    [InlineData(188, true)]
    [InlineData(192, false)]
    public void TheNeedleMustEndWithinTenDegreesOfTheSun(float turn, bool wins)
    {
        using var player = new Player("28");
        player.Drag("needle point", player.Where("weather-dial-needle") + new Vec2(114, 114).Rotated(turn));

        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void TheOldComputersPointerStaysOnItsMonitor()
    {
        using var player = new Player("72");
        player.Wait(0.5f).DragBy("mouse front", (500, -200));
        Assert.True(player.All("old-computer").Single().Contains(player.Where("screen-pointer")));
    }

    [Fact]
    public void ClickingPreviousOnTheOldComputerGoesBackALevel()
    {
        using var player = new Player("72");
        int number = LevelManager._Instance.currentLevel;

        player.Wait(1).DragBy("mouse front", (player.Where("last_last") - player.Where("screen-pointer")) / 2).Click("mouse front").Wait(1);

        Assert.Equal(number - 1, LevelManager._Instance.currentLevel);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void TheTeddysVideoPaysForOneHintStepAndTakesNoneBack(int paid, int expected)
    {
        using var player = new Player(new PlayerSetup { Level = "80", Host = () => new VideoHost() });
        GameManager._Instance.UpdateLvTipStatus("80", paid);

        player.Wait(1).Click("tip_gettip");
        Callback._Instance.OnReward("");

        player.WaitFor("HelpPanel");
        Assert.Equal(expected, GameManager._Instance.GetLvTipsStatus("80"));
    }

    sealed class VideoHost : ISdkHost
    {
        public object? Call(string method, params object[] arguments) =>
            (method, arguments) is ("hasRewardAd" or "isIncludeAd", _) or ("isEnabled", ["incentive_ad_2"]);
    }
}
