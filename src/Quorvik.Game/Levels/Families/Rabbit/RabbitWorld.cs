namespace Quorvik.Game;

/// <summary>
/// Builds the little world of the rabbit levels in the sub-scene's own units. The sub-scene stands at half scale, so a unit
/// is 96 screen pixels and a picture drawn N pixels wide is N / 96 units across. Speeds are in world units, twice as long.
/// </summary>
public static class RabbitWorld
{
    public const float Scale = 0.5f, PixelsPerUnit = 96;

    /// <summary>The rabbit's running speed. Its jump leaves the ground at 10 world units a second.</summary>
    public const float RabbitSpeed = 2.5f;

    /// <summary>A strong pull keeps a jump short and quick: 2.5 units high and 2.5 across on the run.</summary>
    const float Pull = 4;

    /// <summary>Where a race ends: the left edge of the finish flags.</summary>
    const float FinishLine = 3.6f;

    static readonly Color Earth = Color.Hex(0xf1e2cf), Grass = Color.Hex(0xcdeec3);

    /// <summary>Where the sub-scene stands: a unit higher where the hint is a bulb, whose button is taller.</summary>
    public static Vec2 Place => (0, UISpriteManager._Instance._KeyStyle == KeyStyle.bulb ? 1 : 0);

    /// <summary>A picture at its drawn size.</summary>
    public static Picture Drawn(Sprite sprite) => new(sprite) { Size = sprite.Size / PixelsPerUnit };

    /// <summary>Ground the rabbit can stand and jump on, its top at <paramref name="top"/>.</summary>
    public static Node Ground(float left, float right, float top, float bottom = -5.8f)
    {
        var size = new Vec2(right - left, top - bottom);
        return new Node { Name = Walker.Ground, Size = size, Collider = new BoxCollider { Layer = RabbitController.GroundLayer } }
            .At(((left + right) / 2, (top + bottom) / 2))
            .With(
                new Picture(Sprite.Solid) { Color = Earth, Size = size },
                new Picture(Sprite.Solid) { Color = Grass, Size = (size.X, 0.32f) }.At((0, size.Y / 2 - 0.16f)),
                Side(-1), Side(1));

        // Slippery sides, just below the top, so that a rabbit pressing at them slides down instead of clinging on.
        Node Side(int side) => new Node { Name = "wall", Size = (0.1f, size.Y - 0.1f), Collider = new BoxCollider { Friction = 0 } }
            .At((side * (size.X / 2 + 0.03f), -0.05f));
    }

    /// <summary>A pit between two grounds: cacti on a floor that nothing can jump from, so that a fall always costs a heart.</summary>
    /// <param name="hazard">The name by which the level knows the cacti.</param>
    public static Node[] Pit(float left, float right, float floor, string hazard = "flaseCollider")
    {
        var cactus = Sprite.Load("nature/cactus-hedge");
        int count = (int)MathF.Round((right - left) * PixelsPerUnit / cactus.Size.X);
        float across = (right - left) / count;
        var cacti = new Node { Name = hazard, Size = (right - left, 0.8f), Collider = new BoxCollider { IsTrigger = true } }
            .At(((left + right) / 2, floor + 0.4f));
        for (int i = 0; i < count; i++)
            cacti.Add(new Picture(cactus) { Size = (across, cactus.Size.Y / PixelsPerUnit) }).At((left + across * (i + 0.5f) - (left + right) / 2, 0.1f));
        return
        [
            new Node { Name = "pit", Size = (right - left, 0.6f), Collider = new BoxCollider() }.At(((left + right) / 2, floor - 0.3f))
                .With(new Picture(Sprite.Solid) { Color = Earth, Size = (right - left, 0.6f) }),
            cacti,
        ];
    }

    static Picture Flag(float ground)
    {
        var flag = Drawn("toys/finish-flag");
        return flag.At((FinishLine + flag.Size.X / 2, ground + flag.Size.Y / 2));
    }

    /// <summary>A wall that keeps the rabbit on the screen, and that it slides down rather than clings to.</summary>
    public static Node Wall(float x) =>
        new Node { Name = "wall", Size = (1, 40), Collider = new BoxCollider { Friction = 0 } }.At((x + MathF.Sign(x) * 0.5f, 0));

    /// <summary>The goal, standing with its bottom at <paramref name="at"/>.</summary>
    public static Node Cake(Vec2 at)
    {
        var cake = Drawn("food/plain-cupcake");
        return new Node { Name = "cake", Size = cake.Size - (0.6f, 0.6f), Collider = new BoxCollider { IsTrigger = true } }
            .At(at + (0, cake.Size.Y / 2)).With(cake);
    }

