using static Quorvik.Tests.Levels.LevelTestHelpers;

namespace Quorvik.Tests.Levels;

public class FingerLevelTests
{
    /// <summary>Frost rubbed thin by strokes of one touch freezes back when the finger lifts, as the count starts again.</summary>
    [Fact]
    public void FrostRubbedInATouchThatEndsShortFreezesBack()
    {
        using var player = new Player("86_b");
        var frost = player.Find("window-frost");
        player.Rub("window-frost", 4);
        Assert.True(((Graphic)frost).Color.A < 0.9f, "the strokes did not thin the frost");
        player.Wait(1);
        Assert.Equal(1, ((Graphic)frost).Color.A, 0.01f);
        player.Rub("window-frost", 4).Rub("window-frost", 4).NotWon();
    }

    /// <summary>The first of the two fingers is seen to take hold: the bear leans to the covered ear, a plank shows faintly in its gap, the pot lifts; and all settle when it lifts.</summary>
    [Theory]
    [InlineData("25", "left ear")]
    [InlineData("37", "gap")]
    [InlineData("40", "poster-paint-blue")]
    [InlineData("64", "puppy")]
    public void TheFirstOfTwoFingersShows(string level, string pressed)
    {
        using var player = new Player(level);
        float Look() => level switch
        {
            "25" => player.Find("bear").Rotation,
            "37" => player.All("bridge-plank-violet").Sum(plank => plank.Alpha),
            "64" => player.Find(pressed).Scale.Y,
            _ => player.Find(pressed).Scale.X,
        };
        player.Wait(0.2f);
        float before = Look();
        player.Press(pressed).Wait(0.3f);
        Assert.True(Math.Abs(Look() - before) > 0.02f, "the first finger showed nothing");
        player.Release().Wait(0.1f);
        if (level != "37")
            Assert.Equal(before, Look(), 0.01f);
    }

    [Theory]
    [InlineData("35", "little-balloon", "cactus-hedge", "exit", false)]
    [InlineData("35", "little-balloon", "exit", "cactus-hedge", true)]
    [InlineData("63", "cherry-parachuting", "hat", "cake", false)]
    [InlineData("63", "cherry-parachuting", "cake", "hat", true)]
    public void OnlyTheFirstContactOfAnAttemptCounts(string level, string ball, string first, string second, bool wins)
    {
        using var player = new Player(level);
        foreach (string touched in new[] { first, second })
        {
            player.Find(ball).Position = player.Where(touched);
            player.Frames(5);
        }

        Assert.Equal((wins, !wins), (player.SeesTick, player.SeesCross));
    }

    /// <summary>
    /// A finger resting in the water is seen to be taken for bait before the fish swims: it turns to the finger and the worm
    /// in its thought swells and wriggles, the more the longer the hold, while the fish itself stays put until the hold is
    /// long enough; when the finger lifts, the thought settles.
    /// </summary>
    [Fact]
    public void TheFishEyesAFingerRestingInItsWaterBeforeItSwims()
    {
        using var player = new Player("43");
        var (fish, worm) = (player.Wait(0.5f).Find("darting-goldfish"), player.Find("daydream-worm"));
        var (haunt, tank) = (fish.Position, player.Where("tall-aquarium"));
        bool fishOnLeft = haunt.X < tank.X;
        player.Press(tank + (fishOnLeft ? 380 : -380, 350)).Wait(0.3f);
        Assert.Equal(fishOnLeft ? -1 : 1, Math.Sign(fish.Scale.X));
        float early = worm.Scale.X;
        player.Wait(0.4f);
        Assert.True(worm.Scale.X > early && early > 1.02f, $"the worm did not swell as the hold went on ({early}, {worm.Scale.X})");
        Assert.Equal(haunt, fish.Position);

        player.Release().Wait(0.6f);
        Assert.Equal((1, 0), (worm.Scale.X, worm.Rotation));
    }

    [Fact]
    public void TheTeddySwellsWhileHeldUntilCopyComesAndSettlesIfLetGoSooner()
    {
        using var player = new Player("80");
        var teddy = player.Find("patched-teddy");
        player.Press(teddy).Wait(0.5f);
        Assert.InRange(teddy.Scale.X, 1.02f, 1.08f);
        Assert.False(player.Sees("copy_copy"), "Copy came before the second was up");

        player.Release();
        Assert.Equal(1, teddy.Scale.X);
    }

