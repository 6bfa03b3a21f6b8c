/*
 * Checks a fill-in grid, a path-tracing board, the end screens and an unfinished room by playing
 * them and looking at what shows. Each test builds its own Player, which the using declaration
 * disposes of when the test ends. Where a screen depends on outside data, such as a list of games
 * or an address, the test hands it to the running game itself, so that data must come after the
 * Player is built.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests.Levels;

public sealed class SpecialLevelTests
{
    /// <summary>
    /// The 80 letters force the description to be cut, and pck is the key the banners are cached
    /// under.
    /// </summary>
    static readonly AdInfoModel Game = new() { title = "Pond Pals", title_zh = "池塘", sdesc_zh = new('w', 80), pck = "pond" };

    /// <summary>
    /// A tap is row times ten plus column, so 14 is row 1, column 4. In row 1, columns 0, 1, 2 and
    /// 4 tick the clue, while 0 to 3, just as many squares in one unbroken run, do not.
    /// </summary>
    [Theory]
    [InlineData(0, true, new int[0])]
    [InlineData(0, false, new[] { 00 })]
    [InlineData(1, true, new[] { 10, 11, 12, 14 })]
    [InlineData(1, false, new[] { 10, 11, 12, 13 })]
    [InlineData(3, true, new[] { 30, 31, 32, 34 })]
    [InlineData(3, false, new[] { 30, 31, 33 })]
    [InlineData(4, true, new[] { 40 })]
    [InlineData(4, false, new[] { 40, 42 })]
    public void A_nonogram_row_is_ticked_while_its_run_is_there(int row, bool ticked, int[] taps)
    {
        using var player = new Player("gridlet").Fill(taps);

        // The row clues come in the reverse of the row numbers, so they are turned round before
        // one is picked.
        var clue = player.Visible().OfType<FillBoxLimit>().Where(limit => limit.isHor).Reverse().ElementAt(row);
        Assert.Equal(ticked, clue.Find("clue-met")!.Active);
        // Four stitches are there from the start. A tap in row 0 (below 10) takes one away and a
        // tap elsewhere adds one: 00 leaves 3, while 10, 11, 12 and 14 give 8.
        Assert.Equal(4 + taps.Sum(square => square < 10 ? -1 : 1), player.All("stitch").Count);
    }

    [Fact]
    public void A_won_trail_game_is_recorded_and_locked_and_leads_on_after_three_seconds()
    {
        // The first 13 squares win the game. Square 40 is tapped afterwards to show that the board
        // is locked, so the count stays at 4 + 13 = 17.
        using var player = new Player("gridlet").Fill(10, 11, 12, 14, 20, 21, 22, 23, 24, 31, 32, 33, 42).Fill(40);

        player.WaitUntil(() => player.Sees("download"), "the win").Wait(2.9f);
        Assert.Equal((17, false), (player.All("stitch").Count, player.Sees("next")));
        Assert.True(player.Wait(0.2f).Sees("next"));
        Assert.Equal(1, Device.Settings.GetInt("Trail_Status_gridlet", 0));
    }

    /// <summary>
    /// The pair is joined by 30, 40, 41 in either direction, and extra tiles before or after do no
    /// harm. Another way between the same ends, such as 30, 31, 41, is refused.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 41, 40, 30 })]
    [InlineData(true, new[] { 21, 20, 30, 40, 41, 42 })]
    [InlineData(false, new[] { 30, 40 })]
    [InlineData(false, new[] { 30, 31, 41 })]
    [InlineData(false, new[] { 30, 20, 21, 31, 41 })]
    [InlineData(false, new[] { 34, 44, 43 })]
    public void Only_a_full_path_between_the_showing_pair_is_laid_and_any_other_costs_nothing(bool laid, int[] tiles)
    {
        using var player = new Player("linkshape").Trace(tiles);

        Assert.Equal((laid, false, false), (player.Sees("star"), player.SeesCross, player.Sees("segment")));
        // One star in every case: a refused trace does not block the right one, and a path already
        // laid earns no second star.
        Assert.Single(player.Trace(30, 40, 41).All("star"));
    }

    [Fact]
    public void The_end_screen_offers_to_make_a_level_only_when_there_is_an_address()
    {
        using var player = new Player("end");
        Assert.False(player.Sees("make"));

        LevelManager._Instance.UpdateLevelList(new() { markUrl = "https://example.org/make" });

        Assert.Contains("创造关卡", player.Click("restart").Click("make").Logged);
    }

    [Fact]
    public void The_list_of_games_is_asked_for_six_more_times_in_a_run()
    {
        using var player = new Player("endAd");

        // One request is logged at first and six after 30 more seconds; a restart and another urge
        // then add none.
        Assert.Equal(1, Requests(player.Wait(2).Click("urge").Wait(2)));
        Assert.Equal(6, Requests(player.Wait(30)));
        Assert.Equal(6, Requests(player.Click("restart").Wait(4).Click("urge")));

        static int Requests(Player player) => player.Logged.Count(line => line.EndsWith("InitADConfig", StringComparison.Ordinal));
    }

    /// <summary>
    /// A closed list shows no card even with two games in it, and an open list without games leaves
    /// the plain screen too.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 2, 2)]
    public void Only_an_open_list_with_games_replaces_the_plain_end_screen(bool open, int games, int cards)
    {
        using var player = new Player("endAd");

        SDKManager._Instance.initAdInfoCall!(new(open, [.. Enumerable.Repeat(Game, games)]));

        Assert.Equal((cards, cards == 0), (player.Wait(7).All("game-card").Count, player.Sees("tower-crane")));
    }

    [Fact]
    public void A_game_card_speaks_the_language_cuts_a_long_description_and_uses_the_first_cached_banner()
    {
        using var player = new Player("endAd");
        Level_endAd.AddBannerImgSpr("pond", "nature/meadow");
        Level_endAd.AddBannerImgSpr("pond", "places/floor");
        LanguageManager._Instance.CurrentLan = LanEnum.hant;

        SDKManager._Instance.initAdInfoCall!(new(true, [Game]));

        var description = player.Visible().OfType<Label>().Single(label => label.Text.EndsWith("w...", StringComparison.Ordinal));
        // The cut text must nearly fill its line: at most 100 narrower than the label, and no
        // wider.
        Assert.InRange(description.PreferredWidth, description.Size.X - 100, description.Size.X);
        Assert.True(player.SeesText(Game.title_zh));
        Assert.Equal("meadow", ((Picture)player.Find("banner")).Sprite!.Name);
    }

    /// <summary>Whether the order is the one kept with the templates or the order file's, which here names it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUnfinishedRoomIsInNoSeriesOrPack(bool keptOrder)
    {
        // The order sent below names 1164 between p1 and p2, and the other template claims place 3
        // in a pack, so either would show up if it were not left out.
        var templates = new TestGame(2).Templates;
        templates.Add(Templates.Levels.Single(template => template.Name == "1164"));
        templates.Add(ProbeLevel.Template(new("unfinished") { Kind = TemplateKind.Placeholder, Pack = LevelType.fleeOut, Number = 3 }));
        using Player player = new(new PlayerSetup { App = new() { Splash = false, Templates = templates, Sortversion = keptOrder } });

        Catalogue.UpdateLevelList(new() { norSort = ["p1", "1164", "p2"] });

        Assert.Equal("p1 p2 end", string.Join(' ', Catalogue.LevelsOf(LevelType.normal).Select(level => level.Name)));
        Assert.All(Packs, pack => Assert.DoesNotContain(Catalogue.LevelsOf(pack), level => level.Info.Kind == TemplateKind.Placeholder));
    }

    [Fact]
    public void TheUnfinishedRoomOpensByNameAndTakesNoAnswer()
    {
        using var player = new Player("1164");
        player.Wait(0.5f).Click("blank-signboard").Click("warning-cone").Wheel("blank-signboard", 3).HoldKey(Key.Space, 1).Tap(Key.F);
        player.Wait(1).NotWon();
        Assert.False(player.SeesCross);
    }
}
