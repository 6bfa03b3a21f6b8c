/*
 * Drives several puzzle levels through a simulated player, from clock hands and keys to a code
 * pad, a mouse hole and a frog's pond. Each test opens a fresh Player, lets the level settle where
 * needed, gestures, and then reads positions, rotations or the win state. Checks on motion either
 * sample the peak through the Stepped event or wait on a condition, since a value read after the
 * gesture could miss it.
 */
namespace Quorvik.Tests.Levels;

public class Levels250GTests
{
    /// <summary>Circles the clock with the button held from a starting angle; positive degrees go anticlockwise.</summary>
    static void Circle(Player player, Vec2 centre, float from, float degrees, float radius = 110)
    {
        // Turns degrees into a point on the circle with y pointing up: 0 is right of the centre,
        // 90 with radius 110 is (0, 110) above it.
        static Vec2 At(Vec2 centre, float angle, float radius) => centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * radius;
        player.Press(At(centre, from, radius));
        // Moves in steps of 5 degrees so that the hand is led round rather than jumping: -360
        // makes 72 moves clockwise and ends where it began. A rest smaller than 5 degrees is
        // dropped.
        for (int k = 1; k <= Math.Abs(degrees) / 5; k++)
            player.MoveTo(At(centre, from + MathF.Sign(degrees) * k * 5, radius));
        player.Release();
    }

    /// <summary>Wherever the first grab lands, one turn of the long hand moves the short one by an hour, and across 0 degrees too.</summary>
    [Theory]
    [InlineData(350, -360)]
    [InlineData(350, 360)]
    [InlineData(200, -360)]
    [InlineData(10, -720)]
    public void OneTurnOfTheLongHandIsOneHourOfTheShortOne(float from, float degrees)
    {
        using var player = new Player("309");
        var hand = player.Wait(0.5f).Find("clock-hand-short-ink");
        var centre = player.Where("clock-face");
        float before = hand.Rotation;

        Circle(player, centre, from, degrees);

        // A twelfth of the turn, within one degree: -360 gives -30, and -720 gives -60.
        Assert.Equal(degrees / 12, Angles.Between(before, hand.Rotation), 1f);
    }

    [Fact]
    public void ASecondGrabElsewhereSnapsTheLongHandAndTheShortOneFollowsByATwelfth()
    {
        using var player = new Player("309");
        var (hour, minute) = (player.Wait(0.5f).Find("clock-hand-short-ink"), player.Find("clock-hand-long-red"));
        var centre = player.Where("clock-face");
        // A quarter turn clockwise from the top leaves the finger, and so the long hand, at 0
        // degrees, which gives the next grab a known start.
        Circle(player, centre, 90, -90);
        var (hourBefore, minuteBefore) = (hour.Rotation, minute.Rotation);

        // Straight below the centre is -90 degrees, a quarter turn from where the hand was left.
        // The short hand must then move by -90 / 12 = -7.5.
        player.Press(centre + new Vec2(0, -110)).Frames(2);

        Assert.Equal(-90, Angles.Between(minuteBefore, minute.Rotation), 1f);
        Assert.Equal(-7.5f, Angles.Between(hourBefore, hour.Rotation), 1f);
        player.Release().NotWon();
    }

    [Fact]
    public void ALittleKeyOnThePadlockGoesBackAndTwoEqualKeysJoinIntoTheOneLyingThere()
    {
        using var player = new Player("308");
        var (first, second) = (player.Wait(0.5f).Find("0"), player.Find("1"));
        var home = first.Position;

        player.Drag(first, "padlock-closed").Crossed();
        Assert.True(Vec2.Distance(home, first.Position) < 1, "the key stayed in the lock");

        // The dragged key vanishes and the one it lands on grows, so the survivor is the key that
        // was lying still.
        player.Drag(first, second).Wait(0.5f).NotWon();
        Assert.False(first.ActiveInScene);
        Assert.True(second.Scale.X > 1.2f, "the key lying there did not grow");
    }

    [Theory]
    [InlineData(0.23f, false)]
    [InlineData(0.21f, true)]
    public void TheMagiciansBarWinsOnlyOnceDraggedDownToAFifth(float value, bool wins)
    {
        using var player = new Player("315");
        var bar = player.Wait(0.5f).Find("magician-score").Bounds;
        player.Click("0").Wait(0.2f);

        // Grabs the bar 20 units inside its right end and drops at a fraction of its width from
        // the left: on a bar 500 wide, 0.21 is 105 units in. The two cases put the winning limit
        // between 0.21 and 0.23.
        player.Drag((bar.Max.X - 20, bar.Centre.Y), (bar.Min.X + value * bar.Size.X, bar.Centre.Y));

        if (wins)
            player.Won();
        else
            player.NotWon();
    }

