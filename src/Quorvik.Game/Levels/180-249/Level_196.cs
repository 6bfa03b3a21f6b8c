namespace Quorvik.Game;

/// <summary>
/// Ten pins into a small pincushion that whirls round: spread two fingers on it and it grows, turns slower and has
/// room for every pin.
/// </summary>
public sealed class Level_196 : NeedleLevel
{
    readonly List<Node> tempNeedles = [];
    bool scale;

    /// <summary>The pinch target, which holds the cushion: scaling it scales the cushion.</summary>
    public required OperateCell resultCell { get; init; }

    public float minScale { get; init; } = 0.3f;

    public float maxScale { get; init; } = 2;

    public float showScale { get; init; } = 1;

    protected override float needleScale => resultCell.Scale.X;

    protected override bool CanThrow => !scale;

    public override void Init()
    {
        base.Init();
        scale = false;
        tempNeedles.Clear();
        resultCell.Scale = Vec2.One * showScale;
    }

    /// <summary>A pin keeps its size on the screen however large the cushion it sticks in.</summary>
    protected override void Stuck(Node needle)
    {
        needle.Scale = Vec2.One / needleScale;
        tempNeedles.Add(needle);
    }

    protected override void TurnDisc(float seconds)
    {
        targetRect.Rotation += seconds * rSp * dir * 0.8f / needleScale;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var needle in tempNeedles)
            needle.Scale = Vec2.One / needleScale;
    }

    protected override OperateCell[] Pinchable => [resultCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != resultCell)
            return;
        float grown = resultCell.Scale.X + value;
        resultCell.Scale = Vec2.One * Math.Clamp(grown, minScale, maxScale);
        scale = true;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        scale = false;
    }

    [Template("196")]
    static Level_196 Pincushion(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, 0));
        var (counter, waiting) = Throwing(stage, waitAt: (0, -380));
        var cushion = new Picture("home/tomato-pincushion");
        var holder = stage.Add(new OperateCell { Name = "pincushion", Size = (300, 300) }, at: (0, 120)).With(cushion);
        return new()
        {
            guideText = counter,
            targetRect = cushion,
            resultCell = holder,
            starAn = waiting,
            rSp = 260,
            showScale = 0.7f,
            needleObj = () => new Level_35_Trigger("home/sewing-pin-up")
            {
                Pivot = (0.5f, 1 - 16 / 150f),
                Collider = new BoxCollider { Size = (24, 128), Offset = (0, -11), IsTrigger = true },
            },
        };
    }
}
