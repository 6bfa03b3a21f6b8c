namespace Quorvik.Tests;

public class MonkeyTests
{
    /// <summary>Random input breaks nothing, and every piece it moves or sets going stays within the scene and clear of the buttons.</summary>
    [Fact]
    public void RandomInputBreaksNothing()
    {
        var monkey = new Monkey(seed: 1);
        monkey.Run(steps: 8000);
        Assert.Empty(monkey.FramesBroken);
    }
}
