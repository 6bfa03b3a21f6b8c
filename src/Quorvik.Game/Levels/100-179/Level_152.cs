namespace Quorvik.Game;

/// <summary>
/// Every dig draws the guard past the window, and in the light he sees the digging. Rubbing the lamp pulls it down until
/// it goes out; in the dark the tunnel can be finished.
/// </summary>
public sealed partial class Level_152 : LevelBase
{
    const string LampOff = "home/ceiling-lamp-off", LampLit = "home/ceiling-lamp-lit", ManAtRest = "people/prisoner-resting",
        ManDigging = "people/prisoner-digging";

    RoutineHandle? patrol;
    bool canWin, manAction, policeBegin, policeShow, breakOnce;
    float timmer, ratio, exitRatio, breakImgRatio, curDelay;
    int index, ratioIndex, exitIndex, breakImgIndex;

    public required OperateCell LambCell { get; init; }

    /// <summary>The lamp lit and out, and the digger at rest and digging.</summary>
    public Sprite lampLit { get; init; } = LampLit;
    public Sprite lampOff { get; init; } = LampOff;
    public Sprite manAtRest { get; init; } = ManAtRest;
    public Sprite manDigging { get; init; } = ManDigging;

    /// <summary>Hangs the lamp from the ceiling, however far it has been pulled.</summary>
    public required Picture cord { get; init; }

    public required Button pressBtn { get; init; }

    public required Slider slider { get; init; }

    public required Node anchorT { get; init; }

    public required Node anchorB { get; init; }

    /// <summary>The guard on his walk, and the guard who has seen the prisoner.</summary>
    public required Picture policeMan { get; init; }

    public required Picture policeMan2 { get; init; }

    public required Node startAn { get; init; }

    public required Node endAn { get; init; }

    public required Picture manImg { get; init; }

    public required Picture toolImg { get; init; }

    public required Picture maskImg { get; init; }

    public required Node[] breakImgs { get; init; }

    /// <summary>The way out, shown once the bar is full.</summary>
    public required Picture hole { get; init; }

    /// <summary>Lamp strokes that put the light out, and presses that fill the bar at the first pace.</summary>
    public int limitNum { get; init; } = 10;

    public int exitLimitNum { get; init; } = 10;

    /// <summary>The share of the presses after which digging slows to a fifth and the guard comes at once.</summary>
    public float breakratio { get; init; } = 0.7f;

    public float manTimeCold { get; init; } = 0.5f;

    public float policeDelay { get; init; } = 1;

    public float policeSpeed { get; init; } = 1;

    public override void Init()
    {
        base.Init();

        // A patrol of the last attempt must not walk into this one.
        patrol?.Stop();
        (index, ratioIndex, ratio) = (limitNum, limitNum, 1f / limitNum);
        LambCell.Sprite = lampLit;
        LambCell.Position = anchorT.Position;
        HangLamp();
        (canWin, exitIndex, exitRatio, slider.Value) = (false, 0, 1f / exitLimitNum, 0);
        Rest();
        (breakImgIndex, policeShow, policeBegin) = (0, false, false);
        breakImgRatio = exitLimitNum / breakImgs.Length;
        BreakImgShow(0);
        policeMan.Position = startAn.Position;
        (curDelay, breakOnce) = (policeDelay, false);
        (maskImg.Active, policeMan.Active, policeMan2.Active, hole.Active, manImg.Active) = (false, true, false, false, true);
    }

