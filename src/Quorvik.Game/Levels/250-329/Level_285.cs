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
    static Level_285 ToyCarFloor(Stage stage) => new()
    {
        field = Field(stage, "car-handle", (150, 220)),
        sprites = ["vehicles/car-from-above-red", "vehicles/car-from-above-red-bumped"],
        spawnCold = 1.3f,
        enemySp = 2.2f,
        spLevelObj = () => Build(new(
            Backdrop: "places/desk-top-from-above", Character: "vehicles/car-from-above-red", Name: "red-car", Scale: 1,
            Body: size => new BoxCollider { IsTrigger = true, Size = size * 0.8f }, Enemy: ToyCar, Bumps: true)),
    };

    static readonly string[] Cars = ["vehicles/car-from-above-blue", "vehicles/car-from-above-green", "vehicles/car-from-above-violet", "vehicles/car-from-above-yellow"];

    static BallController ToyCar()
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
    }

    [Template("game99_9", Pack = LevelType.game99, Number = 9)]
    static Level_285 SpaceRocks(Stage stage) => new()
    {
        field = Field(stage, "saucer-handle", (200, 160)),
        sprites = ["vehicles/flying-saucer", "game99/flying-saucer-dizzy"],
        spawnCold = 0.9f,
        scaleSp = 0.5f,
        enemySp = 2.6f,
        winLimit = 6,
        spLevelObj = () => Build(new(
            Backdrop: "game99/starry-space", Character: "vehicles/flying-saucer", Name: "saucer", Scale: 0.6f,
            Body: size => new BoxCollider { IsTrigger = true, Size = size * 0.75f }, Enemy: () => Flier("game99/space-rock", "enemy-rock"),
            Bumps: true)),
    };
}
