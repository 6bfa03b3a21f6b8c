/*
 * Covers typed answers, lines drawn, pieces turned and a shell game in levels 143, 167, 168, 169,
 * 170 and 179. The tests act through a Player and mostly judge by the tick, the cross or the win.
 * Where it matters how many crosses were given, or where one stands, they read the marks in
 * ResultController's falseList, which belongs to the level now running.
 */
namespace Quorvik.Tests.Levels;

public class Levels100FTests
{
    [Theory]
    [InlineData("169", "8")]
    [InlineData("169", "6")]
    [InlineData("179", "8")]
    public void AnAnswerTypedWhileTheCrossShowsIsNotJudged(string level, string second)
    {
        using var player = new Player(level);
        player.Click("field").Type("5").Tap(Key.Enter).Expect(player.SeesCross, "no cross for a wrong number");
        // An 8 judged here would bring a tick and a 6 a second mark in falseList. Finding neither
        // shows that the entry was ignored, and the 8 written after the cross has gone still wins.
        player.Type(second).Tap(Key.Enter);
        Assert.False(player.SeesTick);
        Assert.Single(ResultController._Instance.falseList);

        player.WaitUntil(() => !player.SeesCross, "the cross to fade").Wait(0.3f);
        Assert.DoesNotContain(player.Visible(), node => node is Label { Text: "5" or "8" or "6" });
        player.Write("8").Won();
    }

    /// <summary>
    /// Spaces, a plus sign and a leading zero still make a whole 8. The value 4294967304 is 2 to
    /// the power of 32 plus 8, which would wrap round to 8 in 32 bits, so it has to count as wrong.
    /// </summary>
    [Theory]
    [InlineData(" 8 ", true)]
    [InlineData("+8", true)]
    [InlineData("08", true)]
    [InlineData("8.0", false)]
    [InlineData("eight", false)]
    [InlineData("", false)]
    [InlineData("4294967304", false)]
    public void TheCandlesAreCountedAsAWholeNumber(string typed, bool right)
    {
        using var player = new Player("169");
        player.Write(typed).Frames(5);
        Assert.Equal((right, !right), (player.SeesTick, player.SeesCross));
    }

    [Theory]
    [InlineData("diner-waiting", "milkshake-tall", true)]
    [InlineData("milkshake-tall", "diner-waiting", true)]
    [InlineData("diner-waiting", "diner-waiting", false)]
    [InlineData("milkshake-tall", "counter-bell", false)]
    public void TheStrawRunsBetweenTheManAndHisDrinkEitherWay(string from, string to, bool wins)
    {
        using var player = new Player("168");
        // With the same thing at both ends the pointer stops 60 pixels above the start, so that
        // there is still a straw with a length to measure. Its height is that length and its width
        // stays at 8.
        var end = player.Where(to) + (to == from ? new Vec2(0, 60) : Vec2.Zero);
        player.Press(from).MoveTo(end).Frames(3);
        var straw = player.Find("straw");
        Assert.Equal(8, straw.Size.X, 0.01f);
        Assert.Equal(Vec2.Distance(player.Where(from), end), straw.Size.Y, 1f);
        player.Release().Frames(50);
        Assert.False(player.Sees("straw"));
        Assert.Equal(wins, player.SeesTick);
    }

    [Theory]
    [InlineData("tree")]
    [InlineData("1")]
    public void GlassesDroppedOffTheFaceGoBackToTheDog(string onto)
    {
        using var player = new Player("170");
        var home = player.Where("0");
        // The drop is 30 pixels below the target's position, a place that must earn a cross; the
        // glasses then have to be back exactly where they started.
        player.Drag("0", player.Where(onto) + (0, -30)).Crossed();
        Assert.Equal(home, player.Where("0"));
        Assert.False(player.Sees("loaf-kitten"));
    }

