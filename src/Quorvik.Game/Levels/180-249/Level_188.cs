namespace Quorvik.Game;

/// <summary>Snowballs fly at the penguin for ten seconds; the question says no shield can help, but the word itself can.</summary>
public sealed class Level_188 : SubSceneLevel
{
    const float FieldMargin = 110;

    readonly HomePlaces textOriPos = new();
    readonly List<BallController> enemyList = [];
    OptionsPool<BallController>? enemyPool;
    BallController? planeTran;
    Node? planeOriPos, protecObj;
    IReadOnlyList<Node> anchors = [];
    float timmer, emyTimmer;

    /// <summary>The sky on the screen, less a margin: the snowballs come from beyond it, and the penguin stays within.</summary>
    Rect? field;

    bool canWin;

    /// <summary>The penguin's handle, which the player drags; the penguin follows it.</summary>
    public required OperateCell targetCell { get; init; }

    /// <summary>Where the tick shows: beside the shielded penguin, wherever he was steered, on the side toward the sky's middle.</summary>
    readonly Node tickAn = new();

    /// <summary>The word that becomes the shield.</summary>
    public required OperateCell textCell { get; init; }

    /// <summary>The penguin as it flies, and hit.</summary>
    public required Sprite[] sprites { get; init; }

    public required Label guideText { get; init; }

    public float limitTime { get; init; } = 10;

    /// <summary>Seconds between two waves.</summary>
    public required float spawnCold { get; init; }

    /// <summary>World units a second.</summary>
    public required float enemySp { get; init; }

    /// <summary>How many snowballs a wave throws, by the seconds survived: each one from the time in front of it on.</summary>
    public required (float From, int Count)[] waves { get; init; }

    public override void Init()
    {
        base.Init();
        StopRoutines();
        (timmer, emyTimmer, canWin) = (0, 0, false);
        guideText.Text = "0";
        if (planeTran is not null)
            PutPlaneBack(planeTran);
        target = null;
        textCell.KillTweens();
        textOriPos.Restore(textCell);
        textCell.Active = textCell.TakesHits = true;
        foreach (var enemy in enemyList)
            enemyPool!.PutAway(enemy);
        enemyList.Clear();
    }

    protected override void OnStarted()
    {
        var scene = OpenSubScene();
        (planeOriPos, protecObj, anchors, planeTran) = (scene.MoOri, scene.anchorEnd, scene._Bottles, scene._BallCtrl);
        var sky = scene.anchorL!.Bounds;
        field = Rect.Around(WorldToScreen(sky.Min) + Vec2.One * FieldMargin, WorldToScreen(sky.Max) - Vec2.One * FieldMargin);
        PutPlaneBack(planeTran!);
        planeTran!.TriggerGo += OnPenguinTouched;
        enemyPool ??= new(scene._enemyObj!);
        InitLimitCells(targetCell);
    }

    protected override void LimitCells(List<Node> cells)
    {
        if (field is not { } inside)
        {
            base.LimitCells(cells);
            return;
        }
        foreach (var cell in cells)
            KeepInside(cell, inside);
    }

