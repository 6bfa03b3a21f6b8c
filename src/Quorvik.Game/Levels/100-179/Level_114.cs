/*
 * Judges each tap against the acorn, while a rub on the hen runs beside it and never calls for a
 * verdict. Strokes go to the tickle until it reports enough; the chick then comes out, and
 * showChick shuts that path until Init clears it. Letting go settles the hen.
 */
namespace Quorvik.Game;

/// <summary>The lamb grows into the biggest animal, but the little acorn grows into a whole oak tree.</summary>
public sealed class Level_114 : LevelBase
{
    readonly HomePlaces piecePos = new();
    readonly Tickle tickle = new();
    bool showChick;

    public required OperateCell henResult { get; init; }

    /// <summary>A side surprise: a brisk rub brings her chick out from under her.</summary>
    public required Hen hen { get; init; }
    public required OperateCell chick { get; init; }
    public required OperateCell result { get; init; }
    public required Node[] cellTrans { get; init; }

    /// <summary>Fast strokes that make the hen stand up, less one.</summary>
    public int shakeL { get; init; } = 4;

    public override void Init()
    {
        base.Init();
        piecePos.Shuffle(cellTrans);
        // Flag and chick are reset together: a flag left true would refuse every rub after a
        // restart.
        chick.Active = showChick = false;
        tickle.Settle(henResult);
    }

    protected override void OnStarted() => InitLimitCells([.. cellTrans, chick]);

    protected override void OnErasureWithSpLimit()
    {
        // The order matters: the tickle gets a stroke only while the hen is the target and her
        // chick is still in. With shakeL at 4, it is asked for 5.
        if (target != henResult || showChick || !tickle.Stroke(henResult, shakeL + 1))
            return;
        showChick = true;
        hen.ChickOut([chick]);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // With no target, the hen test in the rub handler fails until a target is set again.
        target = null;
        tickle.Settle(henResult);
    }

    protected override void OnClick(OperateCell? cellTarget) => JudgeTap(cellTarget, result);

    [Template("114")]
    static Level_114 FarmBabies(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, 0));
        stage.Cell("animals/lamb-lying-awake", at: (-345, 30));
        var nest = stage.Cell("animals/hen-on-straw-nest", at: (40, 150));
        var hen = nest.Add(new Hen { anchors = [stage.Marker((390, 130))] }.At((0, -40)));
        var acorn = stage.Cell("nature/acorn-fallen", at: (330, -250));
        // Only these three trade places; the lamb and the nest stay put.
        Node[] pieces = [stage.Cell("animals/loaf-kitten", at: (-330, -250)), stage.Cell("animals/duckling-walking", at: (0, -250)), acorn];
        return new()
        {
            henResult = nest,
            hen = hen,
            chick = stage.Cell("animals/chick-peeping"),
            result = acorn,
            cellTrans = pieces,
        };
    }
}
