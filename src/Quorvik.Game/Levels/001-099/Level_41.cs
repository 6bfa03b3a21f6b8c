/*
 * Waits for a sideways tilt and settles the level once by whether the carrier is being held.
 * OnFrame slides the cat out and solves if target is the carrier, and otherwise slides the carrier
 * itself and restarts. Init puts both back at the start and clears the pause latch that keeps one
 * tilt from being judged twice.
 */
namespace Quorvik.Game;

/// <summary>Tipping the phone slides the cat out, but only while a finger keeps her carrier from sliding with her.</summary>
public sealed class Level_41 : LevelBase
{
    const float SlideTime = 0.3f;

    readonly HomePlaces oriPos = new();
    bool pause;

    public required OperateCell result { get; init; }
    public required OperateCell mailerCell { get; init; }
    public required Node mailerTran { get; init; }
    public required Node anchorTran { get; init; }
    public required Node EyesInside { get; init; }

    public override void Init()
    {
        base.Init();
        (pause, target) = (false, null);
        // The carrier goes home before the cat copies its position; the other way round, the cat
        // would start from where a failed slide left the carrier.
        oriPos.Restore(mailerTran);
        result.Position = mailerTran.Position;
        (result.Active, EyesInside.Active) = (false, true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Below 0.8 along X nothing happens, so the player can take hold of the carrier before
        // tipping far enough.
        if (pause || Input.Gravity.X < 0.8f)
            return;
        // Set before either glide starts, since the phone is likely to stay tilted during the
        // following frames and would start another.
        pause = true;
        if (target == mailerCell)
        {
            (result.Active, EyesInside.Active) = (true, false);
            Glide(result, anchorTran, SlideTime, () => Solve());
        }
        else
        {
            Glide(mailerTran, anchorTran, SlideTime, () => CrossAndRestart());
        }
    }

    /// <summary>
    /// Letting go before the tilt counts as not holding, so the carrier slides.
    /// </summary>
    protected override void OnRelease() => target = null;

    [Template("41", Needs = Needs.Gyroscope)]
    static Level_41 Vet(Stage stage)
    {
        stage.Picture("places/vet-surgery");
        stage.Picture("people/vet", at: (360, -110)).Scaled(1.2f);
        stage.Picture("home/steel-table", at: (0, -400));
        var cat = stage.Cell("animals/cat-sliding");
        var carrier = stage.Cell("home/pet-carrier", at: (-270, -258));

        // Both are placed by the line they stand on.
        cat.Pivot = carrier.Pivot = (0.5f, 0.05f);
        // One node serves as both mailerCell, compared with the touch, and mailerTran, which is
        // moved. The eyes are its child and travel with it, and the marker shares its height of
        // -258, so either slide runs level.
        return new()
        {
            result = cat,
            mailerCell = carrier,
            mailerTran = carrier,
            anchorTran = stage.Marker((170, -258)),
            EyesInside = carrier.Add(new Picture("animals/cat-eyes-in-the-dark").At((91, -40))),
        };
    }
}