    [Fact]
    public void ThePadKeepsAWrongCodeSoTheRightDigitsAfterItFailUntilCleared()
    {
        using var player = new Player("313");
        player.Wait(0.5f).Click("code-lock").Wait(0.6f);
        // The key is found by counting up from D0, so '4' taps D0 + 4. This relies on the digit
        // keys being consecutive.
        foreach (char digit in "9471")
            player.Tap(Key.D0 + (digit - '0'));
        player.Tap(Key.Enter).Crossed();

        player.Click("code-lock").Wait(0.6f);
        // These digits are right, yet they must fail because the pad still holds the wrong entry.
        // The same digits win below once they go in through Dial.
        foreach (char digit in "471")
            player.Tap(Key.D0 + (digit - '0'));
        player.Tap(Key.Enter).Crossed();

        player.Click("code-lock").Wait(0.6f).Dial("471").Won();
    }

    [Theory]
    [InlineData("314", "mouse-hole-skirting")]
    [InlineData("fleeOut_2", "mole-hole")]
    public void EachKnockOnTheHoleJoltsItHarder(string level, string hole)
    {
        using var player = new Player(level);
        var spot = player.Wait(0.5f).Find(hole);
        float jolt = 0;
        // Keeps the largest departure from scale 1 over every step, because the jolt may have died
        // away by the time Click returns.
        player.Stepped += () => jolt = Math.Max(jolt, Math.Abs(spot.Scale.X - 1));
        player.Click(spot);
        float first = jolt;
        // Cleared so that the second knock is measured by its own peak and not by the first one's.
        jolt = 0;
        player.Click(spot);
        Assert.True(first > 0.02f && jolt > first, $"jolts of {first} and {jolt}");
    }

    [Fact]
    public void KnocksOnTheHoleTooFarApartBringNoMouseAndTheSwitchWinsAfterTheMouseCameOut()
    {
        using var player = new Player("314");
        // Three knocks in all, but the 0.8 second gap splits them into two and one, so they must
        // not count as three.
        player.Wait(0.5f).Click("mouse-hole-skirting", 2).Wait(0.8f).Click("mouse-hole-skirting").Wait(0.5f);
        Assert.False(player.Sees("mouse-running"));

        player.Click("mouse-hole-skirting", 3).Wait(0.5f);
        Assert.True(player.Sees("mouse-running"));
        player.Click("light-switch").Won();
    }

    /// <summary>A hop that leaves the stone as the lily pad comes and lands once it has gone by: the frog splashes down on his stone.</summary>
    [Fact]
    public void AHopTooLateForTheLilyPadSplashes()
    {
        using var player = new Player("302");
        player.Click("lagoon");
        // Bounded, so that a run in which no lily pad turns up ends in the failure below instead
        // of looping for ever.
        for (int pass = 0; pass < 40; pass++)
        {
            var drifter = (Picture)player.Find("drifter");
            // A drifter without a sprite compares as not true and is treated as no pad.
            bool pad = drifter.Sprite?.Name.EndsWith("lily-pad-floating", StringComparison.Ordinal) == true;
            // The click's release comes a fifth of a second after it starts: the frog is in the air as the pad comes
            // under him and lands as it leaves.
            player.WaitUntil(() => drifter.Position.X - player.Find("frog").Position.X < (pad ? 150 : 142), "the drifter coming near", 10);
            player.Click("lagoon");
            if (pad)
            {
                // The splash must show within 1.2 seconds and be gone 1.5 seconds later, with
                // neither a win nor a cross: falling short costs nothing.
                player.WaitUntil(() => player.Sees("water-splash-crown"), "a splash", 1.2f).Wait(1.5f).NotWon();
                Assert.False(player.SeesCross);
                Assert.False(player.Sees("water-splash-crown"));
                return;
            }
            // Waits for a drifter well to the right again. Otherwise the one that has gone by
            // would already meet the distance test above, and the next click would come at once.
            player.WaitUntil(() => drifter.Position.X > player.Where("lagoon").X + 200, "the next drifter", 10);
        }
        Assert.Fail("no lily pad came by");
    }
}
