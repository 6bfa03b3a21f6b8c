/*
 * Plays levels 136, 141, 139, 150, 151, 126_pop and 138, checking that input at the wrong time is
 * ignored and that the right answer still wins afterwards. Several tests therefore try a losing or
 * early move first, then finish the same level properly with the same Player. In levels 139 and
 * 150 the space key swings, and the length of the hold matters.
 */
namespace Quorvik.Tests.Levels;

public class Levels100CTests
{
    // A wrong answer restarts these levels once its cross has faded; what the player does meanwhile must not count.
    [Fact]
    public void MittensPickedDuringTheRestartCrossDoNotWin()
    {
        using var player = new Player("136");
        // 0 and 2 are the right picks, so the second tap on "1" would win if it took that wrong
        // pick back out of the old answer.
        player.Click("0").Click("2").Click("1").Click("level_ok").Click("1").Click("level_ok").NotWon();
        Assert.False(player.Sees("picked-ring-yellow"));

        player.Click("0").Click("2").Click("level_ok").Won();
    }

    [Fact]
    public void CountGivenDuringTheRestartCrossDoesNotWin()
    {
        using var player = new Player("141");
        var cloud = player.Where("cloud-wide-fluffy");
        // Seven is wrong and eight is right. If the count outlived the first answer, one more
        // "plus" would make 7 + 1 = 8 and win.
        player.DragBy("cloud-wide-fluffy", (0, -420)).Click("plus", 7).Click("ok").Click("plus").Click("ok").NotWon();
        Assert.Equal(cloud, player.Where("cloud-wide-fluffy"));
        Assert.True(player.SeesText("0"));

        player.Count(8).Won();
    }

    [Fact]
    public void PinwheelNeedsOneUnbrokenSwing()
    {
        using var player = new Player("139");
        // Together the two holds last 0.6 s, longer than the 0.5 s that wins below, so the times
        // are not added up.
        player.HoldKey(Key.Space, 0.3f).Wait(0.1f).HoldKey(Key.Space, 0.3f).NotWon();

        player.HoldKey(Key.Space, 0.5f).Won();
    }

    [Fact]
    public void CatIgnoresSwingsWhileStartled()
    {
        using var player = new Player("150");
        // The first swing startles the cat, which lets the worm stay on the hook. The second is
        // longer than the 0.3 s that wins later, so it fails for its timing and not its length.
        player.HoldKey(Key.Space, 0.3f).Drag("worm", "hook").HoldKey(Key.Space, 0.4f).Wait(0.5f);
        Assert.Equal((false, true), (player.SeesTick, player.Sees("worm")));

        player.WaitUntil(() => !player.Sees("worm"), "the fish to take the bait").HoldKey(Key.Space, 0.3f).Won();
    }

    // The worm counts wherever it touches the hook, down to the tip of its curve.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, -120f)]
    [InlineData(105f, 20f)]
    public void AWormTouchingTheHookBaitsIt(float dx, float dy)
    {
        using var player = new Player("150");
        var hook = player.Where("fishing-hook-empty");
        // Without the swing first, the calm cat would swat the worm away and bring a cross.
        player.HoldKey(Key.Space, 0.3f).Drag("worm", hook + new Vec2(dx, dy)).Wait(0.5f);
        Assert.False(player.SeesCross);

        player.WaitUntil(() => !player.Sees("worm"), "the fish to take the bait").HoldKey(Key.Space, 0.3f).Won();
    }

    [Fact]
    public void AWormOnTheHookOfTheCalmCatIsSwattedAway()
    {
        using var player = new Player("150");
        var worm = player.Where("worm");
        player.Drag("worm", "fishing-hook-empty").Crossed().Wait(0.5f);
        Assert.Equal(worm, player.Where("worm"));
    }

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
        // The argument of Expect is worked out after the calls before it in the chain, so it sees
        // the box as the pull has left it.
        player.Press("party-box-lid").MoveBy((80, 0)).Expect(player.Where("party box") != home, "the box stayed put");

        // Pulled further, the box slips from under the finger, lid still on, while the finger is down.
        player.MoveBy((220, 0)).Wait(0.3f);
        Assert.Equal((home, false), (player.Where("party box"), player.Sees("party-invitation-card")));
        player.Release().Wait(0.3f);
        // Checked again after the release, as lifting the finger must not open the box either.
        Assert.Equal((home, false), (player.Where("party box"), player.Sees("party-invitation-card")));
    }

    [Fact]
    public void OwlWokenOnceStaysAwakeWhenHerHeadIsTurnedBack()
    {
        using var player = new Player("138");
        player.Circle("dial", -1).Drag("worm", "owlet-beak-open").Crossed();

        // The first turn wakes her and the second goes part of the way back; the worm refused
        // above is then taken.
        player.Circle("dial", 3.5f).Expect(!player.Sees("owl-snore-bubble"), "she slept on")
            .Circle("dial", -1.5f).Expect(!player.Sees("owl-snore-bubble"), "she fell asleep again")
            .Drag("worm", "owlet-beak-open").Won();
    }

    [Fact]
    public void DiaryPinchedSmallAgainHidesItsWords()
    {
        using var player = new Player("126_pop");
        // Four notches show the words, and three back leave one, too few to show them. Three more
        // below make four again, and only then does the click win.
        player.Wheel("diary writing", 4).Expect(player.SeesText("Quorvik"), "the words did not show").Wheel("diary writing", -3);
        Assert.False(player.SeesText("Quorvik"));

        player.Click("diary writing").Crossed().Wheel("diary writing", 3).Click("diary writing").Won();
    }
}
