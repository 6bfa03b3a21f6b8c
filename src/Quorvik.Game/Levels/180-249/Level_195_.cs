namespace Quorvik.Game;

/// <summary>No toy makes the toddler smile for his photo; a tickle does, rubbed to and fro in one touch.</summary>
public sealed class Level_195_ : LevelBase
{
    readonly HomePlaces oriPos = new();
    readonly Tickle tickle = new();
    int trailState;
    float timmer;

    public required OperateCell result { get; init; }
    public required Node[] trails { get; init; }

    /// <summary>Before and after.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node[] cellTrans { get; init; }

    /// <summary>Strokes needed in one touch: the first one and each turn after it.</summary>
    public int limitNum { get; init; } = 5;

    /// <summary>Seconds between the two twinkles after the win.</summary>
    public float timeCold { get; init; } = 0.5f;

    public override void Init()
    {
        base.Init();
        (trailState, timmer) = (0, 0);
        oriPos.Restore(cellTrans);
        tickle.Settle(result);
        result.Sprite = sprites[0];
        (trails[0].Active, trails[1].Active) = (true, false);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!win || (timmer += Time.Delta) <= timeCold)
            return;
        timmer = 0;
        trails[trailState].Active = false;
        trails[trailState = 1 - trailState].Active = true;
    }

    protected override void OnErasure()
    {
        if (UiHitted(Input.PointerPosition, 0) != result)
            return;
        // The toddler squirms a little harder at each stroke, and stops once he smiles.
        if (!tickle.Stroke(result, limitNum))
            return;
        result.Sprite = sprites[1];
        Solve(wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        tickle.Settle(result);
        if (target != result)
            return;
        SendHome(result, oriPos, 0.5f);
        Cross(result);
    }

    [Template("195_")]
    static Level_195_ PhotoSmile(Stage stage)
    {
        stage.Picture("places/photo-studio", at: (0, -40));
        stage.Picture("tools/camera-on-tripod", at: (330, 120));
        var toddler = stage.Cell("people/toddler-pouting", at: (-190, -110));
        Node[] twinkles =
        [
            stage.Picture("ui/star", at: (-380, 170)).Scaled(0.8f),
            stage.Picture("ui/star", at: (-20, 170)).Scaled(0.8f),
        ];
        return new()
        {
            result = toddler,
            trails = twinkles,
            sprites = ["people/toddler-pouting", "people/toddler-giggling"],
            cellTrans =
            [
                toddler,
                stage.Cell("toys/star-rattle", at: (-380, -430), movable: true),
                stage.Cell("toys/soft-beach-ball", at: (110, -420), movable: true),
                stage.Cell("toys/patched-teddy", at: (380, -360), movable: true),
            ],
        };
    }
}
