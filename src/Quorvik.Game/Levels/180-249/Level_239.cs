namespace Quorvik.Game;

/// <summary>
/// The bunny hops the crates on the run, but the crate tower is too tall to hop: turned upside down, the phone drops the
/// bunny onto the ceiling, and it runs over the tower there.
/// </summary>
public sealed class Level_239 : LevelBase
{
    const float UpsideDown = 0.8f;

    RabbitController? targetCtrl;
    Node? sceneTran;
    Vec2 ctrlOroPos;
    bool canOperate;

    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    public required Label guideText { get; init; }

    public required OperateButton ctrlBtn { get; init; }

    /// <summary>The button's word: Start, then Jump once the bunny runs.</summary>
    public required Label ctrlText { get; init; }

    /// <summary>A point of the screen where the bunny runs.</summary>
    public required Node lAn { get; init; }

    /// <summary>World units a second.</summary>
    public float speed { get; init; } = 1;

    /// <summary>The size of the bunny's gravity scale, upright or turned over.</summary>
    public float gravityScale { get; init; } = 5;

    /// <summary>Where the course starts, in the sub-scene's units.</summary>
    public Vec2 sceneOriPos { get; init; } = (3.4f, 0);

    public override void Init()
    {
        base.Init();
        canOperate = false;
        guideText.Active = true;
        ctrlText.Says("level_begin");
        Blink();
        if (targetCtrl is null || sceneTran is null)
            return;
        sceneTran.LocalPosition = sceneOriPos;
        PutRabbitOnStart(targetCtrl);
    }

    protected override void OnStarted()
    {
        ctrlBtn.PressActionNone = CtrlBtnClick;
        Blink();

        var scene = MountSubScene(spLevelObj().Scaled(RabbitWorld.Scale));
        scene.Position = this.OverPlayArea(content);
        (sceneTran, targetCtrl) = (scene.anchorL, scene._RabitCtrl);
        if (targetCtrl is null || sceneTran is null)
            return;
        sceneTran.LocalPosition = sceneOriPos;
        ctrlOroPos = this.ToWorldPoint(lAn.Position);
        PutRabbitOnStart(targetCtrl);
        targetCtrl.TriggetAction += RabTriggetAction;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || targetCtrl?.Body is not { } body || sceneTran is null)
            return;
        if (canOperate)
        {
            targetCtrl.MoveRight();
            sceneTran.Position -= (speed * Time.Delta, 0);
        }

        // Between the two the bunny stays as it was, so that a phone held on edge does not flip it back and forth.
        float gravity = Input.Gravity.Y;
        if (gravity >= UpsideDown)
            (targetCtrl.Scale, body.GravityScale) = ((1, -1), -gravityScale);
        else if (gravity <= -UpsideDown)
            (targetCtrl.Scale, body.GravityScale) = ((1, 1), gravityScale);
    }

    /// <summary>The first press starts the run; every later one is a hop, from the floor only.</summary>
    void CtrlBtnClick()
    {
        if (win || mask)
            return;
        if (!canOperate)
        {
            guideText.KillTweens();
            guideText.Active = false;
            ctrlText.Says("level_jump");
            canOperate = true;
            return;
        }
        targetCtrl?.Jump();
    }

    void RabTriggetAction(string str)
    {
        if (win || mask)
            return;
        if (str == "block")
        {
            targetCtrl?.Release();
            canOperate = false;
            CrossAndRestart();
        }
        else if (str == "win")
        {
            targetCtrl?.Release();
            canOperate = false;
            Solve();
        }
    }

    void PutRabbitOnStart(RabbitController rabbit)
    {
        rabbit.Release();
        rabbit.Scale = (1, 1);
        rabbit.Body?.GravityScale = gravityScale;
        rabbit.Position = ctrlOroPos;
        rabbit.ResetRig();

        // It runs on the spot: the course comes to it.
        rabbit.xspeed = 0;
    }

    /// <summary>The guide pulses a few times, and then stays, so that a still screen stays still.</summary>
    void Blink()
    {
        guideText.KillTweens();
        guideText.Alpha = 1;
        guideText.TweenAlpha(0, 0.8f).Yoyo(6);
    }

    [Template("239", Needs = Needs.Gyroscope)]
    static Level_239 Run(Stage stage)
    {
        var go = RabbitWorld.GoButton(stage, out var text);
        go.Key = PadKey.Space;
        return new()
        {
            spLevelObj = Course,
            ctrlBtn = go,
            ctrlText = text,
            guideText = stage.Add(new Label("", 44) { Bold = true, Color = Palette.Ink }.Says("level_240_guide"), (0, -275)),
            lAn = stage.Marker((-336, 30)),
            speed = 3.5f,
            sceneOriPos = (0, 0),
        };
    }

    static SpecialLevelScene Course()
    {
        const float Floor = -1.5f, Ceiling = 4.5f;
        var rabbit = RabbitWorld.Rabbit((-3.5f, Floor));
        var course = new Node { Name = "course" }.With(
            Crate(8, Floor, 1), Crate(14, Ceiling, -1), Tower(22, Floor, 3.5f), Crate(34, Ceiling, -1), Crate(41, Floor, 1),
            new Node { Name = "win", Size = (0.4f, Ceiling - Floor), Collider = new BoxCollider { IsTrigger = true } }
                .At((48.5f, (Floor + Ceiling) / 2)),
            RabbitWorld.Drawn("toys/finish-flag").At((49.2f, Floor + 0.78f)),
            HangingFlag().At((49.2f, Ceiling - 0.78f)));
        return new SpecialLevelScene { _RabitCtrl = rabbit, anchorL = course }.With(
            RabbitWorld.Ground(-30, 30, Floor, Floor - 1.6f),
            new Node { Name = "ceiling", Size = (60, 1.6f), Collider = new BoxCollider() }.At((0, Ceiling + 0.8f))
                .With(new Picture(Sprite.Solid) { Color = Palette.Grey, Size = (60, 1.6f) }),
            course, rabbit);

        static Picture HangingFlag()
        {
            var flag = RabbitWorld.Drawn("toys/finish-flag");
            flag.Scale = (1, -1);
            return flag;
        }

        // A crate standing on the floor, or hanging from the ceiling upside down.
        static Node Crate(float x, float surface, int up) =>
            new Node { Name = "block", Size = (0.55f, 0.55f), Collider = new BoxCollider { IsTrigger = true } }
                .At((x, surface + up * 0.275f)).With(new Picture("home/wooden-crate") { Size = (0.6f, 0.6f) });

        static Node Tower(float x, float floor, float height) =>
            new Node { Name = "block", Size = (0.9f, height), Collider = new BoxCollider { IsTrigger = true } }.At((x, floor + height / 2))
                .With([.. Enumerable.Range(0, (int)MathF.Round(height / 0.875f))
                    .Select(i => new Picture("home/wooden-crate") { Size = (0.95f, 0.95f) }.At((0, -height / 2 + 0.44f + i * 0.875f)))]);
    }
}
