namespace Quorvik.Game;

/// <summary>
/// The gap is too wide to jump, but the bunny's lives are the way over: one heart dropped over the gap is only a picture,
/// while hearts dropped side by side snap into a row that the bunny can walk on.
/// </summary>
public sealed class Level_218_ : RabbitPlatformLevel
{
    readonly HomePlaces oriHeartPos = new();
    readonly Dictionary<string, Node> cellBoxPair = [];
    readonly List<Node> heartBoxColliderList = [];
    readonly List<OperateCell> heartCellList = [], groupCellList = [];
    bool adsorb;

    /// <summary>The handle by which the row of grouped hearts is dragged; the row stands on it.</summary>
    public required OperateCell ctrlGroupCell { get; init; }

    public required Row ctrlHorGroupControl { get; init; }

    /// <summary>How near two hearts must be dropped, centre to centre in canvas units, to snap together.</summary>
    public float exHertWidth { get; init; } = 60;

    OperateCell[] heartCells => field ??= [.. heatObjs.OfType<OperateCell>()];

    IReadOnlyList<Node> hearts => levelScene?._Bottles ?? [];

    /// <summary>Every slip costs one heart, however the bunny tumbles in the cacti while the cross shows.</summary>
    protected override bool HurtsWhileCrossed => false;

    public override void Init()
    {
        base.Init();
        ctrlGroupCell.Active = true;
        foreach (var heart in heartCells)
            lifeContent.Add(heart);
        oriHeartPos.Restore(heartCells);

        // Off the scene, but a platform that a row once made solid stays solid.
        foreach (var platform in hearts)
            platform.Position = (-999, -999);
        heartBoxColliderList.Clear();
        heartCellList.Clear();
        groupCellList.Clear();
        ctrlGroupCell.Position = (-9999, -9999);
        ctrlGroupCell.TakesHits = false;
    }

    protected override void OnWorldMade(RabbitController rabbit)
    {
        for (int i = 0; i < hearts.Count; i++)
        {
            hearts[i].Position = (-999, -999);
            cellBoxPair[i.ToString()] = hearts[i];
        }
    }

    protected override void ResetLife()
    {
        base.ResetLife();
        foreach (var heart in heartCells)
            heart.TakesHits = true;
    }

    protected override void OnOutOfHearts() => ctrlGroupCell.Active = false;

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target is null)
            return;
        if (groupCellList.Count == 0 && cellBoxPair.TryGetValue(target.Name, out var platform) && target is OperateCell heart)
            UnderHeart(platform, heart);
        else
            foreach (var grouped in groupCellList)
                UnderHeart(cellBoxPair[grouped.Name], grouped);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is not OperateCell cell)
            return;
        adsorb = false;
        if (cell == ctrlGroupCell)
            foreach (var loose in heartCellList.ToList())
                if (groupCellList.Any(grouped => Near(grouped, loose)))
                    Join(loose);
        if (heartCells.Contains(cell) && !groupCellList.Contains(cell))
        {
            if (!heartCellList.Contains(cell))
                heartCellList.Add(cell);
            if (heartBoxColliderList.Count < 2)
            {
                ctrlGroupCell.Position = cell.Position;
                foreach (var other in heartCellList.Where(other => other != cell && Near(other, cell)).ToList())
                    Join(other);
                if (!adsorb)
                    return;
                Join(cell);
            }
            else if (groupCellList.Any(grouped => Near(grouped, cell)))
            {
                Join(cell);
            }
        }
        if (adsorb)
            Regroup();
    }

    bool Near(OperateCell a, OperateCell b) => Vec2.Distance(a.Position, b.Position) <= exHertWidth;

    void Join(OperateCell heart)
    {
        adsorb = true;
        heart.SetParent(ctrlHorGroupControl);
        if (!groupCellList.Contains(heart))
            groupCellList.Add(heart);
    }

    /// <summary>Lines the row up at once, and makes its platforms solid under it when it holds more than one heart.</summary>
    void Regroup()
    {
        // In the order in which they lie on the screen, so that a heart dropped on the left joins on the left.
        foreach (var heart in groupCellList.OrderBy(heart => heart.Position.X).ToList())
            ctrlHorGroupControl.Add(heart);
        ctrlHorGroupControl.Size = ctrlHorGroupControl.PreferredSize;
        ctrlGroupCell.Size = ctrlHorGroupControl.Size;
        LayoutGroup.Rebuild(ctrlHorGroupControl);
        heartBoxColliderList.Clear();
        foreach (var heart in groupCellList)
        {
            heartCellList.Remove(heart);
            UnderHeart(cellBoxPair[heart.Name], heart);
            heart.TakesHits = false;
            heartBoxColliderList.Add(cellBoxPair[heart.Name]);
        }
        bool row = heartBoxColliderList.Count > 1;
        ctrlGroupCell.TakesHits = row;
        foreach (var platform in heartBoxColliderList)
            platform.Collider!.Enabled = row;
    }

    void UnderHeart(Node platform, OperateCell heart) => platform.Position = this.ToWorldPoint(heart.Position);

    [Template("218_")]
    static Level_218_ Lives(Stage stage)
    {
        var controls = Controls(stage, () => new OperateCell("ui/life-heart-full") { CanMove = true });
        int index = 0;
        foreach (var heart in controls.Hearts.Children)
            heart.Name = (index++).ToString();

        // Beneath the hearts that it carries, so that a press on a grouped heart takes the handle.
        var handle = stage.Add(new OperateCell { Name = "heart row", CanMove = true, Size = (120, 120) }, (-9999, -9999));
        var row = handle.Add(new Row { Name = "heart group" });
        return new()
        {
            controls = controls,
            ctrlGroupCell = handle,
            ctrlHorGroupControl = row,
            exHertWidth = 150,
            // Over the gap, below where the hearts were: clear of the bridge that they make.
            tickAn = stage.Marker((0, 260)),
            spLevelObj = World,
        };

        static SpecialLevelScene World() => RabbitWorld.Platformer(
            (-4.9f, -3),
            null,
            [
                RabbitWorld.Ground(-5.8f, -1.9f, -3), RabbitWorld.Ground(2.5f, 5.8f, -3),
                .. RabbitWorld.Pit(-1.9f, 2.5f, -5.2f),
                RabbitWorld.Cake((4.2f, -3)),
            ],
            [.. Enumerable.Range(0, 3).Select(_ => Platform())]);

        // As wide as a heart on the screen, its top level with the heart's.
        static Node Platform() => new Node
        {
            Name = Walker.Ground,
            Size = (120 / RabbitWorld.PixelsPerUnit, 0.9f),
            Collider = new BoxCollider { Layer = RabbitController.GroundLayer, Enabled = false },
        };
    }
}
