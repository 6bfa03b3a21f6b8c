/*
 * Checks the themed level packs: when they unlock, which are offered, and that finishing one pays
 * its reward once. Packs come from a remote configuration or the built-in defaults, and Offered
 * turns the resulting list into one text to compare. Tests change templates, stored values or the
 * configuration before Start, because the list is settled while the game starts.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public class PackTests
{
    /// <summary>
    /// Writes each offered pack as name, reward and unlock level, in list order: "xmas:2:10" pays 2
    /// keys and opens at level 10.
    /// </summary>
    static string Offered()
    {
        var packs = Progress.GetLevelListJsonData(0, false).themeConfig!;
        return string.Join(' ', packs.themes.Select(type => $"{type}:{packs.themePairs[type].reward}:{packs.themePairs[type].lvUnlock}"));
    }

    [Theory]
    [InlineData(LevelType.xmas, 2, "XmasCompleted", "XmasIsReward")]
    [InlineData(LevelType.health, 1, "HealthIsCompleted", "HealthIsRewardKey")]
    [InlineData(LevelType.game99, 1, "Game99Completed", "Game99IsReward")]
    [InlineData(LevelType.fleeOut, 1, "FleeOutCompleted", "FleeOutIsReward")]
    public void ACompletedPackPaysOnceWithTheNextListAction(LevelType pack, int reward, string completedKey, string paidKey)
    {
        var game = new TestGame().Solved(10);
        string list = GameManager.ListPanelOf(pack);
        // The xmas pack needs the list scrolled before it can be pushed; the others get a wheel of
        // zero.
        using (var player = game.Start().Push("play").Push("packsTab").Wheel((540, 900), pack == LevelType.xmas ? -5 : 0))
        {
            player.Push($"pack {pack}").Push("ok").Push("level 01").Answer().Push("next").Answer().Push("next").IsAt("ThemeRewardPanel");
            // The reward is announced while the key count is still 0. It is paid only after the
            // panel is confirmed and the player is back on the pack's list.
            Assert.Equal((true, 0), (player.SeesText($"+ {reward}"), Keys));
            player.Push("ok").IsAt(list).Push("level 02").IsPlaying($"{pack}2");
            Assert.Equal(reward, Keys);
            player.Answer().Back().IsAt(list).Back().Back().IsAt("BeginPanel");
        }

        // Solving the last level again in a new session must not pay a second time, since both
        // flags are kept in the store.
        using var returning = game.Play(2, pack).Answer().Back().IsAt(list).Push("level 01");
        Assert.Equal((reward, 1, 1), (Keys, game.Store.GetInt(completedKey), game.Store.GetInt(paidKey)));
    }

    [Fact]
    public void APackIsLockedUntilLevelTenAndNewUntilItIsPlayed()
    {
        using var player = new TestGame().Solved(9).Start().Push("play").Push("pack fleeOut").IsAt("ThemeLockRatePanel");
        // Nine of the ten levels needed fill the bar to 0.9, with one left to go.
        Assert.Equal(0.9f, player.Visible().OfType<ProgressBar>().First().Value);
        Assert.True(player.SeesText(">1<"));

        player.Back().Push("level 10").Answer().Push("next").Back().Push("packsTab");
        int NewMarks() => player.Visible().Count(node => node is Label label && label.Text == Texts.Of("list_new"));
        Assert.Equal(2, NewMarks());
        // Seeing the guide and playing a level takes the mark off this pack only, and the next
        // push skips the guide.
        player.Push("pack fleeOut").IsAt("ThemeGuidePanel").Back().Push("level 01").Back().Back();
        Assert.Equal(1, NewMarks());
        player.Push("pack fleeOut").IsAt("LevelFleeOutPanel");
    }

    [Fact]
    public void APlayerPastLevelThirtyGetsNoGuide()
    {
        var game = new TestGame(40).Solved(29);
        // With 29 levels solved, level 30 is current and the guide is already left out; its stored
        // flag stays 0 because it was never shown.
        using var player = game.Start().Push("play").Push("pack fleeOut").IsAt("LevelFleeOutPanel");
        Assert.Equal(0, game.Store.GetInt("FleeOutGuide1Key"));
    }

    [Fact]
    public void APackWithoutLevelsIsNotOffered()
    {
        var game = new TestGame().Solved(0);
        // The templates have to go before Start, so that the pack has no levels when the offer is
        // built.
        game.Templates.RemoveAll(template => template.Info.Pack == LevelType.game99);
        using var player = game.Start();
        Assert.Equal("fleeOut:1:10 health:1:10 xmas:2:10", Offered());
    }

    [Fact]
    public void AConfigurationKeepsTheFirstOfARepeatedPackDropsUnknownNamesAndIsCachedForGood()
    {
        var game = new TestGame().Solved(0).Remote("ThemeConfigPlus", """
            { "isOpen": true, "themes": [
                { "name": "summer" }, { "name": "health", "reward": 5, "lvUnlock": 3 }, { "name": "winter" }, null,
                { "name": "xmas" }, { "name": "health", "reward": 9, "lvUnlock": 9 } ] }
            """);
        using (game.Start())
            Assert.Equal("health:5:3 xmas:0:0", Offered());
        // The later configuration closes the packs, yet the offer stays the same: the first one
        // was stored and wins at every later start.
        using (game.Remote("ThemeConfigPlus", """{ "isOpen": false }""").Start())
            Assert.Equal("health:5:3 xmas:0:0", Offered());
    }

    [Fact]
    public void APackThatArrivesAfterTheItemsWereIndexedHasNoReward()
    {
        using var player = new TestGame().Solved(0).With("XmasCompleted", 1)
            .Remote("ThemeConfigPlus", """{ "isOpen": true, "themes": [{ "name": "health", "reward": 5, "lvUnlock": 3 }] }""").Start();
        // The pack is added after the game has built its lookup, so its own 7 and 1 are not found
        // and it reads as 0 and 10. Although it is stored as completed, opening the list pays no
        // keys.
        ThemeManager._Instance.GetCurThemeConfig().themes!.Add(new("xmas", 7, 1));
        player.Push("play").Back();
        Assert.Equal(("health:5:3 xmas:0:10", 0), (Offered(), Keys));
    }
}
