namespace Quorvik.Tests;

public class MonkeyTests
{
    [Fact]
    public void RandomInputBreaksNothing() => new Monkey(seed: 1).Run(steps: 8000);
}
