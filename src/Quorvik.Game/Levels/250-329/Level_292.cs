/*
 * Runs a one-tap timing level: the base class moves a crawler along a track, and a tap wins if the
 * crawler is then between two markers. Init sets the start state, OnClick opens a flash and tests
 * the position, and OnFrame closes the flash. The flag down links the two, so a tap during a flash
 * is not judged.
 */
namespace Quorvik.Game;

/// <summary>A timing snap: tap while the crawling ladybird is inside the camera's frame. A miss only costs the flash.</summary>
public sealed class Level_292 : CrawlerLevel
{
    bool down;
    float timmer;

    /// <summary>Its height is the crawler's.</summary>
    public required Node arrOri { get; init; }

    /// <summary>The camera waiting, and flashing.</summary>
    public required Node[] checkActs { get; init; }

    /// <summary>The crawler's wiggle, which stops at the win.</summary>
    public required Animator wormAni { get; init; }

    /// <summary>The zone's two ends; only their x matters.</summary>
    public required Node winL { get; init; }

    public required Node winR { get; init; }

    /// <summary>Seconds of a flash.</summary>
    public float downDuration { get; init; } = 0.8f;

    public override void Init()
    {
        base.Init();
        (down, timmer) = (false, 0);
        wormAni.Enabled = true;
        wormAni.SetBool("crawl", false);
        Pose(waiting: true);
        PutAtStart(arrOri.Position.Y);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        // Returning here leaves timmer alone, so repeated taps cannot prolong a flash or get a
        // second try at the zone.
        if (down)
            return;
        (timmer, down) = (0, true);
        Pose(waiting: false);
        if (Inside(winL, winR))
        {
            // Init must enable this again, or the next attempt would start with a frozen crawler.
            wormAni.Enabled = false;
            canMove = false;
            Solve();
        }
    }

    protected override void OnFrame()
    {
        // The time is added last in the chain, so it grows only during a flash in play; under mask
        // or win the flashing pose stays up. At 60 frames a second, 0.8 s takes about 48 frames.
        if (!mask && !win && down && (timmer += Time.Delta) >= downDuration)
        {
            (down, timmer) = (false, 0);
            Pose(waiting: true);
        }
        wormAni.SetBool("crawl", canMove);
        base.OnFrame();
    }

    void Pose(bool waiting) => (checkActs[0].Active, checkActs[1].Active) = (waiting, !waiting);

    [Template("292")]
    static Level_292 LadybirdSnap(Stage stage)
    {
        stage.Picture("places/lawn-tall").Size = (1040, 1120);
        stage.Picture("tools/driftwood-plank", at: (-340, -300)).Size = (420, 100);
        stage.Picture("tools/driftwood-plank", at: (60, -300)).Size = (420, 100);
        stage.Picture("tools/driftwood-plank", at: (380, -300)).Size = (300, 100);
        stage.Picture("ui/viewfinder-corners-yellow", at: (0, -200));
        var camera = stage.Picture("tools/camera-on-tripod", at: (0, 200));
        // It stands exactly where the waiting camera does, so swapping the two looks like one
        // camera firing. It is added visible; Pose in Init hides it.
        var flashing = stage.Add(new Node { Name = "camera-flashing" }.With(
            new Picture("tools/camera-on-tripod"),
            new Picture("tools/camera-flash-burst").At((0, 150))), (0, 200));
        var ladybird = stage.View("track").Add(new Picture("animals/ladybird").At((440, -190))).Mirrored();
        // The tilt swings 5 either way: t = 0.25 gives 5, 0.75 gives -5.
        ladybird.Animator = new Animator().While("crawl", 0.4f, t => ladybird.Rotation = 5 * float.SinPi(2 * t));
        // The zone, -80 to 80, is centred on the viewfinder picture at x = 0; move them together.
        return new()
        {
            arrowRect = ladybird,
            borderL = stage.Marker((-600, 0)),
            borderR = stage.Marker((440, 0)),
            arrowSpeed = 280,
            arrOri = stage.Marker((0, -190)),
            checkActs = [camera, flashing],
            wormAni = ladybird.Animator,
            winL = stage.Marker((-80, 0)),
            winR = stage.Marker((80, 0)),
        };
    }
}
