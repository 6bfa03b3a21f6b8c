/*
 * Resizes a holder by pinching while the mouse inside it is dragged, and wins when the mouse is
 * let go over the hole at showScale or less. OnScale keeps canWin up to date for OnRelease, and a
 * tap on the cat locks the mouse through shark until the blow has played. The mouse is a child of
 * the holder, so it takes on the holder's scale and has its home at local zero.
 */
namespace Quorvik.Game;

/// <summary>Hitting the cat changes nothing; the mouse must be pinched down to a mouse's size and dragged into its hole.</summary>
public sealed class Level_227 : LevelBase
{
    Vec2 oriScale, contentOriPos, cellOriPos;
    bool canWin, shark, scaled;

    public required DamTextEffect effect { get; init; }

    /// <summary>Holds the mouse and takes the pinch; the mouse itself is dragged.</summary>
    public required OperateCell ctrlCell { get; init; }
    public required OperateCell slimCell { get; init; }

    /// <summary>The hole, where a small enough mouse is dropped.</summary>
    public required OperateCell checkCell { get; init; }

    /// <summary>The cat, over whom the blows show.</summary>
    public required Node[] masters { get; init; }

    /// <summary>Where the mouse goes at the win, behind the skirting board.</summary>
    public required Node winAnchor { get; init; }

    public float minScale { get; init; } = 0.3f;
    public float maxScale { get; init; } = 2;
    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        // A zero oriScale means that nothing is recorded yet, so only the first Init stores the
        // starting layout and later ones restore it.
        if (oriScale == Vec2.Zero)
            (oriScale, contentOriPos, cellOriPos) = (ctrlCell.Scale, content.Position, ctrlCell.Position);
        ctrlCell.Position = cellOriPos;
        content.Position = contentOriPos;
        ctrlCell.Scale = oriScale;
        // Undoes the low sibling index that a win gives the holder.
        ctrlCell.MoveToFront();
        slimCell.LocalPosition = Vec2.Zero;
        slimCell.CanMove = true;
        effect.Prepare(content);
        canWin = shark = scaled = false;
    }

    protected override void OnStarted() => InitLimitCells(slimCell);

    protected override OperateCell[] Pinchable => [ctrlCell, slimCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != ctrlCell && target != slimCell)
            return;
        // Each pinch judges canWin afresh, so enlarging the mouse again takes it back. The holder
        // starts at 1.6 and must shrink to 0.625 of that to reach 1.
        float scale = Pinching.Scaled(ctrlCell, value, minScale, maxScale);
        (canWin, scaled) = (scale <= showScale, true);
        ctrlCell.Scaled(scale);
    }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        // The cat is the piece named 0; a tap during a pinch is ignored through scaled.
        if (target is null || target == ctrlCell || scaled || target.Name != "0")
            return;
        (slimCell.CanMove, shark) = (false, true);
        // The callback frees the mouse again; until it runs, OnRelease ignores the mouse because
        // shark is set.
        effect.SpawnDamText(0, masters[0], then: () => (shark, slimCell.CanMove) = (false, true));
    }

    protected override void OnRelease()
    {
        // Cleared before the early return, so that the pinch ends whatever was let go.
        scaled = false;
        base.OnRelease();
        if (shark || target != slimCell)
            return;
        if (canWin && UiHitted(slimCell.Position, 1) == checkCell)
        {
            Accept();
            // Low in the sibling order, the holder goes behind the hole's picture.
            ctrlCell.SiblingIndex = 1;
            ctrlCell.Position = winAnchor.Position;
            slimCell.LocalPosition = Vec2.Zero;
            Marks.ShowTrue(content, () => ShowAction());
        }
        else
        {
            // A mouse too big or off the hole returns without a cross. The holder's own position
            // serves as its home.
            Glide(slimCell, cellOriPos, 0.5f);
        }
    }

    [Template("227", Needs = Needs.MultiTouch)]
    static Level_227 Kitchen(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, -110));
        var hole = stage.Cell("home/mouse-hole-skirting", at: (-330, -300));
        var cat = stage.Add(new OperateCell("animals/cat") { Name = "0" }, at: (370, -200));
        var holder = stage.Area("mouse-holder", (20, -370), (240, 170)).Scaled(1.6f);
        var mouse = holder.Add(new OperateCell("animals/mouse-tiptoeing") { CanMove = true });
        var effect = stage.Add(new DamTextEffect { blows = [new([cat.Add(new Node().At((0, 100))), cat.Add(new Node().At((-60, 280)))], Blow.Heavy)] });
        return new()
        {
            effect = effect,
            ctrlCell = holder,
            slimCell = mouse,
            checkCell = hole,
            masters = [cat],
            winAnchor = stage.Marker((-330, -305)),
        };
    }
}
