namespace Quorvik.Game;

/// <summary>No gadget warms the egg well enough to hatch: its mother sitting on it does.</summary>
public sealed class Level_257 : PinchAndDropLevel
{
    public required OperateCell henCell { get; init; }
    public required OperateCell eggCell { get; init; }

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

    public override void Init()
    {
        base.Init();
        henImg.Sprite = sprites[0];
        eggObjs[0].Active = true;
        eggObjs[1].Active = false;
        henCell.Position = henOri.Position;
    }

    protected override bool TakeAnswer(Node piece)
    {
        if (piece != henCell || UiHitted(henCell.Position, 1) != eggCell)
            return false;
        Accept();
        Glide(henCell, winAn1.Position, 0.5f, () => Run(WaitWin()));
        return true;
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
