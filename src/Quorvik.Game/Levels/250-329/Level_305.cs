/*
 * Sets up a run of rising things for BombRunLevel, handing it the pace, the finish height and the
 * pool of things through overridden properties. Init puts the timer and the resting face back for
 * a new attempt, and Struck swaps in the second face. Both templates hang the guarded shape under
 * a handle and pass one picture as both tarCol and manFace, so the thing that is hit is also the
 * one that changes its look.
 */
namespace Quorvik.Game;

/// <summary>Balloons float up from the fair: slide the cloud out of the way of each until three have sailed past it.</summary>
public sealed class Level_305 : BombRunLevel
{
    /// <summary>The character's face.</summary>
    public required Picture manFace { get; init; }

    /// <summary>The face at rest, and hit.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The rising things; each rises at most once an attempt.</summary>
    public required Node[] booms { get; init; }

    /// <summary>Seconds between two things.</summary>
    public float downInterval { get; init; } = 1.3f;

    protected override float Interval => downInterval;

    protected override float EndHeight => PlayPanel._Instance._Top.Position.Y;

    /// <summary>
    /// Since a thing rises at most once an attempt, the array must hold at least as many as are
    /// needed to win.
    /// </summary>
    protected override IReadOnlyList<Node> Bombs => booms;

    public override void Init()
    {
        base.Init();
        // Set after base.Init, so that this value stands whatever the base reset leaves in the
        // timer.
        timmer = downInterval;
        manFace.Sprite = sprites[0];
    }

    protected override void Struck(Node boom) => manFace.Sprite = sprites[1];

    [Template("305")]
    static Level_305 BalloonSky(Stage stage)
    {
        stage.Picture("places/sea-sky", at: (0, 0));
        var cloud = new RabbitCollision("nature/cloud-puffy-big") { Name = "cloud", Collider = new BoxCollider { Size = (380, 200), IsTrigger = true } };
        // The handle is what moves, and the cloud rides on it with its trigger box. The 0.8
        // shrinks the cloud alone; the handle keeps its 400 by 240.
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

    /// <summary>
    /// Balloon k takes entry k % Length: with one entry all seven look alike, with two they would
    /// alternate 0, 1, 0, 1 and so on.
    /// </summary>
    static readonly string[] Balloons = ["toys/little-balloon"];

    [Template("game99_3", Pack = LevelType.game99, Number = 3)]
    static Level_305 DozingOwl(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -20));
        stage.Picture("nature/leafy-bough", at: (0, 300)).Scaled(1.25f);
        stage.Picture("people/girl-blowing-bubbles", at: (-330, -360)).Scaled(0.8f);
        // The box is centred 100 below the head's origin, so in the head's own units it reaches
        // from 90 above to 290 below and guards the body too, whose picture has no collider.
        var head = new RabbitCollision("animals/owl-mother-head-dozing") { Name = "owl", Collider = new BoxCollider { Size = (220, 380), Offset = (0, -100), IsTrigger = true } };
        var owl = new Node().Scaled(0.7f).With(new Picture("animals/owl-mother-body-dozing").At((0, -150)), head);
        var handle = stage.Add(new Node { Name = "owl-handle", Size = (220, 300) }, at: (0, 440)).With(owl);
        return new()
        {
            tarCol = head,
            manFace = head,
            sprites = ["animals/owl-mother-head-dozing", "animals/owl-mother-head-awake"],
            moveRect = handle,
            booms = [.. Enumerable.Range(0, 12).Select(_ => stage.Add(new Picture("toys/soap-bubble") { Name = "boom-bubble", Size = (110, 110), Collider = new CircleCollider { IsTrigger = true, Radius = 45 } }).Hidden())],
            borderL = stage.Marker((-380, 440)),
            borderR = stage.Marker((380, 440)),
            handleHome = stage.Marker((0, 440)),
            spawnRow = stage.Marker((0, -300)),
            manL = stage.Marker((-420, 0)),
            manR = stage.Marker((420, 0)),
            downInterval = 1,
            downSpeedMin = 2.6f,
            downSpeedMax = 3.4f,
            winLimit = 5,
            timmerText = stage.Add(new TimmerText(130), at: (400, -470)),
        };
    }
}