    [Fact]
    public void TheCherryWaitsWhileAPopUpIsOpen()
    {
        using var player = new Player("63");
        UIPanelManager._Insance.ShowPanel("SkipPanel");
        var before = player.Frames(3).Where("cherry-parachuting");

        Assert.Equal(before.Y, player.Wait(2).Where("cherry-parachuting").Y, 0.1f);

        // Held where it starts, all of it in the scene, its parachute clear of the question.
        var (drawn, frame) = (LevelBase.Drawn(player.Find("cherry-parachuting"))!.Value, LevelManager._Instance.levelBase!.SceneFrame);
        Assert.True(drawn.Max.Y <= frame.Max.Y + 1, $"the cherry reaches up to {drawn.Max.Y}, over the frame's top at {frame.Max.Y}");
    }

    /// <summary>Steered on off the side of the scene, the cherry is seen no further than its edge, and misses the cake as ever.</summary>
    [Fact]
    public void TheCherrySteeredOffTheSideIsSeenNoFurtherThanTheScenesEdge()
    {
        using var player = new Player("63");
        player.KeyDown(Key.Left);
        for (int frames = 0; frames < 400 && !player.SeesCross; frames++)
            LevelTestHelpers.InScene(player.Frames(1).Find("cherry-parachuting"));
        player.KeyUp(Key.Left);

        Assert.True(player.SeesCross, "the cherry steered off the side landed");
    }

