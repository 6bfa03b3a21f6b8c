namespace Quorvik.Game;

/// <summary>
/// Hands off the table! Stop the swinging pointer on the green and the hand whips away before the squeaky hammer
/// lands; it takes two good stops in a row.
/// </summary>
public sealed class Level_298 : SliderTimingLevel
{
    readonly List<Vec2> hanPathArray = [];
    float timmer;
    int index;
    bool pause;

    public required Picture handTran { get; init; }

    /// <summary>Where the hand rests, and where it whips away to.</summary>
    public required Node handOri { get; init; }

    public required Node handRun { get; init; }

    /// <summary>The points of the hand's wander across the table, ending where it began.</summary>
    public required Node[] handPaths { get; init; }

    /// <summary>Turns about the end of the hammer's handle.</summary>
    public required Node hammerRoot { get; init; }

    public required Node handEffect { get; init; }

    /// <summary>The hand open, and curled up after the squeak.</summary>
    public required Sprite[] sprites { get; init; }

    public required TimmerText timmerText { get; init; }

    /// <summary>Where the tick shows: clear of the hammer landing on the bare table and of the hand whipped away.</summary>
    public required Node tickAn { get; init; }

    public float handSpeed { get; init; } = 0.25f;
    public float handIdleSp { get; init; } = 3;
    public float hammerIdleTime { get; init; } = 0.8f;
    public float hammerDownRo { get; init; } = 88;
    public float hammerFailRo { get; init; } = 84;
    public int winLimit { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        (pause, timmer, index) = (false, 0, 0);
        handTran.KillTweens();
        hammerRoot.KillTweens();
        handTran.Position = handOri.Position;
        hammerRoot.Rotation = 0;
        timmerText.Value = "0";
        handEffect.Active = false;
        handTran.Sprite = sprites[0];
        if (hanPathArray.Count == 0)
            hanPathArray.AddRange(handPaths.Select(point => point.Position));
        Wander();
    }

    void Wander() =>
        handTran.TweenPath(hanPathArray, handIdleSp, curved: true).Eased(Ease.Linear).Looped();

    protected override void OnStopped(bool good)
    {
        timmer = 0;
        handTran.KillTweens();
        if (good)
        {
            timmerText.Value = $"{++index}";
            if (index >= winLimit)
                Solve(tickAn, wait: 1);
            handTran.TweenPosition(handRun.Position, handSpeed);
            hammerRoot.TweenRotation(hammerDownRo, handSpeed).OnComplete(() => pause = true);
            return;
        }
        index = 0;
        timmerText.Value = "0";
        handTran.Sprite = sprites[1];
        handEffect.Position = handTran.Position;
        handEffect.Active = true;
        hammerRoot.TweenRotation(hammerFailRo, handSpeed).OnComplete(() => pause = true);
    }

    protected override void Rest()
    {
        if (!pause || (timmer += Time.Delta) < hammerIdleTime)
            return;
        (pause, timmer) = (false, 0);
        handTran.Sprite = sprites[0];
        handEffect.Active = false;
        handTran.KillTweens();
        hammerRoot.KillTweens();
        handTran.TweenPosition(handOri.Position, handSpeed).OnComplete(Wander);
        hammerRoot.TweenRotation(0, handSpeed).OnComplete(() => canMove = true);
    }

    [Template("298")]
    static Level_298 SqueakyHammer(Stage stage)
    {
        stage.Picture("places/desk-top-from-above", at: (0, 100));
        Node[] path = [.. new Vec2[] { (-60, 40), (60, 110), (120, 10), (0, -40), (-90, 60) }.Select(stage.Marker)];
        var splat = stage.Picture("ui/blow-splat").Hidden();
        var hand = stage.Picture("people/hand-open", at: (-90, 60));
        var hammer = stage.Add(new Node(), at: (370, 20)).With(new Picture("toys/squeaky-hammer").At((0, 140)));
        var tally = stage.Add(new TimmerText(110) { Name = "good-stops" }, at: (380, 420));
        tally.text.Color = Palette.GreenShade;
        return new()
        {
            handTran = hand,
            handOri = stage.Marker((-90, 60)),
            handRun = stage.Marker((-400, 40)),
            handPaths = path,
            hammerRoot = hammer,
            handEffect = splat,
            sprites = ["people/hand-open", "people/hand-fist"],
            timmerText = tally,
            tickAn = stage.Marker((-20, 300)),
            slider = Gauge(stage, at: (0, -250), windowL: 0.30f, windowR: 0.44f),
            sliderWinL = 0.30f,
            sliderWinR = 0.44f,
            sliderSpeed = 0.8f,
        };
    }
}
