namespace Quorvik.Game;

/// <summary>The big lid belongs on the short jar: what counts is the width of a jar's mouth, not the size of the jar.</summary>
public sealed class Level_110 : DragLevel
{
    /// <summary>The two places, and where a piece lies in each.</summary>
    public required OperateCell resultL { get; init; }
    public required OperateCell resultR { get; init; }
    public required Node anchorL { get; init; }
    public required Node anchorR { get; init; }

    /// <summary>The piece that belongs on the left place, and the one that belongs on the right.</summary>
    public required OperateCell result1 { get; init; }
    public required OperateCell result_ { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
    }

    protected override void OnRelease()
    {
        if (target is null)
            return;

        // A finger that lands while the lid glides must not pick it up again.
        var piece = target;
        target = null;
        var under = UiHitted(piece.Position, 1);
        if (piece == result1 && under == resultL)
            Fit(result1, anchorL);
        else if (piece == result_ && under == resultR)
            Fit(result_, anchorR);
        else
            SendHome(piece, cellPos, 0.3f);
    }

    void Fit(OperateCell piece, Node place)
    {
        mask = true;
        Glide(piece, place, 0.3f, CheckWin);
    }

    void CheckWin()
    {
        if (UiHitted(result1.Position, 1) == resultL && UiHitted(result_.Position, 1) == resultR)
            SolveWithPayoff(wait: 1);
        else
            mask = false;
    }

    [Template("110")]
    static Level_110 Jars(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, 60));
        stage.Picture("home/table", at: (0, -230));
        var jam = stage.Cell("food/jar-wide-mouth", at: (-230, -25));
        var pickles = stage.Cell("food/jar-narrow-neck", at: (230, 55));
        var wideLid = stage.Cell("food/lid-wide", at: (230, -430), movable: true);
        var narrowLid = stage.Cell("food/lid-narrow", at: (-230, -430), movable: true);
        return new()
        {
            resultL = jam,
            resultR = pickles,
            anchorL = stage.Marker((-230, 110)),
            anchorR = stage.Marker((230, 275)),
            result1 = wideLid,
            result_ = narrowLid,
            cellTrans = [wideLid, narrowLid],
        };
    }
}
