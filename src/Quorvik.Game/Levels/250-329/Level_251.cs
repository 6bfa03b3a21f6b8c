/*
 * Dropping one money bag on the other makes them trade pans, and the beam then swings the other
 * way, which solves the level. OnRelease decides whether a drop is a swap, and Swap moves both
 * bags. The end of the big bag's glide calls UpdateBalance, and the end of that swing calls Solve.
 * A bag dropped elsewhere, or the coin dropped anywhere, goes home with a cross.
 */
namespace Quorvik.Game;

/// <summary>Nothing added tips the scales the other way, but the two money bags can change pans.</summary>
public sealed class Level_251 : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required OperateCell sMonCell { get; init; }

    /// <summary>The big bag, drawn in front of the small one.</summary>
    public required OperateCell bMonCell { get; init; }
    public required Node balanceTran { get; init; }

    /// <summary>The pans: what lies on a pan is its child.</summary>
    public required Node LCon { get; init; }
    public required Node RCon { get; init; }

    /// <summary>The bags' home places, and their places on the other pan after the swap.</summary>
    public required Node san { get; init; }
    public required Node ban { get; init; }
    public required Node bSan { get; init; }
    public required Node sBan { get; init; }
    public Node[] cellTran { get; init; } = [];

    public float LeftV { get; init; } = 20;
    public float RightV { get; init; } = -20;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        UpdateBalance(1);
        // After a swap each bag is a child of the other pan, so it is added to its own again
        // before it takes its place.
        LCon.Add(sMonCell).Position = san.Position;
        RCon.Add(bMonCell).Position = ban.Position;
        oriPos.Restore(cellTran);
    }

    /// <summary>
    /// A value of 1 gives the opening tilt, RightV; any other gives the winning tilt, LeftV, and
    /// solves the level when the swing ends.
    /// </summary>
    void UpdateBalance(int value)
    {
        // An earlier swing may still be running, and two tweens would pull at the same rotation.
        balanceTran.KillTweens();
        if (value == 1)
        {
            balanceTran.TweenRotation(RightV, 1).Eased(Ease.OutBack);
            return;
        }
        Accept();
        balanceTran.TweenRotation(LeftV, 1).Eased(Ease.OutBack).OnComplete(TweenCall);
    }

    void TweenCall() => Solve();

    protected override void OnFrame()
    {
        base.OnFrame();
        // The pans turn with the beam as its children, so they take the opposite angle to hang
        // upright: 20 when the beam is at -20. Setting it on each frame keeps them level
        // throughout the swing.
        LCon.Rotation = RCon.Rotation = -balanceTran.Rotation;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null)
            return;
        if (target == sMonCell || target == bMonCell)
        {
            var at = (target.LRCtrlAnchor ?? target).Position;
            // The big bag is drawn in front, so a dragged small bag finds it on top, at 0, while a
            // dragged big bag finds itself there and the small one beneath, at 1.
            bool swap = target == sMonCell ? UiHitted(at, 0) == bMonCell : UiHitted(at, 1) == sMonCell;
            if (swap)
                Swap();
            else
            {
                Glide(target, target == sMonCell ? san : ban, 0.5f);
                Cross(target);
            }
        }
        else if (oriPos.Of(target) is not null)
        {
            SendHome(target, oriPos, 0.5f);
            Cross(target);
        }
    }

    void Swap()
    {
        // Both flags go up before the glides start, as Accept is not called until the bags have
        // landed.
        mask = win = true;
        sMonCell.SetParent(RCon);
        Glide(sMonCell, bSan, 0.5f);
        bMonCell.SetParent(LCon);
        Glide(bMonCell, sBan, 0.5f, () => UpdateBalance(0));
    }

    [Template("251")]
    static Level_251 MoneyBags(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -380));
        stage.Picture("tools/scales-stand", at: (0, 40));
        var beam = stage.Picture("tools/scales-beam", at: (0, 330)).Turned(-20);
        var left = Pan(-310);
        var right = Pan(310);
        var coin = stage.Cell("toys/gold-coin", at: (-330, -440), movable: true).Named("0");
        return new()
        {
            sMonCell = Bag(left, "toys/coin-sack-small", 85),
            bMonCell = Bag(right, "toys/coin-sack-big", 142),
            balanceTran = beam,
            LCon = left,
            RCon = right,
            san = left.Add(new Node().At((0, -243))),
            ban = right.Add(new Node().At((0, -186))),
            bSan = right.Add(new Node().At((0, -243))),
            sBan = left.Add(new Node().At((0, -186))),
            cellTran = [coin],
        };

        // A pan hangs from its hook on the beam; its dish lies 328 below.
        Node Pan(float x)
        {
            var holder = beam.Add(new Node().At((x, 0)).Turned(20));
            holder.Add(new Picture("tools/scales-pan") { Pivot = (0.5f, 0.11f) }.At((0, -328)));
            return holder;
        }

        OperateCell Bag(Node pan, string picture, float lift)
        {
            // The lift is a bag's height above the dish: -328 + 85 = -243 for the small one and
            // -328 + 142 = -186 for the big one. The four place markers repeat these heights, so
            // they must change together.
            var bag = pan.Add(new OperateCell(picture) { CanMove = true }.At((0, -328 + lift)));
            bag.LRCtrlAnchor = bag.Add(new Node());
            return bag;
        }
    }
}