    [Theory]
    [InlineData(168, false)]
    [InlineData(172, true)]
    [InlineData(188, true)]
    [InlineData(192, false)]
    public void TheNeedleMustEndWithinTenDegreesOfTheSun(float turn, bool wins)
    {
        using var player = new Player("28");
        player.Drag("needle point", player.Where("weather-dial-needle") + new Vec2(114, 114).Rotated(turn));

        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void TheOldComputersPointerStaysOnItsMonitor()
    {
        using var player = new Player("72");
        player.Wait(0.5f).DragBy("mouse front", (500, -200));
        Assert.True(player.All("old-computer").Single().Contains(player.Where("screen-pointer")));
    }

    [Fact]
    public void ClickingPreviousOnTheOldComputerGoesBackALevel()
    {
        using var player = new Player("72");
        int number = LevelManager._Instance.currentLevel;

        player.Wait(1).DragBy("mouse front", (player.Where("last_last") - player.Where("screen-pointer")) / 2).Click("mouse front").Wait(1);

        Assert.Equal(number - 1, LevelManager._Instance.currentLevel);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void TheTeddysVideoPaysForOneHintStepAndTakesNoneBack(int paid, int expected)
    {
        using var player = new Player(new PlayerSetup { Level = "80", Host = () => new VideoHost() });
        GameManager._Instance.UpdateLvTipStatus("80", paid);

        player.Wait(1).Click("tip_gettip");
        Callback._Instance.OnReward("");

        player.WaitFor("HelpPanel");
        Assert.Equal(expected, GameManager._Instance.GetLvTipsStatus("80"));
    }

    sealed class VideoHost : ISdkHost
    {
        public object? Call(string method, params object[] arguments) =>
            (method, arguments) is ("hasRewardAd" or "isIncludeAd", _) or ("isEnabled", ["incentive_ad_2"]);
    }

    [Fact]
    public void OwlWokenOnceStaysAwakeWhenHerHeadIsTurnedBack()
    {
        using var player = new Player("138");
        player.Circle("dial", -1).Drag("worm", "owlet-beak-open").Crossed();

        player.Circle("dial", 3.5f).Expect(!player.Sees("owl-snore-bubble"), "she slept on")
            .Circle("dial", -1.5f).Expect(!player.Sees("owl-snore-bubble"), "she fell asleep again")
            .Drag("worm", "owlet-beak-open").Won();
    }

    [Fact]
    public void ACostumeTuggedOnlyALittleStaysOnTheWolfAndCostsTheSausages()
    {
        using var player = new Player("154");
        var plate = player.Wait(0.5f).Where("sausage-string");
        player.Press("sausage-string").MoveTo("wolf's mouth").RightClick("wolf's mouth");

        player.DragBy("sheep-costume", (60, 0)).Crossed();

        Assert.Equal(plate, player.Wait(0.5f).Where("sausage-string"));
    }

    [Fact]
    public void SausagesLetGoOnTheWolfsBodyMakeHimSniffButGoHome()
    {
        using var player = new Player("154_low");
        var home = player.Where("sausage-string");
        player.Drag("sausage-string", player.Where("sheep-costume") + (0, -120)).Frames(6);
        Assert.True(player.Sees("wolf-face-drooling"), "the wolf did not react to the sausages on his body");
        player.Crossed().Wait(1.5f);
        Assert.False(player.Sees("wolf-face-drooling"));
        Assert.Equal(home, player.Where("sausage-string"));

        player.Drag("sausage-string", "wolf's mouth").Wait(1.5f);
        Assert.True(player.Sees("wolf-face-drooling"), "the wolf let go of the sausages in his mouth");
    }

    [Fact]
    public void TheWolfStillSnapsAfterTheSausagesOnceTheirCrossHasFaded()
    {
        using var player = new Player("154_low");
        player.Drag("sausage-string", player.Where("sheep-costume") + (0, -120)).WaitUntil(() => player.SeesCross, "the cross", 2);
        player.WaitUntil(() => !player.SeesCross, "the cross to fade", 3);

        // Long enough, once the cross is out of the way, to be seen where it happens: at his mouth.
        for (int frame = 0; frame < 45; frame++)
            Assert.True(player.Frames(1).Sees("wolf-face-drooling"), $"the wolf's reaction was over {frame} frames after the cross had gone");
    }

    [Fact]
    public void ASpillStopsThePouringThatReachedTheGlassBeforeItsCross()
    {
        using var player = new Player("205");
        var overGlass = player.Where("1") + (150, 340);
        player.Press("0").KeyDown(Key.Shift);
        player.Phone.Wheel(3);
        player.Frames(20).KeyUp(Key.Shift).MoveTo(overGlass, 4000).Frames(2);
        Assert.True(player.Find("water-pouring-stream").ActiveInScene);

        player.Release().Crossed().Wait(2.5f);
        Assert.False(player.SeesTick);
        Assert.False(player.Sees("water-pouring-stream"));
        Assert.Equal(0, player.Find("0").Rotation);
    }

    /// <summary>How far a node turns while the player does something, either way round.</summary>
    static float MostTurn(Player player, Node node, Action act)
    {
        float most = 0;
        void Look() => most = Math.Max(most, Math.Abs(Angles.Between(node.Rotation, 0)));
        player.Stepped += Look;
        act();
        player.Stepped -= Look;
        return most;
    }

    [Fact]
    public void TheJugTakenUpWithOneFingerRocksShortOfPouring()
    {
        using var player = new Player("205");
        var jug = player.Wait(0.5f).Find("0");
        float rock = MostTurn(player, jug, () => player.Press(jug).Wait(0.6f));
        Assert.InRange(rock, 3, 10);
        Assert.Equal(0, jug.Rotation, 0.5f);
    }

    static bool Won(Player player) => player.SeesTick || player.Sees("WinPanel");

    [Theory]
    // A finger left on the hen does not free the egg.
    [InlineData("hen-standing", false)]
    [InlineData("iron-weight", true)]
    public void TheEggComesOutOnlyWhileTheWeightIsHeld(string held, bool wins)
    {
        using var player = new Player("190");
        player.RightClick(held).Rub("hen-egg-whole", 4).Wait(0.5f);

        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void ASecondTryWithTheMouseWorksWhileTheWeightIsStillHeld()
    {
        using var player = new Player("190");
        player.RightClick("iron-weight").Click("hen-egg-whole").Rub("hen-egg-whole", 4).Wait(0.5f);

        Assert.True(player.SeesTick);
    }

    [Theory]
    // Short breaks add up: he freezes only after three half-seconds without the sun. He sets off with the level, so the
    // hand's way to the mug and on to the sun is some 0.8 s without it as well.
    [InlineData(true, 0.2f, 0.2f)]
    [InlineData(true, 0.4f, 0.05f)]
    [InlineData(false, 0.3f, 0.6f)]
    public void LettingGoOfTheSunLetsTheIceGrow(bool wins, float firstBreak, float secondBreak)
    {
        using var player = new Player("215");
        player.Press("0").Wait(firstBreak).Release();
        player.Press("sun").Wait(0.8f).Release().Wait(secondBreak);
        Assert.Equal(!wins, player.SeesCross || player.Sees("child-frozen-blue"));
        if (wins)
            Assert.True(Won(player.Press("sun").Wait(3)));
    }

    [Theory]
    [InlineData(0, true)]
    // Held above the arrow's flight or to the right of the archer's reach, the umbrella stops nothing.
    [InlineData(260, false)]
    [InlineData(-260, false)]
    public void TheArrowStopsOnlyAtAnUmbrellaHeldInItsWay(float above, bool wins)
    {
        using var player = new Player("244");
        var flight = player.Where("suction-cup-arrow") + new Vec2(-440, above);
        player.Press("umbrella").MoveTo(flight).Wait(3);

        Assert.Equal(wins, player.SeesTick);
    }

    /// <summary>A finger that lands on what can be turned gives it a hint of turning, and it settles back as it was.</summary>
    [Theory]
    [InlineData("266", "painting", "painting-large")]
    [InlineData("health_6", "dial-grip", "day-night-dial")]
    public void ATouchOnWhatTurnsShowsThatItTurns(string level, string grip, string picture)
    {
        using var player = Start(level);
        var turning = player.Find(picture);
        float most = 0;
        player.Press(grip);
        for (int frame = 0; frame < 10; frame++)
            most = Math.Max(most, Angles.Between(180, player.Frames(1).Find(picture).Rotation));
        player.Wait(0.3f);
        Assert.True(most > 3, "nothing showed that it can be turned");
        Assert.Equal(180, turning.Rotation, 0.5f);
        player.Release();
    }

    [Fact]
    public void ThePaintingTurnedOnlyPartWayHangsUpsideDownAgain()
    {
        using var player = Start("266");
        var (centre, painting) = (player.Where("painting"), player.Find("painting-large"));
        player.Press(centre + (0, -170));
        for (float angle = -90; angle <= 0; angle += 3)
            player.MoveTo(centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * 170);
        // It follows the finger from where it took hold.
        Assert.InRange(Angles.Between(180, painting.Rotation), 85, 95);

        player.Release().Wait(0.8f).NotWon();
        Assert.Equal(180, painting.Rotation, 0.5f);
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void ThePaintingTakenHoldOfRocksOnItsCordAndComesToRestAsItHung()
    {
        using var player = Start("266");
        var painting = player.Find("painting-large");
        float most = 0;
        void Look() => most = Math.Max(most, Math.Abs(Angles.Between(painting.Rotation, 180)));
        player.Stepped += Look;
        player.Press("painting").Wait(0.7f);
        player.Stepped -= Look;
        Assert.InRange(most, 3, 10);
        Assert.Equal(180, painting.Rotation, 0.01f);
    }

    /// <summary>The wheel with Shift held turns two fingers on the painting, as far as they turn: twelve notches are half a turn.</summary>
    [Fact]
    public void TwoFingersTurnThePaintingUpright()
    {
        using var player = Start("266");
        player.KeyDown(Key.Shift).Wheel("painting", 12).KeyUp(Key.Shift).Wait(1);
        player.Won();
    }

    [Fact]
    public void ALoneFingerOnOneEarIsWrongAndTwoTogetherWin()
    {
        using var player = Start("265");
        int Noises() => player.All("snore-waves-loud").Count;
        Assert.Equal(1, Noises());
        player.Drag("sleep-mask-raised", "boy-face").Wait(1.5f).DragBy("sleep-mask-raised", (0, -150)).WaitFor("right-ear");
        // Once the mask is down, the snoring is seen at both his ears.
        Assert.Equal(3, Noises());
        player.Click("right-ear").Crossed().Wait(1);
        Assert.Equal(3, Noises());

        // The first ear held is not taken for wrong while the other is still to come, and the noise stops at that ear.
        player.RightClick("right-ear").Frames(5);
        Assert.False(player.SeesCross);
        Assert.Equal(2, Noises());
        player.Click("left-ear").Won();
    }
}
