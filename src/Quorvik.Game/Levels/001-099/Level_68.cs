namespace Quorvik.Game;

/// <summary>A stick-on tattoo takes the paper, then water, and then somebody has to press on it for a while.</summary>
public sealed class Level_68() : HoldLevel(seconds: 3)
{
    readonly HomePlaces cellPos = new();
    int index;

    /// <summary>Named "2", so that letting go of it too soon costs no cross.</summary>
    public required OperateCell result { get; init; }

    /// <summary>Named "0" and "1", in the order they are needed.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required Picture img { get; init; }

    /// <summary>The target at the start, after the first drop, after the water, and solved.</summary>
    public required Sprite[] sprites { get; init; }
    public required Node waterObj { get; init; }

    /// <summary>Shows through the wet paper, the stronger the longer it is pressed.</summary>
    public required Picture ink { get; init; }

    /// <summary>Where the tick shows: beside the sailor, clear of his new tattoo.</summary>
    public required Node tickAn { get; init; }

    protected override bool HoldCounts => index == 2 && target == result;

    public override void Init()
    {
        base.Init();
        (index, target) = (0, null);
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        img.Sprite = sprites[0];
        waterObj.Active = false;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnFrame()
    {
        base.OnFrame();
        ink.Active = !mask && PointerHeld && HoldProgress > 0;
        ink.Alpha = Math.Min(1, 0.25f + HoldProgress);
    }

    protected override void OnHeld()
    {
        img.Sprite = sprites[3];
        SolveWithPayoff(tickAn, wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target.Name != Utils.Digits(index))
        {
            SendHome(target, cellPos, 0.3f);
            Cross();
        }
        else if (target != result && UiHitted(target.Position, 1) == result)
        {
            target.Active = false;
            if (index++ == 0)
                img.Sprite = sprites[1];
            else
                Run(WaitWater());
        }
    }

    Routine WaitWater()
    {
        waterObj.Active = true;
        yield return Wait.Seconds(1.5f);
        waterObj.Active = false;
        img.Sprite = sprites[2];
    }

    [Template("68")]
    static Level_68 Sailor(Stage stage)
    {
        stage.Picture("places/ferry-deck");
        var walrus = stage.Cell("animals/walrus-bare", at: (0, 5)).Named("2");
        var water = stage.Picture("nature/water-trickle", at: (0, -150));
        water.TweenBy((0, -24), 0.4f).Yoyo();
        return new()
        {
            result = walrus,
            img = walrus,
            sprites = ["animals/walrus-bare", "animals/walrus-papered", "animals/walrus-soaked", "animals/walrus-tattooed"],
            waterObj = water,
            tickAn = stage.Marker((340, 160)),
            ink = stage.Picture("toys/tattoo-ink", at: (-2, -143)).Turned(6).Hidden(),
            cellTrans =
            [
                stage.Cell("toys/tattoo-paper", at: (395, -420), movable: true).Named("0").Turned(-8),
                stage.Cell("home/sponge-dripping", at: (-390, -430), movable: true).Named("1"),
            ],
        };
    }
}
