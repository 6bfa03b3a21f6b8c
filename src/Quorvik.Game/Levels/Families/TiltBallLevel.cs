namespace Quorvik.Game;

/// <summary>
/// A ball in a little world under the question that rolls the way the phone is tilted. Its velocity is the tilt itself,
/// replaced every frame, so a phone held flat stops it at once; it leans with the sideways tilt as it goes.
/// </summary>
public abstract class TiltBallLevel : LevelBase
{
    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    /// <summary>World units a second for each g of tilt.</summary>
    public float speed { get; init; } = 1;

    protected SpecialLevelScene? levelScene { get; private set; }

    protected BallController? targetCtrl { get; private set; }

    /// <summary>The ball's start.</summary>
    protected Node? ctrlOroPos { get; private set; }

    protected IReadOnlyList<Node> anchors => levelScene?._Bottles ?? [];

    /// <summary>The latest sideways tilt, and the latest tilt in the screen's plane.</summary>
    protected float xRotate { get; private set; }

    protected Vec2 dir { get; private set; }

    public override void Init()
    {
        base.Init();
        xRotate = 0;
        if (levelScene is null)
            return;
        levelScene.Active = true;
        PutBallOnStart();
    }

    protected override void OnStarted()
    {
        levelScene = MountSubScene(spLevelObj().Scaled(RabbitWorld.Scale));
        levelScene.Position = this.OverPlayArea(content);
        (ctrlOroPos, targetCtrl) = (levelScene.RaOri, levelScene._BallCtrl);
        if (targetCtrl is null)
            return;
        OnWorldMade();
        PutBallOnStart();
        targetCtrl.TriggetAction += RabTriggetAction;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask || targetCtrl is null)
            return;
        var tilt = Input.Acceleration;
        xRotate = tilt.X;
        dir = (tilt.X, tilt.Y);
        float lean = TargetLean(targetCtrl), now = targetCtrl.Rotation;
        targetCtrl.Rotation = MathF.Abs(Angles.Between(now, lean)) < 1 ? lean : Angles.Lerp(now, lean, 2 * Time.Delta);
        targetCtrl.Spit(dir);
    }

    /// <summary>The world has been made and its pieces found, before the ball goes to its start.</summary>
    protected virtual void OnWorldMade() { }

    /// <summary>Degrees the ball turns toward this frame.</summary>
    protected virtual float TargetLean(BallController ball) => xRotate * 90;

    /// <summary>The ball has touched the named thing.</summary>
    protected abstract void RabTriggetAction(string str);

    void PutBallOnStart()
    {
        if (targetCtrl is null || ctrlOroPos is null)
            return;
        targetCtrl.speed = speed;
        targetCtrl.Position = ctrlOroPos.Position;
        targetCtrl.Rotation = 0;
        targetCtrl.ResetRig();
    }

    /// <summary>A ball that only the tilt moves: no gravity of its own, and no spin from what it bumps.</summary>
    protected static BallController Ball(Sprite look, Vec2 at, params Node[] faces) =>
        new BallController(look)
        {
            Name = look.Name,
            Size = look.Size / RabbitWorld.PixelsPerUnit,
            Collider = new CircleCollider(),
            Body = new() { GravityScale = 0 },
        }.With(faces).At(at);

    /// <summary>A solid box of the world that the ball rolls against.</summary>
    protected static Node Block(Sprite look, Vec2 at, Vec2 size) =>
        new Node { Name = "wall", Size = size, Collider = new BoxCollider() }.At(at).With(new Picture(look) { Size = size });
}
