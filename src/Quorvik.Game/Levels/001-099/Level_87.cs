/*
 * Seats three dragged pieces on two seats and solves when the last has arrived. OnRelease finds
 * the seat that belongs to a piece by its name, then either glides it there or sends it home. The
 * counter index starts at the number of pieces and falls as each glide ends, so they may be seated
 * in any order.
 */
namespace Quorvik.Game;

/// <summary>Two seats are enough for three: the joey rides in his mother's pouch.</summary>
public sealed class Level_87 : NoTapLevel
{
    int index;

    /// <summary>The place of the first and the third piece.</summary>
    public required OperateCell result1 { get; init; }

    /// <summary>The place of the second piece.</summary>
    public required OperateCell result2 { get; init; }

    public override void Init()
    {
        base.Init();
        // This must match the number of pieces in cellTrans.
        index = 3;
        cellPos.Restore(cellTrans);
        foreach (var piece in cellTrans.OfType<Picture>())
            piece.TakesHits = true;
    }

    protected override void OnRelease()
    {
        if (target is null)
            return;
        var place = target.Name switch { "0" or "2" => result1, "1" => result2, _ => null };
        // The piece's own position has to lie on its seat. The hedgehog, "1", dropped on the
        // armchair goes home.
        if (place is null || UiHitted(target.Position, 1) != place)
        {
            SendHome(target, cellPos, 0.3f);
            return;
        }
        // A seated piece takes no more hits, so it cannot be dragged again and counted twice; Init
        // gives the hits back.
        target.TakesHits = false;
        Glide(target, place, 0.3f, () =>
        {
            // Counting on arrival keeps the payoff from starting while a piece is still gliding.
            if (--index <= 0)
                SolveWithPayoff(wait: 1);
        });
    }

    [Template("87")]
    static Level_87 Theatre(Stage stage)
    {
        stage.Picture("places/theatre-curtain", at: (0, 280));
        stage.Picture("places/floor", at: (0, -250)).Size = (1040, 620);
        stage.Picture("home/theatre-armchair", at: (-230, 160));
        stage.Picture("home/theatre-stool", at: (290, 20));
        var armchair = stage.Area("armchair", at: (-230, 140), size: (420, 480));
        var stool = stage.Area("stool", at: (290, 140), size: (260, 440));

        // She is placed by her pouch, so that the joey lands in it.
        var mother = stage.Cell("animals/kangaroo-mother", at: (50, -410), movable: true).Named("0");
        // The pivot, about 0.48 across and 0.28 up, is the point that is tested and glided. Mother
        // and joey share the armchair's position, so he ends at her pouch.
        mother.Pivot = (150f / 310, 126f / 456);
        var hedgehog = stage.Cell("animals/hedgehog-sitting", at: (350, -420), movable: true).Named("1");
        var joey = stage.Cell("animals/joey-standing", at: (-280, -420), movable: true).Named("2");
        return new()
        {
            result1 = armchair,
            result2 = stool,
            cellTrans = [mother, hedgehog, joey],
            Payoff = () => joey.Sprite = "animals/joey-snug-in-pouch",
        };
    }
}