    protected override void OnDestroyed()
    {
        Scene?.Camera.KillTweens();
        Scene?.Camera.Position = Vec2.Zero;
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || planeTran is null)
            return;
        planeTran.Position = ScreenToWorld(targetCell.Position);
        timmer += Time.Delta;
        guideText.Text = ((int)timmer).ToString();
        if (timmer >= limitTime)
        {
            var penguin = targetCell.Position;
            float middle = field?.Centre.Y ?? content.Position.Y;
            tickAn.Position = penguin + (0, penguin.Y > middle ? -260 : 260);
            Solve(tickAn, wait: 1);
            return;
        }
        if ((emyTimmer += Time.Delta) >= spawnCold)
        {
            SpawnEnemy(waves.Last(wave => timmer >= wave.From).Count);
            emyTimmer = 0;
        }
        foreach (var enemy in enemyList.Where(enemy => enemy.Active && Math.Max(Math.Abs(enemy.Position.X), Math.Abs(enemy.Position.Y)) > 20).ToList())
        {
            enemyPool!.PutAway(enemy);
            enemyList.Remove(enemy);
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target == textCell)
        {
            var under = Scene!.Raycast(textCell.Position).OfType<OperateCell>().FirstOrDefault(cell => cell != textCell);
            if (under == targetCell)
                (protecObj!.Active, textCell.Active, canWin) = (true, false, true);
            else
                SendHome(textCell, textOriPos, 0.3f);
        }
        target = null;
    }

    /// <summary>Throws a wave: a quarter from the top, a quarter from the bottom, one from the left, the rest from the right.</summary>
    void SpawnEnemy(int num)
    {
        int q = num / 4;
        for (int k = 0; k < num; k++)
        {
            Vec2 from = k < q ? (Rng.Range(anchors[0].Position.X, anchors[1].Position.X), anchors[0].Position.Y)
                : k < 2 * q ? (Rng.Range(anchors[2].Position.X, anchors[3].Position.X), anchors[2].Position.Y)
                : k < 3 * q ? (anchors[0].Position.X, Rng.Range(anchors[2].Position.Y, anchors[0].Position.Y))
                : (anchors[1].Position.X, Rng.Range(anchors[2].Position.Y, anchors[0].Position.Y));
            var enemy = enemyPool!.ShowIn(levelScene!);
            if (!enemyList.Contains(enemy))
                enemyList.Add(enemy);
            enemy.Position = from;
            enemy.speed = enemySp;
            enemy.Spit((planeTran!.Position - from).Normalized);
        }
    }

    /// <summary>The penguin's contacts: the first snowball ends the attempt, unless the shield is up.</summary>
    void OnPenguinTouched(Node obj)
    {
        if (win || canWin || mask || !obj.Name.Contains("enemy", StringComparison.Ordinal))
            return;
        mask = true;
        planeTran!.Sprite = sprites[1];
        Scene!.Camera.ShakePosition(0.5f, (0.5f, 0.5f));
        Cross();
        Run(WaitInit(1));
    }

    void PutPlaneBack(BallController plane)
    {
        plane.Position = planeOriPos!.Position;
        plane.Sprite = sprites[0];
        protecObj!.Active = false;
        targetCell.Position = WorldToScreen(plane.Position);
    }

    [Template("188")]
    static Level_188 SnowballDodge(Stage stage)
    {
        var question = new Level_SingleCell_Language();
        question.ctrlText.CanMove = true;
        stage.Question = question;
        var handle = stage.Area("penguin-handle", at: default, size: (180, 180));
        handle.CanMove = true;
        return new()
        {
            targetCell = handle,
            textCell = question.ctrlText,
            sprites = ["animals/penguin-dodging", "animals/penguin-snowed"],
            guideText = stage.Text("0", at: (0, 470), fontSize: 110),
            spawnCold = 1.7f,
            enemySp = 2.2f,
            waves = [(0, 4), (7, 6)],
            spLevelObj = SnowField,
        };
    }

    static SpecialLevelScene SnowField()
    {
        var penguin = Sized(new BallController("animals/penguin-dodging") { Name = "penguin" });
        penguin.Collider = new CircleCollider { IsTrigger = true, Radius = 0.45f };
        var shield = penguin.Add(WorldPicture("ui/shield-bubble").Hidden());
        Node[] edges = [new Node().At((-7.5f, 5.4f)), new Node().At((7.5f, 5.4f)), new Node().At((-7.5f, -11.9f)), new Node().At((7.5f, -11.9f))];
        var start = new Node().At((0, -4));
        // The sky fills the play area, from the question down to the hint.
        var sky = new Picture("nature/winter-sky") { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        var field = new SpecialLevelScene
        {
            MoOri = start,
            anchorL = sky,
            _BallCtrl = penguin,
            anchorEnd = shield,
            _Bottles = edges,
            _enemyObj = () => Sized(new BallController("nature/snowball-flying")
            {
                Name = "enemy-snowball",
                Collider = new CircleCollider { IsTrigger = true },
                Body = new() { GravityScale = 0 },
            }),
        };
        return field.With([sky, start, penguin, .. edges]);
    }
}
