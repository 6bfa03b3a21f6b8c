/*
 * Plays rounds in which a stopped pointer decides whether the target dodges a sweeping thing.
 * OnStopped starts the sweep from the current side and, on a good stop, the dodge beside it. The
 * end of the sweep sets pause, which lets Rest count out a short wait, put the pictures back and
 * send the sweeper home. Only when it is home does the side change and canMove allow another try.
 */
namespace Quorvik.Game;

/// <summary>
/// A wet sponge sweeps at the lion, from the left and then from the right: stop the swinging pointer on the green and
/// he ducks aside in time to stay fluffy.
/// </summary>
public sealed class Level_301 : SliderTimingLevel
{
    /// <summary>
    /// Seconds since the sweep ended, counted in Rest only while pause is true.
    /// </summary>
    float timmer;
    /// <summary>
    /// 1 when the sweep comes from the left, 2 when it comes from the right.
    /// </summary>
    int side = 1;
    /// <summary>
    /// True from the end of a sweep until Rest starts the way home.
    /// </summary>
    bool pause;

    public required Picture handTran { get; init; }

    /// <summary>Where the sponge waits, where a sweep starts on each side, and where it ends.</summary>
    public required Node handOri { get; init; }

    public required Node handL { get; init; }

    public required Node hanR { get; init; }

    /// <summary>
    /// The end of the sweep that began on the left, so it lies right of the middle in both layouts;
    /// hanLoseR mirrors it.
    /// </summary>
    public required Node hanLoseL { get; init; }

    public required Node hanLoseR { get; init; }

    public required Picture manTran { get; init; }

    /// <summary>Where the lion sits, and where he ducks to.</summary>
    public required Node manOri { get; init; }

    public required Node manL { get; init; }

    public required Node manR { get; init; }

    /// <summary>The sponge waiting and sweeping; the lion fluffy and soaked.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>
    /// A tween duration, so a larger value is slower; the sweep, the dodge and the way home share
    /// it.
    /// </summary>
    public float handSpeed { get; init; } = 0.35f;
    public float hammerIdleTime { get; init; } = 0.9f;

    /// <summary>The lion's size, drawn big and shown smaller.</summary>
    public float manScale { get; init; } = 0.55f;

    /// <summary>The sweeping thing's size, for a small picture.</summary>
    public float handScale { get; init; } = 1;

