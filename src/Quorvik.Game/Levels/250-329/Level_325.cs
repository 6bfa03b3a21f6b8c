namespace Quorvik.Game;

/// <summary>Blows only chip the snowman's bar; the hair dryer, item 4, melts him at once.</summary>
public sealed class Level_325 : HurtBarLevel
{
    const int KnockOutItem = 4;

    /// <summary>Where the knock-out item comes to rest before the blow.</summary>
    public required Node winAn { get; init; }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (target != manCell)
            return;
        Hit();
        target = null;
    }

    protected override bool DroppedOnMan(OperateCell item, int index)
    {
        if (index != KnockOutItem)
            return base.DroppedOnMan(item, index);
        Accept();
        Glide(item, winAn.Position, 0.5f, () => KnockOut(0.5f));
        return true;
    }

    [Template("325")]
    static Level_325 SnowmanBully(Stage stage)
    {
        stage.Picture("nature/winter-sky");
        var standing = stage.Picture("nature/snowman-bully-standing", at: (0, 40));
        var melted = stage.Picture("nature/snowman-bully-melted", at: (0, 40));
        var snowman = stage.Area("snowman", (0, 40), (380, 540));
        var (bar, curve, path) = FightGear(stage, (0, 390), (0, 180), (0, 330));
        OperateCell Item(int index, string picture, Vec2 at) => stage.Cell(picture, at, movable: true).Named($"{index}");
        return new()
        {
            manCell = snowman,
            cellTrans =
            [
                Item(0, "toys/boxing-glove-red", (-400, 190)),
                Item(1, "toys/boxing-glove-blue", (400, 190)),
                Item(2, "home/plump-cushion", (-370, -360)),
                Item(3, "toys/soft-beach-ball", (370, -360)),
                Item(KnockOutItem, "home/hair-dryer", (-380, -80)),
            ],
            hpSlider = bar,
            HurtCurve = curve,
            damageTP_0 = path,
            faces = [standing, melted],
            tickAn = stage.Marker((300, 20)),
            winAn = stage.Marker((-170, -40)),
        };
    }

    [Template("fleeOut_8", Pack = LevelType.fleeOut, Number = 8)]
    static Level_325 GuardDog(Stage stage)
    {
        stage.Picture("places/jail-cell-wall", at: (0, 60));
        var alert = stage.Picture("animals/dog", at: (0, -40));
        var dozing = stage.Picture("animals/dog-dozing-sitting", at: (0, -40));
        var dog = stage.Area("guard-dog", (0, -40), (300, 340));
        var (bar, curve, path) = FightGear(stage, (0, 330), (0, 120), (0, 260), "ui/star", Palette.Orange);
        OperateCell Item(int index, string picture, Vec2 at) => stage.Cell(picture, at, movable: true).Named($"{index}");
        return new()
        {
            manCell = dog,
            cellTrans =
            [
                Item(0, "toys/fetch-ball", (-380, 120)),
                Item(1, "toys/rubber-duck-yellow", (380, 120)),
                Item(2, "home/plump-cushion", (-360, -330)),
                Item(3, "toys/squeaky-hammer", (380, -280)),
                Item(KnockOutItem, "food/dog-biscuit-bone", (-380, -100)),
            ],
            hpSlider = bar,
            HurtCurve = curve,
            damageTP_0 = path,
            faces = [alert, dozing],
            tickAn = stage.Marker((40, -340)),
            dirtShare = 0,
            winAn = stage.Marker((-110, -150)),
        };
    }
}
