namespace Quorvik.Game;

/// <summary>A jug dropped on the glass pours nothing: it has to be held over the glass and tipped with a second finger.</summary>
public sealed class Level_205 : LevelBase
{
    const float GlideTime = 0.5f, FillPerSecond = 0.5f;

    readonly HomePlaces cellPos = new();
    readonly Dictionary<Node, int> cellSiblings = [];
    float waterValue;
    bool addWater, isLose;

    public required OperateCell cupCell { get; init; }

    /// <summary>The space over the glass that the spout must reach; pressing it takes the glass.</summary>
    public required OperateCell cupCheckCell { get; init; }

    public required OperateCell waterCell { get; init; }

    /// <summary>The spout's tip, turning with the jug.</summary>
    public required Node checkAn { get; init; }

    public required Node river { get; init; }

    /// <summary>Where the stream leaves the jug.</summary>
    public required Node rootAn { get; init; }

    public required Slider waterSlider { get; init; }

    /// <summary>The movable cells, each named after its index.</summary>
    public required OperateCell[] cellTrans { get; init; }

    /// <summary>The tilt, in degrees, beyond which the jug pours.</summary>
    public float winLimit { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (addWater, isLose) = (false, false);
        waterSlider.Value = waterValue = 0;
        foreach (var cell in cellTrans)
        {
            cell.KillTweens();
            cellSiblings.TryAdd(cell, cell.SiblingIndex);
        }
        cellPos.Restore(cellTrans);
        river.Active = false;
        waterCell.Rotation = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (addWater && (waterValue += FillPerSecond * Time.Delta) > 1)
        {
            (addWater, waterValue) = (false, 1);
            Solve();
        }
        waterSlider.Value = waterValue;
        river.Position = rootAn.Position;
        if (target != waterCell && target2 != waterCell)
        {
            waterCell.KillTweens();
            river.Active = false;
            waterCell.Rotation = 0;
        }
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target == cupCheckCell)
            target = cupCell;
        target?.MoveToFront();
        // Taken up with one finger, the jug rocks on its base, short of pouring: it can be tipped. A second finger turns it.
        waterCell.KillTweens();
        if (Input.Touches.Count == 1 && target == waterCell)
            waterCell.Turned(0).PunchRotation(winLimit * 0.8f, 0.5f, vibrato: 4);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        river.Active = addWater = false;
        if (target != waterCell || Math.Abs(Angles.Between(waterCell.Rotation, 0)) <= winLimit)
            return;
        river.Active = true;
        if (UiHitted(checkAn.Position, 0) == cupCheckCell)
        {
            addWater = true;
        }
        else if (!isLose)
        {
            isLose = true;
            Run(WaitFalse());
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Water that has reached the glass goes on running after the finger lifts.
        if (target is null || addWater)
            return;
        GoHome(target);
        Cross(target);
        target = target2 = null;
    }

    /// <summary>A spill is shown a second later, and ends the pouring that may have begun since.</summary>
    Routine WaitFalse()
    {
        yield return Wait.Seconds(1);
        river.Active = addWater = false;
        Cross(waterCell);
        GoHome(waterCell, () => isLose = false);
        target = target2 = null;
    }

    void GoHome(OperateCell cell, ActionNone? then = null) => SendHome(cell, cellPos, GlideTime, () =>
    {
        if (cellSiblings.TryGetValue(cell, out int sibling))
            cell.SiblingIndex = sibling;
        then?.Invoke();
    });

    [Template("205", Needs = Needs.MultiTouch)]
    static Level_205 ThirstyRunner(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, 100));
        stage.Picture("people/child", at: (-300, -170));
        stage.Picture("home/table", at: (0, -390));
        var stream = stage.Picture("nature/water-pouring-stream");
        stream.Pivot = (0.5f, 1);
        var glass = stage.Cell("home/tumbler-glass-empty", at: (170, -250), movable: true).Named("1");
        var gauge = glass.Add(new Slider { Size = (210, 128), Fill = new Picture(new Frame(30, 0)) { Color = Palette.Blue } }.Turned(90).At((0, -10)));
        gauge.Alpha = 0.7f;
        var above = stage.Area("over-the-glass", at: (170, 40), size: (240, 420));
        var jug = stage.Cell("home/water-jug", at: (-60, -250), movable: true).Named("0");
        jug.DoubleRotate = true;
        var spout = jug.Add(new Node().At((-104, 96)));
        return new()
        {
            cupCell = glass,
            cupCheckCell = above,
            waterCell = jug,
            checkAn = spout,
            rootAn = spout,
            river = stream,
            waterSlider = gauge,
            cellTrans = [jug, glass],
        };
    }
}
