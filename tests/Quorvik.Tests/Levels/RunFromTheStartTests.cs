namespace Quorvik.Tests.Levels;

/// <summary>The quick games run from the moment the level is shown, and again at once after a restart, with no touch at all.</summary>
public class RunFromTheStartTests
{
    /// <summary>
    /// Every template of the timing and shooting games, the crawlers, the dodgers, the falling things, the whack games
    /// and the other games that run by themselves, with the pack games built on them.
    /// </summary>
    public static readonly string[] Names =
    [
        "276", "277", "287", "278", "game99_7", "299", "game99_6",
        "279", "293", "298", "300", "301", "game99_8",
        "292", "282", "302", "307",
        "285", "game99_9", "290", "game99_10",
        "280", "game99_1", "305", "game99_3", "291", "game99_2", "297",
        "294", "303", "game99_4", "304", "269", "health_7", "286", "game99_5", "256",
    ];

    public static TheoryData<string> Games => [.. Names];

    [Theory]
    [MemberData(nameof(Games))]
    public void MovesWithNoTouchFromTheStartAndAfterARestart(string name)
    {
        using var player = new Player(name);
        Assert.True(Moves(player), "it stood still from the start");
        player.Visible().OfType<LevelBase>().Single().Init();
        Assert.True(Moves(player), "it stood still after a restart");
    }

    /// <summary>A first glance just after the start, and another two and a half seconds on.</summary>
    static bool Moves(Player player) => !Looks(player.Wait(0.2f)).SequenceEqual(Looks(player.Wait(2.5f)));

    /// <summary>Where everything of the level and of its sub-scene is, and what its texts say.</summary>
    static (Rect, string?)[] Looks(Player player) =>
        [.. player.Visible().Concat(Device.Scene.World.Descendants().Where(node => node.ActiveInScene))
            .Select(node => (node.Bounds, (node as Label)?.Text))];
}
