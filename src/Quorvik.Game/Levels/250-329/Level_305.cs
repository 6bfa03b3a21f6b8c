namespace Quorvik.Game;

/// <summary>Balloons float up from the fair: slide the cloud out of the way of each until three have sailed past it.</summary>
public sealed class Level_305 : FallingItemsLevel
{
    int index, winIndex;

    /// <summary>The character's face.</summary>
    public required Picture manFace { get; init; }

    /// <summary>The face at rest, and hit.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The rising things; each rises at most once an attempt.</summary>
    public required Node[] booms { get; init; }

    /// <summary>The range of x in which a thing starts.</summary>
    public required Node manL { get; init; }

    public required Node manR { get; init; }

    /// <summary>Seconds between two things.</summary>
    public float downInterval { get; init; } = 1.3f;

    protected override float Interval => downInterval;

    protected override float EndHeight => PlayPanel._Instance._Top.Position.Y;

    public override void Init()
    {
        base.Init();
        (index, winIndex) = (0, 0);
        foreach (var boom in booms)
        {
            boom.KillTweens();
            boom.Active = false;
        }
        timmer = downInterval;
        manFace.Sprite = sprites[0];
    }

    protected override void Launch()
    {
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
        manFace.Sprite = sprites[1];
        Fail();
    }

    protected override void Freeze()
    {
        foreach (var boom in booms)
            boom.KillTweens();
    }

    [Template("305")]
    static Level_305 BalloonSky(Stage stage)
    {
        stage.Picture("places/sea-sky", at: (0, 0));
        var cloud = new RabbitCollision("nature/cloud-puffy-big") { Name = "cloud", Collider = new BoxCollider { Size = (380, 200), IsTrigger = true } };
        var handle = stage.Add(new Node { Name = "cloud-handle", Size = (400, 240) }, at: (0, 380)).With(cloud.Scaled(0.8f));
        return new()
        {
            tarCol = cloud,
            manFace = cloud,
            sprites = ["nature/cloud-puffy-big", "nature/grumpy-rain-cloud"],
            moveRect = handle,
            booms = [.. Enumerable.Range(0, 7).Select(k => stage.Add(new Picture(Balloons[k % Balloons.Length]) { Name = "boom-balloon", Collider = new CircleCollider { IsTrigger = true, Radius = 50 } }).Hidden())],
            borderL = stage.Marker((-360, 380)),
            borderR = stage.Marker((360, 380)),
            handleHome = stage.Marker((0, 380)),
            spawnRow = stage.Marker((0, -420)),
            manL = stage.Marker((-440, 0)),
            manR = stage.Marker((440, 0)),
            timmerText = stage.Add(new TimmerText(130), at: (-400, -470)),
        };
    }

    static readonly string[] Balloons = ["toys/little-balloon"];
}
