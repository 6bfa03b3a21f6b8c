namespace Quorvik.Game;

/// <summary>
/// A figure with a health bar that plain blows never empty: a tap on the figure or an item dropped on it chips the bar
/// by one or two two-hundredths, but never below <see cref="hpMin"/>. The level hides its knock-out behind a trick.
/// </summary>
public abstract class HurtBarLevel : LevelBase
{
    readonly HomePlaces itemsPos = new();

    /// <summary>The figure, its faces, its bar and the items to throw at it.</summary>
    public required HurtBarFight fight { get; init; }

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
        fight.faces[0].Active = true;
        fight.faces[1].Active = false;
        itemsPos.Restore(fight.cellTrans);
        hpValue = fight.hpSlider.Value = 1;
        fight.HurtCurve.Init(content);
    }

    protected override void OnStarted() => InitLimitCells(fight.cellTrans);

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !int.TryParse(target.Name, out int index) || index < 0 || index >= fight.cellTrans.Length)
            return;
        var item = target;
        target = null;
        if (UiHitted(item.Position, 1) == fight.manCell)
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
        fight.HurtCurve.SpawnDamText(fight.manCell, fight.damageTP_0[0].Position, fight.damageTP_0[1].Position, 1, demage, 0.7f * dirtShare, 0.2f, 0.1f, 0.8f);
        hpValue = Math.Max(hpValue - demage / 200f, hpMin);
        fight.hpSlider.Value = hpValue;
    }

    /// <summary>The blow that ends the fight: a huge number, a hard shake, the beaten face and an empty bar.</summary>
    protected void KnockOut(float wait)
    {
        fight.faces[0].Active = false;
        fight.faces[1].Active = true;
        fight.HurtCurve.SpawnDamText(fight.manCell, fight.damageTP_0[0].Position, fight.damageTP_0[1].Position, 3, 9999, dirtShare, 0.8f, 0.8f, 0.8f);
        hpValue = fight.hpSlider.Value = 0;
        Solve(tickAn ?? fight.manCell, wait);
    }

    /// <summary>
    /// A figure to fight, for a template to lay out: the scenery, the figure's face standing and beaten at one place, the
    /// area that takes its blows, its bar with an icon (and, for a gentle contest, a colour of its own for the bar and the
    /// numbers), where the damage numbers fly, and the items, numbered in order.
    /// </summary>
    protected sealed record Foe((string Picture, Vec2 At)[] Scenery, string Name, string Standing, string Beaten, Vec2 At,
        Vec2 Size, Vec2 BarAt, Vec2 NumberFrom, Vec2 NumberTo, (string Picture, Vec2 At)[] Items,
        string Icon = "ui/life-heart-full", Color? Fill = null);

    protected static HurtBarFight Fight(Stage stage, Foe foe)
    {
        foreach (var (picture, at) in foe.Scenery)
            stage.Picture(picture, at);
        Node[] faces = [stage.Picture(foe.Standing, foe.At), stage.Picture(foe.Beaten, foe.At)];
        var man = stage.Area(foe.Name, foe.At, foe.Size);
        var curve = foe.Fill is { } gentle
            ? new HurtCurve { damageTextObj = () => new Label("", 80) { Name = "damage", Bold = true, Color = gentle, OutlineWidth = 6 } }
            : new HurtCurve();
        var bar = stage.Add(new Slider(Ui.Pill)
        {
            Name = "health-bar",
            Color = Palette.Grey,
            Size = (520, 54),
            Fill = new Picture(Ui.Pill) { Color = foe.Fill ?? Palette.Red },
            Interactable = false,
        }, foe.BarAt);
        bar.Add(new Picture(foe.Icon).At((-300, 0)));
        Node[] path = [stage.Marker(foe.NumberFrom), stage.Marker(foe.NumberTo)];
        stage.Add(curve);
        return new(
            manCell: man,
            cellTrans: [.. foe.Items.Select((item, k) => stage.Cell(item.Picture, item.At, movable: true).Named($"{k}"))],
            hpSlider: bar,
            HurtCurve: curve,
            damageTP_0: path,
            faces: faces);
    }
}

/// <summary>
/// The figure's tap and drop target; the items, each named by its own index, "0", "1" and so on; the bar; where a damage
/// number starts and where it flies to; the figure's face while he stands, and once he is knocked out.
/// </summary>
public sealed record HurtBarFight(OperateCell manCell, OperateCell[] cellTrans, Slider hpSlider, HurtCurve HurtCurve, Node[] damageTP_0, Node[] faces);
