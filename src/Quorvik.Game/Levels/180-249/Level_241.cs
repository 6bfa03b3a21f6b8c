namespace Quorvik.Game;

/// <summary>The little joey can only lose the boxing match, but his YOU tag can be dragged onto the big bear, who wins it with one punch.</summary>
public sealed class Level_241 : LevelBase
{
    Node curPlayer = null!;
    int curPlay, hitLimit = 5;
    bool canOperate = true, canWin, isHit;
    float timmer, curSp;
    Vec2 contentOriPos = (-999, -999);

    public required DamTextEffect effect { get; init; }

    /// <summary>The joey's head, where the knock-out shows, and the bear's chest, where the joey's punches show.</summary>
    public required Node[] masters { get; init; }

    /// <summary>The player's tag, and the places over the two boxers where it can be dropped.</summary>
    public required OperateCell youCell { get; init; }
    public required OperateCell winerCell { get; init; }
    public required OperateCell loserCell { get; init; }

    public required Picture face { get; init; }

    /// <summary>The joey's and the bear's bodies, which stay within the scene as they walk.</summary>
    public required Picture[] boxerImgs { get; init; }
    public required Sprite[] sprites { get; init; }
    public required OperateButton hitBtn { get; init; }
    public required Node loserTran { get; init; }
    public required Node winerTran { get; init; }

    /// <summary>The joey never stands right of the first, the bear never left of the second.</summary>
    public required Node loseLimit { get; init; }
    public required Node winLimit { get; init; }

    /// <summary>Where the tag stands over each boxer.</summary>
    public required Node loseTop { get; init; }
    public required Node winTop { get; init; }

    /// <summary>The joey on guard and punching, then the bear on guard and punching.</summary>
    public required Node[] playerHitObjs { get; init; }

    public required OperateMove LRCtrl { get; init; }

    /// <summary>Screen widths a second.</summary>
    public float moveSp { get; init; } = 0.5f;

    /// <summary>How near, in pixels, the boxers must stand for a punch to land.</summary>
    public float checkDis { get; init; } = 180;

    /// <summary>How long a punch shows.</summary>
    public float timeCold { get; init; } = 0.2f;

