/*
 * Taps on the man and ordinary items go through the shared hurt-bar fight, while one item skips
 * the bar and ends it. OnClick turns a tap on the man into a hit, and DroppedOnMan picks out the
 * knock-out item by its index, leaving the rest to the base class. Both scenes share this logic
 * and differ in their pictures, places and bar.
 */
namespace Quorvik.Game;

/// <summary>Blows only chip the snowman's bar; the hair dryer, item 4, melts him at once.</summary>
public sealed class Level_325 : HurtBarLevel
{
    /// <summary>
    /// Counted from zero, so it is the fifth entry of Items; reordering either list would hand the
    /// knock-out to another piece.
    /// </summary>
    const int KnockOutItem = 4;

    /// <summary>Where the knock-out item comes to rest before the blow.</summary>
    public required Node winAn { get; init; }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (target != fight.manCell)
            return;
        Hit();
        // Code that reads target after this no longer finds the man there.
        target = null;
    }

    protected override bool DroppedOnMan(OperateCell item, int index)
    {
        if (index != KnockOutItem)
            return base.DroppedOnMan(item, index);
        Accept();
        // The knock-out waits in the glide's callback, so the man falls when the item has arrived,
        // though true is returned at once.
        Glide(item, winAn.Position, 0.5f, () => KnockOut(0.5f));
        return true;
    }

    // In both fights the last item is the knock-out item.
    [Template("325")]
    static Level_325 SnowmanBully(Stage stage) => new()
    {
        fight = Fight(stage, new(
            Scenery: [("nature/winter-sky", (0, 0))],
            Name: "snowman", Standing: "nature/snowman-bully-standing", Beaten: "nature/snowman-bully-melted",
            At: (0, 40), Size: (380, 540), BarAt: (0, 390), NumberFrom: (0, 180), NumberTo: (0, 330),
            Items:
            [
                ("toys/boxing-glove-red", (-400, 190)), ("toys/boxing-glove-blue", (400, 190)), ("home/plump-cushion", (-370, -360)),
                ("toys/soft-beach-ball", (370, -360)), ("home/hair-dryer", (-380, -80)),
            ])),
        tickAn = stage.Marker((300, 20)),
        winAn = stage.Marker((-170, -40)),
    };

    /// <summary>
    /// The biscuit stands at index 4 here, as the dryer does above.
    /// </summary>
    [Template("fleeOut_8", Pack = LevelType.fleeOut, Number = 8)]
    static Level_325 GuardDog(Stage stage) => new()
    {
        fight = Fight(stage, new(
            Scenery: [("places/jail-cell-wall", (0, 60))],
            Name: "guard-dog", Standing: "animals/dog", Beaten: "animals/dog-dozing-sitting",
            At: (0, -40), Size: (300, 340), BarAt: (0, 330), NumberFrom: (0, 120), NumberTo: (0, 260),
            Items:
            [
                ("toys/fetch-ball", (-380, 120)), ("toys/rubber-duck-yellow", (380, 120)), ("home/plump-cushion", (-360, -330)),
                ("toys/squeaky-hammer", (380, -280)), ("food/dog-biscuit-bone", (-380, -100)),
            ],
            Icon: "ui/star", Fill: Palette.Orange)),
        tickAn = stage.Marker((40, -340)),
        dirtShare = 0,
        winAn = stage.Marker((-110, -150)),
    };
}
