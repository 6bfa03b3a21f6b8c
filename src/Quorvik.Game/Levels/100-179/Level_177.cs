/*
 * Adds up the values of two clicked cards and solves the level if the sum is 0, or else restarts
 * it. index counts the picks and result holds the running sum; Init clears both, so a new try
 * starts from nothing.
 */
namespace Quorvik.Game;

/// <summary>No two different cards make 0, but nothing stops the kitten from picking the 0 twice.</summary>
public sealed class Level_177 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly PickMarkers markers = new();
    int index, result;

    /// <summary>The paw prints of the first and the second pick.</summary>
    public required Node guide_1 { get; init; }

    public required Node guide_2 { get; init; }
    public required Node refer { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        markers.Reset(refer, guide_1, guide_2);
        index = result = 0;
        // Deals the cards to new places on each start, so the 0 cannot be found by its position.
        cellPos.Shuffle(cellTrans);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is null)
            return;
        markers.Place(index, cellTarget);
        // A card already picked is not ruled out: 0 and 0 again give 0, while 0 and 4 give 4 and a
        // restart.
        result += NumberCards.Value(cellTarget);
        // The test sees the value before the increment: the first pick sees 0 and leaves, the
        // second sees 1 and goes on to the verdict.
        if (index++ == 0)
            return;
        if (result == 0)
            Solve();
        else
            CrossAndRestart();
    }

    [Template("177")]
    static Level_177 KittenPicks(Stage stage)
    {
        NumberCards.Table(stage);
        var cards = NumberCards.Deal(stage, [4, 7, 0, 2, 8, 3], Stage.Grid(3, 2, step: (250, 320), centre: (0, 170)));
        stage.Picture("animals/loaf-kitten", at: (0, -360));
        return new()
        {
            cellTrans = cards,
            refer = stage.Marker((0, 0)),
            guide_1 = stage.Picture("animals/kitten-paw-print", at: (-52, -92)),
            guide_2 = stage.Picture("animals/kitten-paw-print", at: (52, -92)),
        };
    }
}
