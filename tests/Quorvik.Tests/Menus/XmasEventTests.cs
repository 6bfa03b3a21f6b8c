/*
 * Drives the Christmas event through a simulated game: each test sets the solved count and stored
 * keys, supplies a remote configuration, then checks the unlock time, the keys paid out or the
 * panel on show. StartEvent does the common start-up and runs two frames, and the manager is
 * looked up through its static instance on each use.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public class XmasEventTests
{
    static XmasManager Event => XmasManager._Instance;

    static Player StartEvent(TestGame game, bool open = true)
    {
        string config = $$"""{ "isOpen": {{(open ? "true" : "false")}}, "xmasSecs": 3600, "lvLimit": 10 }""";
        var player = game.Remote("Christmas_module", config).Start();
        Event.StartInit();
        return player.Frames(2);
    }

    [Theory]
    [InlineData(3, "", 3600)]
    [InlineData(3, "not a date", 3600)]
    [InlineData(9, "", -30)]
    public void TheFirstConfigurationFixesTheUnlockTime(int solved, string stored, int seconds)
    {
        var game = new TestGame().Solved(solved).With("XmasBeginTime", stored);
        var unlock = game.Clock.Now.UtcDateTime.AddSeconds(seconds);
        // The clock moves on only after the first run's player is disposed. The second start, ten
        // minutes later, must still give the time computed before the loop; one counted from the
        // new start would be ten minutes off.
        for (int run = 0; run < 2; run++, game.Clock.Now += TimeSpan.FromMinutes(10))
        {
            using var player = StartEvent(game);
            Assert.Equal(unlock, Event._XmasLimitTime, TimeSpan.FromSeconds(1));
        }
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 2)]
    public void AnOpenEventsRewardTakesThePlaceOfThePacks(bool open, int keys)
    {
        using var player = StartEvent(new TestGame().Solved(0).With("XmasCompleted", 1), open);
        player.Push("play").Push("level 01").Back().Back();
        Assert.Equal(keys, Keys);
    }

    [Fact]
    public void ThePopUpCountsDownToItsOpenButton()
    {
        using var player = StartEvent(new TestGame().Solved(0));
        Panels.ShowPanel("XmasPanel", EventEnum.Xmas);
        // About 1.5 of the 3600 seconds have gone, which leaves 3598 and a fraction, shown as
        // 00:59:58.
        Assert.True(player.Wait(1.5f).SeesText("00:59:58") && !player.SeesText(Texts.Of("xmas_open")));
        player.Clock.Now += TimeSpan.FromHours(1);
        player.Frames(2).ClickText(Texts.Of("xmas_open")).IsAt("BeginPanel");
    }

    [Theory]
    [InlineData("2026-03-20T00:00:00", 0, "XmasPanel")]
    [InlineData("2026-03-20T00:00:00", 1, "BeginPanel")]
    [InlineData("2026-03-01T00:00:00", 0, "BeginPanel")]
    public void TheOfferShowsOnlyWhileItRunsAndAdsAreOn(string end, int adsRemoved, string panel)
    {
        using var player = StartEvent(new TestGame().Solved(0).With("noAdsKey", adsRemoved));
        SDKManager._Instance.initSaleCallBack!($$"""{ "isOpen": true, "limitTime": "{{end}}" }""");
        player.Wait(0.5f).IsAt(panel);
    }
}
