/*
 * Holds down the button of a running counter and reads the number from the labels on screen, to
 * show that 1000 is skipped and has to be reached another way.
 */
namespace Quorvik.Tests.Levels;

public class CounterLevelTests
{
    /// <summary>
    /// All is true for an empty text, hence the check of the length.
    /// </summary>
    static string[] Numbers(Player player) => [.. player.Visible().OfType<Label>().Select(label => label.Text).Where(text => text.All(char.IsAsciiDigit) && text.Length > 0)];

    [Fact]
    public void TheHeldButtonRunsOneStepAFrameAndNeverShows1000()
    {
        using var player = new Player("224");
        player.Press("level_press").Wait(0.5f);
        int before = int.Parse(Numbers(player).Single());
        player.Frames(30);
        Assert.Equal(before + 30, int.Parse(Numbers(player).Single()));

        // One frame after 999 the counter shows 1001; grab-button then brings it to 1000, which
        // wins.
        player.WaitUntil(() => Numbers(player).Contains("999"), "the counter to reach 999", 20).Frames(1);
        Assert.Equal(["1001"], Numbers(player));
        player.Release();

        player.DragBy("level_press", (0, 420)).Click("grab-button").Wait(0.2f);
        Assert.Equal(["1000"], Numbers(player));
        Assert.True(player.SeesTick);
    }
}
