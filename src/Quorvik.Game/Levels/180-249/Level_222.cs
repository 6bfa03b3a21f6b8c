namespace Quorvik.Game;

/// <summary>The fish cooks only while it lies on the fire: a moment makes it ready for the cat, too long burns it; the fan and the jug only change the fire.</summary>
public sealed class Level_222 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool canwin, catShow, inFire;
    float timmer;
    Vec2 catHome;

    public required OperateCell fireCell { get; init; }
    public required OperateCell waterCell { get; init; }
    public required OperateCell fanCell { get; init; }
    public required OperateCell catCell { get; init; }
    public required OperateCell fishCell { get; init; }

    /// <summary>Where the cat comes to sit once the fish is ready.</summary>
    public required Node catWinAn { get; init; }

    /// <summary>The steam that says the fish is done.</summary>
    public required Node fishOk { get; init; }

    /// <summary>The fish raw, then burnt.</summary>
    public required Picture fishImg { get; init; }
    public required Sprite[] sprites { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    /// <summary>Seconds on the fire after which the fish is done, and after which it burns.</summary>
    public float timeIdle { get; init; } = 0.8f;
    public float timeCold { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        fireCell.KillTweens();
        canwin = catShow = inFire = false;
        fishOk.Active = false;
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        if (catHome == Vec2.Zero)
            catHome = catCell.Position;
        catCell.Position = catHome;
        fireCell.Scale = Vec2.One;
        fishImg.Sprite = sprites[0];
        timmer = 0;
    }

    /// <summary>What the player carries about is left within the scene, clear of the buttons above and below it.</summary>
    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnPress()
    {
        base.OnPress();
        target?.MoveToFront();
    }

    bool FishOn(OperateCell cell) => UiHitted(fishCell.Position, 1) == cell;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        // Only the time on the fire counts, before the cat is called and after.
        inFire = FishOn(fireCell);
        if (inFire)
            timmer += Time.Delta;
        if (timmer >= timeIdle && !canwin)
        {
            canwin = true;
            fishOk.Active = true;
        }
        else if (timmer >= timeCold)
        {
            mask = true;
            canwin = false;
            fishOk.Active = false;
            fishImg.Sprite = sprites[1];
            CrossAndRestart();
        }
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (catShow || target != fishCell || !canwin || FishOn(fireCell))
            return;
        catShow = true;
        Glide(catCell, catWinAn.Position, 0.8f, () =>
        {
            if (!win && !mask && canwin && FishOn(catCell))
                Solve();
        });
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        bool handled = false;
        if ((target == fanCell || target == waterCell) && UiHitted(target.Position, 1) == fireCell)
        {
            handled = true;
            target.Active = false;
            fireCell.KillTweens();
            fireCell.TweenScale(fireCell.Scale * (target == fanCell ? 1.5f : 0.5f), 0.5f);
        }
        else if (target == fishCell)
        {
            handled = true;
            if (canwin && FishOn(catCell))
                Solve();
        }
        if (!handled)
        {
            SendHome(target, cellPos, 0.5f);
            Cross();
        }
    }

    [Template("222")]
    static Level_222 FishSupper(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60));
        var fire = stage.Cell("nature/campfire-crossed-logs", at: (-200, -250));
        // The cat comes in from beyond the edge, cut by the scene's frame.
        var garden = stage.View("garden");
        var cat = garden.Add(new OperateCell("animals/cat-licking-lips").At((720, -120)));
        var fan = stage.Cell("home/paper-fan-pink", at: (-320, 200), movable: true).Named("0");
        var jug = stage.Cell("home/water-jug", at: (-20, 220), movable: true).Named("1");
        var fish = stage.Cell("food/fish-fresh-blue", at: (270, -430), movable: true).Named("2");
        var steam = fish.Add(new Picture("home/tea-steam").At((0, 150)));
        return new()
        {
            fireCell = fire,
            waterCell = jug,
            fanCell = fan,
            catCell = cat,
            fishCell = fish,
            catWinAn = stage.Marker((300, -120)),
            fishOk = steam,
            fishImg = fish,
            sprites = ["food/fish-fresh-blue", "food/fish-charred"],
            cellTrans = [fan, jug, fish],
        };
    }
}
