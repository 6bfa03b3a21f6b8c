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
            // The ring of stars turns within the scene: a character hit near its edge is set that much further in.
            KeepWithin(field.moveRect, HandleFrame);
            ctrlTar!.Position = ScreenToWorld(field.moveRect.Position);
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
        var field = Field(stage, "ladybird-handle", (160, 160));
        return new()
        {
            field = field,
            stunned = Stars(field.moveRect),
            sprites = ["toys/football", "toys/football-bonked"],
            spawnCold = 1.5f,
            enemySp = 2,
            energyObj = () =>
            {
                var cube = Flier("food/sugar-cube", "energy-sugar");
                cube.Size *= 0.55f;
                return cube;
            },
            spLevelObj = () => Build(new(
                Backdrop: "places/football-pitch", Character: "animals/ladybird-from-above", Name: "ladybird", Scale: 0.6f,
                Body: size => new CircleCollider { IsTrigger = true, Radius = size.X * 0.4f }, Enemy: () => Flier("toys/football", "enemy-football"))),
        };
    }

    [Template("game99_10", Pack = LevelType.game99, Number = 10)]
    static Level_290 GoldfishReef(Stage stage)
    {
        var field = Field(stage, "goldfish-handle", (180, 140));
        return new()
        {
            field = field,
            stunned = Stars(field.moveRect),
            sprites = ["animals/starfish", "game99/starfish-dizzy"],
            spawnCold = 1.1f,
            scaleSp = 0.5f,
            enemySp = 2.6f,
            spawnEnergyCold = 1.3f,
            enerSp = 1.8f,
            scaleAdd = 0.35f,
            winLimit = 6,
            energyObj = () => Flier("food/crumbs-yellow", "energy-flakes"),
            spLevelObj = () => Build(new(
                Backdrop: "nature/under-the-sea", Character: "animals/darting-goldfish", Name: "goldfish", Scale: 0.7f,
                Body: size => new CircleCollider { IsTrigger = true, Radius = size.Y * 0.45f }, Enemy: () => Flier("animals/starfish", "enemy-starfish"))),
        };
    }
}
