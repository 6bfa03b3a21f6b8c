/*
 * Each test starts one real level by its name and works its lock as a finger or keyboard would,
 * then looks for the tick of a win or the cross of a wrong try. Timing matters here: waits let
 * panels open and crosses go by, and the speed of a move decides whether it counts as a flick.
 */
namespace Quorvik.Tests.Levels;

/// <summary>Code locks, safes and chasing lights.</summary>
public class CodeLockLevelTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void NinesKeyedBeforeTheSnowIsRubbedOffWinOnceWhateverTheStrokes(int strokes)
    {
        using var player = new Player("106");
        player.Click("9", times: 3).Rub("snow-clump", strokes);
        // Looks at every frame, since a cross that came and went before the tick would otherwise
        // be missed.
        for (int frame = 0; frame < 90; frame++)
            Assert.False(player.Frames(1).SeesCross);
        Assert.True(player.SeesTick);
    }

    /// <summary>With the display under the snow, a key is still seen to be pressed: it sinks under the finger and comes up when let go.</summary>
    [Fact]
    public void TheSafesKeySinksUnderTheFingerAndComesUpWhenLetGo()
    {
        using var player = new Player("106");
        var key = player.Find("9");
        player.Press(key).Wait(0.1f);
        Assert.True(key.Scale.X < 0.95f, "the key did not sink");
        player.Release().Wait(0.2f);
        Assert.Equal(1, key.Scale.X);
    }

    [Fact]
    public void AKeyPressedDuringTheSafesCrossIsNotEntered()
    {
        using var player = new Player("106");
        player.Click("9").Click("6").Click("5").Click("8").Click("5");
        // The fifth click, a 5, leaves the leftmost place at 8. After the cross that place is
        // blank, so the 5 was not kept for later either.
        Assert.Equal("8", FirstPlace());
        player.Crossed().Wait(0.5f);
        Assert.Equal("_", FirstPlace());

        string FirstPlace() => player.All("display").OfType<Label>().MinBy(place => place.Position.X)!.Text;
    }

    [Fact]
    public void OnlyASwipeToTheRightOpensTheChestAndOnlyWithTheKeyIn()
    {
        using var player = new Player("230");
        // Each swipe first goes 160 the wrong way and then 420 the right way, so it ends 260 from
        // where it began. The chest has to judge the swipe itself and not just the first movement.
        void Swipe(float way) => player.Press("pirate-chest-shut").MoveBy((-way * 160, 0)).MoveBy((way * 420, 0), 4000).Release().Wait(1);

        Swipe(1);
        Assert.False(player.SeesTick, "a swipe opened the chest without its key");
        player.Wait(1.5f).Drag("brass-key", "chest-keyhole-plate").Wait(1.2f);
        Swipe(-1);
        Assert.False(player.SeesTick, "a swipe to the left opened the chest");
        Swipe(1);
        Assert.True(player.SeesTick);
        Assert.True(player.Sees("pirate-chest-open-gold"));
    }

    [Theory]
    [InlineData("shut curtain", false, "window-glass", true)]
    [InlineData("pinched over the shed", true, "garden-shed-locked", false)]
    [InlineData("open and pinched over the frame", true, "window-with-sill", true)]
    public void TheNoteCanBeReadOnlyBehindTheOpenCurtainAndZoomedIn(string what, bool flick, string pinchOver, bool zooms)
    {
        using var player = new Player("248");
        player.Wait(0.5f);
        if (flick)
            player.Press("window-glass").MoveBy((300, 0), 4000).Release();
        player.Wheel(pinchOver, 8);

        var note = player.Visible().OfType<Label>().Where(label => label.Text == "372");
        // The window frame is 300 wide when not zoomed, so its width gives the zoom: 1 at rest and
        // 2 when fully pinched.
        float zoom = player.Find("window-with-sill").Bounds.Size.X / 300;
        Assert.True(zooms ? zoom > 1.99f : zoom < 1.01f, $"{what}: zoom {zoom}");
        // The note's label can be among the visible nodes while the curtain hangs over it, so
        // being readable also means that its centre is outside the curtain.
        Assert.Equal(flick && zooms, note.Any() && !player.Find("curtain-drawn").Bounds.Contains(note.First().Bounds.Centre));
    }

    [Fact]
    public void AFlickBackClosesTheCurtainOnlyWhenTheStrokeWasAlreadyGoingBack()
    {
        using var player = new Player("248");
        var curtain = player.Wait(0.5f).Find("curtain-drawn");
        // The curtain's width tells its state: narrower than this is open, and exactly this is
        // shut again.
        float shut = curtain.Size.X;

        player.Press("window-glass").MoveBy((-300, 0), 4000).Release();
        Assert.True(curtain.Size.X < shut, "a flick left did not open it");

        // At the first step of a stroke the rub direction is not yet known, so this flick leaves it open.
        player.Press("window-glass").MoveBy((300, 0), 4000).Release();
        Assert.True(curtain.Size.X < shut, "a flick that began the stroke closed it");

        // The slow 40 to the right settles the direction of the stroke, so the flick that follows
        // the same way closes the curtain.
        player.Press("window-glass").MoveBy((40, 0), 600).MoveBy((300, 0), 4000).Release();
        Assert.Equal(shut, curtain.Size.X);
    }

    [Fact]
    public void ThePadKeepsAWrongCodeSoTheRightDigitsAfterItFailUntilCleared()
    {
        using var player = new Player("313");
        player.Wait(0.5f).Click("code-lock").Wait(0.6f);
        // The wrong 9471 stays in the pad after its cross, so the right 471 typed after it is
        // crossed too. The lock is clicked again before each try to bring the pad back.
        foreach (char digit in "9471")
            player.Tap(Key.D0 + (digit - '0'));
        player.Tap(Key.Enter).Crossed();

        player.Click("code-lock").Wait(0.6f);
        foreach (char digit in "471")
            player.Tap(Key.D0 + (digit - '0'));
        player.Tap(Key.Enter).Crossed();

        player.Click("code-lock").Wait(0.6f).Dial("471").Won();
    }
}