    /// <summary>A runner of the rabbit kind, standing with its feet at <paramref name="at"/>.</summary>
    /// <param name="looks">Standing, running and jumping; the second and first take turns on the run.</param>
    public static RabbitController Runner(Vec2 at, float speed, params Sprite[] looks)
    {
        var size = looks[0].Size / PixelsPerUnit;
        Node left = new Node().At((-size.X * 0.3f, -size.Y / 2)), right = new Node().At((size.X * 0.3f, -size.Y / 2));
        var runner = new RabbitController(looks[0])
        {
            Name = looks[0].Name,
            Size = size,
            rayAnL = left,
            rayAnR = right,
            hRay = 0.05f,
            xspeed = speed,
            // Round at the bottom, so that it runs over the seam where a dragged platform meets the ground.
            Collider = new CircleCollider { Radius = size.X * 0.36f, Offset = (0, size.X * 0.36f - size.Y / 2) },
            Body = new() { GravityScale = Pull },
        };
        runner.Animator = new Animator()
            .While("Jump", 0.3f, Animator.Flipbook(runner, looks[^1]))
            .While("Run", 0.3f, Animator.Flipbook(runner, looks[1], looks[0]))
            .Otherwise(1, Animator.Flipbook(runner, looks[0]));
        return runner.With(left, right).At(at + (0, size.Y / 2));
    }

    public static RabbitController Rabbit(Vec2 at) =>
        Runner(at, RabbitSpeed, "animals/rabbit-side-standing", "animals/rabbit-side-running", "animals/rabbit-side-hopping");

    /// <summary>A platform game: walls at the screen's edges, the course, the piece that the level moves, and the rabbit on its start.</summary>
    /// <param name="pieces">More pieces that the level moves, one for each thing dragged in from the screen.</param>
    public static SpecialLevelScene Platformer(Vec2 start, Node? piece, Node[] course, Node[]? pieces = null)
    {
        var rabbit = Rabbit(start);
        var anchor = new Node().At(rabbit.LocalPosition);
        return new SpecialLevelScene { _RabitCtrl = rabbit, anchorL = anchor, textCollider = piece, _Bottles = pieces ?? [] }
            .With([Wall(-5.6f), Wall(5.6f), .. course, anchor, .. pieces ?? [], .. piece is null ? Array.Empty<Node>() : [piece], rabbit]);
    }

    /// <summary>Two lanes, one above the other, that end at a finish named "win" across both, with a flag on each.</summary>
    public static Node[] RaceTrack(float lowLane, float highLane) =>
    [
        Wall(-5.6f), Wall(5.6f), Ground(-5.8f, 5.8f, lowLane), Ground(-5.8f, 5.8f, highLane, highLane - 0.6f),
        new Node { Name = "win", Size = (0.3f, highLane - lowLane + 3), Collider = new BoxCollider { IsTrigger = true } }
            .At((FinishLine + 0.5f, (lowLane + highLane + 3) / 2)),
        Flag(lowLane), Flag(highLane),
    ];

    /// <summary>The pose of a house held down by a finger, that the level raises on its animator.</summary>
    public const string HeldDown = "Held";

    /// <summary>The house that runs on two legs, and crouches on bent knees while <see cref="HeldDown"/> is raised.</summary>
    public static RabbitController House(Vec2 at, float speed)
    {
        var house = Runner(at, speed, "places/house-on-legs-standing", "places/house-on-legs-running", "places/house-on-legs-running");
        house.Animator!.While(HeldDown, 1, Animator.Flipbook(house, "places/house-on-legs-held"));
        return house;
    }

    /// <summary>The run pad at the left and the jump button, which Space presses, at the right.</summary>
    public static (OperateMove Run, OperateMove Jump) Pads(Stage stage)
    {
        var run = stage.Add(new OperateMove(OperateMove.Dir.left, OperateMove.Dir.right), (-230, -475));
        var jump = stage.Add(new OperateMove(), (330, -475));
        jump.AddKey(OperateMove.Dir.down, new Button(Ui.Face) { Name = "jump", Key = PadKey.Space, Color = Palette.Green, Size = (300, 160) })
            .Add(new Label("", 48) { Bold = true }.Says("level_jump").At((0, 6)));
        return (run, jump);
    }

    /// <summary>The big green button that starts a race, with the key's text on it.</summary>
    public static OperateButton GoButton(Stage stage, out Label text)
    {
        var go = stage.Add(new OperateButton(Ui.Face) { Name = "go", Color = Palette.Green, Size = (380, 190), PressDepth = 6 }, (0, -430));
        text = go.Add(new Label("", 64) { Bold = true }.Says("level_begin").At((0, 6)));
        return go;
    }

    /// <summary>Runs to the right for a frame, or stands still where it is.</summary>
    public static void RunOrStand(this RabbitController runner, bool runs)
    {
        if (runs)
        {
            runner.MoveRight();
            return;
        }
        runner.ResetRig();
        runner.Release();
    }

    /// <summary>
    /// A world point a little above the middle of the play area, where a world whose pieces meet points of the play screen
    /// stands, so that they stay together however tall the question is.
    /// </summary>
    public static Vec2 OverPlayArea(this Node level, Node content) => level.ToWorldPoint(content.Position + (0, 73));

    /// <summary>Where a point of the world shows on the screen.</summary>
    public static Vec2 ToScreen(this Node level, Vec2 world) => level.Scene!.Camera.WorldToScreen(world);

    public static Vec2 ToWorldPoint(this Node level, Vec2 screen) => level.Scene!.Camera.ScreenToWorld(screen);
}
