namespace Quorvik.Game;

/// <summary>Fruit and prickly burrs tumble from the tree: the hippo must munch three fruits, no burr, and let no fruit fall.</summary>
public sealed class Level_291 : CatchLevel
{
    RoutineHandle? munching;

    public required Picture mouthImg { get; init; }

    /// <summary>[0] the bad thing, [1] to [3] the good ones.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The mouth at rest, and eating.</summary>
    public required Sprite[] mouthSp { get; init; }

    public override void Init()
    {
        base.Init();
        munching?.Stop();
        mouthImg.Sprite = mouthSp[0];
    }

    /// <summary>Good odds of three in six.</summary>
    protected override (Sprite, bool) Pick() => Rng.Range(0, 6) switch
    {
        var r and >= 1 and <= 3 => (sprites[r], true),
        _ => (sprites[0], false),
    };

    protected override void Caught(Picture boom)
    {
        boom.Active = false;
        // A second catch while the mouth is full does not keep it full for longer.
        if (munching is { IsRunning: true })
            return;
        munching = Run(WaitMouth());
    }

    Routine WaitMouth()
    {
        mouthImg.Sprite = mouthSp[1];
        yield return Wait.Seconds(0.3f);
        mouthImg.Sprite = mouthSp[0];
    }

    /// <summary>
    /// An eater slid under what falls: the floor that a missed thing lands on; the mouth, named, at rest and eating, where
    /// it stands in its handle and where its bite takes things in; the handle and how far either way it slides; what falls,
    /// the bad thing first, how big it is, where it starts and how fast it comes; and the counter.
    /// </summary>
    sealed record Eater(string Name, string Floor, float FloorY, string Mouth, string Eating, Vec2 MouthAt, Vec2 Bite, Vec2 BiteAt,
        Vec2 HandleSize, float Reach, Sprite[] Falling, float Radius, float SpawnY, (float Min, float Max, float Every) Fall, Vec2 CounterAt);

    [Template("291")]
    static Level_291 HungryHippo(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, 110));
        stage.Picture("nature/apple-tree-crown", at: (-250, 380));
        stage.Picture("nature/apple-tree-crown", at: (250, 400)).Mirrored();
        var level = Feeding(stage, new(
            Name: "hippo", Floor: "pond-floor", FloorY: -530, Mouth: "animals/hippo-head-gaping", Eating: "animals/hippo-head-munching",
            MouthAt: (0, 0), Bite: (200, 70), BiteAt: (0, 30), HandleSize: (260, 240), Reach: 400,
            Falling: ["nature/chestnut-burr-spiky", "food/apple", "food/green-pear", "food/ripe-banana"], Radius: 45, SpawnY: 330,
            Fall: (2.5f, 3.5f, 1.2f), CounterAt: (0, 480)));
        // The hippo wallows in the river, which hides all but its open mouth.
        stage.Picture("nature/river-front", at: (0, -455)).Scaled(1.04f);
        return level;
    }

    [Template("game99_2", Pack = LevelType.game99, Number = 2)]
    static Level_291 GreedyGoat(Stage stage)
    {
        stage.Picture("places/lawn-tall", at: (0, 0)).Scaled(1.1f);
        // The goat stands aside in its handle, so that its mouth is over the handle's middle.
        return Feeding(stage, new(
            Name: "goat", Floor: "pasture-floor", FloorY: -545, Mouth: "animals/goat-peckish", Eating: "animals/goat-chewing",
            MouthAt: (70, -40), Bite: (120, 90), BiteAt: (-70, 55), HandleSize: (300, 360), Reach: 380,
            Falling: ["home/green-welly", "food/carrot-bunch", "food/round-cabbage", "food/green-pear"], Radius: 50, SpawnY: 400,
            Fall: (2.4f, 3.2f, 1.3f), CounterAt: (-400, 470)));
    }

    static Level_291 Feeding(Stage stage, Eater eater)
    {
        const float Track = -330;
        var floor = stage.Add(new RabbitCollision { Name = eater.Floor, Size = (1040, 60), Collider = new BoxCollider { IsTrigger = true } }, at: (0, eater.FloorY));
        var mouth = new RabbitCollision(eater.Mouth) { Name = eater.Name, Collider = new BoxCollider { Size = eater.Bite, Offset = eater.BiteAt, IsTrigger = true } }.At(eater.MouthAt);
        var handle = stage.Add(new Node { Name = $"{eater.Name}-handle", Size = eater.HandleSize }, at: (0, Track)).With(mouth);
        return new()
        {
            tarCol = mouth,
            mouthImg = mouth,
            planeCol = floor,
            moveRect = handle,
            sprites = eater.Falling,
            mouthSp = [eater.Mouth, eater.Eating],
            boomObj = () => new Picture { Collider = new CircleCollider { IsTrigger = true, Radius = eater.Radius } },
            borderL = stage.Marker((-eater.Reach, Track)),
            borderR = stage.Marker((eater.Reach, Track)),
            handleHome = stage.Marker((0, Track)),
            spawnRow = stage.Marker((0, eater.SpawnY)),
            downSpeedMin = eater.Fall.Min,
            downSpeedMax = eater.Fall.Max,
            downInterval = eater.Fall.Every,
            timmerText = stage.Add(new TimmerText(130), at: eater.CounterAt),
        };
    }
}
