namespace Quorvik.Tests.Levels;

/// <summary>What the headless player plays in processes of its own, beside the rest of the suite.</summary>
[Collection("played by the headless player")]
public class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Templates.Levels.Select(template => template.Name)];

    /// <summary>
    /// The levels that may still move after six and a half seconds untouched. A text field's caret blinks, and the falling
    /// cherry, the car on the weak bridge and the clocks that ring in 3 are the puzzle. The timed games run from their start,
    /// and those lost by waiting start over by themselves.
    /// </summary>
    static readonly string[] Restless =
    [
        "23", "63", "104_string", "105", "116", "118", "120", "169", "179", "111", "219", "255", "324", "fleeOut_3",
        "178", "183", "188", "190", "192", "195", "196", "202", "203", "215", "244", .. RunFromTheStartTests.Names,
    ];

    public static TheoryData<string> Resting => [.. Templates.Levels.Select(template => template.Name).Except(Restless)];

    // Each table is played on every template; a row reads its template's line.
    static readonly SideBySide.Table Solved = new("solve", line => line.Split(' ').ElementAtOrDefault(1) ?? "");
    static readonly SideBySide.Table StoodStill = new("still", line => line.Split(' ')[0]);
    static readonly SideBySide.Table Rested = new("rest", line => line.Split(' ')[0]);
    static readonly SideBySide.Table[] Tables = [Solved, StoodStill, Rested];

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelIsWonWithMouseAndKeys(string name) => Expect(Solved, name, $"ok {name}");

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelStandsStillUnderAPopUpAndIsWonAfterIt(string name) => Expect(StoodStill, name, $"{name} moved=0");

    [Theory]
    [MemberData(nameof(Resting))]
    public void WaitingLevelsComeToRest(string name) => Expect(Rested, name, $"{name} rests");

    /// <summary>Random input breaks nothing, and every piece it moves or sets going stays within the scene and clear of the buttons.</summary>
    [Fact]
    public void RandomInputBreaksNothing()
    {
        SideBySide.Hand(Tables);
        var (exit, output) = SideBySide.Run("monkey", "--seed", "1", "--steps", "8000");
        Assert.True(exit == 0, output);
    }

    static void Expect(SideBySide.Table table, string name, string line)
    {
        SideBySide.Hand(Tables);
        SideBySide.Expect(table, name, line);
    }
}
