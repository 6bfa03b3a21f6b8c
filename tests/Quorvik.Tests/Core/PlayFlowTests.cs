/*
 * Plays stretches of the game through a scripted player and checks the panels, keys, marks and
 * stored progress that result. A test sets up a TestGame with Solved, Switch or Remote, and Start
 * or Play then opens it as a player that has to be disposed. Level, Keys, Progress and Catalogue
 * are read statically and so tell of the game now running. To test a restart, a second player is
 * opened on the same TestGame after the first is disposed, and the game's Store carries the
 * progress over.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

/// <summary>The play screen with its marks, hints, skips and wins.</summary>
public class PlayFlowTests
{
    /// <summary>
    /// Level 1 offers a share after two crosses or twenty seconds.
    /// </summary>
    const string ShareOnLevelOne = """{ "isOpen": true, "normalLvs": [1], "reward": 1, "LimitFail": 2, "LimitSec": 20 }""";

    [Fact]
    public void ANewPlayerCrossesWinsMovesOnAndFindsTheProgressAfterARestart()
    {
        TestGame game = new();
        using (var player = game.Start())
        {
            player.IsAt("CheckInPanel").Push("day 1").Back().IsPlaying("p1").Click("wrong").Crossed();
            // One "init" comes from opening the level, the other from the cross, which restarts
            // it.
            Assert.Equal(2, Level.Count("init"));
            Assert.True(player.Answer().IsAt("WinPanel").SeesText("Well tapped"));
            Assert.True(player.Push("next").IsPlaying("p2").SeesText("No.2"));
            player.Push("menu").IsAt("BeginPanel");
        }

        using var returning = game.Start().IsAt("BeginPanel");
        Assert.Equal((2, 1, 1), (Progress._CurrentLevel, Progress._TallestCompletedLv, Keys));
        // With level 1 solved and level 2 merely opened, SkipLevels holds both and UnlockLevels
        // only the first.
        Assert.Equal(("1,2", "1"), (game.Store.GetString("SkipLevels"), game.Store.GetString("UnlockLevels")));
    }

    [Fact]
    public void TheSplashGivesWayToTheGameAfterFiveSeconds()
    {
        using Player player = new(new PlayerSetup { App = new() });
        // The two waits add up, so the play screen is absent at 4.8 seconds and present at 5.4.
        Assert.False(player.Wait(4.8f).Sees("PlayPanel"));
        Assert.True(player.Wait(0.6f).Sees("PlayPanel"));
        Assert.DoesNotContain(player.Visible(), node => node is LaunchManager);
    }

    [Theory]
    [InlineData("right")]
    [InlineData("wrong")]
    public void AMarkDoesNotCallALevelThatHasBeenLeft(string cell)
    {
        using var player = new TestGame().Solved(0).Play(1);
        // Back comes while the mark is still showing, so its continuation, a win or a restart,
        // falls due only once the level list is open. The single "init" is that of the opening.
        player.Click(cell).Back().Wait(2).IsAt("LevelPanel");
        Assert.Equal((1, 0), (Level.Count("init"), Level.Count("win")));
        Assert.Empty(Progress._UnLockLevels);

        player.Push("level 01").Answer().IsAt("WinPanel");
        Assert.Equal(1, Level.Count("win"));
    }

    [Fact]
    public void ARightAnswerDuringARestartingCrossWinsOnce()
    {
        using var player = new TestGame().Solved(0).Play(1);
        // The right answer comes before the cross has run out. The restart is dropped, which
        // leaves "init" at 1.
        player.Click("wrong").Click("right").Wait(2).IsAt("WinPanel");
        Assert.Equal((1, 1), (Level.Count("init"), Level.Count("win")));
    }

    [Fact]
    public void ATickDropsACrossesContinuationWhoeverShowsIt()
    {
        using var player = new TestGame().Solved(0).Play(1);
        List<string> calls = [];
        ResultController._Instance.ShowFalse(Level.wrong, () => calls.Add("cross"));
        ResultController._Instance.ShowMark((500, 500), () => calls.Add("neutral"));
        ResultController._Instance.ShowTrue(Level.right, () => calls.Add("tick"));
        player.Wait(2);
        // The cross's call is gone, though the cross was shown first and by a direct call, not by
        // the level. The neutral mark keeps its own, which runs after the tick's.
        Assert.Equal(["tick", "neutral"], calls);
    }

    [Fact]
    public void ASingleHintCostsOneKeyForGood()
    {
        var game = new TestGame().Solved(0, keys: 3);
        using (var player = game.Play(1))
        {
            Assert.True(player.Push("hint").SeesText("The only hint"));
            Assert.Equal(LevelPassStatus.HintViewed, Catalogue._CurrentLevelStatus);
            // The hint is opened twice here and once more after the restart, yet the three keys go
            // down by one only, since the stored status marks it as bought.
            player.Push("close").IsPlaying("p1").Push("hint").Back().IsPlaying("p1");
        }

        using var returning = game.Play(1);
        Assert.True(returning.Push("hint").SeesText("The only hint"));
        Assert.Equal((2, "p1:1,"), (Keys, game.Store.GetString("LevelTipsStatus")));
    }

    [Fact]
    public void AHintOfSeveralStepsSellsThemOneByOneAndOffersAVideoWhenTheKeysRunOut()
    {
        // Opening the hint takes the first key and the next step the second. With none left, the
        // button for a further step gives way to the video.
        using var player = new TestGame().Solved(1, keys: 2).Play(2).Push("hint");
        Assert.Equal((1, true, false), (Keys, player.SeesText("First step"), player.SeesText("Second step")));

        player.Push("nextHint");
        Assert.Equal((0, true, false), (Keys, player.SeesText("Second step"), player.Sees("nextHint")));

        // The video pays one key and returns to the level. Opening the hint again charges nothing
        // for the steps already bought, so the key is still there for the third.
        player.WatchVideo("video").IsPlaying("p2").Push("hint");
        Assert.Equal((1, false), (Keys, player.SeesText("Third step")));

        player.Push("nextHint");
        Assert.Equal((0, true), (Keys, player.SeesText("Third step")));
        Assert.False(player.Sees("nextHint") || player.Sees("video"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void WithoutKeysTheHintButtonPlaysAVideoIfThereAreAny(bool videos, int keys)
    {
        using var player = new TestGame().Solved(0).Switch("incentive_ad_2", videos).Play(1);
        Assert.Equal(videos, player.SeesText("AD"));
        player.WatchVideo("hint").IsPlaying("p1");
        Assert.Equal(keys, Keys);

        // Opens the panel without its button: with the key that the video has just paid it stays,
        // while with neither key nor video the play screen is back in front.
        Panels.ShowPanel("HelpPanel");
        player.Wait(0.5f).IsAt(videos ? "HelpPanel" : "PlayPanel");
    }

    [Fact]
    public void WithPaidFeaturesTheHintLeadsToTheShopAndBack()
    {
        using var player = new TestGame().Solved(0).Switch("pay_estimate").Play(1);
        Assert.False(player.Push("hint").IsAt("HelpPanel").SeesText("The only hint"));
        player.Push("shop").IsAt("ShopPanel").Back();
        // Closing the shop may bring up the gift shop, which has to be closed too before the level
        // is in front.
        if (player.Sees("GiftShopPanel")) player.Back();
        player.IsPlaying("p1");
    }

    [Fact]
    public void ASkipCostsTwoKeysAndAVideoMakesUpAMissingOne()
    {
        using var player = new TestGame().Solved(4, keys: 1).Play(5).Push("skip");
        // One key is short of the price of two, so there is nothing to confirm yet. The video
        // makes it 1 + 1 - 2 = 0.
        Assert.False(player.Sees("confirmSkip"));
        player.WatchVideo("video").IsAt("SkipPanel").Push("confirmSkip").IsPlaying("p6");
        Assert.Equal((0, 5), (Keys, Progress._TallestCompletedLv));
        // The skipped level 5 counts as completed for the tallest level, but it is not among the
        // solved ones.
        Assert.Equal([1, 2, 3, 4], Progress._UnLockLevels);
    }

    [Fact]
    public void ASkipInAPackLeavesTheNormalSeriesAloneAndItsLastLevelOffersNone()
    {
        using var player = new TestGame().Solved(0, keys: 4).Play(1, LevelType.xmas);
        // Remembers where the skip button stands: on the pack's last level that button is gone and
        // restart takes its place.
        var edge = PlaceOf("skip");
        Assert.NotEqual(edge, PlaceOf("restart"));
        player.Push("skip").Push("confirmSkip").IsPlaying("xmas2");
        Assert.Equal((2, 0), (Keys, Progress._TallestCompletedLv));
        Assert.False(player.Sees("skip"));
        Assert.Equal(edge, PlaceOf("restart"));
        player.Push("restart").IsPlaying("xmas2");

        static Vec2 PlaceOf(string button) => PlayPanel._Instance.Descendants().First(node => node.Name == button).Position;
    }

    [Fact]
    public void TheArcadePackHasNoHintsAndTheBulbComesBackAfterItEvenWithoutAds()
    {
        var game = new TestGame().Solved(0, keys: 1);
        game.Host.IsIncludeAd = false;
        using var player = game.Play(1, LevelType.game99);
        // Picks the bulb out of the button's pictures by its animator. The same node is read again
        // after the change of level, so the test relies on the play screen keeping it.
        var bulb = player.Find("hint").Descendants().OfType<Picture>().First(picture => picture.Animator is not null);
        player.Push("hint").IsPlaying("game991");
        Assert.Equal((1, "bulb-small-off"), (Keys, bulb.Sprite!.Name));

        player.Back().Back().Push("level 01");
        Assert.Equal("bulb-small", bulb.Sprite!.Name);
        player.Push("hint").Back();
        // A hint that has been bought lights the bulb.
        Assert.Equal("bulb-small-lit", bulb.Sprite!.Name);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheHintButtonPulsesAfterHalfAMinuteForBeginnersOnly(int solved, bool pulses)
    {
        using var player = new TestGame().Solved(solved).Play(solved + 1);
        Assert.Equal(1, player.Wait(29).Find("hint").Scale.X);
        // The wait goes on from the 29 seconds above. Nine solved levels still make a beginner,
        // ten do not.
        Assert.Equal(pulses, player.Wait(0.8f).Find("hint").Scale.X > 1);
    }

    [Fact]
    public void ALevelWithAShareOfferPromptsAfterItsCrossesOrItsTimeButNeverOverTheList()
    {
        using (var player = new TestGame().Solved(0).Remote("ShareConfig", ShareOnLevelOne).Play(1))
        {
            // The first cross leaves the play screen in front and the second brings the offer.
            // Once it is closed, twenty seconds bring it again without another cross.
            player.Click("wrong").Crossed().IsAt("PlayPanel").Click("wrong").Wait(1.5f).IsAt("SharePanel").Back();
            player.IsPlaying("p1").Wait(20).IsAt("SharePanel");
        }

        using var leaving = new TestGame().Solved(0).Remote("ShareConfig", ShareOnLevelOne).Play(1);
        // The wait is longer than the limit of 20 seconds, so a timer still running after the
        // level was left would show up here.
        leaving.Back().Wait(25).IsAt("LevelPanel");
    }

    /// <summary>
    /// The ring is chosen by the number of digits: 1 takes ring 0, 11 and 48 take ring 1, and 111
    /// takes ring 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(11, 1)]
    [InlineData(48, 1)]
    [InlineData(111, 2)]
    public void TheLevelLabelsMarkIsHiddenAndLiesOnItsDot(int level, int mark)
    {
        using var player = new TestGame(120).Solved(level - 1).Play(level);
        var (label, ring) = (PlayPanel._Instance._LevelText, PlayPanel._Instance._LvPointAns[mark]);
        // Measures the text before the dot with a label of the same size and weight. The ring's
        // centre has to lie 4 to 12 units past that width.
        var beforeDot = label.Add(new Label("No", label.FontSize) { Bold = true });
        Assert.InRange(ring.Position.X - label.Bounds.Min.X - beforeDot.PreferredWidth, 4, 12);
        Assert.DoesNotContain(PlayPanel._Instance._LvPointAns, point => point.Active);
    }

    [Fact]
    public void TheWinScreenPaysForAVideoAndTheBackKeyMovesOnToTheEnd()
    {
        using var player = new TestGame(levels: 2).Solved(1).Play(2).Answer().Wait(0.5f);
        player.WatchVideo("video").IsAt("WinPanel").Back().IsAt("PlayPanel");
        // The level after the last of two is "end", numbered 3, which offers no hint or skip and
        // shows no number.
        Assert.Equal((1, "end", 3), (Keys, Catalogue.currentLevelName, Catalogue.currentLevel));
        Assert.False(player.Sees("hint") || player.Sees("skip") || player.SeesText("No.3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryToastInFlightRunsItsOwnCallbackOnce(bool paidFeatures)
    {
        using var player = new TestGame().Solved(0, keys: 5).Switch("pay_estimate", paidFeatures).Play(1);
        List<string> calls = [];
        // Starts all three toasts without a wait between them, so that they overlap. The balance
        // goes 5 + 2 - 1 = 6, the number looked for at the end.
        Progress.Reward(2, call: () => calls.Add("gain"));
        Progress.Reward(-1, call: () => calls.Add("charge"));
        Panels.ShowPanel("TipsPanel", new TipMessage(TipType.Message, "Hello", () => calls.Add("text")));

        Assert.True(player.IsPlaying("p1").SeesText("Hello") && player.SeesText("+2"));
        player.Wait(4);
        // Sorted before comparing, so only the set of calls and their number are fixed, not which
        // toast ends first.
        Assert.Equal(["charge", "gain", "text"], calls.Order());
        Assert.False(player.SeesText("Hello"));
        Assert.Contains(player.Visible(), node => node is Label { Text: "6" });
    }
}
