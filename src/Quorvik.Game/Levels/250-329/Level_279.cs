namespace Quorvik.Game;

/// <summary>
/// Just enough water makes the tulip shoot up and bloom before the slug reaches it; too much or too little, and the
/// slug climbs up for a nibble while the flower droops back.
/// </summary>
public sealed class Level_279 : SliderTimingLevel
{
    readonly List<Vec2> bugPathArray1 = [], bugPathArray2 = [];
    float flowerSpeed, flowerHeight;
    bool canWin, pause;
    int curSide = 1;

    public required Picture bugTran { get; init; }

    /// <summary>The slug's rounds on either side of the flower, each ending where it began.</summary>
    public required Node[] bugPath1 { get; init; }

    public required Node[] bugPath2 { get; init; }

    /// <summary>Where the slug climbs to after a bad stop, on side 1 and side -1.</summary>
    public required Node[] hightTrans { get; init; }

    /// <summary>Mirrored for side -1.</summary>
    public required Node flowerRoot { get; init; }

    /// <summary>The stem, whose height grows; the head on its top shows the pictures.</summary>
    public required Picture flowerImg { get; init; }

    public required Picture flowerHead { get; init; }

    /// <summary>The bud and the bloom.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node winImg { get; init; }

    public float bugIdleSpeed { get; init; } = 2;
    public float bugRunSpeed { get; init; } = 1;

    /// <summary>Stem pixels a second while it grows.</summary>
    public float flowerGrowth { get; init; } = 330;
    public float flowerMinH { get; init; } = 60;
    public float flowerMaxH { get; init; } = 390;

    public override void Init()
    {
        base.Init();
        (canWin, pause, curSide, flowerSpeed) = (false, false, 1, flowerGrowth);
        if (bugPathArray1.Count == 0)
        {
            bugPathArray1.AddRange(bugPath1.Select(point => point.Position));
            bugPathArray2.AddRange(bugPath2.Select(point => point.Position));
        }
        bugTran.Active = true;
        bugTran.KillTweens();
        bugTran.Position = bugPathArray1[0];
        Wander();
        flowerHeight = flowerMinH;
        flowerImg.Size = (flowerImg.Size.X, flowerHeight);
        tempValue = Rng.Range(0f, 1f);
        slider.Value = tempValue;
        flowerRoot.Scale = Vec2.One;
        winImg.Active = false;
        flowerHead.Sprite = sprites[0];
    }

    void Wander() =>
        bugTran.TweenPath(curSide == 1 ? bugPathArray1 : bugPathArray2, bugIdleSpeed, curved: true).Eased(Ease.Linear).Looped();

    protected override void OnStopped(bool good)
    {
        if (good)
        {
            (canWin, pause) = (true, false);
            return;
        }
        bugTran.KillTweens();
        bugTran.TweenPosition(hightTrans[curSide == 1 ? 0 : 1].Position, bugRunSpeed);
    }

    protected override void Rest()
    {
        flowerHeight += flowerSpeed * Time.Delta;
        if (flowerHeight >= flowerMaxH)
        {
            flowerHeight = flowerMaxH;
            if (canWin)
            {
                flowerHead.Sprite = sprites[1];
                winImg.Active = true;
                bugTran.Active = false;
                Solve(wait: 1);
            }
            else if (!pause)
            {
                (flowerHead.Sprite, pause) = (sprites[1], true);
                Cross(then: Droop);
            }
        }
        else if (flowerHeight <= flowerMinH)
        {
            (flowerHeight, pause, canMove, flowerSpeed) = (flowerMinH, false, true, flowerGrowth);
            Face(Rng.Range(0, 2) == 0 ? -1 : 1);
        }
        flowerImg.Size = (flowerImg.Size.X, flowerHeight);
    }

    /// <summary>The flower turns to a side; the slug crosses over only when the side changes.</summary>
    void Face(int side)
    {
        flowerRoot.Scale = (side, 1);
        if (curSide == side)
            return;
        curSide = side;
        CrawlHome();
    }

    void CrawlHome()
    {
        bugTran.KillTweens();
        bugTran.TweenPosition((curSide == 1 ? bugPathArray1 : bugPathArray2)[0], bugRunSpeed).Eased(Ease.Linear).OnComplete(Wander);
    }

    void Droop()
    {
        flowerHead.Sprite = sprites[0];
        flowerSpeed = -Math.Abs(flowerSpeed);
        CrawlHome();
    }

    [Template("279")]
    static Level_279 ThirstyTulip(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, 60));
        var root = stage.Add(new Node(), at: (0, -60));
        var stem = root.Add(new Picture(new Frame(999, outline: 6)) { Color = Palette.Green, Size = (30, 60), Pivot = Side.Bottom }.At((150, 0)));
        var head = stem.Add(new Picture("nature/tulip-bud-closed") { Anchor = (0.5f, 1) }.At((0, 70)));
        stage.Picture("home/tin-bucket", at: (-40, -50)).Scaled(0.8f);
        // The slug's round keeps all of it within the scene, however far out it reaches.
        Node[] Round(float side) =>
            [.. new Vec2[] { (270, -90), (360, -60), (395, -110), (320, -140), (270, -90) }.Select(at => stage.Marker((at.X * side, at.Y)))];
        return new()
        {
            bugPath1 = Round(1),
            bugPath2 = Round(-1),
            hightTrans = [stage.Marker((200, 280)), stage.Marker((-200, 280))],
            bugTran = stage.Picture("animals/slug", at: (270, -90)).Scaled(0.7f),
            flowerRoot = root,
            flowerImg = stem,
            flowerHead = head,
            sprites = ["nature/tulip-bud-closed", "nature/tulip-bloom-red"],
            winImg = stage.Picture("animals/butterfly", at: (300, 330)),
            slider = Gauge(stage, at: (0, -280), windowL: 0.62f, windowR: 0.76f),
            sliderWinL = 0.62f,
            sliderWinR = 0.76f,
            sliderSpeed = 0.8f,
        };
    }
}
