namespace Quorvik.Game;

/// <summary>The yellow duckling is not the hen's: her chick is under her, and a brisk rub brings it out.</summary>
public sealed class Level_114 : LevelBase
{
    readonly HomePlaces piecePos = new();
    int shaking;
    bool showChick;

    public required OperateCell henResult { get; init; }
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
        chick.Active = showChick = false;
        shaking = shakeL;
    }

    protected override void OnStarted() => InitLimitCells([.. cellTrans, chick]);

    protected override void OnErasureWithSpLimit()
    {
        if (target != henResult || showChick || --shaking >= 0)
            return;
        (showChick, shaking) = (true, shakeL);
        hen.ChickOut([chick]);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = null;
        shaking = shakeL;
    }

    protected override void OnClick(OperateCell? cellTarget) => JudgeTap(cellTarget, result);

    [Template("114")]
    static Level_114 HenHouse(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, 0));
        var nest = stage.Cell("animals/hen-on-straw-nest", at: (0, 40));
        var hen = nest.Add(new Hen { anchors = [stage.Marker((300, 40))] }.At((0, -40)));
        Node[] pieces =
        [
            stage.Cell("animals/loaf-kitten", at: (-330, -300)),
            stage.Cell("toys/rubber-duck-yellow", at: (0, -330)),
            stage.Cell("animals/butterfly", at: (330, -300)),
        ];
        var chick = stage.Cell("animals/chick-peeping");
        return new() { henResult = nest, hen = hen, chick = chick, result = chick, cellTrans = pieces };
    }
}
