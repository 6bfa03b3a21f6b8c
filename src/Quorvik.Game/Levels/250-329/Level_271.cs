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

    [Template("271")]
    static Level_271 PoolSide(Stage stage)
    {
        var shutter = ShutterWindow.Build(stage, (-250, 290), out _);
        stage.Picture("places/garden-pool", at: (0, -330));
        var pool = stage.Area("pool", at: (0, -330), size: (700, 300));
        var girl = stage.Cell("people/girl", at: (330, 170), movable: true);
        return new()
        {
            shutter = shutter,
            girlCell = girl,
            poolCheckCell = pool,
            winAN = stage.Marker((-60, -300)),
            winCell = stage.Cell("toys/gold-coin", at: (170, -250)),
            girlSprites = ["people/girl", "people/girl-in-pool-waving"],
            cellTrans = [girl],
        };
    }

    [Template("health_9", Pack = LevelType.health, Number = 9)]
    static Level_271 Trampoline(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -140));
        var shutter = ShutterWindow.Build(stage, (-260, 300), out _);
        stage.Picture("health/garden-trampoline", at: (-80, -380));
        var trampoline = stage.Area("trampoline", at: (-80, -350), size: (560, 200));
        var boy = stage.Cell("people/child", at: (370, -90), movable: true);
        return new()
        {
            shutter = shutter,
            girlCell = boy,
            poolCheckCell = trampoline,
            winAN = stage.Marker((-80, -150)),
            winCell = stage.Cell("toys/prize-rosette-gold", at: (-330, -40)),
            girlSprites = ["people/child", "people/child"],
            cellTrans = [boy],
        };
    }
}