    [Fact]
    public void APieceTurnsOnlyWhileItsHandleIsHeld()
    {
        using var player = new Player("143");
        player.TurnWithHandle("robot-toy-head", -30);
        float turned = player.Find("robot-toy-head").Rotation;

        // A later press on the rug, swept round the piece, must leave it as it is.
        var centre = player.Where("robot-toy-head");
        // The sweep goes from below the piece over its right side to the top, half a turn. A
        // handle still held from before would turn the piece far beyond the half degree allowed.
        player.Press(centre + (0, -200)).MoveTo(centre + (200, 0)).MoveTo(centre + (0, 200)).Release();
        Assert.Equal(turned, player.Find("robot-toy-head").Rotation, 0.5f);
    }

    [Fact]
    public void EachPieceMustLieWithinTenDegreesOfItsOutline()
    {
        using var player = new Player("143");
        player.Drag("robot-toy-head", "robot-toy-head-outline").Drag("robot-toy-foot", "robot-toy-foot-outline");
        // The foot is turned far enough at once, so the head alone holds back the win. At -29 it
        // is still too far off; three degrees more, -32 in all, bring it within the limit.
        player.TurnWithHandle("robot-toy-foot", -31);
        player.TurnWithHandle("robot-toy-head", -29).NotWon();
        player.TurnWithHandle("robot-toy-head", -3).Won();
    }

    /// <summary>Two notches of Shift+wheel leave a piece exactly ten degrees off its outline, which still fits.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TwoNotchesOfATurnFitWhicheverWayRoundThePiecesGo(bool placeFirst, bool headFirst)
    {
        using var player = new Player("143");
        // Both the order of the pieces and that of placing and turning vary, so the winning move
        // is sometimes a turn and sometimes a drop.
        string[] order = headFirst ? ["robot-toy-head", "robot-toy-foot"] : ["robot-toy-foot", "robot-toy-head"];
        foreach (var piece in order)
        {
            if (placeFirst)
                player.Drag(piece, piece + "-outline");
            player.KeyDown(Key.Shift).Wheel(piece, -2).KeyUp(Key.Shift);
            if (!placeFirst)
                player.Drag(piece, piece + "-outline");
        }
        player.Won();
    }

    [Fact]
    public void AMissIsCrossedOnThePickedCupAndTheRoundSaysItStartsOver()
    {
        using var player = new Player("167");
        player.Click("begin");
        var right = player.FollowBall();
        // A side cup, so that a cross standing in the middle would not pass.
        var picked = new[] { "0", "1", "2" }.Select(player.Find).Where(cup => cup != right).MaxBy(cup => Math.Abs(player.Where(cup).X - 540))!;
        player.Click(picked).WaitUntil(() => player.SeesCross, "a cross");
        // Marks may be in the list without being visible, so the first with some alpha is taken.
        // Its centre must match the picked cup to within a pixel.
        var cross = ResultController._Instance.falseList.First(mark => mark.Alpha > 0);
        Assert.Equal(player.Where(picked).X, cross.Bounds.Centre.X, 1f);

        player.WaitUntil(() => player.Sees("again"), "word that the round starts over", 4);
        Assert.False(player.Sees("begin"));
        // No click on "begin" comes before this, so the cups have to move without one.
        player.FollowBall();
        Assert.False(player.Sees("again") || player.Sees("begin"), "the round did not start over by itself");
    }

    [Fact]
    public void WithTheStickerThereTheBallTurnsUpBesideTheRightCup()
    {
        using var player = new Player("167");
        // Two rounds are won first, as the sticker comes into play in the third.
        for (int round = 0; round < 2; round++)
            player.Click("begin").Click(player.FollowBall()).WaitFor("begin");
        player.Click("begin");
        var right = player.FollowBall();
        player.Click(right).WaitUntil(() => player.Sees("shell-game-ball"), "the ball");
        var lifted = new[] { "0", "1", "2" }.Select(player.Find).MaxBy(cup => player.Where(cup).Y)!;

        // The cup that stands highest is the one lifted. It has to be two places on, wrapping at
        // three: with cup 0 right it is cup 2, with 1 it is 0, with 2 it is 1. Picking the right
        // cup therefore still ends in a cross.
        Assert.Equal((int.Parse(right.Name) + 2) % 3, int.Parse(lifted.Name));
        player.Crossed();
        Assert.True(player.Sees("sticky-note-taped"));
    }
}
