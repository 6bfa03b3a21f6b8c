/*
 * Sets the pace and the pictures for things that fall on a character dragged from side to side,
 * while the base class runs the round. Init gives each thing its whole picture again and starts
 * the wait at its shortest. From then on each Launch draws a fresh wait into downInterval, which
 * the base class reads through Interval. A thing that strikes the character changes its picture in
 * Struck and keeps it until the next Init.
 */
namespace Quorvik.Game;

/// <summary>Coconuts drop from the palms: slide the crab out from under each one until three have landed on the sand.</summary>
public sealed class Level_280 : BombRunLevel
{
    /// <summary>
    /// The wait now in force, redrawn at each launch rather than fixed, so the rhythm can't be
    /// learnt.
    /// </summary>
    float downInterval;

    /// <summary>The falling things; each falls at most once an attempt.</summary>
    public required Picture[] booms { get; init; }

    /// <summary>A falling thing, and one that has hit the character.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>The range of the wait before the next thing.</summary>
    public float downIntervalMin { get; init; } = 0.9f;

    public float downIntervalMax { get; init; } = 1.6f;

    protected override float Interval => downInterval;

    /// <summary>
    /// The same array as booms, so the base class works on these very pictures and Struck can cast
    /// a bomb back to Picture.
    /// </summary>
    protected override IReadOnlyList<Node> Bombs => booms;

    public override void Init()
    {
        base.Init();
        // Struck may have left some of them showing the hit picture in the last attempt.
        foreach (var boom in booms)
            boom.Sprite = sprites[0];
        // Set after base.Init, so these values stand whatever it leaves in timmer. Both start from
        // the same number, 0.9 for the coconuts and 1.6 for the raindrops.
        downInterval = timmer = downIntervalMin;
    }

    /// <summary>Each bomb that comes draws the wait before the next.</summary>
    protected override void Launch()
    {
        // Drawn before base.Launch, so that anything there that reads Interval already gets the
        // new wait.
        downInterval = Rng.Range(downIntervalMin, downIntervalMax);
        base.Launch();
    }

    /// <summary>
    /// The cast holds only while Bombs returns nothing but pictures; a plain Node among them would
    /// throw here.
    /// </summary>
    protected override void Struck(Node boom) => ((Picture)boom).Sprite = sprites[1];

    [Template("280")]
    static Level_280 CoconutBeach(Stage stage)
    {
        stage.Picture("places/soft-sand-beach", at: (0, -60));
        stage.Picture("nature/two-palms", at: (0, 0)).Scaled(1);
        var crab = new RabbitCollision("animals/crab-small") { Name = "crab", Collider = new BoxCollider { Size = (150, 100), IsTrigger = true } };
        // The handle is what moves, and it is larger than the crab's collider, 200 by 150 against
        // 150 by 100, so a finger can grab a little beside the crab without making it easier to
        // hit.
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

    /// <summary>
    /// A gentler rhythm than the beach: waits of 1.6 to 2.2 average 1.9, against 1.25 for the
    /// default 0.9 to 1.6. As each drop falls at most once, seven are all an attempt can use.
    /// </summary>
    [Template("game99_1", Pack = LevelType.game99, Number = 1)]
    static Level_280 RainyFarmyard(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -150));
        stage.Picture("nature/grumpy-rain-cloud", at: (-230, 420));
        stage.Picture("nature/grumpy-rain-cloud", at: (250, 440)).Mirrored();
        var chick = new RabbitCollision("animals/chick-peeping") { Name = "chick", Collider = new BoxCollider { Size = (100, 100), IsTrigger = true } };
        var handle = stage.Add(new Node { Name = "chick-handle", Size = (190, 190) }, at: (0, -420)).With(chick.Scaled(1.4f));
        return new()
        {
            tarCol = chick,
            moveRect = handle,
            booms = [.. Enumerable.Range(0, 7).Select(_ => stage.Add(new Picture("nature/water-drop") { Name = "boom-raindrop", Size = (120, 120), Collider = new CircleCollider { IsTrigger = true, Radius = 45 } }).Hidden())],
            sprites = ["nature/water-drop", "nature/rain-puddle-splash"],
            borderL = stage.Marker((-420, -420)),
            borderR = stage.Marker((420, -420)),
            handleHome = stage.Marker((0, -420)),
            spawnRow = stage.Marker((0, 330)),
            manL = stage.Marker((-440, 0)),
            manR = stage.Marker((440, 0)),
            downSpeedMin = 3.2f,
            downSpeedMax = 4.2f,
            downIntervalMin = 1.6f,
            downIntervalMax = 2.2f,
            timmerText = stage.Add(new TimmerText(130), at: (0, 250)),
        };
    }
}
