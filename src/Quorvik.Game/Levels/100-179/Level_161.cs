/*
 * Plays a puzzle in two stages, tracked by state: first the monkey must be given the chick, then
 * any item dropped on him wins. Strokes on the hen go through OnErasureWithSpLimit, which brings
 * the chick out. Every drop goes from OnRelease to Judge, which hands over the chick, calls Feed
 * or sends the item home with a cross. Init puts all of this back, including the order in which
 * the items are drawn.
 */
namespace Quorvik.Game;

/// <summary>The monkey can feed nobody until a quick tickle makes the hen let her chick out for him to hold.</summary>
public sealed class Level_161 : LevelBase
{
    readonly HomePlaces cellPos = new();
    bool showChick;
    readonly Tickle tickle = new();
    /// <summary>
    /// 0 until the monkey holds the chick, 1 from then on, and 2 once the winning picture has
    /// glided into place.
    /// </summary>
    int state;

    public required OperateCell henResult { get; init; }
    public required OperateCell monkeyCell { get; init; }
    public required OperateCell chickCell { get; init; }
    public required Node chickOriAn { get; init; }
    public required Node chickShowAn { get; init; }
    public required Node monkeyOriAn { get; init; }
    public required Node monkeyShowAn { get; init; }
    public required Node winAn { get; init; }
    public required Picture monkeyImg { get; init; }
    /// <summary>
    /// In Farm this is the sun, with sprites 2 and 3, and eFaceImg is the cloud, with sprites 4 and
    /// 5.
    /// </summary>
    public required Picture pigFaceImg { get; init; }
    public required Picture eFaceImg { get; init; }
    public required Node winMonkeyTran { get; init; }

    /// <summary>The monkey alone and with the chick, then each face before and after the win.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The items, which lie low among the pictures until one is picked up.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public int shakeL { get; init; } = 4;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        cellPos.Restore(cellTrans);
        foreach (var item in cellTrans)
        {
            item.Active = true;
            item.SiblingIndex = 1;
        }
        // The chick's walk is run on chickCell itself, so it is stopped there and not just on the
        // level.
        chickCell.StopRoutines();
        chickCell.Active = false;
        showChick = false;
        tickle.Settle(henResult);
        state = 0;
        (monkeyImg.Active, monkeyImg.Sprite, monkeyImg.Position) = (true, sprites[0], monkeyOriAn.Position);
        winMonkeyTran.Active = false;
        (pigFaceImg.Sprite, eFaceImg.Sprite) = (sprites[2], sprites[4]);
    }

    protected override void OnStarted() => InitLimitCells(chickCell);

    // Only a quick stroke tickles; slow ones neither count nor spoil the count.
    protected override void OnErasureWithSpLimit()
    {
        // The order matters: Stroke is reached only for the hen and only while the chick is
        // hidden, so other touches never add to the tickle. It is given shakeL + 1, which is 5 by
        // default.
        if (target != henResult || showChick || !tickle.Stroke(henResult, shakeL + 1))
            return;
        showChick = chickCell.Active = true;
        chickCell.Position = chickOriAn.Position;
        chickCell.Run(MoveTo(chickCell, chickShowAn.Position, 0.5f));
    }

    protected override void OnPress()
    {
        // Once the monkey can be fed, a picked-up item is raised above his area. Judge looks for
        // him at hit index 1, just below the dragged cell, and would miss him if the item still
        // lay underneath. Only items have a home in cellPos, so the hen and the chick are not
        // raised.
        base.OnPress();
        if (state == 1 && target is not null && cellPos.Of(target) is not null)
            target.MoveToFront();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is { } released)
            Judge(released);
        // Judge works on the captured cell, so target can be cleared here whatever the outcome
        // was.
        target = null;
        tickle.Settle(henResult);
    }

    /// <summary>
    /// An item dropped on the monkey in state 0 goes home with a cross, just like one dropped on
    /// empty ground; in state 1 the same drop wins, whichever item it is. The chick is never
    /// crossed: missing the monkey leaves it where it was dropped.
    /// </summary>
    void Judge(OperateCell released)
    {
        // Letting go of the hen only ends a tickle, so it must not count as a wrong answer.
        if (released == henResult)
            return;
        bool onMonkey = UiHitted(released.Position, 1) == monkeyCell;
        if (released == chickCell)
        {
            if (state != 0 || !onMonkey)
                return;
            state = 1;
            (monkeyImg.Sprite, monkeyImg.Position) = (sprites[1], monkeyShowAn.Position);
            chickCell.Active = false;
        }
        else if (state == 1 && onMonkey)
        {
            Feed(released);
        }
        else if (state == 0 || cellPos.Of(released) is not null)
        {
            // Only an item has a home to go back to; anything else stays where it is.
            if (state == 1)
                released.SiblingIndex = 1;
            SendHome(released, cellPos, 0.3f);
            Cross(released);
        }
    }

    /// <summary>
    /// The winning picture takes over at the monkey's current place, so the swap does not jump,
    /// then turns and glides to winAn together over half a second. Faces, state and tick wait for
    /// the glide to end.
    /// </summary>
    void Feed(OperateCell item)
    {
        Accept();
        item.Active = monkeyImg.Active = false;
        winMonkeyTran.Position = monkeyImg.Position;
        winMonkeyTran.Active = true;
        winMonkeyTran.TweenRotation(winAn.Rotation, 0.5f);
        Glide(winMonkeyTran, winAn, 0.5f, () =>
        {
            (pigFaceImg.Sprite, eFaceImg.Sprite, state) = (sprites[3], sprites[5], 2);
            Marks.ShowTrue(content, () => ShowAction(1));
        });
    }

    [Template("161")]
    static Level_161 Farm(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, -120));
        var items = stage.Cells(["food/bread-slice", "food/apple", "food/ripe-banana", "food/carrot-bunch"], Stage.Grid(4, 1, (250, 0), (0, -420)), movable: true);
        var sun = stage.Picture("nature/sun", at: (405, 215)).Scaled(0.8f);
        var cloud = stage.Picture("nature/grumpy-rain-cloud", at: (-200, 300)).Scaled(0.6f);
        var hen = stage.Cell("animals/hen-standing", at: (-280, -40));
        stage.Picture("nature/straw-nest", at: (-280, -150));
        // The drop area is separate from the monkey's picture, so it stays put when he changes
        // sprite and place.
        var monkeySpot = stage.Area("monkey", at: (250, -60), size: (300, 360));
        var monkey = stage.Picture("animals/monkey-sitting-sad", at: (250, -60));
        var winner = stage.Picture("animals/monkey-feeding-chick").Hidden();
        return new()
        {
            henResult = hen,
            monkeyCell = monkeySpot,
            chickCell = stage.Cell("animals/chick-fluffy", movable: true).Hidden(),
            chickOriAn = stage.Marker((-280, -130)),
            chickShowAn = stage.Marker((-20, -200)),
            monkeyOriAn = stage.Marker((250, -60)),
            monkeyShowAn = stage.Marker((250, -50)),
            winAn = stage.Marker((180, -10)).Turned(-8),
            monkeyImg = monkey,
            pigFaceImg = sun,
            eFaceImg = cloud,
            winMonkeyTran = winner,
            sprites = ["animals/monkey-sitting-sad", "animals/monkey-holding-chick", "nature/sun", "nature/beaming-sun", "nature/grumpy-rain-cloud", "nature/cloud"],
            cellTrans = items,
        };
    }
}
