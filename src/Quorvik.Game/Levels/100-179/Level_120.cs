/*
 * Keeps the candles on a shrunken photo hidden until pinching has enlarged it enough, while the
 * answer, eight, goes into an input field. Init resets the scale and hides the candles; OnScale
 * grows or shrinks the photo and reveals them.
 */
namespace Quorvik.Game;

/// <summary>The party photo is too small to count the candles on until it is pinched larger.</summary>
public sealed class Level_120() : ClueNumberLevel(answer: 8)
{
    readonly HomePlaces piecePos = new();
    Vec2 oriScale;

    public required OperateCell result { get; init; }
    public required Node[] hideChildren { get; init; }
    public Node[] cellTrans { get; init; } = [];
    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        // Zero means no scale has been stored yet. Capturing only then keeps a later Init from
        // taking a pinched size as the starting one.
        if (oriScale == Vec2.Zero)
            oriScale = result.Scale;
        result.Scale = oriScale;
        piecePos.Restore(cellTrans);
        hideChildren.SetActive(false);
    }

    protected override OperateCell[] Pinchable => [result];

    protected override void OnScale(float value)
    {
        if (target != result)
            return;
        // The change is added, not multiplied: 0.35 with a value of 0.2 gives 0.55. Only X is
        // tested against the limits, and a clamp sets both axes.
        var grown = result.Scale + (value, value);
        if (grown.X < minScale)
            grown = (minScale, minScale);
        else if (grown.X > maxScale)
            grown = (maxScale, maxScale);
        result.Scale = grown;
        // Nothing here hides the candles again when the photo shrinks; only Init does.
        if (grown.X >= showScale)
            hideChildren.SetActive(true);
    }

    [Template("120", Needs = Needs.MultiTouch)]
    static Level_120 PartyPhoto(Stage stage)
    {
        stage.Picture("places/wall-with-shelf", at: (0, 190));
        stage.Picture("animals/loaf-kitten", at: (-300, 2));
        var photo = stage.Cell("home/photo-of-birthday-cake", at: (150, -24)).Scaled(0.35f);
        Node[] candles = [.. Stage.Grid(8, 1, step: (36, 0), centre: (0, 50)).Select(at => photo.Add(new Picture("home/party-candle").At(at)))];
        return new() { result = photo, hideChildren = candles, maxScale = 1.5f, myInputField = stage.InputField() };
    }
}
