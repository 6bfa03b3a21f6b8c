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

    [Template("291")]
    static Level_291 HungryHippo(Stage stage)
    {
        stage.Picture("nature/pasture", at: (0, 110));
        stage.Picture("nature/apple-tree-crown", at: (-250, 380));
        stage.Picture("nature/apple-tree-crown", at: (250, 400)).Mirrored();
        var floor = stage.Add(new RabbitCollision { Name = "pond-floor", Size = (1040, 60), Collider = new BoxCollider { IsTrigger = true } }, at: (0, -530));
        var mouth = new RabbitCollision("animals/hippo-head-gaping") { Name = "hippo", Collider = new BoxCollider { Size = (200, 70), Offset = (0, 30), IsTrigger = true } };
        var handle = stage.Add(new Node { Name = "hippo-handle", Size = (260, 240) }, at: (0, -330)).With(mouth);
        // The hippo wallows in the river, which hides all but its open mouth.
        stage.Picture("nature/river-front", at: (0, -455)).Scaled(1.04f);
        return new()
        {
            tarCol = mouth,
            mouthImg = mouth,
            planeCol = floor,
            moveRect = handle,
            sprites = ["nature/chestnut-burr-spiky", "food/apple", "food/green-pear", "food/ripe-banana"],
            mouthSp = ["animals/hippo-head-gaping", "animals/hippo-head-munching"],
            boomObj = () => new Picture { Collider = new CircleCollider { IsTrigger = true, Radius = 45 } },
            borderL = stage.Marker((-400, -330)),
            borderR = stage.Marker((400, -330)),
            handleHome = stage.Marker((0, -330)),
            spawnRow = stage.Marker((0, 330)),
            timmerText = stage.Add(new TimmerText(130), at: (0, 480)),
        };
    }

    [Template("game99_2", Pack = LevelType.game99, Number = 2)]
    static Level_291 GreedyGoat(Stage stage)
    {
        stage.Picture("places/lawn-tall", at: (0, 0)).Scaled(1.1f);
        var floor = stage.Add(new RabbitCollision { Name = "pasture-floor", Size = (1040, 60), Collider = new BoxCollider { IsTrigger = true } }, at: (0, -545));
        // The goat stands aside in its handle, so that its mouth is over the handle's middle.
        var mouth = new RabbitCollision("animals/goat-peckish") { Name = "goat", Collider = new BoxCollider { Size = (120, 90), Offset = (-70, 55), IsTrigger = true } }.At((70, -40));
        var handle = stage.Add(new Node { Name = "goat-handle", Size = (300, 360) }, at: (0, -330)).With(mouth);
        return new()
        {
            tarCol = mouth,
            mouthImg = mouth,
            planeCol = floor,
            moveRect = handle,
            sprites = ["home/green-welly", "food/carrot-bunch", "food/round-cabbage", "food/green-pear"],
            mouthSp = ["animals/goat-peckish", "animals/goat-chewing"],
            boomObj = () => new Picture { Collider = new CircleCollider { IsTrigger = true, Radius = 50 } },
            borderL = stage.Marker((-380, -330)),
            borderR = stage.Marker((380, -330)),
            handleHome = stage.Marker((0, -330)),
            spawnRow = stage.Marker((0, 400)),
            downSpeedMin = 2.4f,
            downSpeedMax = 3.2f,
            downInterval = 1.3f,
            timmerText = stage.Add(new TimmerText(130), at: (-400, 470)),
        };
    }
}
