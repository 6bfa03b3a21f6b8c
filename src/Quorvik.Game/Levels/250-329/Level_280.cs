namespace Quorvik.Game;

/// <summary>Coconuts drop from the palms: slide the crab out from under each one until three have landed on the sand.</summary>
public sealed class Level_280 : FallingItemsLevel
{
    float downInterval;
    int index, winIndex;

    /// <summary>The falling things; each falls at most once an attempt.</summary>
    public required Picture[] booms { get; init; }

    /// <summary>A falling thing, and one that has hit the character.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The range of x in which a thing starts.</summary>
    public required Node manL { get; init; }

    public required Node manR { get; init; }

    /// <summary>The range of the wait before the next thing.</summary>
    public float downIntervalMin { get; init; } = 0.9f;

    public float downIntervalMax { get; init; } = 1.6f;

    protected override float Interval => downInterval;

    public override void Init()
    {
        base.Init();
        (index, winIndex) = (0, 0);
        foreach (var boom in booms)
        {
            boom.KillTweens();
            boom.Sprite = sprites[0];
            boom.Active = false;
        }
        downInterval = timmer = downIntervalMin;
    }

    protected override void Launch()
    {
        downInterval = Rng.Range(downIntervalMin, downIntervalMax);
        if (index >= booms.Length)
            return;
        var boom = booms[index++];
        Drop(boom, StartX(manL.Position.X, manR.Position.X), () =>
        {
            boom.Active = false;
            Count(++winIndex);
        });
    }

    protected override void OnTouched(Node obj)
    {
        if (!obj.Name.Contains("boom", StringComparison.Ordinal))
            return;
        ((Picture)obj).Sprite = sprites[1];
        Fail();
    }

    protected override void Freeze()
    {
        foreach (var boom in booms)
            boom.KillTweens();
    }

    [Template("280")]
    static Level_280 CoconutBeach(Stage stage)
    {
        stage.Picture("places/soft-sand-beach", at: (0, -60));
        stage.Picture("nature/two-palms", at: (0, 0)).Scaled(1);
        var crab = new RabbitCollision("animals/crab-small") { Name = "crab", Collider = new BoxCollider { Size = (150, 100), IsTrigger = true } };
        var handle = stage.Add(new Node { Name = "crab-handle", Size = (200, 150) }, at: (0, -430)).With(crab);
        return new()
        {
            tarCol = crab,
            moveRect = handle,
            booms = [.. Enumerable.Range(0, 8).Select(_ => stage.Add(new Picture("food/hairy-coconut") { Name = "boom-coconut", Collider = new CircleCollider { IsTrigger = true, Radius = 80 } }).Hidden())],
            sprites = ["food/hairy-coconut", "food/coconut-halves"],
            borderL = stage.Marker((-420, -430)),
            borderR = stage.Marker((420, -430)),
            handleHome = stage.Marker((0, -430)),
            spawnRow = stage.Marker((0, 250)),
            manL = stage.Marker((-460, 0)),
            manR = stage.Marker((460, 0)),
            timmerText = stage.Add(new TimmerText(130), at: (0, 470)),
        };
    }
}
