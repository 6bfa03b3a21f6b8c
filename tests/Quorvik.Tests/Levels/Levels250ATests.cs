/*
 * Plays levels that turn on volume keys, on what is dropped where, and on how quickly things
 * follow one another. Keys and Feed turn short strings into chains of key taps or drags and hand
 * the player back, so that a test can go on in the same chain. Losing paths are tested beside
 * winning ones: a cross has to fade before the next one can be told apart from it, which is why
 * many chains wait for that. Some tests load another level or look at
 * ResultController._Instance.trueList, to catch an answer that comes from a level already left or
 * a win counted twice.
 */
namespace Quorvik.Tests.Levels;

public class Levels250ATests
{
    /// <summary>
    /// A plus sign taps volume up and any other character taps volume down, in the order written.
    /// An empty string taps nothing.
    /// </summary>
    static Player Keys(Player player, string keys)
    {
        foreach (char key in keys)
            player.Tap(key == '+' ? Key.Plus : Key.Minus);
        return player;
    }

    /// <summary>
    /// The loudness has to be reached, not kept: "+++--" ends only one step up, yet the code still
    /// opens, while a single "+" never gets there.
    /// </summary>
    [Theory]
    [InlineData("", "965", false)]
    [InlineData("+", "965", false)]
    [InlineData("++", "965", true)]
    [InlineData("+++--", "965", true)]
    [InlineData("++", "569", false)]
    [InlineData("++", "", false)]
    public void TheCodeOpensOnlyOnceTheParrotHasBeenLoudEnough(string keys, string code, bool wins)
    {
        using var player = new Player("250");
        Keys(player, keys).Dial(code).Wait(0.5f);
        Assert.Equal(wins, player.SeesTick);
        if (!wins)
        {
            // After a wrong try the digits must be cleared along with the cross, or the next code
            // would be added to the old one.
            player.Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.2f);
            Assert.Equal("", player.Visible().OfType<NumInput_Nine>().Single().Result);
        }
    }

    [Fact]
    public void TheParrotGrowsNoFurtherAfterTheWin()
    {
        using var player = new Player("250");
        Keys(player, "++").Dial("965").Won();
        var balloon = player.Find("whisper-balloon-left");
        float size = balloon.Scale.X;
        Keys(player, "++--");
        Assert.Equal(size, balloon.Scale.X);
    }

    [Fact]
    public void AVolumeKeyPressedAfterTheBedroomIsLeftReachesNothing()
    {
        using var player = new Player("253");
        player.Wait(0.5f);
        // The level is replaced while the same player goes on, so the keys tapped next would reach
        // any listener that the bedroom had left behind.
        LevelManager._Instance.LoadLevel("8");
        Keys(player.Wait(1), "++--").Wait(1);
        Assert.False(player.SeesTick, "the level left behind answered the key");
        Assert.Empty(ResultController._Instance.trueList);
    }

    [Fact]
    public void EveryTapInTheNoisyBedroomIsWrongAndOnlyVolumeDownHushesIt()
    {
        using var player = new Player("253");
        // Waiting for the cross to fade makes sure that the next piece earns a cross of its own.
        foreach (string piece in new[] { "radio-on-shelf-blaring", "lamb-lying-awake", "tune-drum" })
            player.Click(piece).Crossed().WaitUntil(() => !player.SeesCross, "the cross to fade");
        player.Click(player.Where("bedroom-night") + (300, 250)).Wait(0.5f).Expect(!player.SeesCross, "a tap on the floor was crossed");
        Keys(player, "+").Wait(0.5f).NotWon();
        Keys(player, "-").Won();
        Assert.False(player.Sees("loud-music-notes"));
    }

    /// <summary>
    /// The values sit close around the limits: 45 does not move the girl at all, 440 moves her
    /// without a win, and 455 is enough. A drag that falls short must not bring a cross either.
    /// </summary>
    [Theory]
    [InlineData(45, false, false)]
    [InlineData(440, true, false)]
    [InlineData(455, true, true)]
    [InlineData(900, true, true)]
    public void TheGirlBringsTheKittenDownOnlyFromNineTenthsOfTheWay(float drag, bool moves, bool wins)
    {
        using var player = new Player("258");
        var start = player.Where("girl");
        player.DragBy("girl", (drag, 0)).Wait(0.5f);
        Assert.Equal(moves, player.Where("girl").X > start.X);
        Assert.Equal(wins, player.SeesTick);
        Assert.False(player.SeesCross);
    }

    /// <summary>
    /// The first character names the piece, and what follows the dash completes the name of the
    /// receiver: "2-1" drags "2" onto "man1". Piece names must therefore be a single character.
    /// </summary>
    static Player Feed(Player player, params string[] drops)
    {
        foreach (string drop in drops)
            player.Drag(drop[..1], $"man{drop[2..]}").Wait(0.6f);
        return player;
    }

    [Theory]
    [InlineData("three-touch", "six-touch")]
    [InlineData("six-touch", "three-touch")]
    public void EitherNumberDroppedOnTheOtherSwapsThemAndBringsSixApples(string from, string to)
    {
        using var player = new Player("259");
        // These three are given before the swap, which must start the feeding afresh: afterwards
        // all six apples are there, and "0", "1" and "2" are handed out again.
        Feed(player, "0-0", "1-0", "2-1");
        player.Drag(from, to).Wait(0.3f);
        // Apples are the cells whose name is a whole number. WordCell is left out, so the numbers
        // in the question are not counted.
        Assert.Equal(6, player.Visible().Count(node => node is OperateCell and not WordCell && int.TryParse(node.Name, out _)));
        Assert.Equal(3, player.Visible().Count(node => node.Name.StartsWith("man")));
        Feed(player, "0-0", "1-0", "2-1", "3-1", "4-2", "5-2").Won();
    }

    [Fact]
    public void ANumberDroppedElsewhereGoesBackQuietlyAndTheSwapHappensOnce()
    {
        using var player = new Player("259");
        var home = player.Where("three-touch");
        player.DragBy("three-touch", (0, -500)).Wait(0.7f);
        Assert.False(player.SeesCross);
        Assert.True(Vec2.Distance(home, player.Where("three-touch")) < 2, "the 3 did not go home");

        player.Drag("three-touch", "six-touch").Wait(0.3f);
        var swapped = player.Where("three-touch");
        // The swap has been made already, so the same drag again must leave the 3 exactly where it
        // is.
        player.Drag("three-touch", "six-touch").Wait(0.7f);
        Assert.Equal(swapped, player.Where("three-touch"));
        Assert.Equal(3, player.Visible().Count(node => node.Name.StartsWith("man")));
    }

    [Fact]
    public void AHedgehogTakesNoThirdAppleAndOneTakenBackMustBeGivenAgain()
    {
        using var player = new Player("259");
        player.Drag("three-touch", "six-touch").Wait(0.3f);
        // Two apples go to man0 and two to man1, so "4" is a third one for man0 and gets a cross.
        Feed(player, "0-0", "1-0", "2-1", "3-1");
        Feed(player, "4-0").Crossed();
        Assert.False(player.SeesTick);
        player.WaitUntil(() => !player.SeesCross, "the cross to fade");
        player.DragBy("0", (0, -600)).Crossed().Wait(0.6f);
        // Everyone would now have two, but "0" was pulled away from man0, who is left with "1"
        // alone. Giving "0" back completes the set.
        Feed(player, "4-2", "5-2").NotWon();
        Feed(player, "0-0").Won();
    }

    [Fact]
    public void ABagDroppedBesideTheOtherGoesHomeAndTheSwapTicksOnce()
    {
        using var player = new Player("251");
        var home = player.Where("coin-sack-small");
        player.DragBy("coin-sack-small", (0, -300)).Crossed().Wait(0.7f);
        Assert.True(Vec2.Distance(home, player.Where("coin-sack-small")) < 2);
        // The second drag begins five frames after the swap, while the win may still be on its
        // way, and must not add another entry to the list.
        player.Drag("coin-sack-big", "coin-sack-small").Frames(5).Drag("coin-sack-small", (540, 300)).Won();
        Assert.Single(ResultController._Instance.trueList);
    }

    /// <summary>
    /// A tick is expected only for (0, -120). The 40 is too short a stroke, and the sideways 120 is
    /// ruled out by the check on across in the assertion.
    /// </summary>
    [Theory]
    [InlineData(120, 0, true)]
    [InlineData(0, -120, true)]
    [InlineData(0, 40, false)]
    [InlineData(0, 0, false)]
    public void TheHedgehogCountsOnlyOnceStrokedUpOrDown(float across, float up, bool counts)
    {
        using var player = new Player("252");
        player.Click("snail").Click("ladybird");
        player.Press("2").MoveBy((0, up)).MoveBy((across, 0)).Frames(2).Release().Wait(0.2f).Click("2").Wait(0.5f);
        Assert.Equal(counts && across == 0, player.SeesTick);
    }

    [Fact]
    public void AnAnimalTappedTwiceIsCrossedTheSecondTime()
    {
        using var player = new Player("252");
        player.Click("snail").Wait(0.3f).Expect(!player.SeesCross, "the first tap was crossed").Click("snail").Crossed();
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, false)]
    public void FiveTapsCountOnlyWhenEachFollowsQuickly(float pause, bool stars)
    {
        using var player = new Player("254");
        // The last click takes some time itself, so 0.2 is taken off the pause: 0.3 waits 0.1, and
        // 0.6 waits 0.4.
        player.Click("man", 4).Wait(pause - 0.2f).Click("man").Wait(0.2f);
        Assert.Equal(stars, player.Sees("star"));
    }

    [Fact]
    public void AStarTappedTwiceIsCrossedAndTheLastStarWins()
    {
        using var player = new Player("254");
        player.Click("man", 5).WaitFor("star");
        // The list is taken once, so the same star can be tapped twice and then skipped. The cross
        // must not undo the tap that counted.
        var stars = player.All("star");
        player.Click(stars[0]).Click(stars[0]).Crossed();
        foreach (var star in stars.Skip(1))
            player.Click(star);
        player.Won();
    }

    [Fact]
    public void TheChickHiddenJustBeforeTheCountEndsWinsAndThePuppyStaysPut()
    {
        using var player = new Player("255");
        var puppy = player.Where("1");
        // The chick is held for 2.4 seconds and then moved fast, so it is let go under the basket
        // just before the count runs out.
        player.Press("0").Wait(2.4f).MoveTo("wicker-basket-upturned", 4000).Release().Won();
        Assert.Equal(puppy, player.Where("1"));
        Assert.False(player.SeesCross);
    }

    [Fact]
    public void AtThreeThePuppyComesAndEverythingStartsOverAtHome()
    {
        using var player = new Player("255");
        var (chick, puppy) = (player.Where("0"), player.Where("1"));
        // Both the chick and the bush are changed first, so that the restart has something to put
        // back.
        player.Drag("0", "glass-vase-clear").Crossed().Wheel("round-bush", 3).Wait(0.2f);
        player.WaitUntil(() => player.Where("1") != puppy, "the puppy to set off", 3);
        player.Crossed().WaitUntil(() => !player.SeesCross, "the restart").Wait(0.1f);
        Assert.Equal((chick, puppy), (player.Where("0"), player.Where("1")));
        Assert.Equal(1, player.Find("round-bush").Scale.X);
        Assert.True(player.SeesText("1"), "the count did not start again");
    }

    [Theory]
    [InlineData("255", "round-bush", 250, -150)]
    [InlineData("257", "sun", 300, -200)]
    public void APinchStaysBetweenOneAndTwoAndEndsWithoutACross(string level, string picture, float toGroundX, float toGroundY)
    {
        using var player = new Player(level);
        // Eighty notches go well past the upper limit and sixty back go past the lower one, so the
        // scales must be exactly 2 and 1.
        player.Wheel(picture, 80).Wait(0.1f);
        Assert.Equal(2, player.Find(picture).Scale.X);
        Assert.False(player.SeesCross);
        player.Wheel(picture, -60).Wait(0.1f);
        Assert.Equal(1, player.Find(picture).Scale.X);
        // A pinch over the ground beside the picture must leave it alone.
        player.Wheel(player.Where(picture) + (toGroundX, toGroundY), 10).Wait(0.1f);
        Assert.Equal(1, player.Find(picture).Scale.X);
    }

    [Fact]
    public void TheHenBesideTheEggIsCrossedAndOnItTheChickHatchesBeforeTheTick()
    {
        using var player = new Player("257");
        player.Drag("1", player.Where("hen-egg-whole") + (-260, 0)).Crossed().Wait(0.7f);
        // She is let go right on the egg, so she sits at once.
        player.Drag("1", "hen-egg-whole").Wait(0.8f);
        Assert.False(player.Sees("chick-peeping"), "the egg hatched too soon");
        // The chick must appear between 0.8 and 1.15 seconds after the hen is let go, with the
        // tick still to come.
        player.Wait(0.35f).Expect(player.Sees("chick-peeping"), "no chick").Expect(!player.SeesTick, "the tick came before she walked off");
        player.Won();
    }
}
