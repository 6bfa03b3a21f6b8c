namespace Quorvik.Tests.Levels;

/// <summary>The timed levels run from their start and from every restart with no touch at all, and stand still only under a pop-up.</summary>
public class TimedStartTests
{
    static bool PopUpShowing() => UIPanelManager._Insance.Panels.Any(panel => panel is PopUpPanel { Active: true });

    /// <summary>Where each shown piece of the level is, how it is turned, and what it shows.</summary>
    static string[] Looks(Player player) =>
    [
        .. player.Visible().OfType<LevelBase>().Single().Descendants().Where(node => node.ActiveInScene)
            .Select(node => $"{node.Name} {node.Bounds} {node.Rotation} {(node as Picture)?.Sprite?.Name} {(node as Label)?.Text}"),
    ];

    /// <summary>Something of the level changes within two seconds and a half, looked at every quarter of a second.</summary>
    static void Runs(Player player, string when)
    {
        var first = Looks(player);
        Assert.True(Enumerable.Range(0, 10).Any(_ => !first.SequenceEqual(Looks(player.Wait(0.25f)))), $"nothing of the level moved {when}");
    }

    [Theory]
    [InlineData("178")]
    [InlineData("183")]
    [InlineData("188")]
    [InlineData("190")]
    [InlineData("192")]
    [InlineData("195")]
    [InlineData("196")]
    [InlineData("202")]
    [InlineData("203")]
    [InlineData("215")]
    [InlineData("244")]
    public void ATimedLevelRunsUntouchedFromItsStartAndStandsStillOnlyUnderAPopUp(string name)
    {
        using var player = new Player(name);
        Runs(player.Wait(0.25f), "from the start");

        UIPanelManager._Insance.ShowPanel("ExitPanel");
        var covered = Looks(player.Wait(0.5f));
        player.Wait(10);
        Assert.True(PopUpShowing());
        Assert.Equal(covered, Looks(player));

        player.Tap(Key.Escape);
        Runs(player, "once the pop-up closed");
    }

    /// <summary>Each of these loses by itself when left alone, and its restart sets it going again.</summary>
    [Theory]
    [InlineData("183")]
    [InlineData("188")]
    [InlineData("190")]
    [InlineData("203")]
    [InlineData("215")]
    [InlineData("244")]
    public void ALevelLeftAloneLosesAndRunsAgainAfterItsCross(string name)
    {
        using var player = new Player(name);
        player.WaitUntil(() => player.SeesCross, "the attempt to run out", 12).WaitUntil(() => !player.SeesCross, "a new attempt");
        Runs(player.Wait(0.25f), "after the restart");
        Assert.False(player.SeesTick);
    }

    [Theory]
    [InlineData("195", "target-wheel", "dart-flying-up")]
    [InlineData("196", "tomato-pincushion", "sewing-pin-up")]
    public void TheDiscTurnsAgainAfterALostRound(string name, string disc, string needle)
    {
        using var player = new Player(name);
        MiniGameWalkthroughs.LoseOneRound(player, disc, needle);
        Runs(player.Wait(0.25f), "after the lost round");
    }
}
