/*
 * Shows one pegged towel and a basket, takes the number of pegs for four towels on the counter
 * pad, and hangs the rest of the washing as the payoff.
 */
namespace Quorvik.Game;

/// <summary>Four towels have eight top corners, but neighbours can share a peg.</summary>
public sealed class Level_11() : NumberLevel(answer: 5)
{
    protected override int CounterAnswer => 5;

    [Template("11")]
    static Level_11 WashingDay(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, 140));
        stage.Picture("home/washing-line-long", at: (0, 200));
        string[] colours = ["red", "blue", "yellow", "green"];
        var line = Stage.Grid(4, 1, step: (204, 0), centre: (0, 278));
        Node[] towels = [.. colours.Zip(line, (colour, at) => stage.Picture($"home/towel-{colour}", at))];
        // The pegs stand close to the towels' edges, so each of the three inner ones holds two
        // neighbours: 4 towels need 4 + 1 = 5.
        Node[] pegs = [.. Stage.Grid(5, 1, step: (202, 0), centre: (0, 432)).Select(at => stage.Picture("home/clothes-peg", at))];
        // Towel 0 and pegs 0 and 1 stay visible as the example; the other three of each wait for
        // the payoff.
        Node[] washing = [.. towels[1..], .. pegs[2..]];
        washing.SetActive(false);
        stage.Picture("people/child", at: (300, -60));
        var basket = stage.Picture("home/laundry-basket-towels", at: (-240, -130));
        return new()
        {
            operateNum = stage.CounterPad(),
            Payoff = () =>
            {
                basket.Sprite = "home/laundry-basket-empty";
                washing.SetActive(true);
            },
        };
    }
}
