namespace Quorvik.Game;

/// <summary>Four towels have eight top corners, but neighbours can share a peg.</summary>
public sealed class Level_11 : NumberLevel
{
    public required Picture basket { get; init; }

    /// <summary>The other three towels and their pegs, hung up once the answer is given.</summary>
    public required Node[] washing { get; init; }

    protected override int CounterAnswer => 5;

    protected override void OnRightAnswer()
    {
        basket.Sprite = "home/laundry-basket-empty";
        washing.SetActive(true);
        Solve();
    }

    [Template("11")]
    static Level_11 WashingDay(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, 140));
        stage.Picture("home/washing-line-long", at: (0, 200));
        string[] colours = ["red", "blue", "yellow", "green"];
        Node[] towels = [.. colours.Zip(Stage.Grid(4, 1, step: (204, 0), centre: (0, 278)), (colour, at) => stage.Picture($"home/towel-{colour}", at))];
        Node[] pegs = [.. Stage.Grid(5, 1, step: (202, 0), centre: (0, 432)).Select(at => stage.Picture("home/clothes-peg", at))];
        Node[] washing = [.. towels[1..], .. pegs[2..]];
        washing.SetActive(false);
        stage.Picture("people/child", at: (300, -60));
        return new()
        {
            WinResult = 5,
            washing = washing,
            basket = stage.Picture("home/laundry-basket-towels", at: (-240, -130)),
            operateNum = stage.CounterPad(),
        };
    }
}
