namespace Quorvik.Tests.Levels;

/// <summary>In the levels where a tap anywhere acts, a tap on the play screen's own buttons is not one of them.</summary>
public class TapAnywhereTests
{
    [Fact]
    public void The_hint_button_does_not_stop_the_swinging_pointer()
    {
        using var player = new Player("300");
        player.Wait(0.5f).Click("level_begin").Wait(0.3f).Click("hint").Wait(0.5f).Tap(Key.Escape).Wait(0.5f);
        float before = player.Find("swing-pointer").Bounds.Centre.X;
        Assert.NotEqual(before, player.Wait(0.2f).Find("swing-pointer").Bounds.Centre.X);
    }
}