    /// <summary>Where the tick shows, if not at the content's centre: clear of the sweep and of the one who ducked it.</summary>
    public Node? tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        (pause, timmer, side) = (false, 0, 1);
        // A sweep or dodge still running would drag the two away from the places set below.
        handTran.KillTweens();
        manTran.KillTweens();
        (manTran.Sprite, manTran.Scale, manTran.Position) = (sprites[2], (0.9f * manScale, manScale), manOri.Position);
        (handTran.Sprite, handTran.Scale, handTran.Position) = (sprites[0], (0.9f * handScale, handScale), handOri.Position);
        handTran.SetNativeSize();
    }

    protected override void OnStopped(bool good)
    {
        timmer = 0;
        // He ducks the way the sweep is going and has to end beyond its reach: from the left the
        // sponge stops at 90 while the lion goes to 330. Both moves last equally long, so he stays
        // ahead.
        if (good)
            manTran.TweenPosition((side == 1 ? manR : manL).Position, handSpeed).OnComplete(() => Solve(tickAn, wait: 1));
        handTran.Sprite = sprites[1];
        // Called after each change of the sweeper's sprite, so that its size follows the new
        // picture.
        handTran.SetNativeSize();
        (handTran.Scale, handTran.Position) = side == 1 ? ((0.9f * handScale, handScale), handL.Position) : ((-0.9f * handScale, handScale), hanR.Position);
        // A sweep from the right uses a negative x scale, which mirrors the picture; Rest turns it
        // back before the way home.
        handTran.TweenPosition((side == 1 ? hanLoseL : hanLoseR).Position, handSpeed).OnComplete(() =>
        {
            // Set for a dodge and a hit alike; only a hit goes on to the cross and the soaked
            // picture.
            pause = true;
            if (good)
                return;
            Cross();
            (manTran.Sprite, manTran.Scale) = (sprites[3], ((side == 1 ? 0.9f : -0.9f) * manScale, manScale));
        });
    }

    protected override void Rest()
    {
        // The timer grows only when pause is true, because the test stops at the first condition
        // otherwise.
        if (!pause || (timmer += Time.Delta) < hammerIdleTime)
            return;
        (pause, timmer) = (false, 0);
        handTran.Sprite = sprites[0];
        handTran.SetNativeSize();
        handTran.KillTweens();
        manTran.Sprite = sprites[2];
        handTran.Scale = (0.9f * handScale, handScale);
        // 3 - side turns 1 into 2 and 2 into 1. It waits for the tween's end, so a new try cannot
        // begin with the sweeper still on its way.
        handTran.TweenPosition(handOri.Position, handSpeed).OnComplete(() => (canMove, side) = (true, 3 - side));
    }

    /// <summary>
    /// The green's limits are given twice, to Gauge and as sliderWinL and sliderWinR; change both
    /// together, or the gauge and the limits no longer agree. The first two sprites are the same
    /// picture, so the sponge looks alike waiting and sweeping.
    /// </summary>
    [Template("301")]
    static Level_301 WetSponge(Stage stage)
    {
        stage.Picture("places/back-garden", at: (0, 130));
        var lion = stage.Picture("animals/lion-fluffy", at: (0, 120));
        return new()
        {
            manTran = lion,
            manOri = stage.Marker((0, 120)),
            manL = stage.Marker((-330, 120)),
            manR = stage.Marker((330, 120)),
            handTran = stage.Picture("home/sponge-dripping", at: (0, 420)),
            handOri = stage.Marker((0, 420)),
            handL = stage.Marker((-470, 170)),
            hanR = stage.Marker((470, 170)),
            hanLoseL = stage.Marker((90, 170)),
            hanLoseR = stage.Marker((-90, 170)),
            sprites = ["home/sponge-dripping", "home/sponge-dripping", "animals/lion-fluffy", "animals/lion-soaked"],
            tickAn = stage.Marker((0, -90)),
            slider = Gauge(stage, at: (0, -250), windowL: 0.58f, windowR: 0.72f),
            sliderWinL = 0.58f,
            sliderWinR = 0.72f,
            sliderSpeed = 0.8f,
        };
    }

    /// <summary>
    /// A harder setting: the green is 0.13 wide instead of 0.14, the pointer's speed is 1.0 instead
    /// of 0.8 and the sweep takes 0.3 instead of 0.35. The small pictures are scaled up, the
    /// penguin to 1.44 by 1.6.
    /// </summary>
    [Template("game99_8", Pack = LevelType.game99, Number = 8)]
    static Level_301 SnowballDodge(Stage stage)
    {
        stage.Picture("nature/clear-winter-sky", at: (0, 250));
        stage.Picture("nature/flat-snow", at: (0, -60));
        stage.Picture("places/snowy-signpost", at: (-380, 80));
        stage.Picture("xmas/snowball-pile", at: (0, 360));
        var penguin = stage.Picture("animals/penguin-dodging", at: (0, 60));
        return new()
        {
            manTran = penguin,
            manScale = 1.6f,
            manOri = stage.Marker((0, 60)),
            manL = stage.Marker((-250, 60)),
            manR = stage.Marker((250, 60)),
            handTran = stage.Picture("nature/snowball-flying", at: (0, 430)),
            handScale = 1.4f,
            handOri = stage.Marker((0, 430)),
            handL = stage.Marker((-480, 130)),
            hanR = stage.Marker((480, 130)),
            hanLoseL = stage.Marker((40, 130)),
            hanLoseR = stage.Marker((-40, 130)),
            sprites = ["nature/snowball-flying", "nature/snowball-flying", "animals/penguin-dodging", "animals/penguin-snowed"],
            handSpeed = 0.3f,
            slider = Gauge(stage, at: (0, -250), windowL: 0.18f, windowR: 0.31f),
            sliderWinL = 0.18f,
            sliderWinR = 0.31f,
            sliderSpeed = 1.0f,
        };
    }
}
