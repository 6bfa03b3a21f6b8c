/*
 * Each release first tests whether the sun is covered, then judges the stone or crow that was
 * dropped. Covering the sun starts the WaitRain routine, which at its end lets OnFrame raise the
 * water; a full bottle in turn lets the crow's drop win. Stones raise the same water level at
 * once, but cannot fill the bottle by themselves. The flags rain, waterUp and canWin carry this
 * order from step to step, and Init clears them.
 */
namespace Quorvik.Game;

/// <summary>
/// The thirsty crow's stones raise the water only a little; clouds pushed over the sun bring rain, which fills the bottle
/// to the top so that the crow can drink.
/// </summary>
public sealed class Level_196_ : LevelBase
{
    readonly HomePlaces cellPos = new();
    /// <summary>
    /// In order of time: rain is set when the sun is covered, waterUp when the last drops have
    /// appeared, canWin when the water is full. Since rain stays set until Init, the shower starts
    /// once a round.
    /// </summary>
    bool rain, canWin, waterUp;
    float waterValue;
    /// <summary>
    /// Stones in the bottle: both the index of the next sunken stone to show and the factor for the
    /// water it adds.
    /// </summary>
    int stoneNum;

    public required OperateCell resultSun { get; init; }
    public required OperateCell resultCell { get; init; }
    public required OperateCell bottleCell { get; init; }
    public required OperateCell waterCel { get; init; }
    public required OperateCell[] cloudCells { get; init; }
    public required Node[] rainObjs { get; init; }
    public required Node[] waterStones { get; init; }
    public Color cloudRainCol { get; init; } = Palette.Grey;
    public required Slider waterScroll { get; init; }
    public required Node winAnchor { get; init; }

    /// <summary>Points at the left, right, top and bottom of the sun, which all must be covered.</summary>
    public required Node[] sunEdges { get; init; }

    public required Node thunderAn { get; init; }
    public required Node thunder { get; init; }

    /// <summary>The three stones, then the crow.</summary>
    public required Node[] cellTrans { get; init; }

    /// <summary>Water that a stone adds, times the stones already in.</summary>
    public float ratio { get; init; } = 0.05f;

    public override void Init()
    {
        base.Init();
        // Must come before the flags are cleared: a shower still running would set waterUp in the
        // new round.
        StopRoutines();
        waterScroll.Value = waterValue = 0.32f;
        stoneNum = 0;
        (rain, canWin, waterUp) = (false, false, false);
        foreach (var cloud in cloudCells)
        {
            cloud.CanMove = true;
            // A darkening still under way would paint over the white set next.
            cloud.KillTweens();
            cloud.Color = Palette.White;
        }
        rainObjs.SetActive(false);
        waterStones.SetActive(false);
        thunder.Active = false;
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
    }

    protected override void OnStarted() => InitLimitCells([.. cloudCells, .. cellTrans]);

    protected override void OnFrame()
    {
        base.OnFrame();
        // The level climbs by 1 a second and only while waterUp holds, so from 0.32 it takes 0.68
        // seconds to fill; it is then set to exactly 1.
        if (waterUp && (waterValue += Time.Delta) >= 1)
            (waterValue, canWin, waterUp) = (1, true, false);
        waterScroll.Value = waterValue;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Five points must be hidden, the four edges and the sun's own centre, and any release may
        // complete the cover, whatever was held.
        if (!rain && sunEdges.Append(resultSun).All(point => UiHitted(point.Position, 0) != resultSun))
        {
            rain = true;
            // The clouds are pinned so that they cannot be pulled off the sun once it rains.
            foreach (var cloud in cloudCells)
                cloud.CanMove = false;
            Run(WaitRain(() => waterUp = true));
        }
        // Gives -1 for nothing held and for a cloud, which therefore stays where it was dropped; 0
        // to 2 are stones and 3 is the crow.
        int n = target is null ? -1 : Array.IndexOf(cellTrans, target);
        if (n < 0)
            return;
        var under = UiHitted(target!.Position, 1);
        if (n <= 2 && under == bottleCell)
        {
            // A hidden stone cannot be dropped twice, so the count stops at three, one for each
            // sunken stone.
            target.Active = false;
            waterStones[stoneNum++].Active = true;
            // The count already includes this stone: the steps are 0.05, 0.10 and 0.15, taking
            // 0.32 to 0.37, 0.47 and 0.62.
            waterValue += ratio * stoneNum;
        }
        else if (n >= 3 && canWin && (under == waterCel || under == bottleCell))
        {
            Accept();
            Glide(resultCell, winAnchor.Position, 0.5f, () => Solve(wait: 1));
        }
        else
        {
            // Reached by a stone that misses the bottle, and by the crow if it misses or comes
            // before the water is full.
            SendHome(target, cellPos, 0.3f);
            Cross(target);
        }
    }

    /// <summary>
    /// The colour change is not waited for. With three drops the callback comes after 1 + 3 × 0.5 =
    /// 2.5 seconds.
    /// </summary>
    Routine WaitRain(ActionNone then)
    {
        thunder.Position = thunderAn.Position;
        thunder.Active = true;
        foreach (var cloud in cloudCells)
            cloud.TweenColor(cloudRainCol, 2);
        yield return Wait.Seconds(1);
        foreach (var drops in rainObjs)
        {
            drops.Active = true;
            yield return Wait.Seconds(0.5f);
        }
        then();
    }

    [Template("196_")]
    static Level_196_ ThirstyCrow(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -140));
        var sun = stage.Cell("nature/sun", at: (290, 390));
        var bolt = stage.Picture("nature/lightning-bolt", at: (290, 390));
        Node[] drops = [.. new Vec2[] { (200, 160), (380, 150), (290, 0) }.Select(at => stage.Picture("nature/falling-rain", at).Scaled(0.6f))];
        // Turned a quarter, the 250 by 172 bar stands 250 high, matching the water area laid over
        // it.
        var water = stage.Add(new Slider(new Frame(30, 0))
        {
            Name = "water",
            Size = (250, 172),
            Color = Color.Hex(0xe6f4fc),
            Fill = new Picture(new Frame(30, 0)) { Color = Palette.Blue },
        }.Turned(90), at: (290, -300));
        var waterArea = stage.Area("water-in-bottle", at: (290, -300), size: (170, 250));
        Node[] sunk = [.. new Vec2[] { (250, -405), (325, -410), (290, -385) }.Select(at => stage.Picture("nature/pebble-small", at))];
        var bottle = stage.Cell("home/tall-glass-bottle", at: (290, -250));
        Node[] stones = [.. new[] { -400f, -250, -100 }.Select(x => stage.Cell("nature/pebble-grey", at: (x, -450), movable: true))];
        var crow = stage.Cell("animals/greedy-crow", at: (-280, -220), movable: true);
        OperateCell[] clouds = [stage.Cell("nature/cloud", at: (-270, 440), movable: true), stage.Cell("nature/cloud", at: (-200, 230), movable: true)];
        return new()
        {
            resultSun = sun,
            resultCell = crow,
            bottleCell = bottle,
            waterCel = waterArea,
            cloudCells = clouds,
            rainObjs = drops,
            waterStones = sunk,
            cloudRainCol = Color.Hex(0xa9a6c0),
            waterScroll = water,
            winAnchor = stage.Marker((200, -20)),
            sunEdges = [.. new Vec2[] { (-105, 0), (105, 0), (0, 105), (0, -105) }.Select(offset => stage.Marker((290, 390) + offset))],
            thunderAn = stage.Marker((300, 170)),
            thunder = bolt,
            cellTrans = [.. stones, crow],
        };
    }
}
