/*
 * Drives fingers, wheel and keys over a probe level and checks which hooks reach it, as noted in
 * Level.Heard. The field `player` opens level 1 anew for each case, so Heard starts with the
 * "init" of that opening. Tests that look only at later input clear the list first.
 */
using static Quorvik.Tests.TestGame;

namespace Quorvik.Tests;

public sealed class LevelInputTests : IDisposable
{
    readonly Player player = new TestGame().Solved(0, keys: 1).Play(1);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The two limits are separate: 14 pixels leave the cell at home, 19 move it and still count as
    /// a tap, and 21 only move it.
    /// </summary>
    [Theory]
    [InlineData(14, true, 0)]
    [InlineData(19, true, 19)]
    [InlineData(21, false, 21)]
    public void ACellFollowsFromFifteenPixelsAndATapEndsAtTwenty(float travel, bool tap, float moved)
    {
        // The finger lands 30 off the centre on both axes, so the expected place also shows that
        // the cell keeps its offset and does not jump to the finger.
        var home = player.Where("apple");
        player.DragBy(home + (30, 30), (travel, 0));
        Assert.Equal(tap, Level.Heard.Contains("click apple"));
        Assert.Equal(home.X + moved, player.Where("apple").X, 0.1f);
        Assert.Equal("release", Level.Heard[^1]);
    }

    [Fact]
    public void TheTapThatWinsIsTheLastThatTheLevelHears()
    {
        // The held Space would be heard as "shake" if the level still listened after the winning
        // tap.
        player.Click("right").HoldKey(Key.Space, 1);
        Assert.Equal(["init", "click right"], Level.Heard.Where(hook => hook != "win"));
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(60, 4)]
    public void ARubCountsOnceForEachStrokeAndAsWideOnlyWhenFast(float pixelsAFrame, int wide)
    {
        // Speed is given per second, so the product yields the wanted pixels in each frame.
        player.Rub((540, 1300), strokes: 4, reach: (240, 0), speed: pixelsAFrame * Time.FramesPerSecond);
        Assert.Equal((4, wide), (Level.Count("rub"), Level.Count("wide rub")));
    }

    [Fact]
    public void APinchStartsFromNothingAndThreeFingersFindTheirCells()
    {
        player.Wheel((540, 1300), 2);
        Assert.Equal(["init", "still", "spread", "release"], Level.Heard.Where(hook => !hook.EndsWith("rub")).Distinct());
        player.RightClick("apple").RightClick("wrong").Press("right");
        Assert.Contains("three apple wrong right", Level.Heard);
    }

    [Fact]
    public void RockingCountsEachChangeOfSideAndIsNoShake()
    {
        // The first Up counts as a change, the second stays on the same side, and Down is the
        // second change.
        foreach (var key in new[] { Key.Up, Key.Up, Key.Down })
            player.HoldKey(key, 0.6f).Wait(0.6f);
        Assert.Equal((2, 0), (Level.Count("rock"), Level.Count("shake")));
        player.HoldKey(Key.Space, 1);
        Assert.True(Level.Count("shake") > 1);
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("skip")]
    public void APopUpKeepsFingersAndShakesFromTheLevel(string button)
    {
        player.Push(button);
        Level.Heard.Clear();
        player.Click((540, 1850)).Rub((540, 200), strokes: 4).HoldKey(Key.Space, 1);
        Assert.Empty(Level.Heard);
        player.Back().IsPlaying("p1");
    }

    [Fact]
    public void ACrossWaitsUnderAPopUpAndRestartsTheLevelOnceItCloses()
    {
        // The cross would call Init well within these three seconds, so a count still at 1 means
        // that the pop-up holds it back.
        player.Click("wrong").Push("hint").Wait(3);
        Assert.Equal(1, Level.Count("init"));
        player.Back().Wait(1);
        Assert.Equal(2, Level.Count("init"));
    }

    /// <summary>
    /// A finger that lands on the play screen's own buttons stays theirs when it slides over the level, and one that lands
    /// on a card is still not the level's when the card closes under it: neither starts a level that waits for a touch.
    /// </summary>
    [Theory]
    [InlineData("hint")]
    [InlineData("skip")]
    public void AFingerOnThePlayScreensButtonsOrOnACardIsNeverTheLevels(string button)
    {
        Level.Heard.Clear();
        player.Press(button).MoveTo((540, 1000)).Wait(0.5f).Release();
        // Escape closes the card while the finger is down; the finger then moves and lifts over
        // the open level.
        player.Push(button).Press((540, 1000)).Tap(Key.Escape).Wait(0.5f).MoveTo((300, 900)).Release().Wait(0.5f);
        Assert.Equal((0, 0), (Level.HeldFrames, Level.Heard.Count));
        // Holding the same spot with a fresh finger must count, or the zeros above would prove
        // nothing.
        player.Hold((540, 1000), 0.2f);
        Assert.True(Level.HeldFrames > 0, "the level's own finger went unheard");
    }
}
