/*
 * Checks the daily check-in, the keys paid for milestone tasks and the rank pop-ups. A TestGame
 * keeps its store and clock while players come and go, so disposing of one player and starting
 * another acts as closing and reopening the game. Tests prepare stored values or solved levels
 * first, walk to a panel, and compare the visible tiles or panel with the Keys total.
 */
using System.Globalization;
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

/// <summary>The check-in week, the milestone tasks and the ranks.</summary>
public class DailyTests
{
    /// <summary>
    /// Gives one character per tile in day order, picked by the number of its state: 0 is "-", 1 is
    /// "x" for paid, 2 is "!" for open today, 3 is "." for still to come. "xx!...." is a week on
    /// its third day.
    /// </summary>
    static string Tiles(Player player) =>
        string.Concat(player.Visible().OfType<CheckInOption>().Reverse().Select(tile => "-x!."[(int)tile.checkState]));

    [Fact]
    public void AWeekOfCheckInsPaysEachDayOnceThroughMissedDaysAndStartsAgain()
    {
        var game = new TestGame().Solved(0).With("CheckInTime", "");
        // Running key totals after each check-in. The days pay 1, 1, 1, 2, 2, 2 and 3, making 12,
        // and the eighth check-in pays 1 again as the first day of a new week.
        int[] totals = [1, 2, 3, 5, 7, 9, 12, 13];
        foreach (var (count, total) in totals.Index())
        {
            int day = count % 7;
            using (var player = game.Start().IsAt("CheckInPanel"))
            {
                Assert.Equal((new string('x', day) + "!").PadRight(7, '.'), Tiles(player));
                // Alternates between the two ways to check in, the day's own tile and the button
                // of the row.
                player.Push(count % 2 == 0 ? $"day {day + 1}" : "dailyRowKeys");
                if (day == 6)
                {
                    // The seventh day goes through a gift panel. Leaving it pays nothing and keeps
                    // the tile open at 9 keys; only "collect" brings the total to 12.
                    player.IsAt("GiftPanel").Back();
                    Assert.Equal(("xxxxxx!", 9), (Tiles(player), Keys));
                    player.Push("dailyRowKeys").Push("collect");
                }
                // Pushing the tile that was just paid must change neither the panel nor the total.
                player.Push($"day {day + 1}").IsAt("CheckInPanel");
                Assert.Equal((total, false), (Keys, player.Sees("dailyRow")));
            }
            // A second start on the same day goes straight to the home screen, and the stored week
            // shows the day as paid.
            using (var again = game.Start().IsAt("BeginPanel").Push("daily"))
                Assert.Equal((total, new string('x', day + 1).PadRight(7, '.')), (Keys, Tiles(again)));
            // Nine days pass after the third check-in, and the next round still expects the fourth
            // tile: missed days do not reset the week.
            game.Clock.Now += TimeSpan.FromDays(day == 2 ? 9 : 1);
        }
    }

    /// <summary>
    /// Calendar days are compared, not elapsed hours: 23:59 on the stored day is not due, while
    /// midnight one minute later is. A stored date that lies ahead of the clock or cannot be read
    /// counts as due, so it cannot lock the player out.
    /// </summary>
    [Theory]
    [InlineData("2026/03/14 00:00:00", "2026-03-14T23:59:00Z", false)]
    [InlineData("2026/03/14 00:00:00", "2026-03-15T00:00:00Z", true)]
    [InlineData("2026/03/14 00:00:00", "2026-03-01T12:00:00Z", true)]
    [InlineData("2999/12/31 00:00:00", "2026-03-14T12:00:00Z", true)]
    [InlineData("last Tuesday", "2026-03-14T12:00:00Z", true)]
    public void ACheckInFallsDueAtMidnightOrWhenItsDateIsDamagedOrLaterThanToday(string stored, string now, bool due)
    {
        var game = new TestGame().Solved(0).With("CheckInTime", stored);
        game.Clock.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        using var player = game.Start().IsAt(due ? "CheckInPanel" : "BeginPanel");
    }

