namespace Quorvik.Game;

/// <summary>None of the round things on the floor is a coin, but one wheel of the toy cart is.</summary>
public sealed class Level_39 : NoTapLevel
{
    public required OperateCell result1Cell { get; init; }
    public required OperateCell result2Cell { get; init; }
    public required Node anchor { get; init; }

    /// <summary>Where the tick shows: beside the piggy bank's back, clear of the coin going into its slot.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(result1Cell);
        cellPos.Shuffle(cellTrans);
    }

    protected override void OnStarted() => InitLimitCells([.. cellTrans, result1Cell]);

    protected override void OnRelease()
    {
        if (UiHitted(result1Cell.Position, 0) == result2Cell)
            Settle(result1Cell, anchor, tickAn);
    }

    [Template("39")]
    static Level_39 PiggyBank(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -310)).Size = (1040, 500);
        stage.Picture("home/shelf-short", at: (-220, 130));
        var cart = stage.Picture("toys/duck-cart", at: (250, -60));
        string[] pictures = ["home/big-button", "food/lemon-slice", "food/bitten-cookie"];
        var rounds = stage.Cells(pictures, Stage.Grid(3, 1, (300, 0), (0, -410)), movable: true);
        var coin = stage.Cell("toys/cart-wheel-coin", at: (366, -173), movable: true);
        var pig = stage.Cell("toys/piggy-bank-pink", at: (-220, 320));
        return new()
        {
            cellTrans = rounds,
            result1Cell = coin,
            result2Cell = pig,
            anchor = pig.Add(new Node().At((60, 116))),
            tickAn = stage.Marker((40, 400)),
            Payoff = () =>
            {
                pig.PunchRotation(8, 0.6f);
                cart.TweenRotation(-14, 0.3f);
            },
        };
    }
}
