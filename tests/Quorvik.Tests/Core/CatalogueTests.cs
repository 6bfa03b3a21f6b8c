/*
 * Checks which levels the catalogue lists, in what order and under which numbers, as the phone,
 * the order file, campaigns and trail games change it. Most tests build a game with GameWith,
 * start a player and compare the names that Order joins into one string. Catalogue is static, so
 * Order reads whatever the running player has set up, and has to be called while that player
 * lives.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public class CatalogueTests
{
    static string Order(LevelType series = LevelType.normal) => string.Join(' ', Catalogue.LevelsOf(series).Select(level => level.Name));

    /// <summary>
    /// The plain levels come first, so with `levels` at 1 the added templates are numbered from 2
    /// on.
    /// </summary>
    static TestGame GameWith(int levels, params TemplateAttribute[] more)
    {
        var game = new TestGame(levels).Solved(0);
        game.Templates.AddRange(more.Select(info => ProbeLevel.Template(info)));
        return game;
    }

    /// <summary>
    /// At a height of 1920 a width of 721 still lists "wide", while 720 drops it and puts p1_low in
    /// the place of p1.
    /// </summary>
    [Theory]
    [InlineData(721, true, true, "p1 gyro fingers wide end", "xmas1 xmas2 tilt")]
    [InlineData(720, true, true, "p1_low gyro fingers end", "xmas1 xmas2 tilt")]
    [InlineData(1080, false, true, "p1 fingers wide end", "xmas1 xmas2")]
    [InlineData(1080, true, false, "p1 gyro wide end", "xmas1 xmas2 tilt")]
    public void ThePhoneDecidesWhichLevelsAreListed(int width, bool gyroscope, bool multiTouch, string normal, string xmas)
    {
        var game = GameWith(
            1,
            new("gyro") { Number = 2, Needs = Needs.Gyroscope },
            new("fingers") { Number = 3, Needs = Needs.MultiTouch },
            new("wide") { Number = 4, Needs = Needs.WideScreen },
            new("p1_low") { Kind = TemplateKind.NarrowVariant },
            new("tilt") { Pack = LevelType.xmas, Number = 3, Needs = Needs.Gyroscope });
        game.Phone = new() { ScreenSize = (width, 1920), HasGyroscope = gyroscope, MultiTouch = multiTouch };
        using var player = game.Start();
        LanguageManager._Instance.ChangeLanSort();
        Assert.Equal((normal, xmas), (Order(), Order(LevelType.xmas)));
    }

    [Fact]
    public void TheOrderFileNumbersTheLevelsAndAnEmptyOneChangesNothing()
    {
        using Player player = new(new PlayerSetup { App = new() { Splash = false, Templates = new TestGame(3).Templates } });
        // The unknown name and the second p3 are passed over, and p2, which the file leaves out,
        // is gone. The closing "end" counts as a level, which makes the maximum 3, and a request
        // for level 500 stops there.
        Catalogue.UpdateLevelList(new() { norSort = ["p3", "unknown", "p1", "p3"] });
        Catalogue.UpdateLevelList(new());
        Assert.Equal(("p3 p1 end", 3), (Order(), Catalogue._MaxLevel));
        Catalogue.LoadLevel(500);
        Assert.Equal(("end", 3), (Catalogue.currentLevelName, Progress._CurrentLevel));
    }

    [Fact]
    public void ACampaignSwapsItsVariantInUnderTheSameNumber()
    {
        using var player = GameWith(1, new("159") { Number = 2 }, new("159_sp") { Kind = TemplateKind.SpecialVariant }).Start();
        Assert.Equal("p1 159 end", Order());
        // Here "peeklane" is the name that brings in 159_sp, and the unknown one is ignored. The
        // names go in before the callback, which rebuilds the list from them.
        SDKManager._Instance.SpLevelList.AddRange(["unknown", "peeklane"]);
        SDKManager._Instance.initSpLevelCall!();
        Assert.Equal("p1 159_sp end", Order());
    }

    [Fact]
    public void ATrailGameIsPlayedAndListedBeforeTheLevelItIsRegisteredFor()
    {
        TemplateAttribute[] trails = [.. Common.TRAIL_LEVELS.Select(name => new TemplateAttribute(name) { Kind = TemplateKind.Trail })];
        using var player = GameWith(4, trails).Play(1);
        // Of these four only two get a cell: 400 lies beyond the last level, and p3 is no trail
        // game. SP numbers follow the levels, not the order of registration, so gridlet at 2 is
        // SP.01 and share at 4 is SP.02.
        SDKManager._Instance.TrailGames.AddRange([new("share", 4), new("gridlet", 2), new("linkshape", 400), new("p3", 3)]);
        SDKManager._Instance.initTrailGameCall!();

        Assert.True(player.Answer().Push("next").Push("restart").IsPlaying("gridlet").SeesText("SP.01"));
        player.Answer().Push("next").IsPlaying("p2");
        // Solving the trail game goes into its own status; the tallest completed level stays at 1.
        Assert.Equal((1, 1), (Progress.GetTrailStatus("gridlet"), Progress._TallestCompletedLv));
        Assert.Equal([1, 2], Progress._SkipLevels);

        player.Back();
        Assert.Equal(
            ["level 01", "level SP.01", "level 02", "level 03", "level SP.02", "level 04", "level 05"],
            player.Visible().OfType<LevelOption>().Reverse().Select(cell => cell.Name));
        player.Push("level SP.01").IsPlaying("gridlet");
    }

    [Fact]
    public void WithoutTheOrderFilesPackSwitchARestartLeavesThePack()
    {
        // With two levels solved, leaving the pack lands on the third of the normal series.
        using var player = new TestGame().Solved(2).Play(1, LevelType.health);
        Catalogue.UpdateLevelList(new() { xmas = false });
        player.Push("restart").IsPlaying("p3");
    }

    [Fact]
    public void ALevelTallerThanThePlayAreaShrinksAndItsQuestionDoesNot()
    {
        var game = new TestGame(1).Solved(1);
        game.Templates.Add(ProbeLevel.Template(new("tall") { Number = 2 }, stage => stage.FitBetween(1000, -1000)));
        using var player = game.Play(1);
        var question = player.Find("question").Bounds;
        Catalogue.LoadLevel(2);
        // The stage asks for 1000 + 1000 = 2000 units of height, so the scale is the play area's
        // height over 2000.
        Assert.Equal(Level.Size.Y / 2000, Level.Scale.Y, 0.001f);
        Assert.True(Vec2.Distance(question.Min, player.Find("question").Bounds.Min) < 1);
    }
}
