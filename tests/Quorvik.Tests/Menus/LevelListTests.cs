/*
 * Checks the scrolling level list: its cells, the place it opens at and the pack banner between
 * its rows. The helpers read the topmost scroll view and the cells inside the visible band, and
 * the tests compare these with the number of levels and the current level. A list has one cell
 * more than it has levels, because a closing cell follows the last one.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public class LevelListTests
{
    static readonly Vec2 Middle = (540, 900);

    /// <summary>
    /// Visible is topmost first, so Reverse restores list order. Cells whose position lies outside
    /// the band from 0 to 1630 are dropped, although their nodes may exist.
    /// </summary>
    static List<Node> CellsOnScreen(Player player) =>
        [.. player.Visible().OfType<LevelOption>().Reverse().Where(cell => cell.Position.Y is > 0 and < 1630)];

    static ScrollView View(Player player) => player.Visible().OfType<ScrollView>().First();

    [Fact]
    public void ThreeHundredCellsScrollByDragAndWheelWithoutGapsOrAccidentalTaps()
    {
        // All 299 levels are solved, but the stored current level of 1 makes the list open at its
        // top.
        using var player = new TestGame(299).Solved(299).With("CurrentLevel", 1).Start().Push("play");
        Assert.Equal(0, View(player).Offset);

        // The press starts on a cell, so staying on the list shows that a drag is no tap. Holding
        // still before the release keeps the offset near the 600 units dragged.
        player.Press("level 02").MoveBy((0, 600)).Wait(0.3f).Release().Wait(0.5f).IsAt("LevelPanel");
        Assert.InRange(View(player).Offset, 550, 610);

        // The first two names are seeded because the drag above ran before Look was attached.
        HashSet<string> passed = ["level 01", "level 02"];
        int fewest = int.MaxValue;
        player.Stepped += Look;
        // The cap of 60 turns ends the loop if the view never reaches its end; the count of 300
        // then fails.
        for (int turns = 0; turns < 60 && View(player).Offset < View(player).MaxOffset; turns++)
            player.Wheel(Middle, -20);
        Assert.Equal(300, passed.Count);

        for (int flings = 0; flings < 3; flings++)
            player.DragBy((540, 1600), (0, -1400), speed: 4000);
        // Look stays attached while the flings run out, so the fewest-cells check covers the fast
        // movement too.
        player.Wait(4).Stepped -= Look;
        Assert.True(fewest >= 4, "the view ran ahead of its cells");

        // A cell reached by flinging must open the level whose number it shows.
        var cell = CellsOnScreen(player)[2];
        int number = int.Parse(((LevelOption)cell)._Value);
        Assert.InRange(number, 1, 290);
        player.Click(cell).IsPlaying($"p{number}");

        void Look()
        {
            var cells = CellsOnScreen(player);
            passed.UnionWith(cells.Select(cell => cell.Name));
            fewest = Math.Min(fewest, cells.Count);
        }
    }

    /// <summary>
    /// Counts the cells in the grids before the banner. For level 7 there are 6, so the banner
    /// comes just before its cell; for level 150 there are 150, so it comes just after.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    [InlineData(150, 150)]
    [InlineData(251, 250)]
    [InlineData(299, 298)]
    public void TheListOpensAtTheCurrentLevelWithTheBannerBesideIt(int current, int cellsAboveBanner)
    {
        using var player = new TestGame(299).Solved(current - 1).Start().Push("play");
        var column = player.Find("pack fleeOut").Parent!;
        Assert.Equal(cellsAboveBanner, column.Children.TakeWhile(child => child is not ThemeOption).Sum(grid => grid.Children.Count));
        player.Push($"level {current:00}").IsPlaying($"p{current}");
    }

    [Fact]
    public void CellsShowTheirStateAndALockedOneIsDeaf()
    {
        using var player = new TestGame(3).Solved(1).Start().Push("play");
        // With one level solved, the current level 2 carries the state Skip, and the closing cell
        // shows a text in place of a number and is locked.
        Assert.Equal(
            [("01", LevelState.Unlock), ("02", LevelState.Skip), ("03", LevelState.Lock), (Texts.Of("guide_levelMax"), LevelState.Lock)],
            player.Visible().OfType<LevelOption>().Reverse().Select(cell => (cell._Value, cell.levelState)));
        player.Push("level 03").IsAt("LevelPanel");
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 50, true)]
    public void AShortListOrACurrentLevelBeyondItsEndStillOpens(int levels, int current, bool packs)
    {
        var game = new TestGame(levels).Solved(0).With("CurrentLevel", current);
        using var player = (packs ? game : game.Remote("ThemeConfigPlus", """{ "isOpen": false }""")).Start().Push("play");
        // Even a game with no levels shows the closing cell, hence one more than the level count.
        Assert.Equal(levels + 1, CellsOnScreen(player).Count);
        Assert.Equal((0, packs, packs), (View(player).Offset, player.Sees("pack fleeOut"), player.Sees("packsTab")));
    }

    [Fact]
    public void APackOfOneRowOpensAtItsTop()
    {
        using var player = new TestGame().Solved(0).Play(2, LevelType.xmas).Back().IsAt("LevelXmasPanel");
        Assert.Equal((0, 2), (View(player).Offset, CellsOnScreen(player).Count));
    }
}
