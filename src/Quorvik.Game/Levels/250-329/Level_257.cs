namespace Quorvik.Game;

/// <summary>No gadget warms the egg well enough to hatch: its mother sitting on it does.</summary>
public sealed class Level_257 : LevelBase
{
    Vec2 oriScale;
    bool isScale;

    /// <summary>The handle of the picture that can be pinched; letting go of it is never wrong.</summary>
    public required OperateCell ctrlCell { get; init; }
    public required OperateCell henCell { get; init; }
    public required OperateCell eggCell { get; init; }
    public required Node targetTran { get; init; }

    /// <summary>Her place on the egg, and where she walks after the hatching.</summary>
    public required Node winAn1 { get; init; }
    public required Node winAn2 { get; init; }

    /// <summary>Where the tick shows: clear of the hen stepping off and of the chick she hatched.</summary>
    public required Node tickAn { get; init; }

    /// <summary>Where the hen starts each attempt.</summary>
    public required Node henOri { get; init; }
    public required Picture henImg { get; init; }

    /// <summary>Standing, and sitting on the egg.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The whole egg, and the chick that hatches.</summary>
    public required Node[] eggObjs { get; init; }
    public required Node[] cellTran { get; init; }
    public required Node[] oriTran { get; init; }

    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 2;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        isScale = false;
        henImg.Sprite = sprites[0];
        if (oriScale == default)
            oriScale = targetTran.Scale;
        targetTran.Scale = oriScale;
        eggObjs[0].Active = true;
        eggObjs[1].Active = false;
        oriTran[1].Position = henOri.Position;
        foreach (var (n, piece) in cellTran.Index())
            piece.Position = oriTran[n].Position;
    }

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target is null)
            return;
        isScale = true;
        Pinching.Pinch(targetTran, value, minScale, maxScale);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || win || mask || target == ctrlCell || isScale)
        {
            isScale = false;
            return;
        }
        if (target == henCell && UiHitted(henCell.Position, 1) == eggCell)
        {
            Accept();
            Glide(henCell, winAn1.Position, 0.5f, () => Run(WaitWin()));
            return;
        }
        if (Array.IndexOf(cellTran, target) is >= 0 and var n)
            Glide(target, oriTran[n].Position, 0.5f);
        Cross();
    }

    Routine WaitWin()
    {
        henImg.Sprite = sprites[1];
        yield return Wait.Seconds(1);
        eggObjs[0].Active = false;
        eggObjs[1].Active = true;
        henImg.Sprite = sprites[0];
        yield return Wait.For(MoveTo(henCell, winAn2.Position, 0.5f));
        Solve(tickAn);
    }

    [Template("257")]
    static Level_257 WarmEgg(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -80));
        var sun = stage.Cell("nature/sun", at: (-300, 380));
        stage.Picture("nature/straw-nest", at: (150, -330));
        var egg = stage.Cell("food/hen-egg-whole", at: (150, -250));
        var chick = stage.Picture("animals/chick-peeping", at: (150, -290)).Hidden();
        var dryer = stage.Cell("home/hair-dryer", at: (-300, -300), movable: true).Named("0");
        var hen = stage.Cell("animals/hen-standing", at: (250, 120), movable: true).Named("1");
        Node[] pieces = [dryer, hen];
        return new()
        {
            ctrlCell = sun,
            henCell = hen,
            eggCell = egg,
            targetTran = sun,
            winAn1 = stage.Marker((150, -250)),
            winAn2 = stage.Marker((-60, 60)),
            tickAn = stage.Marker((340, 160)),
            henOri = stage.Marker((250, 120)),
            henImg = hen,
            sprites = ["animals/hen-standing", "animals/hen-on-straw-nest"],
            eggObjs = [egg, chick],
            cellTran = pieces,
            oriTran = [.. pieces.Select(piece => stage.Marker(piece.LocalPosition))],
        };
    }
}
