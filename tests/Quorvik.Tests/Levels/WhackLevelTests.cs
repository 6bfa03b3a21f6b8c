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

    /// <summary>A tap on a visitor still rising does not count, and shows it: it wriggles off unhurt, and no hammer falls.</summary>
    [Theory]
    [InlineData("game99_4", "crab", "sunbather")]
    [InlineData("303", "mole", "gardener")]
    public void ATapOnAVisitorStillRisingIsSeenToMiss(string level, string animal, string man)
    {
        using var player = new Player(level);
        // A visitor rises for 0.3 s, and the first came as the level started: go for the next the moment it moves to a new hole.
        var whack = player.Visible().OfType<Level_303>().Single();
        Node Showing() => whack.resultAnimal.Active ? whack.resultAnimal : whack.resultMan;
        var hole = Showing().Parent;
        // Wait among the holes, so that the finger is there before the visitor is up.
        player.MoveTo(whack.holes.Aggregate(Vec2.Zero, (sum, each) => sum + each.topAn.Position) / whack.holes.Length);
        player.WaitUntil(() => Showing().Parent != hole, "the next visitor", 8);
        var visitor = Showing();
        Assert.Contains(visitor.Name, (string[])[animal, man]);
        player.Click(((Hole)visitor.Parent!.Parent!).topAn);

        float most = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            most = Math.Max(most, Math.Abs(visitor.Rotation));
            Assert.False(player.Frames(1).Sees("squeaky-hammer"), "the hammer came down on a tap that does not count");
        }
        Assert.True(most > 3, "the visitor took no notice of the tap");
        Assert.Equal("0", player.Visible().OfType<TimmerText>().First().text.Text);
        Assert.False(player.SeesCross);
    }

    /// <summary>The one who must not be hit is bonked wherever he comes up, and the hammer swings within the scene over every hole.</summary>
    [Theory]
    [InlineData("game99_4", "sunbather")]
    [InlineData("303", "gardener")]
    public void TheHammerSwingsWithinTheSceneOverEveryHole(string level, string man)
    {
        using var player = new Player(level);
        var whack = player.Visible().OfType<Level_303>().Single();
        var frame = whack.SceneFrame;
        HashSet<Hole> struck = [];
        for (int frames = 0; frames < 120 * 60 && struck.Count < whack.holes.Length; frames++)
        {
            if (player.All("squeaky-hammer").FirstOrDefault() is { } hammer)
            {
                struck.Add((Hole)whack.resultMan.Parent!.Parent!);
                var drawn = LevelBase.Drawn(hammer)!.Value;
                Assert.True(drawn.Min.X >= frame.Min.X - 1 && drawn.Max.X <= frame.Max.X + 1, $"the hammer swings out to {drawn.Min.X:0}..{drawn.Max.X:0}, beyond the frame's {frame.Min.X:0}..{frame.Max.X:0}");
                player.Frames(1);
            }
            else if (player.All(man).FirstOrDefault(node => node.Alpha > 0.5f && node.Parent!.Bounds.Contains(node.Bounds.Centre)) is { } shown)
            {
                player.MoveTo(shown).Click(shown);
            }
            else
            {
                player.Frames(1);
            }
        }
        Assert.Equal(whack.holes.Length, struck.Count);
    }

    /// <summary>
    /// The stack let go to either side falls onto the boards, and lies there until the attempt starts over: what shows of
    /// each book, cut by the view it is in, is within the scene's frame.
    /// </summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void FallenBooksLieWithinTheScene(Key walk)
    {
        using var player = new Player("304");
        var level = player.Visible().OfType<Level_304>().Single();
        var frame = level.SceneFrame;
        player.KeyDown(walk);
        bool fell = false;
        for (int frames = 0; frames < 6 * 60 && !(fell && !player.SeesCross); frames++)
        {
            fell |= player.SeesCross;
            foreach (var book in level.books.Take(3))
            {
                var drawn = LevelBase.Drawn(book)!.Value;
                var seen = book.Parent is { ClipsChildren: true } view ? drawn.Within(view.Bounds) : drawn;
                Assert.True(frame.Min.X - 1 <= seen.Min.X && seen.Max.X <= frame.Max.X + 1 && frame.Min.Y - 1 <= seen.Min.Y,
                    $"the {book.Name} shows at {seen.Min}..{seen.Max}, beyond the frame {frame.Min}..{frame.Max}");
            }
            player.Frames(1);
        }
        player.KeyUp(walk);
        Assert.True(fell);
    }
}
