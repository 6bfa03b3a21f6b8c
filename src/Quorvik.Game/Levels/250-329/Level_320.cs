namespace Quorvik.Game;

/// <summary>The shed is far off and its key too small to see; spreading two fingers brings it near, and the key shows.</summary>
public sealed class Level_320 : LevelBase
{
    Vec2 oriScale;
    bool isScale;

    /// <summary>Where a pinch counts: the far-off shed.</summary>
    public required OperateCell ctrlCell { get; init; }

    /// <summary>The part of the scene that grows.</summary>
    public required Node rootTran { get; init; }

    public required Node rootOriPos { get; init; }

    public required Node rootShowPos { get; init; }

    public required OperateCell keyCell { get; init; }

    /// <summary>The spade, which goes back on its painted outline and does no more.</summary>
    public required OperateCell picCell { get; init; }

    public required OperateCell checkCell { get; init; }

    public required Node picOri { get; init; }

    public required Node picTarPos { get; init; }

    public float minScale { get; init; } = 0.3f;

    public float maxScale { get; init; } = 2;

    public float showScale { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        win = mask = isScale = false;
        if (oriScale == Vec2.Zero)
            oriScale = rootTran.Scale;
        rootTran.Scale = oriScale;
        keyCell.Active = false;
        picCell.TakesHits = true;
        picCell.Position = picOri.Position;
        rootTran.Position = rootOriPos.Position;
    }

    // What the player carries stays within the scene, so that it never glides home from behind the buttons.
    protected override void OnStarted() => InitLimitCells(picCell);

    protected override OperateCell[] Pinchable => [ctrlCell];

    protected override void OnScale(float value)
    {
        if (target != ctrlCell)
            return;
        base.OnScale(value);
        isScale = true;
        float scale = Pinching.Pinch(rootTran, value, minScale, maxScale);
        keyCell.Active = scale >= showScale;
        float scaleRate = (scale - oriScale.X) / (maxScale - oriScale.X);
        rootTran.Position = Vec2.Lerp(rootOriPos.Position, rootShowPos.Position, Math.Clamp(scaleRate, 0, 1));
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        // A finger lifted from a pinch is no guess.
        if (cellTarget == keyCell || !isScale)
            JudgeTap(cellTarget, keyCell, wait: 0.5f);
    }

    protected override void OnRelease()
    {
        isScale = false;
        base.OnRelease();
        if (target != picCell)
            return;
        if (UiHitted(picCell.Position, 1) == checkCell)
        {
            picCell.TakesHits = false;
            Glide(picCell, picTarPos.Position, 0.5f);
        }
        else
            Glide(picCell, picOri.Position, 0.5f);
    }

    /// <summary>
    /// A scene with something far off to pinch near: its ground and what stands on it, the far-off group (the cell to
    /// pinch, with the pictures under and over the key beside it), and the piece to drag onto its painted outline.
    /// </summary>
    sealed record FarScene(string Ground, Vec2 GroundAt, (string Picture, Vec2 At, float Scale)[] Scenery,
        string Far, Vec2 FarAt, float FarScale, Vec2 NearAt, (string Picture, Vec2 At, Vec2 Size)[] UnderKey, Vec2 KeyAt,
        (string Picture, Vec2 At)[] OverKey, string Outline, Vec2 OutlineAt, string Piece, Vec2 PieceAt, Vec2 PieceGoal);

    [Template("320")]
    static Level_320 FarShed(Stage stage) => FarOff(stage, new(
        Ground: "places/back-garden", GroundAt: (0, -60), Scenery: [],
        Far: "places/garden-shed-locked", FarAt: (90, 130), FarScale: 0.5f, NearAt: (60, -60), UnderKey: [], KeyAt: (-100, -210), OverKey: [],
        Outline: "tools/garden-spade-outline-painted", OutlineAt: (330, 160),
        Piece: "tools/garden-spade", PieceAt: (-120, -300), PieceGoal: (330, 160)));

    [Template("fleeOut_5", Pack = LevelType.fleeOut, Number = 5)]
    static Level_320 CrowsNest(Stage stage) => FarOff(stage, new(
        Ground: "places/open-park", GroundAt: (0, -20), Scenery: [("places/front-door-shut", (-330, -120), 0.8f)],
        Far: "nature/tree", FarAt: (300, 200), FarScale: 0.4f, NearAt: (150, -40),
        UnderKey: [("nature/straw-nest", (40, 120), (200, 70))], KeyAt: (40, 150), OverKey: [("animals/greedy-crow", (-60, 200))],
        Outline: "fleeout/rope-hook-outline", OutlineAt: (-330, 250),
        Piece: "tools/coil-of-rope", PieceAt: (60, -330), PieceGoal: (-330, 220)));

    static Level_320 FarOff(Stage stage, FarScene scene)
    {
        stage.Picture(scene.Ground, at: scene.GroundAt).Size = (1040, 1040);
        foreach (var (picture, at, scale) in scene.Scenery)
            stage.Cell(picture, at: at).Scaled(scale);
        var farCell = new OperateCell(scene.Far);
        var far = stage.Add(new Node { Size = farCell.Size }, at: scene.FarAt).Scaled(scene.FarScale);
        far.Add(farCell);
        foreach (var (picture, at, size) in scene.UnderKey)
            far.Add(new Picture(picture) { Size = size }.At(at));
        var key = far.Add(new OperateCell("home/brass-key") { Size = (150, 75) }.At(scene.KeyAt));
        foreach (var (picture, at) in scene.OverKey)
            far.Add(new Picture(picture).At(at));
        var outline = stage.Cell(scene.Outline, at: scene.OutlineAt);
        var piece = stage.Cell(scene.Piece, at: scene.PieceAt, movable: true);
        return new()
        {
            ctrlCell = farCell,
            rootTran = far,
            rootOriPos = stage.Marker(scene.FarAt),
            rootShowPos = stage.Marker(scene.NearAt),
            keyCell = key,
            picCell = piece,
            checkCell = outline,
            picOri = stage.Marker(scene.PieceAt),
            picTarPos = stage.Marker(scene.PieceGoal),
        };
    }
}
