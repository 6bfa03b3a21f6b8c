namespace Quorvik.Game;

/// <summary>The Start button never lands on the teddy, but nothing stops a hand from turning the wheel until it does.</summary>
public sealed class Level_221 : LevelBase
{
    /// <summary>The grab offset of a hand turn; none between two drags.</summary>
    float? offRotate;

    /// <summary>The wheel, which the player turns by hand.</summary>
    public required OperateCell ctrlCell { get; init; }

    public required OperateCell beginBtn { get; init; }

    public required OperateCell adBtn { get; init; }

    /// <summary>A spin lands between 0 and the first angle, or between the second and 360: never in the window.</summary>
    public float[] angles { get; init; } = [262, 346];

    public float allTime { get; init; } = 3;

    /// <summary>Whole turns that a spin adds.</summary>
    public float multi { get; init; } = 3;

    /// <summary>The wheel's angles, both ends included, at which the teddy stands under the pointer.</summary>
    public float winMin { get; init; } = 276;

    public float winMax { get; init; } = 332;

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == beginBtn)
            Spin();
        else if (cellTarget == adBtn)
            OfferHintVideo();
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target != ctrlCell)
            return;
        ctrlCell.KillTweens();
        float pointing = (Input.PointerPosition - ctrlCell.Position).Angle;
        offRotate ??= ctrlCell.Rotation - pointing;
        ctrlCell.Rotation = pointing + offRotate.Value;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        offRotate = null;
        if (target != ctrlCell)
            return;
        Log.Info($"wheel at {ctrlCell.Rotation}");
        if (ctrlCell.Rotation >= winMin && ctrlCell.Rotation <= winMax)
            Solve();
    }

    void Spin()
    {
        float landing = Rng.Range(0, 2) == 1 ? Rng.Range(angles[1], 360f) : Rng.Range(0f, angles[0]);
        ctrlCell.KillTweens();
        ctrlCell.TweenSpin(landing + multi * 360 - ctrlCell.Rotation, allTime).Eased(Ease.OutCubic).OnComplete(() => Cross());
    }

    [Template("221")]
    static Level_221 PrizeWheel(Stage stage)
    {
        stage.Picture("places/fair-stall", at: (0, 40));
        stage.Picture("toys/prize-wheel-stand", at: (0, -110));
        var wheel = stage.Cell("toys/prize-wheel-teddy", at: (0, 80));
        // Where the teddy is drawn on the wheel, turning with it.
        wheel.Add(new Node { Name = "teddy-prize", Size = (110, 110) }.At((-166, 112)));
        stage.Picture("toys/prize-wheel-pointer", at: (0, 420));
        var video = stage.Answer("tip_gettip", at: (230, -450), Palette.Yellow, width: 420).With(new Picture("ui/video").At((-135, 5)));
        video.Caption.At((42, 5));
        return new()
        {
            ctrlCell = wheel,
            beginBtn = stage.Answer("level_begin", at: (-250, -450), Palette.Green, width: 340),
            adBtn = video,
        };
    }
}
