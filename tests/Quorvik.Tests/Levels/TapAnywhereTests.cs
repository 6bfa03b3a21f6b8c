namespace Quorvik.Tests.Levels;

/// <summary>A finger that comes down on the play screen's own buttons (hint, skip, menu) is theirs: the level never hears of it.</summary>
public class TapAnywhereTests
{
    [Fact]
    public void The_hint_button_does_not_stop_the_swinging_pointer()
    {
        using var player = new Player("300");
        player.Wait(0.8f).Click("hint").Wait(0.5f).Tap(Key.Escape).Wait(0.5f);
        float before = player.Find("swing-pointer").Bounds.Centre.X;
        Assert.NotEqual(before, player.Wait(0.2f).Find("swing-pointer").Bounds.Centre.X);
    }

    [Theory]
    [InlineData("game99_5", "skip")]
    [InlineData("286", "hint")]
    public void A_press_on_the_play_screens_buttons_shoots_no_ball(string level, string button)
    {
        using var player = new Player(level);
        var ball = player.Wait(0.5f).Where("football");
        player.Click(button).Wait(0.5f).Tap(Key.Escape).Wait(1.5f);
        Assert.Equal(ball, player.Where("football"));
    }

    /// <summary>The fish takes a finger resting on the glass for a worm, but not one resting on the hint button.</summary>
    [Fact]
    public void A_finger_held_on_the_hint_button_is_no_worm_for_the_fish()
    {
        using var player = new Player("43");
        var fish = player.Wait(0.8f).Where("darting-goldfish");
        player.Press("hint").Wait(2.5f);
        Assert.Equal(fish, player.Where("darting-goldfish"));
        player.Release();
    }
}
