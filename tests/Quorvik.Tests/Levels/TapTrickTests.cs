namespace Quorvik.Tests.Levels;

public class TapTrickTests
{
    [Fact]
    public void OnlyThreeQuickKnocksOnOneNutCrackIt()
    {
        using var player = new Player("8_pop_egg");
        var nuts = player.All("walnut");

        player.Click(nuts[0], 2).Crossed().Click(nuts[0]).Crossed();
        for (int knock = 0; knock < 6; knock++)
            player.Click(nuts[knock % 2]);
        player.Crossed();
        Assert.False(player.Sees("break"));

        player.Click(nuts[0], 4).Wait(0.6f);
        Assert.Same(nuts[0], Assert.Single(player.All("break")));
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void TheBuoyMustGoBelowTheStarfishAndNoOtherCreatureCounts()
    {
        using var player = new Player("56");
        float gap = player.Find("buoy-with-sign").Position.Y - player.Find("starfish").Position.Y;

        player.DragBy("buoy-with-sign", (0, 5 - gap)).Click("starfish").Crossed();
        player.DragBy("buoy-with-sign", (0, -220)).Click("crab-small").Crossed().Click("starfish").Won();
    }

    [Fact]
    public void TheLooseClearKeyClearsWhenTappedButNotWhenDragged()
    {
        using var player = new Player("55");
        var pad = player.Visible().OfType<OperateNum>().Single();

        player.Click("plus", 3).DragBy("clear", (0, 600));
        Assert.Equal(3, pad.Result);
        player.Tap(Key.Backspace);
        Assert.Equal(0, pad.Result);
    }

    [Fact]
    public void TheGingerbreadMenAreNumberedOneByOneBeforeTheWin()
    {
        using var player = new Player("55");
        var level = player.Visible().OfType<Level_12>().Single();

        player.Count(8).WaitUntil(() => level.resultPos[0].Active, "the first number");
        Assert.False(level.resultPos[1].Active);
        player.WaitUntil(() => level.resultPos[^1].Active, "the last number").Wait(0.8f);

        Assert.False(player.Sees("WinPanel"));
        Assert.All(level.cells.Zip(level.resultPos), pair => Assert.True(Vec2.Distance(pair.First.Position, pair.Second.Position) < 1));
        var numbers = level.resultPos.Select(slot => slot.Descendants().OfType<Label>().Single().Text);
        Assert.Equal("1 2 3 4 5 6 7 8", string.Join(' ', numbers));
        player.Won();
    }
}
