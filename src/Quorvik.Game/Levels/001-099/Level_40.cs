namespace Quorvik.Game;

/// <summary>There is no pot of green: blue and yellow, pressed together, mix it.</summary>
public sealed class Level_40 : PairPressLevel
{
    public required Picture img1 { get; init; }
    public required Picture img2 { get; init; }
    public required OperateCell[] pots { get; init; }

    /// <summary>Where the tick shows: on the easel's legs, clear of the crocodile turned green.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        (img1.Active, img2.Active) = (true, false);
        Settle();
    }

    // A pot under a finger lifts a little, so that the first of the two is seen to be taken.
    void Settle()
    {
        foreach (var pot in pots)
        {
            pot.KillTweens();
            pot.Scale = Vec2.One;
        }
    }

    protected override void OnPress()
    {
        if (!Holds(result, result2))
        {
            foreach (var pot in new[] { target, target2 }.OfType<OperateCell>())
                pot.TweenScale(1.12f, 0.1f);
            return;
        }
        (img1.Active, img2.Active) = (false, true);
        SolveWithPayoff(tickAn, wait: 1);
    }

    protected override void OnRelease()
    {
        if (target is not null && target2 is null)
            Cross();
        Settle();
        base.OnRelease();
    }

    [Template("40", Needs = Needs.MultiTouch)]
    static Level_40 Crocodile(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -300));
        string[] colours = ["red", "blue", "white", "pink", "yellow"];
        var pots = colours.Zip(Stage.Grid(5, 1, (196, 0), (0, -320)), (colour, at) => stage.Cell($"toys/poster-paint-{colour}", at)).ToArray();
        return new()
        {
            img1 = stage.Picture("toys/easel-crocodile-blank", at: (0, 160)),
            img2 = stage.Picture("toys/easel-crocodile-green", at: (0, 160)),
            tickAn = stage.Marker((0, -150)),
            pots = pots,
            result = pots[1],
            result2 = pots[4],
        };
    }
}
