namespace Quorvik.Tests.Levels;

/// <summary>Whack-a-mole, a stack of books to balance and gnats to swat.</summary>
public class WhackLevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void EachBoopSendsTheMoleToAnotherHole(int seed)
    {
        using var player = new Player("113", seed);
        var hole = player.Where("mole-laughing");
        for (int boop = 0; boop < 6; boop++)
        {
            player.Drag(player.Find("squeaky-hammer").Position, "mole-laughing").Wait(0.8f);
            Assert.NotEqual(hole, player.Where("mole-laughing"));
            hole = player.Where("mole-laughing");
        }
        Assert.False(player.SeesTick);
    }

    /// <summary>Both gnats come in only after two have been shooed; the first then stings while the last is tapped away.</summary>
    [Fact]
    public void AGnatThatArrivesAfterTheLastOneWasShooedStingsNobody()
    {
        using var player = new Player("294");
        bool crossed = false;
        player.Stepped += () => crossed |= player.SeesCross;
        for (int shooed = 1; shooed <= 2; shooed++)
        {
            player.WaitUntil(() => Tappable(player).Count == 1, "a gnat").Wait(0.2f);
            Swat(player, Tappable(player)[0]);
            Assert.Equal($"{shooed}", Counter(player));
        }
        var sting = player.Where("captain") + (-90, 70);
        player.WaitUntil(() => Tappable(player).Any(gnat => Vec2.Distance(gnat.Bounds.Centre, sting) < 100), "a gnat on its way to sting", 10);
        Swat(player, Tappable(player).MaxBy(gnat => Vec2.Distance(gnat.Bounds.Centre, sting))!).Won();

        Assert.False(crossed, "a gnat stung the captain after the win");
        Assert.Equal("captain-in-hammock-asleep", ((Picture)player.Find("captain")).Sprite!.Name);

        // A gnat flies on while the hand travels, so the hand follows it before it taps.
        static Player Swat(Player player, Node gnat) => player.MoveTo(gnat).MoveTo(gnat).Click(gnat);

        static string Counter(Player player) => player.Visible().OfType<TimmerText>().Single().text.Text;

        static List<OperateCell> Tappable(Player player) => [.. player.All("gnat-buzzing").OfType<OperateCell>().Where(gnat => gnat.TakesHits && gnat.Bounds.Centre.X is > 80 and < 1000)];
    }
}
