/*
 * Takes a number from the key pad and opens a bridge when it is right. Init returns both halves to
 * their starting place and angle; OnRightAnswer turns them to winQua and glides them to their
 * anchors, and the level is solved once targetT arrives.
 */
namespace Quorvik.Game;

/// <summary>The boat's number is seen through the back of its sail, so it reads back to front.</summary>
public sealed class Level_102() : NineKeyLevel(answer: 31181)
{
    readonly HomePlaces halvesPos = new();
    float rotationT, rotationB;

    public required Node targetT { get; init; }
    public required Node targetB { get; init; }
    public required Node anchorT { get; init; }
    public required Node anchorB { get; init; }
    public float winQua { get; init; } = 90;

    public override void Init()
    {
        base.Init();
        // No stored place for targetT marks the first Init, so the angles are read just then,
        // before Restore. A later Init may find the halves already turned to winQua.
        if (halvesPos.Of(targetT) is null)
            (rotationT, rotationB) = (targetT.Rotation, targetB.Rotation);
        halvesPos.Restore(targetT, targetB);
        (targetT.Rotation, targetB.Rotation) = (rotationT, rotationB);
    }

    protected override void OnRightAnswer()
    {
        Accept();
        (targetT.Rotation, targetB.Rotation) = (winQua, winQua);
        Glide(targetB, anchorB, 1);
        Glide(targetT, anchorT, 1, () => Solve(wait: 1));
    }

    [Template("102")]
    static Level_102 Drawbridge(Stage stage)
    {
        stage.Picture("nature/canal-between-banks", at: (0, 250));
        var boat = stage.Picture("vehicles/sailboat-numbered-sail", at: (0, 330)).Scaled(1.3f);
        // The digits match the answer given to NineKeyLevel and must change with it; mirroring
        // makes them read backwards.
        boat.Add(new Label("31181", 42) { Color = Palette.Ink, Bold = true }.At((76, -78)).Mirrored());
        return new()
        {
            targetT = stage.Picture("places/drawbridge-half", at: (-172, 140)),
            targetB = stage.Picture("places/drawbridge-half", at: (172, 140)).Mirrored(),
            anchorT = stage.Marker((-330, 320)),
            anchorB = stage.Marker((330, 320)),
            winQua = 90,
            numInput = stage.NineKeyPad(),
        };
    }
}
