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
        float scale = Math.Min(Math.Max(rootTran.Scale.X + value, minScale), maxScale);
        keyCell.Active = scale >= showScale;
        rootTran.Scale = Vec2.One * scale;
        float scaleRate = (scale - oriScale.X) / (maxScale - oriScale.X);
        rootTran.Position = Vec2.Lerp(rootOriPos.Position, rootShowPos.Position, Math.Clamp(scaleRate, 0, 1));
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        if (cellTarget == keyCell)
            Solve(keyCell, wait: 0.5f);
        else if (!isScale)
            Cross(cellTarget);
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

    [Template("320")]
    static Level_320 FarShed(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, -60)).Size = (1040, 1040);
        var far = stage.Add(new Node { Size = (420, 470) }, at: (90, 130)).Scaled(0.5f);
        var shed = far.Add(new OperateCell("places/garden-shed-locked"));
        var key = far.Add(new OperateCell("home/brass-key") { Size = (150, 75) }.At((-100, -210)));
        var board = stage.Cell("tools/garden-spade-outline-painted", at: (330, 160));
        var spade = stage.Cell("tools/garden-spade", at: (-120, -300), movable: true);
        return new()
        {
            ctrlCell = shed,
            rootTran = far,
            rootOriPos = stage.Marker((90, 130)),
            rootShowPos = stage.Marker((60, -60)),
            keyCell = key,
            picCell = spade,
            checkCell = board,
            picOri = stage.Marker((-120, -300)),
            picTarPos = stage.Marker((330, 160)),
        };
    }

    [Template("fleeOut_5", Pack = LevelType.fleeOut, Number = 5)]
    static Level_320 CrowsNest(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -20)).Size = (1040, 1040);
        stage.Cell("places/front-door-shut", at: (-330, -120)).Scaled(0.8f);
        var hook = stage.Cell("fleeout/rope-hook-outline", at: (-330, 250));
        var far = stage.Add(new Node { Size = (340, 440) }, at: (300, 200)).Scaled(0.4f);
        var tree = far.Add(new OperateCell("nature/tree"));
        far.Add(new Picture("nature/straw-nest") { Size = (200, 70) }.At((40, 120)));
        var key = far.Add(new OperateCell("home/brass-key") { Size = (150, 75) }.At((40, 150)));
        far.Add(new Picture("animals/greedy-crow").At((-60, 200)));
        var rope = stage.Cell("tools/coil-of-rope", at: (60, -330), movable: true);
        return new()
        {
            ctrlCell = tree,
            rootTran = far,
            rootOriPos = stage.Marker((300, 200)),
            rootShowPos = stage.Marker((150, -40)),
            keyCell = key,
            picCell = rope,
            checkCell = hook,
            picOri = stage.Marker((60, -330)),
            picTarPos = stage.Marker((-330, 220)),
        };
    }
}