    protected override void OnStarted() => pressBtn.Clicked += PressBtnClick;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (canWin || !manAction || win)
            return;
        if (!policeBegin)
            patrol = Run(PoliceAction(policeMan, startAn.Position, endAn.Position, policeSpeed, WalkBack));
        if (!mask && policeShow)
        {
            mask = true;
            policeMan.Active = false;
            policeMan2.Position = policeMan.Position;
            policeMan2.Active = true;
            // He is seen at the window before the cross, so that the player knows who caught the digging.
            Glide(policeMan2, endAn.Position, 0.5f, () => Cross(then: () => Run(WaitInit(1))));
        }
        if ((timmer += Time.Delta) >= manTimeCold)
            Rest();
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target != LambCell)
            return;
        index--;
        ratioIndex--;
        LambCell.Position = Vec2.Lerp(anchorB.Position, anchorT.Position, Math.Clamp(ratio * ratioIndex, 0, 1));
        HangLamp();
        if (index > 0)
            return;
        LambCell.Sprite = lampOff;
        canWin = maskImg.Active = true;
    }

    void PressBtnClick()
    {
        if (mask)
            return;
        (manAction, manImg.Sprite, toolImg.Active, timmer) = (true, manDigging, true, 0);
        exitIndex++;
        if (exitIndex % breakImgRatio == 0)
            BreakImgShow(++breakImgIndex);
        if (!breakOnce && breakratio * exitLimitNum <= exitIndex)
        {
            breakOnce = true;
            Log.Info("turning point");
            exitRatio *= 0.2f;
            curDelay = 0;
        }
        else if (!breakOnce)
        {
            curDelay = Rng.Range(1f, 3f);
        }
        slider.Value += exitRatio;
        if (!win && canWin && slider.Value >= 1)
        {
            (hole.Active, manImg.Active, toolImg.Active) = (true, false, false);
            Solve();
        }
    }

    void Rest() => (manAction, manImg.Sprite, toolImg.Active, timmer) = (false, manAtRest, false, 0);

    void BreakImgShow(int shown)
    {
        foreach (var (k, crack) in breakImgs.Index())
            crack.Active = k < shown;
    }

    void HangLamp()
    {
        float top = anchorT.Position.Y + 150, bottom = LambCell.Position.Y + LambCell.Size.Y / 2 - 10;
        cord.Position = (LambCell.Position.X, (top + bottom) / 2);
        cord.Size = (7, top - bottom);
    }

    /// <summary>One leg of a patrol: a wait of <see cref="curDelay"/>, read afresh every frame, then the walk.</summary>
    Routine PoliceAction(Node tran, Vec2 startPos, Vec2 endPos, float time, ActionNone? call)
    {
        policeBegin = true;
        for (float elapsed = 0; elapsed <= curDelay; elapsed += Time.Delta)
            yield return Wait.Frame;
        policeShow = true;
        for (float elapsed = 0; elapsed <= time; elapsed += Time.Delta)
        {
            tran.Position = Vec2.Lerp(startPos, endPos, elapsed / time);
            yield return Wait.Frame;
        }
        call?.Invoke();
    }

    void WalkBack()
    {
        if (!mask)
            patrol = Run(PoliceAction(policeMan, endAn.Position, startAn.Position, policeSpeed, PatrolOver));
    }

    void PatrolOver()
    {
        Log.Info("Police Hide");
        policeShow = policeBegin = false;
    }

    [Template("152")]
    static Level_152 Cell(Stage stage)
    {
        stage.Picture("places/jail-cell-wall", at: (0, 140));

        // The guard passes outside the window, seen only through it.
        var outside = stage.Add(new Node { Size = (540, 230), ClipsChildren = true }, at: (-160, 335));
        Node startAn = outside.Add(new Node().At((-420, -40))), endAn = outside.Add(new Node().At((120, -40)));
        var guard = outside.Add(new Picture("people/guard-on-patrol").At(startAn.LocalPosition));
        var caught = outside.Add(new Picture("people/guard-caught-you").At(endAn.LocalPosition).Hidden());
        stage.Picture("places/jail-window-bars", at: (-160, 335));

        var cracks = new[] { (-410, 10, 0), (-380, 120, 70), (-450, -40, 150), (-330, 60, 220), (-440, 200, 290) }
            .Select(crack => stage.Picture("places/wall-crack", at: (crack.Item1, crack.Item2)).Turned(crack.Item3).Hidden()).ToArray();
        var hole = stage.Picture("places/wall-hole-dug", at: (-400, 20)).Hidden();
        var man = stage.Picture(ManAtRest, at: (-150, -60));
        var spoon = stage.Picture("tools/digging-spoon", at: (-272, -72)).Hidden();
        var cord = stage.Add(new Picture(Sprite.Solid) { Name = "cord", Color = Palette.Ink });
        var dark = stage.Add(new Picture(Sprite.Solid) { Name = "darkness", Color = Palette.Ink.WithAlpha(0.62f), Size = (1040, 760) }, at: (0, 140)).Hidden();
        var press = stage.Add(new Button(Ui.Face) { Name = "dig", Color = Palette.Orange, Size = (380, 150) }, at: (0, -475));
        press.Add(new Label("", 56) { Bold = true }.Says("level152_escape").At((0, 6)));
        return new()
        {
            LambCell = stage.Cell(LampLit),
            cord = cord,
            pressBtn = press,
            slider = stage.Add(new Slider(Ui.Pill) { Color = Palette.Grey, Size = (640, 56), Fill = new Picture(Ui.Pill) { Color = Palette.Green } }, (0, -330)),
            anchorT = stage.Marker((300, 370)),
            anchorB = stage.Marker((300, 120)),
            policeMan = guard,
            policeMan2 = caught,
            startAn = startAn,
            endAn = endAn,
            manImg = man,
            toolImg = spoon,
            maskImg = dark,
            breakImgs = cracks,
            hole = hole,
        };
    }
}
