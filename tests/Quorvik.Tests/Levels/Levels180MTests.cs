/*
 * Covers nine levels in which a win depends on holding, timing or order. The tests put a winning
 * case beside near misses that differ in one respect, such as a shorter path, a longer break or
 * another height, so a failure points at the rule that changed. Fingers and keys left down matter
 * here: RightClick is used to keep a thing held while the next gesture is made, and a release in
 * the wrong place would alter what is tested.
 */
namespace Quorvik.Tests.Levels;

public class Levels180MTests
{
    /// <summary>
    /// Accepts the mark or the panel, so a check made after a long wait holds whichever of the two
    /// is showing.
    /// </summary>
    static bool Won(Player player) => player.SeesTick || player.Sees("WinPanel");

    [Theory]
    [InlineData(true, "6", "5", "3", "1", "2", "0")]
    // Two coins short, however long the finger lingers on each: a swept thing counts once.
    [InlineData(false, "6", "5", "3", "1", "2")]
    [InlineData(false, "6", "5", "3", "5", "3", "5", "3")]
    public void OneUnbrokenSweepMustPassAllButOneOfTheThings(bool wins, params string[] path)
    {
        using var player = new Player("181");
        // The places are noted before the press, while nothing has moved. Distinct is needed
        // because a path may visit a thing twice, and a repeated key would make ToDictionary
        // throw.
        var homes = path.Distinct().ToDictionary(name => name, name => player.Where(name));
        player.Press(path[0]);
        foreach (string stop in path.Skip(1))
            player.MoveTo(homes[stop]);
        player.Release().Wait(0.5f);

        Assert.Equal(wins, player.SeesTick);
        // A failed sweep must put everything back, so the places noted at the start are compared
        // with those after the release.
        if (!wins)
            Assert.All(homes, home => Assert.Equal(home.Value, player.Where(home.Key)));
    }

    [Fact]
    public void UnpluggingForAMomentStartsTheChargeOver()
    {
        using var player = new Player("186");
        // The first tap plugs in, and the two quick presses unplug and plug in again. By the check
        // 1.3 s of charging have passed in all but only 0.6 s since the last plugging in. The next
        // wait makes that 1.2 s, which must be enough.
        player.Tap(Key.C).Wait(0.7f).KeyDown(Key.C).KeyUp(Key.C).KeyDown(Key.C).KeyUp(Key.C).Wait(0.6f);
        Assert.False(player.SeesTick, "the charge went on counting across the unplugging");

        player.Wait(0.6f);
        Assert.True(player.SeesTick);
    }

    [Fact]
    public void TheDotWinsAndEveryPictureCrosses()
    {
        using var player = new Player("187");
        foreach (string decoy in new[] { "0", "1", "2", "3" })
            player.Click(decoy).Crossed();

        var number = (Label)player.Find("levelNumber");
        // The length of "No" is 2, the index of the character right after it, which is the dot.
        // Its box is in the label's own coordinates and has to be turned into a world point before
        // the click.
        player.Click(number.ToWorld(number.CharacterBox("No".Length)!.Value.Centre)).Wait(0.2f);
        Assert.True(player.SeesTick);
        Assert.Contains(PlayPanel._Instance._LvPointAns, mark => mark.ActiveInScene);
    }

    [Fact]
    public void TheMarkOnTheDotGoesWithTheLevel()
    {
        using var player = new Player("187");
        var number = (Label)player.Find("levelNumber");
        player.Click(number.ToWorld(number.CharacterBox("No".Length)!.Value.Centre)).Won().Click("next").Wait(2);

        // The marks hang on the play panel and not on the level, so they have to be cleared when
        // the next level is opened.
        Assert.DoesNotContain(PlayPanel._Instance._LvPointAns, mark => mark.ActiveInScene);
    }

    [Theory]
    // A finger left on the hen does not free the egg.
    [InlineData("hen-standing", false)]
    [InlineData("iron-weight", true)]
    public void TheEggComesOutOnlyWhileTheWeightIsHeld(string held, bool wins)
    {
        using var player = new Player("190");
        // The right click leaves a finger on the named thing while the egg is rubbed, so the cases
        // differ only in what is held.
        player.RightClick(held).Rub("hen-egg-whole", 4).Wait(0.5f);

        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void ASecondTryWithTheMouseWorksWhileTheWeightIsStillHeld()
    {
        using var player = new Player("190");
        // The plain click on the egg is a first, failed try. It must not end the hold on the
        // weight that the rub depends on.
        player.RightClick("iron-weight").Click("hen-egg-whole").Rub("hen-egg-whole", 4).Wait(0.5f);

        Assert.True(player.SeesTick);
    }

    [Fact]
    public void TheMapShowsItsArrowOnlyWhenBigAndEveryCodeIsWrong()
    {
        using var player = new Player("193");
        player.Wheel("treasure-map-with-x", 4);
        Assert.True(player.Sees("map-corner-arrow-up"));
        player.Wheel("treasure-map-with-x", -4);
        Assert.False(player.Sees("map-corner-arrow-up"));

        // A drop away from the padlock crosses and opens no field. Only the drop on the padlock
        // leads on to the code.
        player.DragBy("0", (-450, -300)).Crossed();
        Assert.False(player.Sees("field"));
        player.Drag("0", "padlock").WaitFor("field");
        var field = (MyInputField)player.Find("field");
        player.Type("42").Tap(Key.Enter).Crossed();
        Assert.Equal("", field.Text);
        // The wrong code has been cleared by now, so this Enter sends an empty field, which counts
        // as wrong too.
        player.Tap(Key.Enter).Crossed();
        Assert.False(player.SeesTick);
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
        // Time at the mug is time without the sun. With the 0.8 s of moving, breaks of 0.2 and 0.2
        // come to about 1.2 s and 0.4 and 0.05 to 1.25 s, both under the limit of 1.5 s; 0.3 and
        // 0.6 come to 1.7 s and freeze him.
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
        // The X is 440 left of the arrow in all cases. Only the height changes, by 260 up or down
        // in the losing ones.
        var flight = player.Where("suction-cup-arrow") + new Vec2(-440, above);
        player.Press("umbrella").MoveTo(flight).Wait(3);

        Assert.Equal(wins, player.SeesTick);
    }

    [Fact]
    public void AHoleLeftUncoveredLetsTheBanditGo()
    {
        using var player = new Player("183");
        var spot = player.Where("chalk-cross-on-path");
        player.Drag("0", spot).WaitUntil(() => player.SeesCross, "the bandit to pass", 10);

        Assert.False(player.SeesTick);
        // After the bandit has passed, a second drop on the same spot must not stay there, so the
        // late cover can't rescue the round.
        player.Drag("1", spot).Wait(0.6f);
        Assert.NotEqual(spot, player.Where("1"));
    }

    [Fact]
    public void TheCalfIsPuzzledOnlyBeforeTheOxHasLickedThePail()
    {
        using var player = new Player("185");
        // The pail is held over the calf for three frames before it is let go, which gives the
        // level time to notice it and change the face.
        player.Press("0").MoveTo("calf").Frames(3).Release();
        Assert.True(player.Sees("calf-face-puzzled"));
        player.Crossed().Drag("0", "ox-with-nose-ring").Crossed().Wait(0.5f);

        // The same gesture as the first, after the visit to the ox. That visit crosses as well, so
        // the missing puzzled face is what shows that the pail has changed.
        player.Press("0").MoveTo("calf").Frames(3).Release();
        Assert.False(player.Sees("calf-face-puzzled"));
        Assert.False(player.Sees("cow-mum-spotted"));
    }
}
