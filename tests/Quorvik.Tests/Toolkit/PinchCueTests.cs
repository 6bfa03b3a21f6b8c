/*
 * Plays levels through Player to check the arrows named "pinch cue". One test compares a piece's
 * size after the same Wheel call with and without a touch first; the other checks that a piece
 * which cannot be pinched shows no arrows, and that they are gone after a second.
 */
namespace Quorvik.Tests.Toolkit;

/// <summary>A piece that two fingers can pinch says so at a touch, and the saying never changes what the pinch does.</summary>
public class PinchCueTests
{
    [Theory]
    [InlineData("120", "photo-of-birthday-cake")]
    [InlineData("255", "round-bush")]
    [InlineData("311", "mouse-tiptoeing")]
    public void ATouchSpreadsTheArrowsAndAPinchRightAfterSizesThePieceAsAloneItWould(string level, string piece)
    {
        Vec2 alone;
        using (var player = new Player(level))
            alone = player.Wait(0.5f).Wheel(piece, 3).Find(piece).Bounds.Size;

        using var touched = new Player(level);
        touched.Wait(0.5f).Press(piece).Wait(0.15f);
        var cue = Assert.Single(touched.All("pinch cue"));
        Assert.True(touched.Find(piece).Bounds.Contains(cue.Bounds.Centre), "the arrows stand over the piece");
        touched.Release().Wheel(piece, 3);

        Assert.False(touched.Sees("pinch cue"), "a pinch leaves the arrows up");
        Assert.Equal(alone, touched.Find(piece).Bounds.Size);
    }

    [Fact]
    public void TheArrowsAreGoneWithinASecondAndNeverShowOverAPieceThatCannotBePinched()
    {
        using var player = new Player("311");
        // The wait is the same 0.15 seconds after which the other test finds the cue, so its
        // absence here is not a matter of looking too early.
        player.Wait(0.5f).Press("man").Wait(0.15f);
        Assert.False(player.Sees("pinch cue"), "the man cannot be pinched");
        player.Release().Press("mouse-tiptoeing").Wait(1).Release();
        Assert.False(player.Sees("pinch cue"), "the arrows outstayed their spread");
    }
}
