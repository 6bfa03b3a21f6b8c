/*
 * Counts three clicks on the glasses, thins the steam with each one and solves the level on the
 * third. OnClick deals with the right answer, while OnRelease deals with the wrong objects, which
 * are crossed out and sent back to the places held in oriPos. Init refills the count and resets
 * both pictures to col, so a new round starts steamed up again.
 */
namespace Quorvik.Game;

/// <summary>Grandma needs no lamp, lens or carrots: her tea has steamed up her glasses, and three dabs clear them.</summary>
public sealed class Level_19 : PayoffLevel
{
    readonly HomePlaces oriPos = new();
    int index;

    public required OperateCell result { get; init; }
    public required Picture cellImg { get; init; }
    public required Picture smokeImg { get; init; }
    public required OperateCell[] cellTrans { get; init; }
    public Color col { get; init; } = Color.White;

    public override void Init()
    {
        base.Init();
        oriPos.Restore(cellTrans);
        index = 3;
        cellImg.Color = smokeImg.Color = col;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget != result)
            return;
        index--;
        // The count has already dropped here: the first dab leaves 2 and alpha 0.6, the second
        // leaves 1 and 0.3, and the third leaves 0, which clears the steam and solves the level.
        cellImg.Color = smokeImg.Color = col.WithAlpha(index switch { >= 2 => 0.6f, 1 => 0.3f, _ => 0 });
        if (index <= 0)
            SolveWithPayoff(result);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Letting go of the lenses is part of a dab, so it must not earn a cross.
        if (target is null || target == result)
            return;
        Cross(target);
        SendHome(target, oriPos, 0.1f);
    }

    [Template("19")]
    static Level_19 TeaAndABook(Stage stage)
    {
        stage.Picture("places/parlour");
        stage.Picture("home/shelf-short", at: (320, 230));
        stage.Picture("home/shelf-short", at: (320, -90));
        var grandma = stage.Picture("people/grandma-reading", at: (-180, -70));

        // Placed by a point above her chair, which keeps the tick off her smile.
        var lenses = stage.Cell("home/steamed-lenses", at: (28, 324));
        lenses.Pivot = (1.3f, 2.2f);
        return new()
        {
            Payoff = () => grandma.Sprite = "people/grandma-reading-happy",
            result = lenses,
            cellImg = lenses,
            smokeImg = stage.Picture("home/tea-steam", at: (-92, 14)),
            cellTrans =
            [
                stage.Cell("home/reading-lamp", at: (320, 388), movable: true).Named("0"),
                stage.Cell("tools/reading-glass", at: (330, 8), movable: true).Turned(26).Named("1"),
                stage.Cell("food/carrot-bunch", at: (340, -400), movable: true).Turned(-65).Named("2"),
            ],
        };
    }
}
