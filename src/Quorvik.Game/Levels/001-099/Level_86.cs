namespace Quorvik.Game;

/// <summary>One finger only rattles the barbell. Two push it up, mouse and all.</summary>
public sealed class Level_86 : PayoffLevel
{
    readonly HomePlaces oriPos = new();

    public required OperateCell result { get; init; }
    public required Node anchor { get; init; }

    /// <summary>Where the tick shows: beside the mouse, clear of him dangling from the lifted barbell.</summary>
    public required Node tickAn { get; init; }
    public float limit { get; init; } = 20;

    public override void Init()
    {
        base.Init();
        oriPos.Restore(result);
        Steady();
        vectorLRLimit = limit;
    }

    protected override void OnUDErasure()
    {
        Steady();
        if (currentUDVector == slideVector.up && Input.Touches.Count > 1)
        {
            Accept();
            Payoff?.Invoke();
            Glide(result, anchor, 0.3f, () => Solve(tickAn, wait: 1));
        }
        else
        {
            result.ShakeRotation(0.3f, 5);
            Cross();
        }
    }

    /// <summary>A rattle that began in the middle of another would leave the bar askew.</summary>
    void Steady()
    {
        result.KillTweens();
        result.Rotation = 0;
    }

    [Template("86", Needs = Needs.MultiTouch)]
    static Level_86 Strongmouse(Stage stage)
    {
        stage.Picture("places/strongman-stage");
        var heaving = stage.Picture("animals/mouse-heaving", at: (0, -160));
        heaving.TweenBy((4, 0), 0.07f).Yoyo(60);
        var barbell = stage.Cell("toys/heavy-barbell", at: (0, -280));
        var dangling = barbell.Add(new Picture("animals/mouse-dangling").At((0, -211)).Hidden());
        return new()
        {
            result = barbell,
            anchor = stage.Marker((0, 390)),
            tickAn = stage.Marker((300, 80)),
            limit = 8,
            Payoff = () => (heaving.Active, dangling.Active) = (false, true),
        };
    }
}
