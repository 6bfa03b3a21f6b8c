namespace Quorvik.Game;

/// <summary>The fish darts from every grab, but takes a resting finger for a worm. A second finger then nets it.</summary>
public sealed class Level_43 : PayoffLevel
{
    const float ApproachTime = 2;

    int anchorIndex = -1;
    float timmer;

    /// <summary>The fish is loose, and no approach is under way.</summary>
    bool fly = true, stop = true;

    public required OperateCell result { get; init; }

    /// <summary>At least two, since the fish always leaves for another.</summary>
    public required Node[] anchors { get; init; }

    public required Picture resultImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public float timeCold { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        fly = true;
        result.Position = NextAnchor();
        resultImg.Sprite = sprites[0];
    }

    protected override void OnStarted() => InitLimitCells(result);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (PointerHeld && (timmer += Time.Delta) >= timeCold && stop)
        {
            stop = false;
            Run(Approach(Input.PointerPosition + Vec2.Down * (UIPanelManager._Insance._ScreenWidth > 720 ? 200 : 250)));
        }
        if (Input.PointerReleased)
        {
            (stop, fly, timmer) = (true, true, 0);
            result.KillTweens();
        }
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (fly && target == result)
        {
            Glide(result, NextAnchor(), 0.5f);
        }
        else if (!fly && target2 == result)
        {
            resultImg.Sprite = sprites[1];
            SolveWithPayoff();
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = target2 = null;
    }

    int RandonIndex() => Rng.Pick([.. Enumerable.Range(0, anchors.Length).Where(index => index != anchorIndex)]);

    Vec2 NextAnchor() => anchors[anchorIndex = RandonIndex()].Position;

    Routine Approach(Vec2 pos)
    {
        var start = result.Position;
        for (float elapsed = 0; elapsed <= ApproachTime; elapsed += Time.Delta)
        {
            if (stop)
                yield break;
            result.Position = Vec2.Lerp(start, pos, elapsed / ApproachTime);
            yield return Wait.Frame;
        }
        fly = stop;

        // It nibbles at the finger, up and down, so that the bait plainly worked.
        result.TweenBy((0, 60), 0.22f).Yoyo(10);
    }

    [Template("43", Needs = Needs.MultiTouch)]
    static Level_43 Aquarium(Stage stage)
    {
        stage.Picture("home/tall-aquarium");
        var fish = stage.Cell("animals/darting-goldfish");
        var daydream = fish.Add(new Picture("animals/worm-daydream").At((-200, 160)));
        Vec2[] haunts = [(-120, 170), (270, 140), (-130, -270), (220, -240)];
        return new()
        {
            result = fish,
            resultImg = fish,
            sprites = ["animals/darting-goldfish", "animals/goldfish-netted"],
            anchors = [.. haunts.Select(stage.Marker)],
            Payoff = () => daydream.Active = false,
        };
    }
}
