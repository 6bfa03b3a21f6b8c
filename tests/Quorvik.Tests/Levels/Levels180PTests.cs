namespace Quorvik.Tests.Levels;

public class Levels180PTests
{
    /// <summary>The question says "password" before the marked "pass": the word must stand at the end, where its bars are.</summary>
    [Fact]
    public void AMarkedWordStandsWhereItsBarsAreNotAtAnEarlierOccurrence()
    {
        using var player = new Player("249");
        player.Wait(0.5f);
        var word = player.Find("pass");
        var lines = player.Visible().OfType<Label>().Where(label => label.Text.Contains("password", StringComparison.Ordinal)).ToList();

        var earlier = Assert.Single(lines);
        Assert.Contains("password", earlier.Text, StringComparison.Ordinal);
        Assert.True(word.Bounds.Centre.Y < earlier.Bounds.Centre.Y - 40, "the word sits on the line of \"password\"");
        Assert.DoesNotContain(player.Visible().OfType<Label>(), label => label.Text.EndsWith("pass.", StringComparison.Ordinal));
    }

}
