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

    [Template("267")]
    static Level_267 Windowsill(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -390));
        var shutter = ShutterWindow.Build(stage, (-170, 250), out _);
        var sunbeam = stage.Picture("nature/sunbeam-slanting", at: (-40, -90));
        var flower = stage.Picture("nature/flower-bunch-drooping", at: (170, -300));
        var puddle = stage.Picture("nature/puddle-small-shiny", at: (250, -485));
        var spot = stage.Area("flower-pot", at: (170, -160), size: (300, 560));
        var lamp = stage.Cell("home/reading-lamp", at: (410, -330), movable: true);
        var can = stage.Cell("home/watering-can-full", at: (-330, -340), movable: true);
        can.LRCtrlAnchor = can.Add(new Node().At((112, 40)));
        return new()
        {
            shutter = shutter,
            windowMark = sunbeam,
            waterCell = can,
            checkCell = spot,
            waterWInAn = stage.Marker((20, 0)),
            sprites = ["home/watering-can-full", "home/watering-can-empty"],
            waterMark = puddle,
            maskCell = lamp,
            cellTrans = [can, lamp],
            Payoff = () => flower.Sprite = "nature/flower-bunch-perky",
        };
    }

    [Template("health_8", Pack = LevelType.health, Number = 8)]
    static Level_267 StuffyRoom(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -420));
        var shutter = ShutterWindow.Build(stage, (-230, 290), out _);
        var breeze = stage.Picture("health/fresh-breeze", at: (120, 190));
        var grandma = stage.Picture("health/grandma-in-bed-sniffly", at: (260, -200));
        var full = stage.Picture("health/tumbler-glass-full", at: (-20, -380)).Scaled(0.7f);
        stage.Picture("home/tumbler-glass-empty", at: (-20, -380)).Scaled(0.7f);
        var bedside = stage.Area("bedside", at: (110, -250), size: (520, 560));
        var fan = stage.Cell("home/paper-fan-pink", at: (-360, -130), movable: true);
        var jug = stage.Cell("home/water-jug", at: (-380, -400), movable: true);
        jug.LRCtrlAnchor = jug.Add(new Node().At((-64, 100)));
        return new()
        {
            shutter = shutter,
            windowMark = breeze,
            waterCell = jug,
            checkCell = bedside,
            waterWInAn = stage.Marker((40, -240)),
            sprites = ["home/water-jug", "health/water-jug-empty"],
            waterMark = full,
            maskCell = fan,
            cellTrans = [jug, fan],
            Payoff = () => grandma.Sprite = "people/grandma-in-bed",
        };
    }
}
