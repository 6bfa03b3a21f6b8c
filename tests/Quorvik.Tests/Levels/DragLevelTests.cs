namespace Quorvik.Tests.Levels;

public class DragLevelTests
{
    [Theory]
    [InlineData("8", "apple")]
    [InlineData("147", "atlas-closed-thick")]
    [InlineData("128", "potted-fern-tall")]
    public void APieceDraggedDownStopsShortOfTheButtons(string level, string piece)
    {
        using var player = new Player(level);
        player.DragBy(piece, (0, -1600));
        Assert.True(player.Find(piece).Bounds.Min.Y >= player.Find("hint").Bounds.Max.Y, "the piece lies over the hint button");
    }

    /// <summary>Let go over a button of the play screen, a piece comes to rest inside the scene, and the button still takes its click.</summary>
    [Theory]
    [InlineData("262", "3", "hint")]
    [InlineData("262", "3", "restart")]
    [InlineData("262", "3", "menu")]
    [InlineData("198_", "tin-bucket", "restart")]
    [InlineData("198_", "flowerpot-upturned", "skip")]
    [InlineData("198_", "laundry-basket-empty", "hint")]
    [InlineData("227", "mouse-tiptoeing", "hint")]
    [InlineData("8", "apple", "skip")]
    public void APieceLetGoOverAButtonComesToRestInsideTheScene(string level, string piece, string button)
    {
        using var player = new Player(level);
        var moved = player.Find(piece);

        player.Drag(moved, button).Wait(1);

        var (drawn, frame) = (LevelBase.Drawn(moved)!.Value, LevelManager._Instance.levelBase!.SceneFrame);
        Assert.True(new Rect(frame.Min - (1, 1), frame.Size + (2, 2)).Encloses(drawn), $"{drawn} is not in the frame {frame}");
        player.Push(button);
    }

    [Fact]
    public void ReleasingASeatLeavesItWhereItIs()
    {
        using var player = new Player("87");
        var place = player.Where("armchair");
        player.Click("armchair").Crossed().DragAway("armchair").NotWon();
        Assert.Equal(place, player.Where("armchair"));
    }

    [Fact]
    public void TheBiggerBubbleSwallowsTheSmallerWhicheverIsDragged()
    {
        using var player = new Player("61");
        var bubbles = player.All("soap-bubble").OrderBy(bubble => bubble.Scale.X).ToList();
        var biggest = bubbles[^1];
        float before = biggest.Scale.X;
        player.Drag(bubbles[0], biggest).Drag(biggest, bubbles[1]).Wait(0.5f);
        Assert.False(bubbles[0].Active || bubbles[1].Active);
        Assert.Equal(before + 0.4f, biggest.Scale.X, 0.001f);
    }

    [Fact]
    public void TheMoleComesUpAtTheUncoveredEndAndTheHatIsGivenBack()
    {
        using var player = new Player("45");
        var head = player.Where("hat");
        player.Drag("hat", "hole-0").Wait(0.3f).Click("hole-1");
        Assert.Equal(player.Where("hole-3").X, player.Where("mole-laughing").X, 0.1f);
        player.Crossed();
        Assert.Equal(head, player.Where("hat"));
        Assert.False(player.Sees("flowerpot-upturned") || player.Sees("mole-laughing"));
    }

    [Theory]
    [InlineData("1", Key.Left, 3)]
    [InlineData("1", Key.Right, 1)]
    [InlineData("2", Key.Right, 2)]
    [InlineData("3", Key.Left, 1)]
    [InlineData("3", Key.Right, 3)]
    public void FireSpreadsTowardsTheRaisedEdge(string wick, Key tilt, int lit)
    {
        using var player = new Player("94");
        player.Press("puff-of-fire").MoveBy((0, 340)).MoveTo(player.Where(wick) + (0, 170)).MoveTo(wick).Release().HoldKey(tilt, 0.6f);
        Assert.Equal((lit, lit == 2, lit == 3), (player.All("tall-candle-flame").Count, player.SeesTick, player.SeesCross));
    }

    [Fact]
    public void AWrongDrinkUndoesTheShaking()
    {
        using var player = new Player("95");
        player.HoldKey(Key.Space, 2).Drag("steaming-teacup", "diner-waiting").Crossed().Wait(0.5f).Drag("milk", "diner-waiting").Crossed();
    }

    [Fact]
    public void ACoconutPulledBackFromTheEdgeStaysWhole()
    {
        using var player = new Player("3");
        player.Press("hairy-coconut").MoveTo((20, 900)).Wait(0.2f).MoveTo((540, 900)).Release().NotWon().Drag("hairy-coconut", (20, 900));
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void TheCarOutweighsEverythingAndTheEggOutweighsTheCat()
    {
        using var player = new Player("50");
        player.Wait(1.2f);
        Put("cat", "floor");
        Put("egg", "floor");
        Put("cat", "left-pan");
        Assert.Equal(30, Put("egg", "right-pan"), 0.1f);
        Put("cat", "floor");
        Assert.Equal(330, Put("car", "floor"), 0.1f);
        Assert.Equal(330, Put("cat", "left-pan"), 0.1f);

        float Put(string item, string place) => player.Drag(item, place).Wait(1.2f).Find("scales-beam").Rotation;
    }
}
