/*
 * Walks between the home screen, settings, rank list, level lists and packs, and checks the state
 * each way leaves behind. Push and Click go through the visible buttons, while a few tests call
 * BeginPanel or Panels directly to reach a screen another way. Quitting and vibration are observed
 * on the static Device, and stored switches in the game's store.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

/// <summary>The home screen, the settings, and the ways between all the screens.</summary>
public class MenuWayTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AReturningPlayerGetsEverywhereAndBack(bool byKey, bool paidFeatures)
    {
        // An empty check-in time makes a check-in due, so the walk starts on its panel, and 11
        // solved levels make level 12 the current one.
        using var player = new TestGame().Solved(11, keys: 2).With("CheckInTime", "").Switch("pay_estimate", paidFeatures).Start();
        // Leaves a screen by the back key or by its own button. With the key the button name is
        // ignored, so one walk tests both ways against the same expected panels.
        Player Leave(string button = "back") => byKey ? player.Back() : player.Push(button);

        player.IsAt("CheckInPanel");
        Leave().IsAt("BeginPanel").Push("settings").Push("menu_about").IsAt("AboutPanel");
        Leave().IsAt("MenuPanel").Push("menu_cdk").IsAt("CDKPanel");
        Leave("close").IsAt("MenuPanel");
        Leave().IsAt("BeginPanel").Push("rank").IsAt("RankPanel");
        // The check-in was left unclaimed at the start, and the panel must still open from the
        // home screen.
        Leave().IsAt("BeginPanel").Push("daily").IsAt("CheckInPanel");
        Leave().IsAt("BeginPanel").Push("play").IsAt("LevelPanel").Push("level 12").IsPlaying("p12").Push("skip").IsAt("SkipPanel");
        Leave("close").IsPlaying("p12");
        Leave("menu").IsAt("LevelPanel").Push("packsTab").Push("pack health").IsAt("ThemeGuidePanel");
        Leave("ok").IsAt("LevelHealthPanel").Push("level 01").IsPlaying("health1");
        Leave("menu").IsAt("LevelHealthPanel");
        Leave().IsAt("LevelPanel");
        Leave().IsAt("BeginPanel").Push("play").Push("pack fleeOut").Push("ok").IsAt("LevelFleeOutPanel");
        Leave().Push("levelsTab").Push("level 11").IsPlaying("p11");
        Leave("menu");
        Leave().IsAt("BeginPanel");

        // None of the steps back so far may have asked to quit; only the next one, from the home
        // screen, does.
        Assert.False(Device.QuitRequested);
        player.Back();
        Assert.True(Device.QuitRequested);
    }

    [Fact]
    public void PagesReopenedWhileTheyStillSlideEndUpInPlace()
    {
        using var player = new TestGame().Solved(0).Start();
        var home = player.Where("daily");
        // Escape follows the click at once, so the way back starts while the pages still slide.
        // The home position must come out exactly as before, or each interrupted slide would shift
        // the page.
        player.Click("play").Tap(Key.Escape).Wait(1).IsAt("BeginPanel");
        Assert.Equal(home, player.Where("daily"));

        player.Click("rank").Tap(Key.Escape).Wait(0.5f).IsAt("BeginPanel").Click("play").Click("level 01").Wait(0.5f).IsPlaying("p1");
    }

    /// <summary>
    /// The count to go is the distance to the next rank limit: 5 solved leaves 7 to 12, and 16
    /// solved leaves 8 to 24. At 185 the last rank is reached and no count is shown.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Lv.1", ">7<", false)]
    [InlineData(16, 1, "Lv.2", ">8<", true)]
    [InlineData(185, 9, "Lv.10", null, true)]
    public void TheHomeScreenAndTheRankListShowTheRank(int solved, int rank, string title, string? toGo, bool taskWaits)
    {
        using var player = new TestGame(190).Solved(solved).Start();
        Assert.True(player.SeesText($"{title} {Texts.Of(Common.RANK_NAMES[rank])}"));
        // Without an expected count, the test demands that no raw "<color" markup shows.
        Assert.Equal(toGo is not null, player.SeesText(toGo ?? "<color"));
        Assert.Equal(taskWaits, player.Sees("dot"));

        player.Push("rank");
        // There are ten ranks, so 9 - rank of them are still padlocked, and the star's row index
        // equals the rank.
        Assert.Equal(9 - rank, player.All("padlock").Count);
        Assert.Equal(rank, player.Find("star").Parent!.SiblingIndex);
    }

    [Fact]
    public void TheSwitchesAreKeptAndVibrationObeysItsOwn()
    {
        var game = new TestGame().Solved(0);
        game.Start().Push("settings").Push("menu_music").Push("menu_sound").Push("menu_shock").Dispose();
        // The default of 1 tells a stored 0 from a key that was never written.
        Assert.Equal([0, 0, 0], new[] { "Music", "Sound", "Shock" }.Select(key => game.Store.GetInt(key, 1)));

        using var player = game.Play(1);
        int buzzes = 0;
        Device.Vibrated += () => buzzes++;
        // A wrong tap shows its cross without a buzz while vibration is off. Switching it back on
        // then gives exactly one buzz.
        player.Click("wrong").Crossed();
        Assert.Equal(0, buzzes);
        player.Back().Back().Push("settings").Push("menu_shock");
        Assert.Equal(1, buzzes);
    }

    [Fact]
    public void TheSettingsListOnlyWhatTheHostOffersAndFeedbackClosesTheAboutPage()
    {
        // The about and share entries go with their switches, while the no-ads bar stays away
        // because nothing turned it on.
        using (var player = new TestGame().Solved(0).Switch("kefu", false).Switch("share", false).Start().Push("settings"))
            Assert.False(player.Sees("menu_about") || player.Sees("menu_share") || player.Sees("noAds"));

        using var reader = new TestGame().Solved(0).Start().Push("settings").Push("menu_about").Push("feedback");
        Assert.True(reader.Sees("feedbackCard"));
        reader.Back().Wait(0.5f).IsAt("MenuPanel");
    }

    [Fact]
    public void TheNoAdsBarFillsAndIsGoneAtTheNextOpening()
    {
        var game = new TestGame().Solved(0).Switch("removead").Switch("pay_estimate");
        (game.Host.ShowAdTip, game.Host.NoAdAmount, game.Host.PayAmount) = (true, 30, 12);
        using var player = game.Start().Push("settings");
        var bar = player.Find("noAds").Children.OfType<ProgressBar>().Single();
        // 12 of 30 paid fills the bar to 0.4 and leaves 18 to pay.
        Assert.Equal((0.4f, true), (bar.Value, player.SeesText("18")));

        game.Host.PayAmount = 36;
        player.Back().Push("settings");
        // 36 of 30 is held at a full bar with no "-6" shown. The bar still appears at this
        // opening, so the player sees it full, and is gone at the next one.
        Assert.Equal((1, true, true, false), (bar.Value, player.Sees("noAds"), SDKManager._Instance.IsRemoveADS(), player.SeesText("-6")));
        Assert.False(player.Back().Push("settings").Sees("noAds"));
    }

    [Fact]
    public void TheDirectStartGoesToTheCurrentLevel()
    {
        using var player = new TestGame().Solved(4).Start();
        BeginPanel._Instance.PlayBtnClick();
        player.Wait(0.5f).IsPlaying("p5");
    }

    [Fact]
    public void TheExitPanelQuitsOnlyWhenConfirmed()
    {
        using var player = new TestGame().Solved(0).Play(1);
        Panels.ShowPanel("ExitPanel");
        // Back closes the exit panel and returns to the level without quitting.
        player.Back().IsPlaying("p1");
        Assert.False(Device.QuitRequested);
        Panels.ShowPanel("ExitPanel");
        player.Wait(0.5f).Push("quit");
        Assert.True(Device.QuitRequested);
    }
}
