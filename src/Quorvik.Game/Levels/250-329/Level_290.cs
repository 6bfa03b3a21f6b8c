namespace Quorvik.Game;

/// <summary>
/// Footballs fly in from the touchlines at the ladybird, and so do sugar cubes: each cube she eats makes her rounder
/// and easier to hit. Dodge until three balls have gone, sweet tooth or not.
/// </summary>
public sealed class Level_290 : EdgeDodgeLevel
{
    OptionsPool<BallController>? energyPool;
    readonly List<BallController> energyList = [], tempEnerList = [];
    float energyTimmer, tempScale = 1;

    /// <summary>An enemy as it flies, and the one that hit the character.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Seconds between two energy balls.</summary>
    public float spawnEnergyCold { get; init; } = 1.6f;

    /// <summary>World units a second.</summary>
    public float enerSp { get; init; } = 1.6f;

    /// <summary>What each energy ball caught adds to the character's scale.</summary>
    public float scaleAdd { get; init; } = 0.3f;

    /// <summary>Makes an energy ball.</summary>
    public required Func<BallController> energyObj { get; init; }

    /// <summary>Stars circling over the character while a hit holds it still, until the next attempt.</summary>
    public required Node stunned { get; init; }

    /// <summary>The first energy ball of an attempt comes with its first frame of play; the first enemy after its interval.</summary>
    public override void Init()
    {
        base.Init();
        energyTimmer = spawnEnergyCold;
        PutAway(energyList, energyPool);
        tempScale = 1;
        stunned.KillTweens();
        (stunned.Active, stunned.Rotation) = (false, 0);
        if (ctrlTar is null)
            return;
        ctrlTar.KillTweens();
        ctrlTar.Scale = Vec2.One;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        energyPool ??= new(energyObj);
        (tempScale, ctrlTar!.Scale) = (1, Vec2.One);
    }

    /// <summary>An enemy's picture faces along its turn, so it is turned about to nose along its flight.</summary>
    protected override float Facing(float angle) => angle + 180;

    protected override void Dressed(BallController body)
    {
        if (body.Name.Contains("enemy", StringComparison.Ordinal))
            Sized(body).Sprite = sprites[0];
    }

    protected override void OnSpawning()
    {
        if ((energyTimmer += Time.Delta) < spawnEnergyCold)
            return;
        energyTimmer = 0;
        Launch(energyPool!, energyList, enerSp, enemy: false);
    }

    protected override void SweepOthers(Func<Node, bool> outside)
    {
        tempEnerList.Clear();
        tempEnerList.AddRange(energyList.Where(energy => outside(energy)));
        foreach (var energy in tempEnerList)
        {
            energyPool!.PutAway(energy);
            energyList.Remove(energy);
        }
    }

    protected override void OnTouched(Node obj)
    {
        if (obj.Name.Contains("enemy", StringComparison.Ordinal))
        {
            var enemy = (BallController)obj;
            enemy.ResetRig();
            enemy.Sprite = sprites[1];
            Sized(enemy);
            Hit();
            stunned.Active = true;
            stunned.TweenSpin(360, 1);
        }
        else if (obj.Name.Contains("energy", StringComparison.Ordinal))
        {
            // It stays on the list, hidden, until the next attempt puts it back in the pool.
            obj.Active = false;
            tempScale += scaleAdd;
            ctrlTar!.KillTweens();
            ctrlTar.TweenScale(tempScale, scaleSp).Eased(Ease.OutBack);
        }
    }

    /// <summary>Three stars in a ring over the character's head, hidden until a hit.</summary>
    static Node Stars(Node handle) => handle.Add(new Node().At((0, 130)).With(
        [.. new Vec2[] { (0, 60), (-52, -30), (52, -30) }.Select(at => new Picture("people/dizzy-star").Scaled(0.6f).At(at))])).Hidden();

    [Template("290")]
    static Level_290 SugaryPitch(Stage stage)
    {
        var handle = stage.Add(new Node { Name = "ladybird-handle", Size = (160, 160) }, at: (0, -40));
        return new()
        {
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            Tan = stage.Marker((0, 440)),
            Ban = stage.Marker((0, -520)),
            moveRect = handle,
            stunned = Stars(handle),
            sprites = ["toys/football", "toys/football-bonked"],
            timmerText = stage.Add(new TimmerText(130), at: (0, 490)),
            spawnCold = 1.5f,
            enemySp = 2,
            energyObj = () =>
            {
                var cube = Flier("food/sugar-cube", "energy-sugar");
                cube.Size *= 0.55f;
                return cube;
            },
            spLevelObj = Pitch,
        };
    }

    static SpecialLevelScene Pitch()
    {
        var ladybird = Sized(new RabbitCollision("animals/ladybird-from-above") { Name = "ladybird" });
        ladybird.Size *= 0.6f;
        ladybird.Collider = new CircleCollider { IsTrigger = true, Radius = ladybird.Size.X * 0.4f };
        var pitch = new Picture("places/football-pitch") { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        var field = new SpecialLevelScene
        {
            RaOri = ladybird,
            _enemyObj = () => Flier("toys/football", "enemy-football"),
        };
        return field.With([pitch, ladybird]);
    }

    [Template("game99_10", Pack = LevelType.game99, Number = 10)]
    static Level_290 GoldfishReef(Stage stage)
    {
        var handle = stage.Add(new Node { Name = "goldfish-handle", Size = (180, 140) }, at: (0, -40));
        return new()
        {
            Lan = stage.Marker((-440, 0)),
            Ran = stage.Marker((440, 0)),
            Tan = stage.Marker((0, 440)),
            Ban = stage.Marker((0, -520)),
            moveRect = handle,
            stunned = Stars(handle),
            sprites = ["animals/starfish", "game99/starfish-dizzy"],
            timmerText = stage.Add(new TimmerText(130), at: (0, 490)),
            spawnCold = 1.1f,
            scaleSp = 0.5f,
            enemySp = 2.6f,
            spawnEnergyCold = 1.3f,
            enerSp = 1.8f,
            scaleAdd = 0.35f,
            winLimit = 6,
            energyObj = () => Flier("food/crumbs-yellow", "energy-flakes"),
            spLevelObj = Reef,
        };
    }

    static SpecialLevelScene Reef()
    {
        var goldfish = Sized(new RabbitCollision("animals/darting-goldfish") { Name = "goldfish" });
        goldfish.Size *= 0.7f;
        goldfish.Collider = new CircleCollider { IsTrigger = true, Radius = goldfish.Size.Y * 0.45f };
        var sea = new Picture("nature/under-the-sea") { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        var reef = new SpecialLevelScene
        {
            RaOri = goldfish,
            _enemyObj = () => Flier("animals/starfish", "enemy-starfish"),
        };
        return reef.With([sea, goldfish]);
    }
}
