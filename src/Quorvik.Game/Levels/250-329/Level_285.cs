namespace Quorvik.Game;

/// <summary>Toy cars zoom in from the edges of the floor, each at where the red car stood: steer clear until three have gone.</summary>
public sealed class Level_285 : EdgeDodgeLevel
{
    Node? bloodTran;

    /// <summary>The character as it drives, and hit.</summary>
    public required Sprite[] sprites { get; init; }

    public override void Init()
    {
        base.Init();
        if (ctrlTar is null)
            return;
        bloodTran!.Active = false;
        ctrlTar.Sprite = sprites[0];
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        bloodTran = levelScene!.MoOri!;
        bloodTran.Active = false;
        ctrlTar!.Sprite = sprites[0];
    }

    /// <summary>An enemy's picture faces away from its turn, so that it noses along its flight.</summary>
    protected override float Facing(float angle) => angle;

    protected override void OnTouched(Node obj)
    {
        if (!obj.Name.Contains("enemy", StringComparison.Ordinal))
            return;
        bloodTran!.Active = true;
        (bloodTran.Position, bloodTran.Rotation) = (obj.Position, obj.Rotation);
        ((BallController)obj).ResetRig();
        ctrlTar!.Sprite = sprites[1];
        Hit();
    }

    [Template("285")]
    static Level_285 ToyCarFloor(Stage stage)
    {
        var handle = stage.Add(new Node { Name = "car-handle", Size = (150, 220) }, at: (0, -40));
        return new()
        {
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            Tan = stage.Marker((0, 440)),
            Ban = stage.Marker((0, -520)),
            moveRect = handle,
            sprites = ["vehicles/car-from-above-red", "vehicles/car-from-above-red-bumped"],
            timmerText = stage.Add(new TimmerText(130), at: (0, 490)),
            spawnCold = 1.3f,
            enemySp = 2.2f,
            spLevelObj = Floor,
        };
    }

    static readonly string[] Cars = ["vehicles/car-from-above-blue", "vehicles/car-from-above-green", "vehicles/car-from-above-violet", "vehicles/car-from-above-yellow"];

    static SpecialLevelScene Floor()
    {
        var car = Sized(new RabbitCollision("vehicles/car-from-above-red") { Name = "red-car" });
        car.Collider = new BoxCollider { IsTrigger = true, Size = car.Size * 0.8f };
        var bump = WorldPicture("toys/little-balloon-burst").Named("bump");
        var rug = new Picture("places/desk-top-from-above") { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        var yard = new SpecialLevelScene
        {
            RaOri = car,
            MoOri = bump,
            _enemyObj = () =>
            {
                // Each car is drawn nose up; turned a quarter, it noses along the flight's turn the other way round.
                var look = WorldPicture(Rng.Pick(Cars)).Turned(90);
                var enemy = new BallController
                {
                    Name = "enemy-car",
                    Size = (look.Size.Y, look.Size.X),
                    Collider = new CircleCollider { IsTrigger = true },
                    Body = new() { GravityScale = 0 },
                };
                return enemy.With(look);
            },
        };
        return yard.With([rug, car, bump]);
    }

    [Template("game99_9", Pack = LevelType.game99, Number = 9)]
    static Level_285 SpaceRocks(Stage stage)
    {
        var handle = stage.Add(new Node { Name = "saucer-handle", Size = (200, 160) }, at: (0, -40));
        return new()
        {
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            Tan = stage.Marker((0, 440)),
            Ban = stage.Marker((0, -520)),
            moveRect = handle,
            sprites = ["vehicles/flying-saucer", "game99/flying-saucer-dizzy"],
            timmerText = stage.Add(new TimmerText(130), at: (0, 490)),
            spawnCold = 0.9f,
            scaleSp = 0.5f,
            enemySp = 2.6f,
            winLimit = 6,
            spLevelObj = Space,
        };
    }

    static SpecialLevelScene Space()
    {
        var saucer = Sized(new RabbitCollision("vehicles/flying-saucer") { Name = "saucer" });
        saucer.Size *= 0.6f;
        saucer.Collider = new BoxCollider { IsTrigger = true, Size = saucer.Size * 0.75f };
        var bump = WorldPicture("toys/little-balloon-burst").Named("bump");
        var sky = new Picture("game99/starry-space") { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        var space = new SpecialLevelScene
        {
            RaOri = saucer,
            MoOri = bump,
            _enemyObj = () => Flier("game99/space-rock", "enemy-rock"),
        };
        return space.With([sky, saucer, bump]);
    }
}
