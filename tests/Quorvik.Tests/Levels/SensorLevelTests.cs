namespace Quorvik.Tests.Levels;

public class SensorLevelTests
{
    /// <summary>The shakes before the last are seen to work: what is shaken rattles, or the milk sloshes, long before anything changes.</summary>
    [Theory]
    [InlineData("49", "cream-jar")]
    [InlineData("65", "lion-soaked")]
    [InlineData("82", "globe-desert")]
    [InlineData("99", "hippo-toothache")]
    [InlineData("95", "milk")]
    [InlineData("88", "pear-tree-with-nest")]
    [InlineData("89_pop_cola", "elf-with-sugar-shaker")]
    public void EachShakeBeforeTheLastShows(string level, string shaken)
    {
        using var player = new Player(level);
        var thing = player.Wait(0.5f).Find(shaken);
        var rest = thing.Bounds.Centre;
        float most = 0;
        player.KeyDown(Key.Space);
        for (int frame = 0; frame < 20; frame++)
            most = Math.Max(most, Vec2.Distance(player.Frames(1).Where(thing), rest) + Math.Abs(thing.Rotation));
        player.KeyUp(Key.Space).Wait(1);

        Assert.True(most > 4, $"the {shaken} took no notice of the shaking");
        Assert.False(player.SeesTick);
        Assert.Equal(rest, player.Where(thing));
        Assert.Equal(0, thing.Rotation);
    }

    /// <summary>Each change of side before the last sways the cub in his cradle, wider each time, before anything is decided.</summary>
    [Fact]
    public void EachRockBeforeTheLastShows()
    {
        const string rocked = "cub";
        using var player = new Player("90");
        var thing = player.Wait(0.5f).Find(rocked);
        float most = 0;
        foreach (var key in (Key[])[Key.Up, Key.Down])
        {
            player.KeyDown(key);
            for (int frame = 0; frame < 20; frame++)
                most = Math.Max(most, Math.Abs(player.Frames(1).Find(rocked).Rotation));
            player.KeyUp(key);
        }
        player.Wait(1);

        Assert.True(most > 3, $"the {rocked} took no notice of the rocking");
        Assert.Equal(0, thing.Rotation);
        Assert.False(player.SeesTick);
    }

    /// <summary>The loose lid rattles with its shaker and still comes to rest askew, at the start and after a fresh one.</summary>
    [Fact]
    public void TheSugarShakersLidRattlesWithItAndStaysAskew()
    {
        using var player = new Player("89_pop_cola");
        var lid = player.Find("sugar-shaker-lid");
        var rest = player.Wait(0.2f).Where(lid);
        float most = 0;
        player.KeyDown(Key.Space);
        for (int frame = 0; frame < 20; frame++)
            most = Math.Max(most, Vec2.Distance(player.Frames(1).Where(lid), rest));
        player.KeyUp(Key.Space).Wait(6);
        Assert.True(most > 4, "the lid kept still while its shaker was shaken");
        Assert.Equal(rest, player.Where(lid));
        Assert.Equal(9, lid.Rotation, 0.5f);
    }

    [Theory]
    [InlineData("88", "nest", "chicks-tumbled")]
    [InlineData("89_pop_cola", "sugar-shaker-lid", "sugar-avalanche")]
    public void FailedShakeEarnsOneCrossAndCannotBeSaved(string level, string loose, string mishap)
    {
        using var player = new Player(level);
        player.Click(loose).KeyDown(Key.Space).WaitUntil(() => player.Sees(mishap), "the mishap", 3);

        player.Press(loose).Wait(0.5f);
        Assert.False(player.SeesTick);
        Assert.Single(ResultController._Instance.falseList);

        player.KeyUp(Key.Space).Release().NotWon();
        Assert.False(player.Sees(mishap));
    }

    [Fact]
    public void OnlyTheTenthShakeIsJudgedAndFelt()
    {
        using var player = new Player("88");
        int vibrations = 0;
        Device.Vibrated += () => vibrations++;

        player.HoldKey(Key.Space, 1.5f).Press("nest");
        Assert.Equal((false, 0), (player.SeesTick, vibrations));

        player.HoldKey(Key.Space, 0.15f);
        Assert.Equal((true, 1), (player.SeesTick, vibrations));
    }

    [Fact]
    public void TippingTooFarStartsTheRockingAgain()
    {
        using var player = new Player("58");
        Rock(Key.Up, Key.Down).Tap(Key.F).Wait(0.5f).Tap(Key.F).Wait(1);
        Rock(Key.Up, Key.Down, Key.Up).NotWon();
        Assert.True(Rock(Key.Down).SeesTick);

        Player Rock(params Key[] keys) => keys.Aggregate(player, (_, key) => player.HoldKey(key, 0.5f));
    }

    [Fact]
    public void CarrierLetGoBeforeTheTipSlidesAway()
    {
        using var player = new Player("41");
        player.Click("pet-carrier").HoldKey(Key.Right, 0.4f).Crossed();
    }

    [Fact]
    public void TurningBackHidesTheWordButNotTheJoey()
    {
        using (var player = new Player("37_pop_9"))
            player.Tap(Key.F).Wait(1).Tap(Key.F).Wait(1.5f).ClickText("WOW").Crossed();
        using (var player = new Player("36"))
            player.Tap(Key.F).Wait(1).Tap(Key.F).Wait(1.5f).Click("joey").Won();
    }

    [Fact]
    public void SantasChimneyCountsOnlyOnceHeIsOut()
    {
        using var player = new Player("37_pck");
        var chimney = player.Find("brick-chimney");
        player.Click(chimney).Crossed().Tap(Key.F).Wait(1).Click(chimney).Won();
    }

    [Fact]
    public void FrogMayLeaveFirstButOnlyTheBellWins()
    {
        using var player = new Player("53");
        player.Click("tune-bell").Click("tune-drum").DragBy("lily-pad", (240, 0)).NotWon().Click("tune-bell").Won();
    }

    [Fact]
    public void LettingGoOfTheGhostUndoesHisBlush()
    {
        using var player = new Player("96");
        player.Hold("ghost-hand", 2.8f);
        Assert.Equal(Color.White, ((Picture)player.Find("ghost-shy")).Color);
        player.Hold("ghost-hand", 2.8f).NotWon();
    }
}
