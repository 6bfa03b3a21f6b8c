namespace Quorvik.Game;

/// <summary>The fish darts from every grab, but takes a resting finger for a worm. A second finger then nets it.</summary>
public sealed class Level_43 : PayoffLevel
{
    const float ApproachTime = 2;

    /// <summary>How far to one side a finger must be before the fish turns to it, in pixels.</summary>
    const float TurnMargin = 40;

    int anchorIndex = -1;
    float timmer;

    /// <summary>How keen the fish is on the finger that rests in its water, from 0 to 1, and the clock of its worm's wriggle.</summary>
    float eagerness, wriggle;

    /// <summary>The fish is loose, and no approach is under way.</summary>
    bool fly = true, stop = true;

    /// <summary>The fish is darting off to another resting place, and looks where it goes.</summary>
    bool darting;

    public required OperateCell result { get; init; }

    /// <summary>At least two, since the fish always leaves for another.</summary>
    public required Node[] anchors { get; init; }

    public required Picture resultImg { get; init; }
    public required Sprite[] sprites { get; init; }

    /// <summary>The fish's thought of a worm, and the worm in it, which wriggles the harder the longer a finger rests.</summary>
    public required Node daydream { get; init; }

    public required Node worm { get; init; }

    public float timeCold { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        (fly, darting, eagerness) = (true, false, 0);
        result.Position = NextAnchor();
        resultImg.Sprite = sprites[0];
        Face(left: true);
        ShowEagerness();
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
        if (!win)
            ShowEagerness();
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (fly && target == result)
        {
            var haunt = NextAnchor();
            FaceTowards(haunt.X);
            darting = true;
            Glide(result, haunt, 0.5f, () => darting = false);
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

    /// <summary>
    /// A finger resting in the water catches the fish's eye: it turns to face it, and its worm swells and wriggles the harder
    /// as the hold goes on, until it swims over. None of it moves the fish, so the turn keeps its thought where it was.
    /// </summary>
    void ShowEagerness()
    {
        bool baited = PointerHeld && fly;
        if (baited && stop && !darting)
            FaceTowards(Input.PointerPosition.X);
        float wanted = baited ? 0.35f + 0.65f * Math.Min(timmer / timeCold, 1) : 0;
        eagerness = eagerness < wanted ? Math.Min(wanted, eagerness + Time.Delta * 4) : Math.Max(wanted, eagerness - Time.Delta * 2);
        wriggle = eagerness > 0 ? wriggle + Time.Delta : 0;
        var (scale, turn) = (Vec2.One * (1 + 0.15f * eagerness), 8 * eagerness * MathF.Sin(wriggle * MathF.Tau * 2.5f));
        if (worm.Scale != scale || worm.Rotation != turn)
            (worm.Scale, worm.Rotation) = (scale, turn);
    }

    void FaceTowards(float x)
    {
        if (Math.Abs(x - result.Position.X) >= TurnMargin)
            Face(left: x < result.Position.X);
    }

    /// <summary>The fish is drawn looking left. Its thought turns with it the other way, so that it stays where it was, the right way round.</summary>
    void Face(bool left)
    {
        float side = left ? 1 : -1;
        if (result.Scale.X == side)
            return;
        result.Scale = (side, result.Scale.Y);
        daydream.AnchoredPosition = (-Math.Abs(daydream.AnchoredPosition.X) * side, daydream.AnchoredPosition.Y);
        daydream.Scale = (side, 1);
    }

    Routine Approach(Vec2 pos)
    {
        var start = result.Position;
        FaceTowards(pos.X);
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
        var daydream = fish.Add(new Picture("animals/daydream-cloud").At((-200, 160)));
        var worm = daydream.Add(new Picture("animals/daydream-worm").At((-20, 28)));
        Vec2[] haunts = [(-120, 170), (270, 140), (-130, -270), (220, -240)];
        return new()
        {
            result = fish,
            resultImg = fish,
            sprites = ["animals/darting-goldfish", "animals/goldfish-netted"],
            anchors = [.. haunts.Select(stage.Marker)],
            daydream = daydream,
            worm = worm,
            Payoff = () => daydream.Active = false,
        };
    }
}
