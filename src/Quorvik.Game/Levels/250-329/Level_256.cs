namespace Quorvik.Game;

/// <summary>The road never ends and keeps getting faster, but nothing stops the car from being driven up off it, past the question.</summary>
public sealed class Level_256 : LevelBase
{
    static readonly Vec2 NoGrab = (-9999, -9999);

    Vec2[] roadPos = [];
    Vec2 oriCarPos, carOffSet = NoGrab;
    bool canMove;
    float moveSp;

    public required OperateCell canInCell { get; init; }
    public required Level_35_Trigger carTrigger { get; init; }
    public required Node LLimitAn { get; init; }
    public required Node RLimitAn { get; init; }

    /// <summary>Below this line a road piece goes round to the top again.</summary>
    public required Node botAn { get; init; }

    /// <summary>The road pieces from the lowest up, each with its two blocks.</summary>
    public required Node[] roads { get; init; }
    public required Node[][] roadBlocks { get; init; }

    /// <summary>Holds the road, which it keeps off the play screen's buttons.</summary>
    public required Node roadClip { get; init; }

    /// <summary>The blocks stand this far either side of the middle of their road piece.</summary>
    public float blockPosX { get; init; } = 150;

    /// <summary>The starting speed, in screen widths a second.</summary>
    public float spRate { get; init; } = 0.5f;
    public float roadHeight { get; init; } = 1280;

    /// <summary>Speed gained a second by each road piece, in pixels a second.</summary>
    public float multi { get; init; } = 1;

    /// <summary>The winning line: the height of the question.</summary>
    float FinishY => languageBase?._queText.Position.Y ?? PlayPanel._Instance.Limits.Max.Y;

    public override void Init()
    {
        base.Init();
        if (roadPos.Length == 0)
            (oriCarPos, roadPos) = (canInCell.Position, [.. roads.Select(road => road.LocalPosition)]);
        foreach (var (road, home) in roads.Zip(roadPos))
            road.LocalPosition = home;
        canInCell.Position = oriCarPos;
        canMove = true;
        moveSp = UIPanelManager._Insance._ScreenWidth * spRate;
        float[][] lanes = [[blockPosX, -blockPosX], [blockPosX, blockPosX], [blockPosX, -blockPosX]];
        foreach (var (blocks, sides) in roadBlocks.Zip(lanes))
        {
            for (int i = 0; i < blocks.Length; i++)
                blocks[i].LocalPosition = (sides[i], blocks[i].LocalPosition.Y);
        }
        carOffSet = NoGrab;
    }

    protected override void OnStarted()
    {
        // The question is the finish line, so it stays in sight over the road.
        languageBase?.MoveToFront();
        var (middle, panel) = (content.Position.Y, PlayPanel._Instance);
        float reach = Math.Min(panel._Top.Position.Y + 40 - middle, middle - panel._Bottom.Position.Y + 30);
        roadClip.Size = (UIPanelManager._Insance._ScreenWidth, 2 * reach);
        carTrigger.TriggetAction += CarTrigger_TriggetAction;
        InitLimitCells(canInCell);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || !canMove)
            return;
        int flag = -1;
        for (int i = 0; i < roads.Length; i++)
        {
            moveSp += multi * Time.Delta;
            roads[i].LocalPosition -= (0, moveSp * Time.Delta);
            if (roads[i].Position.Y < botAn.Position.Y)
                flag = i;
        }
        if (flag < 0)
            return;
        foreach (var block in roadBlocks[flag])
        {
            if (Rng.Range(0, 2) == 0)
                block.LocalPosition = (-block.LocalPosition.X, block.LocalPosition.Y);
        }
        int before = (flag + roads.Length - 1) % roads.Length;
        roads[flag].LocalPosition = roads[before].LocalPosition + (0, roadHeight);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        var pointer = Input.PointerPosition;
        if (carOffSet == NoGrab)
            carOffSet = pointer - canInCell.Position;
        canInCell.Position = pointer - carOffSet;
        if ((canInCell.LRCtrlAnchor ?? canInCell).Position.Y > FinishY)
        {
            canMove = false;
            Solve();
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        carOffSet = NoGrab;
    }

    /// <summary>
    /// The car keeps to the road's lanes and all of it on the road, within the scene and clear of the hint button; only the
    /// top is open, since driving it off past the question is the way out.
    /// </summary>
    protected override void LimitCells(List<Node> cells)
    {
        var frame = SceneFrame;
        var road = Rect.Around((frame.Min.X, Math.Max(frame.Min.Y, roadClip.Bounds.Min.Y)), (frame.Max.X, float.MaxValue));
        foreach (var cell in cells)
        {
            cell.Position = (Math.Clamp(cell.Position.X, LLimitAn.Position.X, RLimitAn.Position.X), cell.Position.Y);
            KeepWithin(cell, road, sideways: false);
        }
    }

    void CarTrigger_TriggetAction(string name)
    {
        if (mask || name != "block")
            return;
        canMove = false;
        CrossAndRestart();
    }

    [Template("256")]
    static Level_256 Roadworks(Stage stage)
    {
        const float Height = 1280;
        var clip = stage.Add(new Node { Name = "road", Size = (1080, 1500), ClipsChildren = true });
        Node[] roads = [.. Enumerable.Range(0, 3).Select(i => clip.Add(new Picture("places/endless-road-stretch").At((0, -300 + i * Height))))];
        float[][] rows = [[-330, 310], [-480, 200], [-300, 260]];
        Node[][] blocks = [.. roads.Zip(rows, (road, ys) => ys.Select(y => road.Add(Cone().At((150, y)))).ToArray())];
        // The road runs from the start, so the car sets off in the lane whose first cone is farther up: a newcomer has some
        // two seconds to read the question.
        var car = stage.Cell("vehicles/car-from-above-red", at: (150, -470));
        var trigger = car.Add(new Level_35_Trigger { Size = (110, 200), Collider = new BoxCollider { Size = (110, 200), IsTrigger = true } });
        var front = car.Add(new Node().At((0, 110)));
        car.LRCtrlAnchor = front;
        return new()
        {
            canInCell = car,
            carTrigger = trigger,
            LLimitAn = stage.Marker((-250, 0)),
            RLimitAn = stage.Marker((250, 0)),
            botAn = stage.Marker((0, -1700)),
            roads = roads,
            roadBlocks = blocks,
            roadClip = clip,
            spRate = 0.4f,
        };

        static Picture Cone() => new("tools/warning-cone")
        {
            Name = "block",
            Collider = new BoxCollider { Size = (100, 100), IsTrigger = true },
        };
    }
}
