namespace Quorvik.Game;

/// <summary>The cat guards its empty hook: a swing of the phone startles it long enough to bait the hook, and the next one lands the fish.</summary>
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

    public required Node fishTran { get; init; }
    public required Picture catImg { get; init; }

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
        (fishTran.Active, bugCell.Active, catImg.Sprite) = (false, true, sprites[0]);
    }

    protected override void OnStarted() => InitLimitCells(cellTran);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hold && (timmer += Time.Delta) >= timeCold)
        {
            (hold, pause, catImg.Sprite) = (false, false, sprites[0]);

            // A fish has taken the bait while the cat looked away.
            if (canWin)
                bugCell.Active = false;
        }
        var swing = Input.UserAcceleration;
        float peak = Math.Max(0, Math.Max(swing.X, Math.Max(swing.Y, swing.Z)));
        if (win || pause || peak <= speedLimit)
            return;
        (pause, catImg.Sprite) = (true, sprites[1]);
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
        if (hold && target == bugCell && UiHitted(bugCell.Position, 1) == hookCell)
        {
            canWin = true;
            Glide(bugCell, hookAn, 0.3f);
        }
        else if (oriPos.Of(target) is not null)
        {
            SendHome(target, oriPos, 0.3f);
            Cross();
        }
    }

    [Template("150", Needs = Needs.Gyroscope)]
    static Level_150 FishingCat(Stage stage)
    {
        stage.Picture("nature/pond", at: (0, -130));
        var cat = stage.Picture("animals/cat", at: (-340, 340));
        stage.Picture("tools/fishing-rod-on-prop", at: (30, 178));
        var hook = stage.Area("hook", at: (265, -163), size: (200, 220)).With(new Picture("tools/fishing-hook-empty"));
        var fish = stage.Picture("food/red-herring", at: (250, -150));
        var worm = stage.Cell("animals/worm", at: (340, 380), movable: true);
        return new()
        {
            bugCell = worm,
            hookCell = hook,
            hookAn = stage.Marker((250, -190)),
            fishTran = fish,
            catImg = cat,
            sprites = ["animals/cat", "animals/cat-startled-fur-up"],
            cellTran = [worm],
        };
    }
}
