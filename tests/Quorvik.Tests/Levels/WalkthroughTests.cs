namespace Quorvik.Tests.Levels;

[Collection("played by the headless player")]
public class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Templates.Levels.Select(template => template.Name)];

    // Each table is played in processes of the headless player, beside the rest of the suite; a row reads its template's line.
    static readonly SideBySide.Table Solved = new("solve", line => line.Split(' ').ElementAtOrDefault(1) ?? "");
    static readonly SideBySide.Table StoodStill = new("still", line => line.Split(' ')[0]);

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelIsWonWithMouseAndKeys(string name) => SideBySide.Expect(Solved, name, $"ok {name}");

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelStandsStillUnderAPopUpAndIsWonAfterIt(string name) => SideBySide.Expect(StoodStill, name, $"{name} moved=0");
}

public class RestTests
{
    [Fact]
    public void WaitingLevelsComeToRest()
    {
        // A text field's caret blinks, and the falling cherry, the car on the weak bridge and the clocks that ring in 3 are the puzzle.
        // The timed games run from their start, and those lost by waiting start over by themselves.
        string[] timed = ["178", "183", "188", "190", "192", "195", "196", "202", "203", "215", "244"];
        string[] restless = ["23", "63", "104_string", "105", "116", "118", "120", "169", "179", "111", "219", "255", "324", "fleeOut_3", .. timed];
        Assert.All(Templates.Levels.Select(template => template.Name).Except(restless).Except(RunFromTheStartTests.Names), name =>
        {
            using var player = new Player(name);
            Assert.Equal(PlacesAfter(6.5f), PlacesAfter(0.23f));

            Rect[] PlacesAfter(float seconds) => [.. player.Wait(seconds).Visible().Select(node => node.Bounds)];
        });
    }
}
