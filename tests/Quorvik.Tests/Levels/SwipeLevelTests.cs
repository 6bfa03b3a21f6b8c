namespace Quorvik.Tests.Levels;

/// <summary>Doors, boxes and parcels opened with a swipe or a stroke.</summary>
public class SwipeLevelTests
{
    // Someone who knows the date need not open the box.
    [Theory]
    [InlineData("151")]
    [InlineData("151_low")]
    public void PartyDateCountsWithTheBoxShut(string level)
    {
        using var player = new Player(level);
        player.Dial("2106").Won();
    }

    [Fact]
    public void OneFingerOnTheLidOnlyTugsTheBoxUntilItSlipsAway()
    {
        using var player = new Player("151");
        var home = player.Where("party box");
        player.Press("party-box-lid").MoveBy((80, 0)).Expect(player.Where("party box") != home, "the box stayed put");

        // Pulled further, the box slips from under the finger, lid still on, while the finger is down.
        player.MoveBy((220, 0)).Wait(0.3f);
        Assert.Equal((home, false), (player.Where("party box"), player.Sees("party-invitation-card")));
        player.Release().Wait(0.3f);
        Assert.Equal((home, false), (player.Where("party box"), player.Sees("party-invitation-card")));
    }

    [Theory]
    [InlineData(false, 240f)]
    [InlineData(true, -240f)]
    [InlineData(true, 240f, -240f)]
    public void ThePresentOpensOnAStrokeToTheLeft(bool opens, params float[] strokes)
    {
        using var player = new Player("218");
        player.Press("present");
        foreach (float stroke in strokes)
            player.MoveBy((stroke, 0));
        player.Release().Wait(0.3f);
        Assert.Equal(opens, player.SeesTick);
        Assert.Equal(opens, player.Sees("present-with-kitten"));
    }
}
