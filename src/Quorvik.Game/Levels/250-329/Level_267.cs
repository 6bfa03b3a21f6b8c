namespace Quorvik.Game;

/// <summary>Watering the wilting flower is not enough: it also needs the sun, which comes in once the shutter is swiped open.</summary>
public sealed class Level_267 : PayoffLevel
{
    readonly HomePlaces oriPos = new();
    int waterState, tempI;

    public required ShutterWindow shutter { get; init; }

    /// <summary>Shown while the shutter is open.</summary>
    public required Node windowMark { get; init; }

    /// <summary>The water; the drop test looks under its <see cref="OperateCell.LRCtrlAnchor"/>.</summary>
    public required OperateCell waterCell { get; init; }
    public required OperateCell checkCell { get; init; }

    /// <summary>Where the water pours.</summary>
    public required Node waterWInAn { get; init; }

    /// <summary>Full, then poured.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Shown once the water is poured.</summary>
    public required Node waterMark { get; init; }

    /// <summary>A piece that may be left on the spot without being wrong.</summary>
    public required OperateCell maskCell { get; init; }

    /// <summary>The pieces that can be carried, the water among them.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        oriPos.Restore(cellTrans);
        (waterState, tempI) = (0, 0);
        shutter.Close();
        waterCell.Sprite = sprites[0];
        windowMark.Active = waterMark.Active = false;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == shutter.windowsCell && shutter.Swipe(checkOnclick, Input.PointerPosition, onDragLimit))
            windowMark.Active = shutter.IsOpen;
        else if (Array.IndexOf(cellTrans, target) is var index and >= 0)
            Dropped(target, index);
        if (waterState == 1 && shutter.IsOpen)
            SolveWithPayoff();
    }

    void Dropped(OperateCell piece, int index)
    {
        tempI = index;
        var spout = piece.LRCtrlAnchor ?? piece;
        if (piece == waterCell && waterState == 0 && UiHitted(spout.Position, 1) == checkCell)
        {
            waterState = 1;
            waterMark.Active = true;
            Glide(piece, waterWInAn, 0.3f, () => Run(WaterWait(piece, tempI)));
            return;
        }
        bool harmless = piece == maskCell && UiHitted(piece.Position, 1) == checkCell;
        SendHome(piece, oriPos, 0.5f);
        if (!harmless)
            Cross(piece);
    }

    /// <summary>The water runs out, and the can goes back to where the last piece let go came from.</summary>
    Routine WaterWait(OperateCell water, int pieceIndex)
    {
        yield return Wait.Seconds(0.5f);
        water.Sprite = sprites[1];
        if (oriPos.Of(cellTrans[pieceIndex]) is { } home)
            Glide(water, home, 0.5f);
    }

    /// <summary>
    /// A room with a shutter: the floor, what the open shutter lets in, what droops until it has both (and how it looks
    /// then), the mark that the water leaves (with what covers it, if anything), the spot to pour on, the piece that may be
    /// left there, and the water with its spout and the place it pours from.
    /// </summary>
    sealed record Sill(float FloorY, Vec2 ShutterAt, string Light, Vec2 LightAt, string Drooping, string Perky, Vec2 DroopingAt,
        string Spill, string? SpillCover, Vec2 SpillAt, float SpillScale, string Spot, Vec2 SpotAt, Vec2 SpotSize,
        string Spare, Vec2 SpareAt, string Water, string Poured, Vec2 WaterAt, Vec2 Spout, Vec2 PourAt);

    [Template("267")]
    static Level_267 Windowsill(Stage stage) => Room(stage, new(
        FloorY: -390, ShutterAt: (-170, 250), Light: "nature/sunbeam-slanting", LightAt: (-40, -90),
        Drooping: "nature/flower-bunch-drooping", Perky: "nature/flower-bunch-perky", DroopingAt: (170, -300),
        Spill: "nature/puddle-small-shiny", SpillCover: null, SpillAt: (250, -485), SpillScale: 1,
        Spot: "flower-pot", SpotAt: (170, -160), SpotSize: (300, 560), Spare: "home/reading-lamp", SpareAt: (410, -330),
        Water: "home/watering-can-full", Poured: "home/watering-can-empty", WaterAt: (-330, -340), Spout: (112, 40), PourAt: (20, 0)));

    [Template("health_8", Pack = LevelType.health, Number = 8)]
    static Level_267 StuffyRoom(Stage stage) => Room(stage, new(
        FloorY: -420, ShutterAt: (-230, 290), Light: "health/fresh-breeze", LightAt: (120, 190),
        Drooping: "health/grandma-in-bed-sniffly", Perky: "people/grandma-in-bed", DroopingAt: (260, -200),
        Spill: "health/tumbler-glass-full", SpillCover: "home/tumbler-glass-empty", SpillAt: (-20, -380), SpillScale: 0.7f,
        Spot: "bedside", SpotAt: (110, -250), SpotSize: (520, 560), Spare: "home/paper-fan-pink", SpareAt: (-360, -130),
        Water: "home/water-jug", Poured: "health/water-jug-empty", WaterAt: (-380, -400), Spout: (-64, 100), PourAt: (40, -240)));

    static Level_267 Room(Stage stage, Sill sill)
    {
        stage.Picture("places/floor", at: (0, sill.FloorY));
        var shutter = ShutterWindow.Build(stage, sill.ShutterAt, out _);
        var light = stage.Picture(sill.Light, at: sill.LightAt);
        var drooping = stage.Picture(sill.Drooping, at: sill.DroopingAt);
        var spill = stage.Picture(sill.Spill, at: sill.SpillAt).Scaled(sill.SpillScale);
        if (sill.SpillCover is { } cover)
            stage.Picture(cover, at: sill.SpillAt).Scaled(sill.SpillScale);
        var spot = stage.Area(sill.Spot, at: sill.SpotAt, size: sill.SpotSize);
        var spare = stage.Cell(sill.Spare, at: sill.SpareAt, movable: true);
        var water = stage.Cell(sill.Water, at: sill.WaterAt, movable: true);
        water.LRCtrlAnchor = water.Add(new Node().At(sill.Spout));
        return new()
        {
            shutter = shutter,
            windowMark = light,
            waterCell = water,
            checkCell = spot,
            waterWInAn = stage.Marker(sill.PourAt),
            sprites = [sill.Water, sill.Poured],
            waterMark = spill,
            maskCell = spare,
            cellTrans = [water, spare],
            Payoff = () => drooping.Sprite = sill.Perky,
        };
    }
}
