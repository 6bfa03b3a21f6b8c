namespace Quorvik.Game;

/// <summary>Blows and weapons do nothing to the mud monster; scrubbing every splodge of mud with the sponge wins.</summary>
public sealed class Level_238 : LevelBase
{
    readonly HomePlaces oriPos = new();
    readonly List<OperateCell> erasureCells = [];
    bool erasure;

    public required DamTextEffect effect { get; init; }

    /// <summary>The sponge, which cleans a splodge under its anchor when rubbed to and fro there.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>The monster, whom a tap strikes.</summary>
    public required OperateCell slimCell { get; init; }

    /// <summary>The weapons; the one named k is element k, and each goes home with a cross when dropped.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The splodges, each named "road" and with its clean mark first among its children.</summary>
    public required OperateCell[] roadCells { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        erasure = false;
        foreach (var road in roadCells)
            road.childrens[0].Active = false;
        oriPos.Restore(cellTrans);
        oriPos.Restore(slimCell, ctrlCell);
        slimCell.CanMove = false;
        slimCell.Alpha = 1;
        erasureCells.Clear();
        effect.Prepare(content);
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target == ctrlCell)
            erasure = true;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (erasure && UiHitted(ctrlCell.LRCtrlAnchor!.Position, 1) is { Name: "road" } road)
        {
            road.childrens[0].Active = true;
            if (!erasureCells.Contains(road))
                erasureCells.Add(road);
            if (erasureCells.Count >= roadCells.Length)
            {
                Solve();
                slimCell.TweenAlpha(0, 0.6f);
            }
        }
        erasure = false;
    }

    protected override void OnRelease()
    {
        erasure = false;
        base.OnRelease();
        if (target is null)
            return;
        if (int.TryParse(target.Name, out int k) && k >= 0 && k < cellTrans.Length)
        {
            SendHome(target, oriPos, 0.5f);
            Cross(target);
        }
    }

    protected override void OnClick(OperateCell? cell)
    {
        base.OnClick(cell);
        if (target == slimCell)
            effect.SpawnDamText(0, slimCell, then: () => slimCell.CanMove = true);
    }

    [Template("238")]
    static Level_238 MuddyHall(Stage stage)
    {
        OperateCell[] splodges = [.. new Vec2[] { (-320, -380), (-120, -250), (90, -130), (300, -10) }.Select(at =>
        {
            var road = stage.Add(new OperateCell("home/mud-splodge") { Name = "road" }, at);
            road.childrens = [road.Add(new Picture("ui/clean-sparkle"))];
            return road;
        })];
        var monster = stage.Cell("animals/mud-monster", at: (280, 260));
        var sponge = stage.Cell("home/bath-sponge", at: (-330, 120), movable: true);
        sponge.LRCtrlAnchor = sponge.Add(new Node());
        OperateCell Weapon(string name, string picture, Vec2 at) => stage.Add(new OperateCell(picture) { Name = name, CanMove = true }, at);
        OperateCell[] weapons = [Weapon("0", "toys/boxing-glove-red", (-380, 380)), Weapon("1", "toys/boxing-glove-blue", (-170, 380))];
        var effect = stage.Add(new DamTextEffect { blows = [new([monster.Add(new Node().At((0, 100))), monster.Add(new Node().At((-80, 190)))], Blow.Heavy)] });
        return new()
        {
            effect = effect,
            ctrlCell = sponge,
            slimCell = monster,
            cellTrans = weapons,
            roadCells = splodges,
        };
    }
}
