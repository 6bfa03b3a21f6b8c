namespace Quorvik.Game;

/// <summary>More light through the shutter shows nothing in the pool; the girl has to dive in to bring up her coin.</summary>
public sealed class Level_271 : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required ShutterWindow shutter { get; init; }
    public required OperateCell girlCell { get; init; }
    public required OperateCell poolCheckCell { get; init; }

    /// <summary>The girl's place in the pool.</summary>
    public required Node winAN { get; init; }

    /// <summary>What she brings up, hidden until then.</summary>
    public required OperateCell winCell { get; init; }

    /// <summary>The girl on the side, and in the water.</summary>
    public required Sprite[] girlSprites { get; init; }

    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        oriPos.Restore(cellTrans);
        shutter.Close();
        girlCell.TakesHits = true;
        girlCell.Sprite = girlSprites[0];
        winCell.Active = false;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == shutter.windowsCell)
            shutter.Swipe(checkOnclick, Input.PointerPosition, onDragLimit);
        else if (cellTrans.Contains(target))
            Dropped(target);
        else if (target == winCell)
            Solve();
    }

    void Dropped(OperateCell piece)
    {
        if (piece == girlCell && UiHitted(piece.Position, 1) == poolCheckCell)
        {
            girlCell.TakesHits = false;
            Glide(girlCell, winAN, 0.5f, () => girlCell.Sprite = girlSprites[1]);
            winCell.Active = true;
            winCell.MoveToFront();
            winCell.PunchScale(0.3f, 0.4f);
            return;
        }
        SendHome(piece, oriPos, 0.5f);
        Cross(piece);
    }

    /// <summary>
    /// Where the one who dives goes in: the shutter, the picture of the place and the area that takes the drop, the diver
    /// on the side and in it, where the diver ends up, and the prize brought up.
    /// </summary>
    sealed record Dive(Vec2 ShutterAt, string Place, Vec2 PlaceAt, string Spot, Vec2 SpotAt, Vec2 SpotSize,
        string Diver, string Diving, Vec2 DiverAt, Vec2 InAt, string Prize, Vec2 PrizeAt);

    [Template("271")]
    static Level_271 PoolSide(Stage stage) => Diving(stage, new(
        ShutterAt: (-250, 290), Place: "places/garden-pool", PlaceAt: (0, -330), Spot: "pool", SpotAt: (0, -330), SpotSize: (700, 300),
        Diver: "people/girl", Diving: "people/girl-in-pool-waving", DiverAt: (330, 170), InAt: (-60, -300),
        Prize: "toys/gold-coin", PrizeAt: (170, -250)));

    [Template("health_9", Pack = LevelType.health, Number = 9)]
    static Level_271 Trampoline(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -140));
        return Diving(stage, new(
            ShutterAt: (-260, 300), Place: "health/garden-trampoline", PlaceAt: (-80, -380), Spot: "trampoline", SpotAt: (-80, -350), SpotSize: (560, 200),
            Diver: "people/child", Diving: "people/child", DiverAt: (370, -90), InAt: (-80, -150),
            Prize: "toys/prize-rosette-gold", PrizeAt: (-330, -40)));
    }

    static Level_271 Diving(Stage stage, Dive dive)
    {
        var shutter = ShutterWindow.Build(stage, dive.ShutterAt, out _);
        stage.Picture(dive.Place, at: dive.PlaceAt);
        var spot = stage.Area(dive.Spot, at: dive.SpotAt, size: dive.SpotSize);
        var diver = stage.Cell(dive.Diver, at: dive.DiverAt, movable: true);
        return new()
        {
            shutter = shutter,
            girlCell = diver,
            poolCheckCell = spot,
            winAN = stage.Marker(dive.InAt),
            winCell = stage.Cell(dive.Prize, at: dive.PrizeAt),
            girlSprites = [dive.Diver, dive.Diving],
            cellTrans = [diver],
        };
    }
}
