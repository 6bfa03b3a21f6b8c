/*
 * Has the player build a raft by dropping items on the pirate. OnRelease reads an item's role from
 * its number: "0" to "3" are laid as planks, "4" and "5" become lashings, and anything else, or a
 * drop that misses him, is crossed and sent home. Each accepted item glides into place and then
 * calls CheckWin, which ends the level once four planks and two ropes are counted.
 */
namespace Quorvik.Game;

/// <summary>Only two things look like planks and one like a rope, but a shelf and a surfboard float and a long sock ties.</summary>
public sealed class Level_173 : LevelBase
{
    readonly HomePlaces oriPos = new();
    readonly Dictionary<Node, float> oriQuate = [];
    int tickIndex, ropeIndex;

    public required OperateCell leaderCell { get; init; }

    /// <summary>Where items "0" to "3" are laid, in the order they come.</summary>
    public required Node[] tickAns { get; init; }

    /// <summary>Rope i stands for item "4" + i.</summary>
    public required Node[] ropeTrans { get; init; }

    public required Node winManAn { get; init; }

    /// <summary>Where the tick shows: over the raft, clear of the pirate and of the cupcake that was never his.</summary>
    public required Node tickAn { get; init; }
    public required Picture manImg { get; init; }
    public required Sprite[] sprites { get; init; }
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        manImg.Sprite = sprites[0];
        // The pirate is restored with the items because a win moves him onto the raft.
        oriPos.Restore([leaderCell, .. cellTrans]);
        foreach (var item in cellTrans)
        {
            // TryAdd keeps the turn from the first start. The first plank lies at -8 and is
            // straightened to 0 when laid; a restart reads -8 back instead of recording the 0.
            oriQuate.TryAdd(item, item.Rotation);
            (item.Rotation, item.Active, item.TakesHits) = (oriQuate[item], true, true);
        }
        ropeTrans.SetActive(false);
        tickIndex = ropeIndex = 0;
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not { } item)
            return;
        bool onLeader = UiHitted(item.Position, 1) == leaderCell;
        switch (Utils.ParseInt(item.Name))
        {
            // Planks fill the places in the order they are dropped, whatever their number.
            case >= 0 and <= 3 when onLeader && tickIndex < tickAns.Length:
                (item.TakesHits, item.Rotation) = (false, 0);
                // The index moves on at the drop, not at the end of the glide, so a second plank
                // dropped meanwhile heads for the next place.
                Glide(item, tickAns[tickIndex++], 0.3f, CheckWin);
                break;
            // Unlike a plank, a rope has a fixed place: item "5" gives 5 - 4 = 1, the second
            // lashing.
            case (4 or 5) and var n when onLeader && n - 4 < ropeTrans.Length:
                var rope = ropeTrans[n - 4];
                item.TakesHits = false;
                // The item travels to the lashing's place and is swapped there for the picture of
                // the tied rope, which is when it is counted.
                Glide(item, rope, 0.3f, () =>
                {
                    (item.Active, rope.Active) = (false, true);
                    ropeIndex++;
                    CheckWin();
                });
                break;
            default:
                SendHome(item, oriPos, 0.3f);
                Cross(item);
                break;
        }
    }

    /// <summary>Each glide that ends asks, so two that end together could both find the raft complete.</summary>
    void CheckWin()
    {
        if (win || tickIndex < tickAns.Length || ropeIndex < ropeTrans.Length)
            return;
        Accept();
        manImg.Sprite = sprites[1];
        leaderCell.Position = winManAn.Position;
        Solve(tickAn, wait: 1);
    }

    [Template("173")]
    static Level_173 Raft(Stage stage)
    {
        stage.Picture("places/lagoon", at: (0, -180));
        var pirate = stage.Cell("people/pirate-puzzled", at: (290, -110)).Scaled(0.85f);
        // Four places in a column, 84 apart; the two lashings lie 110 to either side of it.
        Node[] places = [.. Stage.Grid(1, 4, step: (0, 84), centre: (-270, -300)).Select(stage.Marker)];
        (string Picture, Vec2 At, float Turn)[] things =
        [
            ("tools/driftwood-plank", (-320, 470), -8), ("toys/surfboard-striped", (100, 480), 6),
            ("home/shelf-short", (-310, 300), 5), ("tools/driftwood-plank", (-290, 110), 12),
            ("tools/coil-of-rope", (20, 280), 0), ("home/long-stripy-sock", (305, 300), -10),
            ("food/cupcake-with-cherry", (-10, 30), 0),
        ];
        // The position in the list becomes the name, and OnRelease takes the role from that, so
        // reordering the things would change what counts as plank or rope. The cupcake, "6", fits
        // neither.
        var items = things.Select((thing, i) => stage.Cell(thing.Picture, thing.At, movable: true).Turned(thing.Turn).Named($"{i}")).ToArray();
        return new()
        {
            leaderCell = pirate,
            manImg = pirate,
            sprites = ["people/pirate-puzzled", "people/pirate-pleased"],
            tickAns = places,
            ropeTrans = [stage.Picture("tools/raft-lashing-rope", at: (-380, -300)), stage.Picture("tools/raft-lashing-rope", at: (-160, -300))],
            winManAn = stage.Marker((230, -90)),
            tickAn = stage.Marker((-270, -40)),
            cellTrans = items,
        };
    }
}
