/*
 * Plays levels 321 and 325 through a simulated player and checks what blows do to the health bar.
 * Each test opens its own Player, acts on named figures, then reads the bar's slider or the win
 * state, so no test depends on another.
 */
namespace Quorvik.Tests.Levels;

public class Levels250ETests
{
    static float Bar(Player player) => ((Slider)player.Find("health-bar")).Value;

    [Theory]
    [InlineData("321", "sparring-robot")]
    [InlineData("325", "snowman")]
    public void PlainBlowsStopAtTheFloorOfTheBar(string level, string figure)
    {
        using var player = new Player(level);
        for (int blow = 0; blow < 121; blow++)
            player.Click(figure);
        // A drag of the toy follows the blows because it too must leave the bar at 0.4.
        player.Drag("0", figure).Frames(2);

        Assert.True(player.Sees("damage"), "a blow at the floor still shows its number");
        Assert.Equal(0.4f, Bar(player), 3);
        player.NotWon();
    }

    [Fact]
    public void TheHairDryerStaysOnTheSnowmanInsteadOfGlidingHome()
    {
        using var player = new Player("325");
        var dryer = player.Find("4");
        var home = dryer.Position;

        player.Drag("4", "snowman").Wait(1.5f);

        Assert.True(player.SeesTick);
        Assert.True(Vec2.Distance(dryer.Position, home) > 150, $"the dryer went back home to {dryer.Position}");
        Assert.Equal(0, Bar(player));
    }

    [Fact]
    public void AWoundUpPunchWaitsThroughASlideAwayButAThrownToyStaysAPlainBlow()
    {
        using var player = new Player("321");
        var robot = player.Where("sparring-robot");

        // The finger leaves the robot before letting go, so the 2.2 seconds of winding up must not
        // land yet.
        player.Press(robot).Wait(2.2f).MoveTo(robot + (0, -300)).Release().NotWon();
        player.Drag("1", "sparring-robot").Wait(0.6f).NotWon();
        // Below 1 proves the toy hit; at least 0.98 proves that the wound-up punch was not spent
        // on it.
        Assert.InRange(Bar(player), 0.98f, 0.996f);

        player.Click("sparring-robot").Won();
    }
}