    /// <summary>The joey lands from the first to one less than the second of these before the bear knocks him out.</summary>
    public int hitMin { get; init; } = 3;
    public int hitMax { get; init; } = 6;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        if (contentOriPos == (-999, -999))
            contentOriPos = content.Position;
        content.Position = contentOriPos;
        ShowPoses(0, 2);
        loserTran.KillTweens();
        loserTran.Rotation = 0;
        (canOperate, canWin, isHit, timmer) = (true, false, false, 0);
        (curPlayer, curPlay) = (loserTran, 0);
        face.Sprite = sprites[0];
        curSp = UIPanelManager._Insance._ScreenWidth * moveSp;
        hitLimit = Rng.Range(hitMin, hitMax);
    }

    protected override void OnStarted()
    {
        LRCtrl.LeftCallBack += () => Walk(-1);
        LRCtrl.RightCallBack += () => Walk(1);
        hitBtn.PressActionNone = HitBtnClick;
        InitLimitCells(loserTran, winerTran);
        effect.Prepare(content);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        if (isHit && (timmer += Time.Delta) >= timeCold)
        {
            (timmer, isHit) = (0, false);
            ShowPoses(curPlay, curPlay == 0 ? 2 : 0);
        }
        if (!canOperate)
            return;
        var at = curPlayer.Position;
        if (curPlay == 0 && at.X > loseLimit.Position.X)
            curPlayer.Position = (loseLimit.Position.X, at.Y);
        else if (curPlay == 2 && at.X < winLimit.Position.X)
            curPlayer.Position = (winLimit.Position.X, at.Y);
        youCell.Position = (curPlay == 0 ? loseTop : winTop).Position;
        KeepInRing();
    }

    /// <summary>The boxer walking away from the other stops where he or his tag meets the side of the scene.</summary>
    void KeepInRing()
    {
        var frame = SceneFrame;
        var drawn = Drawn(boxerImgs[curPlay == 0 ? 0 : 1]) is { } body && Drawn(youCell) is { } tag ? body.With(tag) : (Rect?)null;
        if (drawn is not { } box)
            return;
        float push = box.Min.X < frame.Min.X ? frame.Min.X - box.Min.X : box.Max.X > frame.Max.X ? frame.Max.X - box.Max.X : 0;
        if (push == 0)
            return;
        curPlayer.Position += (push, 0);
        youCell.Position += (push, 0);
    }

    protected override void OnPress()
    {
        base.OnPress();
        if (target == youCell)
            canOperate = false;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target != youCell)
            return;
        var under = UiHitted(youCell.Position, 1);
        if (under != loserCell && under != winerCell)
        {
            canOperate = true;
            return;
        }
        canWin = under == winerCell;
        (curPlay, curPlayer) = canWin ? (2, winerTran) : (0, loserTran);
        hitLimit = Rng.Range(hitMin, hitMax);
        (canOperate, mask) = (false, true);
        Glide(youCell, canWin ? winTop : loseTop, 0.3f, () => (canOperate, mask) = (true, false));
    }

    void Walk(float side)
    {
        if (!canOperate)
            return;
        curPlayer.Position += (side * curSp * Time.Delta, 0);
        KeepInRing();
    }

    void HitBtnClick()
    {
        Log.Info("punch");
        if (isHit)
            return;
        (timmer, isHit) = (0, true);
        ShowPoses(curPlay + 1, curPlay == 0 ? 2 : 0);
        if (Math.Abs(winerTran.Position.X - loserTran.Position.X) > checkDis)
            return;
        if (canWin)
        {
            hitLimit = -1;
        }
        else
        {
            effect.SpawnDamText(1, masters[1]);
            if (--hitLimit > 0)
                return;
        }
        effect.SpawnDamText(0, masters[0]);
        canOperate = false;
        ShowPoses(0, 3);
        face.Sprite = sprites[1];
        loserTran.TweenRotation(70, 0.4f).Delayed(0.2f);
        if (canWin)
            Solve();
        else
            CrossAndRestart();
    }

    /// <summary>Shows one pose of each boxer.</summary>
    void ShowPoses(int joey, int bear)
    {
        for (int i = 0; i < playerHitObjs.Length; i++)
            playerHitObjs[i].Active = i == joey || i == bear;
    }

    [Template("241")]
    static Level_241 Ring(Stage stage)
    {
        stage.Picture("places/boxing-ring", at: (0, -40));
        Node Boxer(string name, Vec2 at) => stage.Add(new Node { Name = name }, at);
        var joey = Boxer("joey", (-300, -140));
        var bear = Boxer("bear", (260, -10));
        var joeyFace = joey.Add(new Picture("animals/joey-standing"));
        var bearBody = bear.Add(new Picture("animals/brown-bear-standing"));
        Node[] poses =
        [
            joey.Add(new Picture("toys/boxing-glove-red").At((70, 0))),
            joey.Add(new Picture("toys/boxing-glove-red").At((150, 20)).Named("red-glove-punching")),
            bear.Add(new Picture("toys/boxing-glove-blue").Mirrored().At((-130, 10))),
            bear.Add(new Picture("toys/boxing-glove-blue").Mirrored().At((-230, -10)).Named("blue-glove-punching")),
        ];
        var loserCell = joey.Add(new OperateCell { Name = "little-boxer", Size = (180, 230) });
        var winerCell = bear.Add(new OperateCell { Name = "big-boxer", Size = (320, 480) });
        Node Mark(Node boxer, Vec2 at) => boxer.Add(new Node().At(at));
        var effect = stage.Add(new DamTextEffect
        {
            blows =
            [
                new([Mark(joey, (0, 60)), Mark(joey, (-60, 260))], () => 9999, TextScale: 3, SplatScale: 1, SplatTime: 0.8f,
                    DirtTime: 0.8f, DirtStrength: 1, ShakeTime: 0.8f),
                new([Mark(bear, (-40, 120)), Mark(bear, (40, 330))], () => 1, SplatScale: 0.3f, SplatTime: 0.2f,
                    DirtTime: 0.2f, DirtStrength: 0.5f, ShakeTime: 0.1f),
            ],
        }, at: (0, -40));
        var tag = stage.Cell("ui/player-tag", at: (-300, 70), movable: true);
        tag.Add(new Label(Texts.Of("level241_you"), 54) { Bold = true, Color = Palette.Ink }.At((0, 16)));
        var pad = stage.DirectionPad(OperateMove.Dir.left, OperateMove.Dir.right).At((-170, -475));
        var punch = stage.Add(new OperateButton(Ui.Face) { Name = "punch", Key = PadKey.Space, Color = Palette.Red, Size = (300, 160) }, at: (320, -475));
        punch.Add(new Picture("toys/boxing-glove-red").At((0, 6)));
        return new()
        {
            effect = effect,
            masters = [Mark(joey, (0, 40)), Mark(bear, (-60, 100))],
            youCell = tag,
            winerCell = winerCell,
            loserCell = loserCell,
            face = joeyFace,
            boxerImgs = [joeyFace, bearBody],
            sprites = ["animals/joey-standing", "animals/joey-dizzy"],
            hitBtn = punch,
            loserTran = joey,
            winerTran = bear,
            loseLimit = stage.Marker((20, 0)),
            winLimit = stage.Marker((-60, 0)),
            loseTop = Mark(joey, (0, 230)),
            winTop = Mark(bear, (0, 330)),
            playerHitObjs = poses,
            LRCtrl = pad,
            moveSp = 0.3f,
            checkDis = 250,
        };
    }
}