    /// <summary>
    /// Formatting with the current culture would break the stored text: German replaces the slashes
    /// with dots, and the Thai Buddhist calendar writes 2026 as 2569.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void StoredDatesIgnoreTheLocale(string locale)
    {
        var game = new TestGame().Solved(0).With("CheckInTime", "");
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            using var player = game.Start().Push("day 1");
            Assert.Equal(("2026/03/14 00:00:00", false), (game.Store.GetString("CheckInTime"), CheckInManager._Instance.CanCheckIn()));
            // TestCheckIn moves the stored date back by one day, which opens the second tile at
            // once.
            CheckInManager._Instance.TestCheckIn();
            Assert.Equal(("2026/03/13 00:00:00", "x!....."), (game.Store.GetString("CheckInTime"), Tiles(player)));
        }
        finally
        {
            // The culture outlives the test body on this thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void EveryRankAndTaskPopsUpOnceOnTheWayToTheLastMilestone()
    {
        var game = new TestGame(200);
        List<string> popUps = [];
        // Union keeps a level that is both a rank and a task limit, such as 48, from being played
        // twice; limits of zero are dropped because no level can reach them.
        foreach (int level in Common.RANK_LIMITS.Union(Common.TASK_NO_LIMITS).Where(level => level > 0).Order())
        {
            // Starts one level short of the milestone and hands the stored "Tips" count back in,
            // so that keys add up across the rounds.
            using (var player = game.Solved(level - 1, game.Store.GetInt("Tips")).Play(level).Answer())
            {
                // The rank pop-up is handled before the task one, which gives "rank48 task48" in
                // that order. CurrentRankLv counts from zero, the title from one.
                if (player.Sees("RankPopPanel") && player.SeesText($"Lv.{TaskManager._Instance.CurrentRankLv + 1}"))
                    Note(player, "rank").Push("ok");
                if (player.Sees("TaskPopPanel"))
                    Assert.False(Note(player, "task").Push("take").Sees("WinPanel"), "the win screen waits for the key message");
                player.Wait(1.2f).IsAt("WinPanel");
            }
            // Winning the same level again must lead straight to the win screen, with no second
            // pop-up.
            game.Play(level).Answer().IsAt("WinPanel").Dispose();

            Player Note(Player player, string kind)
            {
                popUps.Add($"{kind}{level}");
                return player;
            }
        }

        Assert.Equal(
            "rank12 task16 rank24 task32 rank36 rank48 task48 task64 rank72 task80 rank96 task96 task112 rank120 task128 task144 "
            + "rank150 task160 task176 rank185 task192",
            string.Join(' ', popUps));
        // Twelve tasks at one key each make 12. The extra push on the task row must add nothing,
        // as all were taken in the pop-ups.
        using var returning = game.Start().Push("daily").Push("taskRowKeys");
        Assert.Equal(12, Keys);
    }

    [Fact]
    public void TheDailyPanelPaysEachReachedTaskOnceAndAKeyForEachVideo()
    {
        var game = new TestGame(60).Solved(47);
        game.Start().Push("daily").Push("taskRowKeys").Dispose();
        // With 47 levels solved, the tasks at 16 and 32 are reached. They were claimed in the
        // session before, so three more clicks leave 2 keys, and one level is missing to 48.
        using var player = game.Start().Push("daily").Click("taskRowKeys", 3);
        Assert.Equal((2, "0,1", true), (Keys, game.Store.GetString("TaskReceivedKey"), player.SeesText(">1<")));
        player.WatchVideo("videoRowKeys").Back();
        Assert.Equal((3, false), (Keys, player.Sees("dot")));
    }

    [Theory]
    [InlineData(true, "WinPanel")]
    [InlineData(false, "TaskPopPanel")]
    public void ATaskReachedByASkipPopsUpAfterAnOlderWinUnlessItWasClaimed(bool claimed, string panel)
    {
        // The skip uses up both keys, so the final count is 1 when the task was claimed in the
        // daily panel and 0 when its pop-up is still open.
        using var player = new TestGame().Solved(15, keys: 2).Play(16).Push("skip").Push("confirmSkip").Back().Back();
        if (claimed)
            player.Push("daily").Push("taskRowKeys").Back();
        player.Push("play").Push("level 15").Answer().IsAt(panel);
        Assert.Equal(claimed ? 1 : 0, Keys);
    }

    /// <summary>
    /// Doubling pays 2 and leaves nothing for the daily panel; closing pays 0, and the daily panel
    /// then pays the usual 1.
    /// </summary>
    [Theory]
    [InlineData("double", 2, 2)]
    [InlineData("close", 0, 1)]
    public void TheTaskPopUpPaysDoubleForAVideoAndLeavesAClosedTaskToTheDailyPanel(string button, int keys, int afterDailyPanel)
    {
        using var player = new TestGame().Solved(15).Play(16).Answer().WatchVideo(button).Wait(1).IsAt("WinPanel");
        Assert.Equal(keys, Keys);
        player.Back().IsPlaying("p17").Back().Back().Push("daily").Push("taskRowKeys");
        Assert.Equal(afterDailyPanel, Keys);
    }

    [Fact]
    public void LeavingWhileATasksKeysAreInTheAirKeepsThemAndOpensNoWinScreen()
    {
        // Back follows the click on "take" with no wait, while the keys are still flying. The two
        // seconds give a late win screen time to appear if one were still pending.
        using var player = new TestGame().Solved(15).Play(16).Answer().Click("take").Back().Wait(2).IsAt("LevelPanel");
        player.Push("level 17").IsPlaying("p17");
        Assert.Equal(1, Keys);
    }
}
