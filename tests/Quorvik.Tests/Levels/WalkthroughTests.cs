namespace Quorvik.Tests.Levels;

public class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Templates.Levels.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelIsWonWithMouseAndKeys(string name) => Walkthrough.Play(name);
}
