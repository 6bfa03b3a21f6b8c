namespace Quorvik.Game;

/// <summary>Upside down, the ball falls to the bottle's neck but sticks there; pinched small first, it drops right out.</summary>
public sealed class Level_235 : LevelBase
{
    Vec2 oriScale;
    bool canWin;

    /// <summary>The ball in the bottle.</summary>
    public required OperateCell result { get; init; }

    /// <summary>Where the ball rests at the top and at the bottom at full size, and where it goes when it comes out.</summary>
    public required Node _topAn { get; init; }

    public required Node _bottomAn { get; init; }

    public required Node winTopAn { get; init; }

    /// <summary>The ball's height at full size, which sets how much higher or lower it rests at another size.</summary>
    public required Node targetRect { get; init; }

    /// <summary>The rest point last aimed at.</summary>
    public required Node tempRect { get; init; }

    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        canWin = false;
        if (oriScale == Vec2.Zero)
            oriScale = result.Scale;
        result.Scale = oriScale;
        // Where a ball of its size rests, so that a big one does not sink into the glass.
        result.Position = _bottomAn.Position - Rest;
    }

    protected override OperateCell[] Pinchable => [result];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != result)
            return;
        float scale = Pinching.Scaled(result, value, minScale, maxScale);
        canWin = scale <= showScale;
        result.Scaled(scale);
        if (result.Position.Y > _topAn.Position.Y)
            result.Position = _topAn.Position;
        else if (result.Position.Y < _bottomAn.Position.Y)
            result.Position = _bottomAn.Position;
    }

    protected override void OnFrame()
    {
        if (win || mask)
            return;
        base.OnFrame();
        float up = Input.Gravity.Y;
        var rest = Rest;
        if (up >= 0.8f && canWin)
        {
            Accept();
            GlideTo(winTopAn.Position);
            Marks.ShowTrue(content, () => ShowAction());
        }
        else if (up >= 0.8f)
        {
            GlideTo(_topAn.Position + rest);
        }
        else if (up <= -0.8f)
        {
            GlideTo(_bottomAn.Position - rest);
        }
    }

    Vec2 Rest => (0, targetRect.Size.Y / 2 * (1 - result.Scale.X));

    // Started afresh every frame while the phone stays tilted; the newest glide leads, so the ball eases in.
    void GlideTo(Vec2 to)
    {
        tempRect.Position = to;
        Glide(result, to, 0.5f);
    }

    [Template("235", Needs = Needs.MultiTouch | Needs.Gyroscope)]
    static Level_235 BallInABottle(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -420));
        stage.Picture("home/long-bottle-narrow-neck", at: (0, -60));
        var ball = stage.Cell("toys/fetch-ball", at: (0, -396)).Scaled(1.5f);
        return new()
        {
            result = ball,
            _topAn = stage.Marker((0, 60)),
            _bottomAn = stage.Marker((0, -396)),
            winTopAn = stage.Marker((0, 470)),
            targetRect = stage.Add(new Node { Size = (140, 140) }, at: (0, -396)),
            tempRect = stage.Marker((0, -396)),
        };
    }
}
