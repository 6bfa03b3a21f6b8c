/*
 * Probe levels are played through TestGame, and the outcome is read back both from the running
 * managers and from the settings store. The store belongs to the TestGame and outlives a player,
 * so a test can fill it with odd values before Start, or dispose one player and start another on
 * what the first one saved. Progress, Catalogue and Keys reach the current game's single
 * instances, so a player must be started before they are read.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public class ProgressTests
{
    [Theory]
    [InlineData(LevelType.normal, "", "TallestLevel")]
    [InlineData(LevelType.xmas, "Xmas", "XmasTallestLv")]
    [InlineData(LevelType.health, "Health", "HealthTallestLv")]
    [InlineData(LevelType.game99, "Game99", "Game99TallestLv")]
    [InlineData(LevelType.fleeOut, "FleeOut", "FleeOutTallestLv")]
    public void EachSeriesIsStoredUnderItsOwnKeysAndEveryStartIsInTheNormalOne(LevelType series, string prefix, string tallestKey)
    {
        var game = new TestGame().Solved(0);
        var store = game.Store;
        // Solved(0) leaves level 1 open and unsolved, so answering it and pushing on must leave
        // the series at level 2, with "1,2" reached and "1" solved. Dispose ends this player
        // before the second start below uses the same store.
        game.Play(1, series).Answer().Push("next").Dispose();
        Assert.Equal((2, 2, (int)series), (store.GetInt(prefix + "CurrentLevel"), store.GetInt(tallestKey), store.GetInt("levelType")));
        Assert.Equal(("1,2", "1"), (store.GetString(prefix + "SkipLevels"), store.GetString(prefix + "UnlockLevels")));
        Assert.Equal(series == LevelType.normal ? 1 : 0, store.GetInt("TallestCompletedLevel"));

        using var player = game.Start();
        Assert.Equal(LevelType.normal, Progress._CurrentLevelType);
        // Code 1 is a solved level, 2 one that is reached but not solved, and 3 one not yet
        // reached.
        Assert.Equal([1, 2, 3], Progress.Progress(series).StatusCodes(3));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 2)]
    public void TheTallestLevelsAreMadeUpFromTheReachedList(int storedCompleted, int completed)
    {
        // The highest reached number is 5, although it is not last in the list, and it replaces
        // the stored 3. A completed level of 0 is made up as 5 - 1 = 4, while a stored 2 is kept.
        var game = new TestGame().Solved(0).With("SkipLevels", "1,5,2").With("TallestLevel", 3);
        using var player = game.With("TallestCompletedLevel", storedCompleted).Start();
        Assert.Equal((5, completed), (game.Store.GetInt("TallestLevel"), game.Store.GetInt("TallestCompletedLevel")));
    }

    [Fact]
    public void DamagedListsAndTablesKeepTheEntriesThatParse()
    {
        // Entries that are no int are passed over and the rest keep their order: x, the blank and
        // 99999999999, which overflows, leave 1, 3, 2. Solved level 500 lies beyond the twenty
        // probes and does no harm. The bad series number 77 and current level -4 must not stop the
        // way to the level list.
        using var player = new TestGame().Solved(0)
            .With("SkipLevels", "1,x,,3,99999999999,2").With("UnlockLevels", "?,1,500").With("XmasSkipLevels", "oops")
            .With("LevelTipsStatus", "12:1,nocolon,13:x,:,159_sp:2,").With("levelType", 77).With("CurrentLevel", -4)
            .Start().Push("play").IsAt("LevelPanel");
        Assert.Equal([1, 3, 2], Progress._SkipLevels);
        Assert.Equal([1, 2, 2, 3], Progress.levelInfo!.LevelStatus[..4]);
        Assert.Equal([1], Progress.Progress(LevelType.xmas).Reached);
        Assert.Equal([1, 0, 2], new[] { "12", "13", "159_sp" }.Select(Progress.GetLvTipsStatus));
    }

    [Fact]
    public void LevelOneIsOpenWhateverTheReachedListHoldsAndNumbersBelowItAreDroppedWithOneLine()
    {
        // With nothing usable left in the normal list, level 1 is put in; the xmas list keeps its
        // 4 and gets the 1 after it. Level 1 is thereby reached but not solved, hence status 2 and
        // no completed level.
        var game = new TestGame().Solved(0).With("SkipLevels", "-3,0,-2147483648").With("XmasSkipLevels", "4");
        using var player = game.Start().Push("play").IsAt("LevelPanel");
        Assert.Equal([1], Progress._SkipLevels);
        Assert.Equal([4, 1], Progress.Progress(LevelType.xmas).Reached);
        Assert.Equal((2, 0), (Progress.levelInfo!.LevelStatus[0], game.Store.GetInt("TallestCompletedLevel")));
        Assert.Equal("SkipLevels: -3, 0, -2147483648 dropped, as no level has such a number.", Assert.Single(player.Logged, line => line.Contains("dropped")));
        player.Push("level 01").IsPlaying("p1");
    }

    /// <summary>
    /// The sum is held between 0 and int.MaxValue: in plain int arithmetic the second case would
    /// wrap to -3. A negative stored count is taken as 0 before the grant, so -7 and 1 make 1, not
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 1, int.MaxValue, int.MaxValue)]
    [InlineData(2, -5, 0)]
    [InlineData(-7, 1, 1)]
    [InlineData(int.MinValue, 0, 0)]
    public void TheKeyCountNeitherWrapsNorGoesBelowNone(int stored, int granted, int kept)
    {
        var game = new TestGame().Solved(0).With("Tips", stored);
        using var player = game.Start();
        Progress.Reward(granted);
        Assert.Equal((kept, kept), (Keys, game.Store.GetInt("Tips")));
    }

    [Fact]
    public void ATrailsStatusOnlyGoesDown()
    {
        var game = new TestGame().Solved(0).With("Trail_Status_share", 1);
        using var player = game.Start();
        // A skip sets a trail to 2, but only from a higher status: share stays at its stored 1,
        // gridlet drops from 3 to 2, and the trail left alone keeps 3.
        Progress.SkipLevel("share");
        Progress.SkipLevel("gridlet");
        Assert.Equal([2, 3, 1], Common.TRAIL_LEVELS.Select(trail => game.Store.GetInt($"Trail_Status_{trail}")));
    }

    [Fact]
    public void TheKeyCountClimbsOneAtATimeAndThenCallsBack()
    {
        using var player = new TestGame().Solved(0, keys: 3).Start();
        List<string> shown = [];
        var counter = (KeyCounter)player.Find("keys");
        // The text is sampled at each step, so a number jumped over would be missing from the list
        // below. Distinct removes the repeats of a number that stands for several frames, and the
        // callback "never" must stay unheard throughout the wait.
        player.Stepped += () => shown.Add(counter.Count.Text);
        Progress.NumAdd(5, 5, () => shown.Add("never"), 1);
        Progress.NumAdd(3, 8, () => shown.Add("done"), 0.01f);
        shown.Add(counter.Count.Text);
        player.Wait(0.5f);
        Assert.Equal(["4", "5", "6", "7", "8", "done"], shown.Distinct().Order());
    }

    [Theory]
    [InlineData(LevelPassStatus.Solved, LevelPassStatus.Skipped)]
    [InlineData(LevelPassStatus.HintViewed, LevelPassStatus.SkippedAfterHint)]
    [InlineData(LevelPassStatus.HintViewedAgain, LevelPassStatus.SkippedAfterHintAgain)]
    public void ASkipRemembersTheHintsBeforeItUntilTheNextLoad(LevelPassStatus before, LevelPassStatus after)
    {
        using var player = new TestGame().Solved(0).Play(1);
        // The first skip joins the status before it, so HintViewed becomes SkippedAfterHint. The
        // second skip and the Solved after it must not overwrite that; only the reload by the
        // restart button does.
        foreach (var status in new[] { before, LevelPassStatus.Skipped, LevelPassStatus.Skipped, LevelPassStatus.Solved })
            Catalogue.UpdateLevelPassStatus(status);
        Assert.Equal(after, Catalogue._CurrentLevelStatus);
        player.Push("restart");
        Assert.Equal(LevelPassStatus.Solved, Catalogue._CurrentLevelStatus);
    }
}
