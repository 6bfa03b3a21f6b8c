using System.Numerics;

namespace Quorvik.Game;

/// <summary>A tap only nudges the pinwheel round; a hard swing of the phone, held for a moment, makes the wind that spins it.</summary>
public sealed class Level_139 : LevelBase
{
    float curSpeed, timmer, lastMax;

    /// <summary>Degrees a second that a swing short of the whole adds to the sails, dying away once it stops.</summary>
    float gust;
    Vec2 pressedAt;
    bool wobbled;

    /// <summary>The pinwheel as a tappable cell.</summary>
    public required OperateCell resultCell { get; init; }

    /// <summary>What turns.</summary>
    public required Node targetImg { get; init; }

    /// <summary>Where the tick shows: between the girl and the stick, clear of the spinning sails.</summary>
    public required Node tickAn { get; init; }

    /// <summary>Degrees a second after a tap.</summary>
    public float presspeed { get; init; } = 50;

    public float winSpeed { get; init; } = 200;

    /// <summary>The swing, in user acceleration along one axis, that counts.</summary>
    public float speedLimit { get; init; } = 10;

    /// <summary>How long the swing must last, in seconds.</summary>
    public float timeCold { get; init; } = 0.4f;

    public override void Init()
    {
        base.Init();
        curSpeed = timmer = lastMax = gust = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (curSpeed > 0)
        {
            targetImg.Rotation += curSpeed * Time.Delta;
            if (win)
                return;
            curSpeed -= Time.Delta;
        }
        if (gust > 0)
        {
            targetImg.Rotation += gust * Time.Delta;
            gust = Math.Max(0, gust - winSpeed * Time.Delta);
        }
        if (win || mask)
            return;
        float peak = Peak(Input.UserAcceleration);

        // A swing to and fro counts only while its peak keeps one sign.
        if (peak * lastMax < 0)
            peak = 0;
        if (Math.Abs(peak) > speedLimit)
        {
            timmer += Time.Delta;

            // The wind that the swing makes is seen to build, so that a swing let go too soon shows it was the way.
            gust = Math.Max(gust, winSpeed * Math.Min(timmer / timeCold, 1));
            if (timmer >= timeCold)
            {
                curSpeed = winSpeed;
                Solve(tickAn, wait: 2);
            }
        }
        else
        {
            timmer = 0;
        }
        lastMax = peak;
    }

    protected override void OnPress()
    {
        base.OnPress();
        (pressedAt, wobbled) = (Input.PointerPosition, false);
    }

    // Turning the sails by hand only rocks the pinwheel on its stick: it is the thing, but a finger is not the wind.
    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != resultCell || wobbled || Vec2.Distance(pressedAt, Input.PointerPosition) < 40)
            return;
        wobbled = true;
        resultCell.ShakeRotation(0.5f, 5, vibrato: 8);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == resultCell)
            curSpeed = presspeed;
        else if (cellTarget is not null)
            Cross(cellTarget);
    }

    /// <summary>The axis of largest magnitude, sign kept; a later axis wins only when strictly larger.</summary>
    static float Peak(Vector3 reading)
    {
        float peak = reading.X;
        foreach (float axis in (ReadOnlySpan<float>)[reading.Y, reading.Z])
        {
            if (Math.Abs(axis) > Math.Abs(peak))
                peak = axis;
        }
        return peak;
    }

    [Template("139", Needs = Needs.Gyroscope)]
    static Level_139 WindlessDay(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, 0));
        stage.Picture("people/girl", at: (-270, -230));
        var pinwheel = stage.Area("pinwheel", at: (150, -20), size: (320, 720));
        pinwheel.With(
            new Picture("toys/pinwheel-stick").At((0, -150)),
            new Picture("toys/pinwheel-sails").At((0, 180)).Named("pinwheel-sails"));
        return new() { tickAn = stage.Marker((-20, -180)), resultCell = pinwheel, targetImg = pinwheel.Find("pinwheel-sails")! };
    }
}
