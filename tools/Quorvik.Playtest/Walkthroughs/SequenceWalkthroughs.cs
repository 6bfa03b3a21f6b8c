/*
 * Plays levels where the order or number of taps is the answer. Most entries give a wrong
 * sequence, expect the cross and then give the right one, with `ClickEach` spelling out longer
 * runs as one string.
 */
namespace Quorvik.Playtest;

static class SequenceWalkthroughs
{
    /// <summary>
    /// "66" checks that its list is still showing after 1 6 8 and gone after the 2, so the rest has
    /// to be remembered; the first try swaps 17 for 71. "68" brackets its hold: 2.7 seconds must
    /// not win, 3.1 must.
    /// </summary>
    public static readonly WalkthroughTable Table = new()
    {
        ["7"] = player => player.ClickEach("5 7 level_ok").Crossed().ClickEach("5 5 2 9 level_ok"),
        ["59"] = player => player.ClickEach("fruit-hen fruit-hen six circle quad").Crossed()
            .ClickEach("fruit-trousers fruit-hen six circle quad"),
        ["89"] = player => player.ClickEach("fruit-snowman fruit-icicles circle six quad fruit-candle").Crossed()
            .ClickEach("fruit-snowman fruit-icicles fruit-candle six quad"),
        ["66"] = player => player.ClickEach("1 6 8").Expect(player.SeesText("60, 33"), "the list went too soon")
            .Click("2").Expect(!player.SeesText("60, 33"), "the list is still there")
            .ClickEach("20 71 60 33").Crossed().ClickEach("1 6 8 2 20 17 60 33"),
        ["68"] = player => player.Drag("1", "2").Crossed().Drag("0", "2").Drag("1", "2").Hold("2", 2.7f).NotWon().Hold("2", 3.1f),
        ["75"] = player => player.Click("cymbal", 3).Click("drum-big", 5).Crossed()
            .Click("cymbal", 2).Click("drum-big").Crossed()
            .Click("cymbal", 3).Click("drum-big", 3).WaitUntil(() => !player.Sees("cat"), "the cat to leave").Click("drum-big", 2),
        ["79"] = player => player.ClickEach("w h e").Click(player.All("e").MaxBy(e => e.Position.Y)!).ClickEach("l s").ClickText("OK").Crossed()
            .Click("o").ClickText("OK").Crossed()
            .Click(player.All("o")[0]).Click(player.All("o")[1]).ClickText("OK"),
        ["92"] = player => player.Click("air-pump", 9).Expect(player.Visible().Any(node => node is Label { Text: "10" }), "nine is not called ten")
            .Click("launch-button").Crossed().Click("air-pump", 10).Click("launch-button"),
    };

    /// <summary>
    /// Clicks from left to right. The string is cut at each space, so a name that itself contains a
    /// space cannot be given here.
    /// </summary>
    static Player ClickEach(this Player player, string names) => names.Split(' ').Aggregate(player, (hand, name) => hand.Click(name));
}
