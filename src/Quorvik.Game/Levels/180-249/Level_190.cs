namespace Quorvik.Game;

/// <summary>The egg can be wiggled out from under the weight only while a second finger holds the weight up.</summary>
public sealed class Level_190 : LevelBase
{
    readonly HomePlaces cellPos = new();
    const float LiftHeight = 36;

    float timmer;

    public required OperateCell resultEgg { get; init; }
    public required OperateCell resultTop { get; init; }

    /// <summary>Where the rescued egg rolls to.</summary>
    public required Node anchor { get; init; }

    /// <summary>Where the tick shows: above the saved egg, not over it.</summary>
    public required Node tickAn { get; init; }

    /// <summary>The broken egg and the fallen weight, shown when the time is up.</summary>
    public required Node falseObj { get; init; }

    public required Node false2Obj { get; init; }

    /// <summary>The egg whole, then cracking twice as the time runs out.</summary>
    public required Sprite[] eggSprites { get; init; }

    /// <summary>Seconds from the start of an attempt until the egg gives way.</summary>
    public float timeCold { get; init; } = 3;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        timmer = 0;
        cellPos.Restore(resultEgg, resultTop);
        resultEgg.Active = resultTop.Active = true;
        resultEgg.Sprite = eggSprites[0];
        resultEgg.TakesHits = false;
        (target, target2) = (null, null);
        falseObj.Active = false2Obj.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        timmer += Time.Delta;
        resultEgg.Sprite = eggSprites[Math.Min((int)(timmer / timeCold * eggSprites.Length), eggSprites.Length - 1)];
        if (timmer < timeCold)
            return;
        resultEgg.Active = resultTop.Active = false;
        falseObj.Active = false2Obj.Active = true;
        CrossAndRestart();
    }

    protected override void OnPress()
    {
        if (target is null)
            return;
        resultEgg.TakesHits = target == resultTop;
        HoldUp(resultEgg.TakesHits);
        // A second finger that landed while the egg was still stuck looks again now that the weight is held.
        if (resultEgg.TakesHits && target2 is null && Input.Touches is [_, var second, ..])
            target2 = UiHitted(second.Position, 0);
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target != resultTop || target2 != resultEgg)
            return;
        Accept();
        resultEgg.Sprite = eggSprites[0];
        Glide(resultEgg, anchor.Position, 0.3f, () => Solve(tickAn));
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        resultEgg.TakesHits = false;
        HoldUp(false);
        (target, target2) = (null, null);
    }

    /// <summary>A held weight rises a little off the egg, so that the player sees the egg come loose.</summary>
    void HoldUp(bool held)
    {
        if (cellPos.Of(resultTop) is { } home)
            resultTop.Position = home + new Vec2(0, held ? LiftHeight : 0);
    }

    [Template("190", Needs = Needs.MultiTouch)]
    static Level_190 EggUnderTheWeight(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, -60));
        stage.Picture("animals/hen-standing", at: (-300, -210));
        var nest = stage.Marker((-110, -290));
        var egg = stage.Cell("food/hen-egg-whole", at: (170, -250));
        var weight = stage.Cell("tools/iron-weight", at: (170, -60));
        var splat = stage.Picture("food/hen-egg-splat", at: (170, -300));
        var fallen = stage.Picture("tools/iron-weight", at: (170, -170)).Turned(-8).Named("iron-weight-fallen");
        return new()
        {
            resultEgg = egg,
            resultTop = weight,
            anchor = nest,
            tickAn = stage.Marker((-60, -50)),
            falseObj = splat,
            false2Obj = fallen,
            eggSprites = ["food/hen-egg-whole", "food/hen-egg-cracked-once", "food/hen-egg-cracked-twice"],
            timeCold = 4.5f,
        };
    }
}
