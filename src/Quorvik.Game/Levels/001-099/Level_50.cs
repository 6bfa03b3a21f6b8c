namespace Quorvik.Game;

/// <summary>No two loads weigh the same, so the scales only balance with both pans empty.</summary>
public sealed class Level_50 : LevelBase
{
    const float LeftV = 30, RightV = -30, balandV = 0;

    static readonly string[] Names = ["car", "cat", "egg"];

    public required OperateCell anL { get; init; }
    public required OperateCell anR { get; init; }
    public required Node balanceTran { get; init; }

    /// <summary>What lies on a pan is a child of its holder.</summary>
    public required Node LCon { get; init; }

    public required Node RCon { get; init; }
    public required Node animaTran { get; init; }
    public required Node car { get; init; }
    public required Node egg { get; init; }
    public required Node[] otherAnis { get; init; }
    public required Node[] anchors { get; init; }

    IReadOnlyList<Node> balandLeft => LCon.Children;

    IReadOnlyList<Node> balandRight => RCon.Children;

    public override void Init()
    {
        base.Init();
        UpdateBalance(LeftV);
        Load(LCon, car);
        var spare = Rng.Pick(otherAnis);
        animaTran.Add(spare).Position = GetPosWithName(spare.Name);
        foreach (var item in otherAnis.Where(item => item != spare))
            Load(RCon, item);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        anL.Parent!.WorldRotation = anR.Parent!.WorldRotation = 0;
        LCon.Position = anL.Position + (0, 100);
        RCon.Position = anR.Position + (0, 100);
    }

    protected override void OnPress()
    {
        base.OnPress();

        // A pan is drawn over its load, which must still be easy to pick up.
        if (target == anL || target == anR)
            target = UiHitted(Input.PointerPosition, 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();

        // Only a load is put down. A pan comes under a finger that two or three fingers have pressed; laid in its own holder,
        // which follows it, the pan would carry the holder off the screen.
        if (target is null || target == anL || target == anR || UiHitted(target.Position, 0) is not { } hit)
            return;
        if (hit == anL || hit == anR)
            Load(hit == anL ? LCon : RCon, target);
        else
        {
            target.SetParent(animaTran);
            Glide(target, GetPosWithName(target.Name), 0.3f);
        }
        Judge();
    }

    /// <summary>Loads that share a pan stand side by side, so that each can be seen and picked up.</summary>
    static void Load(Node holder, Node item)
    {
        holder.Add(item);
        for (int place = 0; place < holder.Children.Count; place++)
            holder.Children[place].LocalPosition = ((place - (holder.Children.Count - 1) / 2f) * 105, 0);
    }

    Vec2 GetPosWithName(string name) => anchors.ElementAtOrDefault(Array.IndexOf(Names, name))?.Position ?? Vec2.Zero;

    void Judge()
    {
        if (new[] { car, egg }.FirstOrDefault(item => item.Parent != animaTran) is { } heaviest)
            UpdateBalance(heaviest.Parent == LCon ? LeftV : RightV);
        else if (balandLeft.Count != balandRight.Count)
            UpdateBalance(balandLeft.Count > balandRight.Count ? LeftV : RightV);
        else if (balandLeft.Count == 0)
        {
            Accept();
            UpdateBalance(balandV).OnComplete(() => Solve(wait: 1));
        }
    }

    Tween UpdateBalance(float angle)
    {
        balanceTran.KillTweens();
        return balanceTran.TweenRotation(angle, 1).Eased(Ease.OutBack);
    }

    [Template("50")]
    static Level_50 Scales(Stage stage)
    {
        stage.Picture("places/floor", at: (0, -350)).Size = (1040, 420);
        stage.Picture("tools/scales-stand", at: (0, 70));
        var (left, right, loose) = (stage.Marker(default), stage.Marker(default), stage.Marker(default));
        string[] pictures = ["toys/tin-car", "animals/loaf-kitten", "animals/dinosaur-egg"];
        Node[] items = [.. pictures.Zip(Names, (picture, name) => stage.Cell(picture, movable: true).Named(name))];
        var beam = stage.Picture("tools/scales-beam", at: (0, 360));
        return new()
        {
            balanceTran = beam,
            anL = Pan("left-pan", -310),
            anR = Pan("right-pan", 310),
            LCon = left,
            RCon = right,
            animaTran = loose,
            car = items[0],
            egg = items[2],
            otherAnis = items[1..],
            anchors = [.. Stage.Grid(3, 1, (320, 0), (0, -410)).Select(stage.Marker)],
        };

        // Each pan hangs from a hook on the beam, and its position is that of its dish.
        OperateCell Pan(string name, float x) =>
            beam.Add(new Node().At((x, 0))).Add(new OperateCell("tools/scales-pan") { Name = name, Pivot = (0.5f, 0.11f) }.At((0, -328)));
    }
}
