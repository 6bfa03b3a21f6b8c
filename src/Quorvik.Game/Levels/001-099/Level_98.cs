/*
 * Clears two pairs of socks, one in plain view and one behind a movable basket. A tap on either
 * sock of a pair sends both to PutAway, which hides them, shows their marks and lowers index; the
 * level is solved when both pairs are gone. The pairs may go in either order, and taps on other
 * socks bring no penalty.
 */
namespace Quorvik.Game;

/// <summary>Only one pair of socks hangs on the line. The man behind the basket is wearing the other.</summary>
public sealed class Level_98 : LevelBase
{
    readonly HomePlaces oriPos = new();
    /// <summary>
    /// Pairs still to be put away, from 2 down to 0.
    /// </summary>
    int index;

    public required OperateCell result { get; init; }
    public required OperateCell result2 { get; init; }
    public required OperateCell result3 { get; init; }
    public required OperateCell result4 { get; init; }
    public required OperateCell wallCell { get; init; }

    /// <summary>Two for the first pair, then two for the second.</summary>
    public required Picture[] markImgs { get; init; }

    public override void Init()
    {
        base.Init();
        index = 2;
        markImgs.SetActive(false);
        oriPos.Restore(wallCell);
        result.Active = result2.Active = result3.Active = result4.Active = true;
    }

    /// <summary>The basket is pushed aside, never off the scene.</summary>
    protected override void OnStarted() => InitLimitCells(wallCell);

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == result || cellTarget == result2)
            PutAway([result, result2], markImgs[..2]);
        else if (cellTarget == result3 || cellTarget == result4)
            PutAway([result3, result4], markImgs[2..]);
    }

    /// <summary>
    /// Hiding both socks also keeps a pair from being tapped again, which matters because index
    /// falls once per call, whichever pair it was.
    /// </summary>
    void PutAway(Node[] pair, Picture[] marks)
    {
        pair.SetActive(false);
        marks.SetActive(true);
        foreach (var mark in marks)
            mark.Scaled(0.4f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
        if (--index <= 0)
            Solve();
    }

    [Template("98")]
    static Level_98 OddSocks(Stage stage)
    {
        const string Hung = "green-star", Worn = "blue-dots";
        // Hung stands at places 1 and 9, and the other patterns occur once each. The indexes into
        // socks below follow this order, so moving an entry means changing them too.
        string[] washing =
        [
            "red-stripes", Hung, "orange-zigzag", "blue-stripes", "red-heart",
            "orange-heart", "violet-stripes", "red-star", "green-zigzag", Hung,
        ];
        stage.Picture("home/washing-lines");
        var places = Stage.Grid(5, 2, step: (185, 220), centre: (-10, 322));
        OperateCell[] socks = [.. washing.Zip(places, (pattern, at) => stage.Cell(Sock(pattern), at))];
        foreach (var at in places)
            stage.Picture("home/peg-small", at + (19, 76));
        stage.Picture("people/man-barefoot", at: (-250, -220));
        stage.Picture("home/sock-drawer", at: (260, -410));
        // Initialisers run from top to bottom, so the worn socks are on the stage before the
        // basket that covers them.
        return new()
        {
            result = socks[1],
            result2 = socks[9],
            markImgs = [Tidied(Hung, 130), Tidied(Hung, 180), Tidied(Worn, 325), Tidied(Worn, 375)],
            result3 = stage.Cell(Sock(Worn), at: (-316, -431)),
            result4 = stage.Cell(Sock(Worn), at: (-184, -431)).Mirrored(),
            wallCell = stage.Cell("home/laundry-basket-wide", at: (-250, -410), movable: true),
        };

        static Sprite Sock(string pattern) => $"clothes/sock-{pattern}";

        Picture Tidied(string pattern, float x) => stage.Picture(Sock(pattern), at: (x, -358)).Named("tidied");
    }
}
