namespace Quorvik.Game;

/// <summary>The cat keeps a paw on its empty hook's rod: a swing of the phone startles it long enough to bait the hook, and the next one lands the fish.</summary>
public sealed class Level_150 : LevelBase
{
    readonly HomePlaces oriPos = new();
    bool hold, pause, canWin;
    float timmer;

    /// <summary>The bait.</summary>
    public required OperateCell bugCell { get; init; }

    public required OperateCell hookCell { get; init; }

    /// <summary>Where the bait sits on the hook.</summary>
    public required Node hookAn { get; init; }

    /// <summary>The hook as drawn: a worm touching any of it is on the hook.</summary>
    public required Node hookImg { get; init; }

    public required Node fishTran { get; init; }
    public required Picture catImg { get; init; }

    /// <summary>The calm cat keeps a paw on the rod; it lifts while the cat is startled.</summary>
    public required Node pawImg { get; init; }

    /// <summary>The cat calm, then startled.</summary>
    public required Sprite[] sprites { get; init; }

    public required Node[] cellTran { get; init; }

    /// <summary>The swing, in user acceleration along a positive axis, that startles the cat.</summary>
    public float speedLimit { get; init; } = 4;

    /// <summary>Seconds the cat stays startled.</summary>
    public float timeCold { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        oriPos.Restore(cellTran);
        canWin = hold = pause = false;
        (fishTran.Active, bugCell.Active, catImg.Sprite, pawImg.Active) = (false, true, sprites[0], true);
    }

    protected override void OnStarted() => InitLimitCells(cellTran);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hold && (timmer += Time.Delta) >= timeCold)
        {
            (hold, pause, catImg.Sprite, pawImg.Active) = (false, false, sprites[0], true);

            // A fish has taken the bait while the cat looked away.
            if (canWin)
                bugCell.Active = false;
        }
        var swing = Input.UserAcceleration;
        float peak = Math.Max(0, Math.Max(swing.X, Math.Max(swing.Y, swing.Z)));
        if (win || pause || peak <= speedLimit)
            return;
        (pause, catImg.Sprite, pawImg.Active) = (true, sprites[1], false);
        if (canWin)
        {
            (bugCell.Active, fishTran.Active) = (false, true);
            Solve(wait: 2);
        }
        else
        {
            (hold, timmer) = (true, 0);
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        bool onHook = target == bugCell && (UiHitted(bugCell.Position, 1) == hookCell || bugCell.Bounds.Overlaps(hookImg.Bounds));
        if (hold && onHook)
        {
            canWin = true;
            Glide(bugCell, hookAn, 0.3f);
        }
        else if (oriPos.Of(target) is not null)
        {
            SendHome(target, oriPos, 0.3f);
            if (onHook)
                Swat();
            else
                Cross(at: target);
        }
    }

    // The calm cat will not share its hook: it jerks the rod with its paw and the worm flies off.
    void Swat()
    {
        Cross(at: hookCell);
        pawImg.PunchPosition((18, -22), 0.4f, vibrato: 4);
        catImg.ShakeRotation(0.4f, 6, vibrato: 8);
    }

    [Template("150", Needs = Needs.Gyroscope)]
    static Level_150 FishingCat(Stage stage)
    {
        stage.Picture("nature/pond", at: (0, -130));
        var cat = stage.Picture("animals/cat", at: (-340, 340));
        stage.Picture("tools/fishing-rod-on-prop", at: (30, 178));
        var paw = stage.Picture("animals/cat-paw-on-rod", at: (-176, 338));
        var hookImg = new Picture("tools/fishing-hook-empty");
        var hook = stage.Area("hook", at: (265, -163), size: (200, 220)).With(hookImg);
        var fish = stage.Picture("food/red-herring", at: (250, -150));
        var worm = stage.Cell("animals/worm", at: (340, 380), movable: true);
        return new()
        {
            bugCell = worm,
            hookCell = hook,
            hookImg = hookImg,
            pawImg = paw,
            hookAn = stage.Marker((250, -190)),
            fishTran = fish,
            catImg = cat,
            sprites = ["animals/cat", "animals/cat-startled-fur-up"],
            cellTran = [worm],
        };
    }
}
