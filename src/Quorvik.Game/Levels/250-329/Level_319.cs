namespace Quorvik.Game;

/// <summary>The digging is heard all down the corridor until the phone's volume is turned down; then the tunnel can be finished unheard.</summary>
public sealed class Level_319 : LevelBase
{
    const string LampDark = "home/ceiling-lamp-off", LampLit = "home/ceiling-lamp-lit", ManAtRest = "people/prisoner-resting",
        ManDigging = "people/prisoner-digging";

    // Kept for the class, as the patrol's last step clears them without a level to hand; every Init clears them.
    static bool policeBegin, policeShow, breakOnce;

    bool canWin, manAction;
    int exitIndex, breakImgIndex;
    float exitRatio, breakImgRatio, timmer, policeTimmer, curDelay;

    public required Button pressBtn { get; init; }

    public required Label btnText { get; init; }

    public required Slider slider { get; init; }

    /// <summary>The officer, out of sight at the one mark and in front of the cell at the other.</summary>
    public required Picture policeMan { get; init; }

    public required Node startAn { get; init; }

    public required Node endAn { get; init; }

    public required Node noiseTran { get; init; }

    public required Picture lampImg { get; init; }

    public required Picture manImg { get; init; }

    public required Node toolImg { get; init; }

    /// <summary>The cracks, shown in order; no more of them than <see cref="exitLimitNum"/>.</summary>
    public required Node[] breakImgs { get; init; }

    /// <summary>Presses that fill the bar at the first pace, and the share of them after which the officer stays alert.</summary>
    public int exitLimitNum { get; init; } = 10;

    public float breakratio { get; init; } = 0.7f;

    /// <summary>Seconds that a press keeps the prisoner digging, and that each leg of a patrol takes.</summary>
    public float manTimeCold { get; init; } = 0.5f;

    public float policeSpeed { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        PlayPanel._Instance._maskImg.Active = true;
        lampImg.Sprite = LampDark;
        (canWin, exitIndex, exitRatio, slider.Value, breakImgIndex, timmer, manAction) = (false, 0, 1f / exitLimitNum, 0, 0, 0, false);
        (policeShow, policeBegin) = (false, false);
        breakImgRatio = exitLimitNum / breakImgs.Length;
        toolImg.Active = false;
        BreakImgShow(0);
        policeMan.KillTweens();
        policeMan.Position = startAn.Position;
        breakOnce = false;
        noiseTran.Active = true;
        manImg.Sprite = ManAtRest;
        policeTimmer = 0;
    }

    protected override void OnStarted()
    {
        // The level owns the listener, so that a key pressed after it has gone reaches nothing.
        SDKManager._Instance.RegisterLevelToolsEvent(this, SoundKeyListern);
        btnText.FontSize = 48;
        btnText.Says("level152_escape");
        pressBtn.Clicked += PressBtnClick;
    }

    void SoundKeyListern(string key)
    {
        if (win || mask || key != "--")
            return;
        noiseTran.Active = false;
        canWin = true;
    }

    void PressBtnClick()
    {
        if (win || mask)
            return;
        (manAction, manImg.Sprite, toolImg.Active, timmer) = (true, ManDigging, true, 0);
        exitIndex++;

        // A remainder by nothing is not a number, so a level with more cracks than presses shows none.
        if (exitIndex % breakImgRatio == 0)
            BreakImgShow(++breakImgIndex);
        if (!breakOnce && exitIndex >= breakratio * exitLimitNum)
        {
            breakOnce = true;
            exitRatio *= 0.3f;
            policeShow = true;
        }
        else if (!breakOnce && !policeBegin)
        {
            (policeTimmer, curDelay, policeBegin) = (0, Rng.Range(1f, 3f), true);
        }
        slider.Value += exitRatio;
        if (!win && canWin && slider.Value >= 1)
            Solve();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (canWin || win || mask)
            return;
        if (policeBegin && !policeShow && (policeTimmer += Time.Delta) >= curDelay)
        {
            policeMan.KillTweens();
            policeShow = true;
            policeMan.TweenPosition(endAn.Position, policeSpeed).Eased(Ease.Linear).OnComplete(() =>
                policeMan.TweenPosition(startAn.Position, policeSpeed).Eased(Ease.Linear).OnComplete(() => policeShow = policeBegin = false));
        }
        if (!manAction)
            return;
        if (policeShow)
        {
            mask = true;
            policeMan.KillTweens();
            policeMan.TweenPosition(endAn.Position, policeSpeed).Eased(Ease.Linear);
            PlayPanel._Instance._maskImg.Active = false;
            lampImg.Sprite = LampLit;
            Cross(then: () => Run(WaitInit(1)));
        }
        if ((timmer += Time.Delta) >= manTimeCold)
            (manAction, manImg.Sprite, toolImg.Active) = (false, ManAtRest, false);
    }

    void BreakImgShow(int index)
    {
        foreach (var (k, crack) in breakImgs.Index())
            crack.Active = k < index;
    }

    [Template("319")]
    static Level_319 NightShift(Stage stage)
    {
        stage.Picture("places/jail-cell-wall", at: (0, 140));

        // The officer walks the corridor outside the window, seen only through it.
        var outside = stage.Add(new Node { Size = (540, 230), ClipsChildren = true }, at: (160, 335));
        Node startAn = outside.Add(new Node().At((420, -40))), endAn = outside.Add(new Node().At((-100, -40)));
        var officer = outside.Add(new Picture("people/guard-on-patrol").Mirrored().At(startAn.LocalPosition));
        stage.Picture("places/jail-window-bars", at: (160, 335));
        var lamp = stage.Picture(LampDark, at: (-330, 380));

        var cracks = new[] { (400, 20, 30), (430, 150, 110), (380, -60, 200) }
            .Select(crack => stage.Picture("places/wall-crack", at: (crack.Item1, crack.Item2)).Turned(crack.Item3).Hidden()).ToArray();
        var man = stage.Picture(ManAtRest, at: (150, -60)).Mirrored();
        var spoon = stage.Picture("tools/digging-spoon", at: (272, -72)).Mirrored().Hidden();
        var noise = stage.Picture("places/digging-clink-noise", at: (330, 150));
        var press = stage.Add(new Button(Ui.Face) { Name = "dig", Color = Palette.Orange, Size = (380, 150) }, at: (0, -475));
        var label = press.Add(new Label { Bold = true }.At((0, 6)));
        return new()
        {
            pressBtn = press,
            btnText = label,
            slider = stage.Add(new Slider(Ui.Pill) { Color = Palette.Grey, Size = (640, 56), Fill = new Picture(Ui.Pill) { Color = Palette.Green } }, (0, -330)),
            policeMan = officer,
            startAn = startAn,
            endAn = endAn,
            noiseTran = noise,
            lampImg = lamp,
            manImg = man,
            toolImg = spoon,
            breakImgs = cracks,
        };
    }
}
