namespace Quorvik.Game;

/// <summary>
/// A figure with a health bar that plain blows never empty: a tap on the figure or an item dropped on it chips the bar
/// by one or two two-hundredths, but never below <see cref="hpMin"/>. The level hides its knock-out behind a trick.
/// </summary>
public abstract class HurtBarLevel : LevelBase
{
    readonly HomePlaces itemsPos = new();

    /// <summary>The figure's tap and drop target.</summary>
    public required OperateCell manCell { get; init; }

    /// <summary>The items; each is named by its own index, "0", "1" and so on.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required Slider hpSlider { get; init; }

    public required HurtCurve HurtCurve { get; init; }

    /// <summary>Where a damage number starts and where it flies to.</summary>
    public required Node[] damageTP_0 { get; init; }

    /// <summary>The figure's face while he stands, and once he is knocked out.</summary>
    public required Node[] faces { get; init; }

    /// <summary>Where the tick shows: clear of the beaten figure, so that its new face is seen.</summary>
    public Node? tickAn { get; init; }

    public float hpMin { get; init; } = 0.4f;

    /// <summary>How hard the dust flashes over the scene at a blow; 0 for a gentle contest with no scuffle.</summary>
    public float dirtShare { get; init; } = 1;

    protected float hpValue { get; private set; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        faces[0].Active = true;
        faces[1].Active = false;
        itemsPos.Restore(cellTrans);
        hpValue = hpSlider.Value = 1;
        HurtCurve.Init(content);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !int.TryParse(target.Name, out int index) || index < 0 || index >= cellTrans.Length)
            return;
        var item = target;
        target = null;
        if (UiHitted(item.Position, 1) == manCell)
        {
            // The knock-out item stays with the figure; only a plain item goes back for another throw.
            if (DroppedOnMan(item, index))
                return;
        }
        else
        {
            Cross(item);
        }
        SendHome(item, itemsPos, 0.5f);
    }

    /// <summary>An item has landed on the figure; true when it has ended the fight.</summary>
    protected virtual bool DroppedOnMan(OperateCell item, int index)
    {
        Hit();
        return false;
    }

    /// <summary>One ordinary blow: a small number flies off and the bar drops a little, down to its floor.</summary>
    protected void Hit()
    {
        int demage = Rng.Range(1, 3);
        HurtCurve.SpawnDamText(manCell, damageTP_0[0].Position, damageTP_0[1].Position, 1, demage, 0.7f * dirtShare, 0.2f, 0.1f, 0.8f);
        hpValue = Math.Max(hpValue - demage / 200f, hpMin);
        hpSlider.Value = hpValue;
    }

    /// <summary>The blow that ends the fight: a huge number, a hard shake, the beaten face and an empty bar.</summary>
    protected void KnockOut(float wait)
    {
        faces[0].Active = false;
        faces[1].Active = true;
        HurtCurve.SpawnDamText(manCell, damageTP_0[0].Position, damageTP_0[1].Position, 3, 9999, dirtShare, 0.8f, 0.8f, 0.8f);
        hpValue = hpSlider.Value = 0;
        Solve(tickAn ?? manCell, wait);
    }

    /// <summary>The bar over the figure's head, with its icon and, for a gentle contest, its own colour for bar and numbers, the damage-number path and the effect, for a template to place.</summary>
    protected static (Slider Bar, HurtCurve Curve, Node[] Path) FightGear(
        Stage stage, Vec2 barAt, Vec2 numberFrom, Vec2 numberTo, string icon = "ui/life-heart-full", Color? fill = null)
    {
        var curve = fill is { } gentle
            ? new HurtCurve { damageTextObj = () => new Label("", 80) { Name = "damage", Bold = true, Color = gentle, OutlineWidth = 6 } }
            : new HurtCurve();
        var bar = stage.Add(new Slider(Ui.Pill)
        {
            Name = "health-bar",
            Color = Palette.Grey,
            Size = (520, 54),
            Fill = new Picture(Ui.Pill) { Color = fill ?? Palette.Red },
            Interactable = false,
        }, barAt);
        bar.Add(new Picture(icon).At((-300, 0)));
        Node[] path = [stage.Marker(numberFrom), stage.Marker(numberTo)];
        return (bar, stage.Add(curve), path);
    }
}
