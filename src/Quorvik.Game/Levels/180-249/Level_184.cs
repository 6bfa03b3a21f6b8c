/*
 * Runs a puzzle in which a ball is aimed, thrown once and judged when it meets a wall. OnStarted
 * opens the sub-scene, keeps its ball, start point and bottles, and subscribes to the ball's
 * contacts. The screen handle takes the touch: dragging turns it, pinching sizes handle and ball
 * together, and a release without a pinch launches the ball along the handle's rotation. Contacts
 * come back through OnBallTouched, which counts bottles in index until a wall settles the attempt.
 * Init clears the count and the touch state, so it must run before another attempt.
 */
namespace Quorvik.Game;

/// <summary>No throw of the ball as it is knocks ten bottles; pinched to twice its size, it sweeps the whole crowd.</summary>
public sealed class Level_184 : SubSceneLevel
{
    /// <summary>
    /// Bottles already counted in this attempt, so that a second contact with one leaves index
    /// alone.
    /// </summary>
    readonly List<Node> triObjs = [];
    BallController? ballCtrl;
    Node? ballOriPos;
    IReadOnlyList<Node> bottles = [];

    /// <summary>The turning offset of the present touch; none until its first drag frame.</summary>
    float? offRotate;

    /// <summary>A pinch has resized the ball during the present touch, which then neither turns nor throws.</summary>
    bool scale;

    int index;

    /// <summary>The handle over the ball, which is turned to aim and released to throw.</summary>
    public required OperateCell targetCell { get; init; }

    /// <summary>Shows the aim until the throw.</summary>
    public required Node airObj { get; init; }

    public float minScale { get; init; } = 0.3f;

    public float maxScale { get; init; } = 2;

    public float showScale { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public float ballSp { get; init; } = 5;

    /// <summary>
    /// Bottles needed to pass: with 9 knocked the wall restarts the attempt, with 10 it solves the
    /// level.
    /// </summary>
    public int battleNum { get; init; } = 10;

    public override void Init()
    {
        base.Init();
        (scale, index, offRotate) = (false, 0, null);
        airObj.Active = true;
        // Without a scene, ballCtrl and ballOriPos are still null and PutBallBack would fail on
        // them; OnStarted places the ball itself.
        if (levelScene is not null)
        {
            foreach (var bottle in bottles)
                bottle.Rotation = 0;
            PutBallBack();
        }
        targetCell.Rotation = 0;
        targetCell.Scale = Vec2.One * showScale;
        targetCell.TakesHits = true;
        target = null;
        // Goes together with index = 0: a bottle left in this list would not count in the next
        // attempt.
        triObjs.Clear();
    }

    protected override void OnStarted()
    {
        var scene = OpenSubScene();
        (ballOriPos, ballCtrl, bottles) = (scene.MoOri, scene._BallCtrl, scene._Bottles);
        ballCtrl!.TriggerGo += OnBallTouched;
        ballCtrl.speed = ballSp;
        // Comes after the fields are assigned, since it reads both the ball and its start point.
        PutBallBack();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The handle lives in screen space and the ball in world space, so the position is
        // converted each frame, in flight too.
        if (ballCtrl is not null)
            targetCell.Position = WorldToScreen(ballCtrl.Position);
    }

    protected override OperateCell[] Pinchable => [targetCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target != targetCell)
            return;
        // The pinch value is added, not multiplied: from 1.8, a value of 0.5 gives 2.3, which is
        // held at 2.
        float size = Math.Clamp(targetCell.Scale.X + value, minScale, maxScale);
        scale = true;
        targetCell.Scale = Vec2.One * size;
        ballCtrl?.Scale = Vec2.One * size;
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (scale || target != targetCell)
            return;
        float pointing = (Input.PointerPosition - targetCell.Position).Angle;
        // Set on the first drag frame only, so the handle doesn't jump to the finger: rotation 10
        // with the finger at 50 stores -40, and moving the finger to 70 gives 30.
        offRotate ??= targetCell.Rotation - pointing;
        targetCell.Rotation = pointing + offRotate.Value;
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (!scale && target == targetCell && ballCtrl is not null)
        {
            // One throw an attempt: the handle stays untouchable until Init.
            targetCell.TakesHits = false;
            ballCtrl.Spit(Vec2.Up.Rotated(targetCell.Rotation));
            airObj.Active = false;
        }
        (offRotate, target, scale) = (null, null, false);
    }

    /// <summary>What the ball touches: bottles are knocked, and the wall round the field decides, once.</summary>
    void OnBallTouched(Node obj)
    {
        // Contacts are told apart by node name, so "bottle" and "end" must match the names given
        // in BottleYard.
        if (obj.Name == "bottle")
        {
            obj.Rotation = Rng.Range(90, 360);
            if (!triObjs.Contains(obj))
            {
                triObjs.Add(obj);
                index++;
            }
        }
        else if (obj.Name == "end" && !win && !mask)
        {
            ballCtrl!.ResetRig();
            if (index < battleNum)
                CrossAndRestart();
            else
                Solve(wait: 1);
        }
    }

    void PutBallBack()
    {
        ballCtrl!.ResetRig();
        ballCtrl.Position = ballOriPos!.Position;
        ballCtrl.Scale = Vec2.One * showScale;
        targetCell.Position = WorldToScreen(ballOriPos.Position);
    }

    [Template("184", Needs = Needs.MultiTouch)]
    static Level_184 BottleShy(Stage stage)
    {
        var handle = stage.Area("ball-handle", at: default, size: (150, 150));
        // A child of the handle, so the arrow turns and grows with it.
        var aim = handle.Add(new Picture("ui/aim-arrow-up").At((0, 190)));
        return new()
        {
            targetCell = handle,
            airObj = aim,
            spLevelObj = BottleYard,
        };
    }

    static SpecialLevelScene BottleYard()
    {
        // No gravity, so the throw keeps to the aimed line.
        var ball = Sized(new BallController("toys/fetch-ball") { Name = "ball", Body = new() { GravityScale = 0 } });
        ball.Collider = new CircleCollider();
        Node[] bottles =
        [
            .. Stage.Grid(4, 3, step: (1.15f, 2.1f), centre: (0, -1.2f))
                .Select(at => Sized(new Picture("home/glass-bottle-standing") { Name = "bottle", Collider = new BoxCollider { IsTrigger = true } }, at)),
        ];
        var start = new Node().At((0, -8.2f));
        // A wall round the field, in overlapping strips, ends every throw.
        Node[] walls =
        [
            .. new (Vec2 At, Vec2 Size)[] { ((0, 3.9f), (13, 1)), ((0, -10.9f), (13, 1)), ((-6.1f, -3.5f), (1, 15.8f)), ((6.1f, -3.5f), (1, 15.8f)) }
                .Select(wall => new Node { Name = "end", Size = wall.Size, Collider = new BoxCollider { IsTrigger = true } }.At(wall.At)),
        ];
        var floor = new Picture("places/playroom-rug") { Size = (11.25f, 13.4f) }.At((0, -3.25f));
        return new SpecialLevelScene { MoOri = start, _BallCtrl = ball, _Bottles = bottles }.With([floor, .. walls, .. bottles, start, ball]);
    }
}
