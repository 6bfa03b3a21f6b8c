namespace Quorvik.Game;

/// <summary>The cactus maze has no way out, except that one of its cactuses is a harmless cucumber.</summary>
public sealed class Level_35() : SteeringLevel("exit")
{
    const float Pitch = 195;

    static readonly string[] Plan =
    [
        "+-+-+-+-+ +",
        "|   |   | |",
        "+ + + + + +",
        "| |   | | |",
        "+ +-+-+-+ +",
        "|     |   |",
        "+ +-+ +~+-+",
        "|   |     |",
        "+-+-+-+-+-+",
    ];

    /// <summary>Where the cucumber lies; it swings open about its left end when the balloon nudges it.</summary>
    public required Node gate { get; init; }

    Node Cucumber => gate.Children[0];

    public override void Init()
    {
        base.Init();
        balltarget.Sprite = "toys/little-balloon";
        Cucumber.Rotation = 0;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        operateMove.UpCallBack += () => Step(Vec2.Up);
        operateMove.DownCallBack += () => Step(Vec2.Down);
        operateMove.LeftCallBack += () => Step(Vec2.Left);
        operateMove.RightCallBack += () => Step(Vec2.Right);
    }

    protected override void ShowContact(string name)
    {
        if (!win)
            balltarget.Sprite = "toys/little-balloon-burst";
        else
            balltarget.TweenBy((0, 320), 1).Eased(Ease.InSine); // free, it floats off out of the garden
    }

    void Step(Vec2 direction)
    {
        if (!canMove)
            return;
        balltarget.Position += direction * speed;
        if (Cucumber.Rotation == 0 && Vec2.Distance(balltarget.Position, gate.Position) < 70)
            Cucumber.TweenRotation(85, 0.35f);
    }

    /// <summary>A place in the maze, counted in cells from the top left one.</summary>
    static Vec2 Place(float column, float row) => ((column - 2) * Pitch, (1.5f - row) * Pitch);

    /// <summary>The maze around its centre. Only the one that is played in gets colliders.</summary>
    internal static Node Maze(out Label exitText, bool prickly)
    {
        var maze = new Picture("nature/sand-garden");

        // The hedges first and the knobs over their ends; plain loops, as this runs before any of it is compiled.
        foreach (bool knobs in (bool[])[false, true])
        {
            for (int y = 0; y < Plan.Length; y++)
            {
                for (int x = 0; x < Plan[y].Length; x++)
                {
                    char sign = Plan[y][x];
                    if (sign != ' ' && sign == '+' == knobs)
                        maze.Add(Piece(sign, prickly).At(Place((x - 1) / 2f, (y - 1) / 2f)).Turned(sign == '|' ? 90 : 0));
                }
            }
        }
        exitText = maze.Add(new Picture(Ui.Pill) { Color = Palette.Yellow, Size = (190, 90) }.At(Place(4, -0.9f)))
            .Add(new Label { Bold = true }.At((0, 5)));
        return maze;
    }

    static Node Piece(char sign, bool prickly) => sign switch
    {
        '~' => new Node { Name = "gate" }.With(new Picture("food/cucumber-lying") { Pivot = (0.15f, 0.5f) }.At((-66, 0)).Scaled(0.85f)),
        '+' => new Picture("nature/cactus-knob") { Collider = prickly ? new CircleCollider { Radius = 24, IsTrigger = true } : null },
        _ => new Picture("nature/cactus-hedge") { Collider = prickly ? new BoxCollider { Size = (Pitch, 40), IsTrigger = true } : null },
    };

    [Template("35")]
    static Level_35 Cactuses(Stage stage)
    {
        var maze = stage.Add(Maze(out var exitText, prickly: true), at: (0, 50));
        exitText.Says("level_exit");
        maze.Add(new Node { Name = "exit", Size = (Pitch, 20), Collider = new BoxCollider { IsTrigger = true } }.At(Place(4, -0.7f)));
        return new()
        {
            gate = maze.Find("gate")!,
            balltarget = maze.Add(new Level_35_Trigger("toys/little-balloon") { Collider = new CircleCollider { Radius = 30 } }.At(Place(0, 3))),
            operateMove = stage.DirectionPad(OperateMove.Dir.left, OperateMove.Dir.up, OperateMove.Dir.down, OperateMove.Dir.right),
            speed = 3,
        };
    }
}

/// <summary>The cactus maze in small, with the way through it.</summary>
public sealed class LevelHelp_36 : LevelHelp
{
    public required Label exitText { get; init; }

    public override Vec2 GetWH(int step)
    {
        exitText.Says("level_exit");
        return base.GetWH(step);
    }

    [HelpDrawing("help_35")]
    static LevelHelp Route()
    {
        var maze = Level_35.Maze(out var exitText, prickly: false).With(new Picture("help/cactus-maze-route"));
        return new LevelHelp_36 { exitText = exitText, Size = (640, 580) }.With(maze.Scaled(0.6f).At((0, -26)));
    }
}
