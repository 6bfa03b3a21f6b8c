namespace Quorvik.Game;

/// <summary>The question mark beside the puzzled pirate's head makes a perfect hook.</summary>
public sealed class Level_42 : NoTapLevel
{
    public required OperateCell result { get; init; }
    public required OperateCell grilCell { get; init; }
    public required Node anchorOri { get; init; }
    public required Node anchorResult { get; init; }

    /// <summary>Where the tick shows: where the hook hung before, clear of it on his arm.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        result.Position = anchorOri.Position;
    }

    protected override void OnStarted() => InitLimitCells(result);

    protected override void OnRelease()
    {
        if (target == result && UiHitted(result.Position, 1) == grilCell)
            Settle(result, anchorResult, tickAn);
        else
            Glide(result, anchorOri, 0.3f);
    }

    [Template("42")]
    static Level_42 Pirate(Stage stage)
    {
        stage.Picture("places/ship-deck", at: (0, -200));
        stage.Picture("nature/cloud", at: (320, 400));
        var pirate = stage.Cell("people/pirate-puzzled", at: (0, -10));
        string[] pictures = ["home/wooden-spoon", "food/ripe-banana", "food/red-herring"];
        return new()
        {
            grilCell = pirate,
            cellTrans = stage.Cells(pictures, Stage.Grid(3, 1, (320, 0), (0, -445)), movable: true),

            // Placed by a point below the hook, so that it hangs from his hand.
            result = stage.Add(new OperateCell { Name = "hook", CanMove = true, Size = (160, 300), Pivot = (0.5f, 0.05f) })
                .With(new Picture("tools/question-hook").At((0, 19))),
            anchorOri = stage.Marker((-290, 190)),
            tickAn = stage.Marker((-290, 230)),
            anchorResult = pirate.Add(new Node().At((186, -28))),
            Payoff = () => pirate.Sprite = "people/pirate-pleased",
        };
    }
}
