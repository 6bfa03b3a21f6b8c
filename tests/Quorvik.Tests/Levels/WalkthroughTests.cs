namespace Quorvik.Tests.Levels;

public class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Templates.Levels.Select(template => template.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelIsWonWithMouseAndKeys(string name) => Walkthrough.Play(name);

    [Theory]
    [MemberData(nameof(Names))]
    public void LevelStandsStillUnderAPopUpAndIsWonAfterIt(string name) => Assert.Equal(0, Still.Check(name));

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
