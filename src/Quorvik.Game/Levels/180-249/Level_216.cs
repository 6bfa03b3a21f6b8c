namespace Quorvik.Game;

/// <summary>Tilted straight at the flag, the ball rolls into the pond: it must go down to the bridge, over it, and up again.</summary>
public sealed class Level_216 : TiltBallLevel
{
    /// <summary>How far under the ball, along its own down, the bridge is felt for.</summary>
    public float hRay { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        ShowLamp(true);
    }

    protected override void OnWorldMade() => ShowLamp(true);

    protected override void OnFrame()
    {
        if (!win && !mask && targetCtrl is { } ball)
        {
            var down = Vec2.Down.Rotated(ball.WorldRotation);
            ShowLamp(ball.CastRay(ball.Position, down, hRay * RabbitWorld.Scale, RabbitController.GroundLayer)?.Name == "line");
        }
        base.OnFrame();
    }

    /// <summary>On the bridge the ball keeps upright, and past it it leans down the far bank.</summary>
    protected override float TargetLean(BallController ball) =>
        ball.Position.X > anchors[1].Position.X ? -45 : ball.Position.X > anchors[0].Position.X ? 0 : base.TargetLean(ball);

    protected override void RabTriggetAction(string str)
    {
        if (win || mask)
            return;
        if (str == "end")
            CrossAndRestart();
        else if (str == "win")
            Solve();
    }

    /// <summary>The lamp by the bridge burns while the bridge is under the ball.</summary>
    void ShowLamp(bool lit)
    {
        if (anchors.Count < 4)
            return;
        anchors[2].Active = lit;
        anchors[3].Active = !lit;
    }

    [Template("216", Needs = Needs.Gyroscope)]
    static Level_216 Pond(Stage _) => new() { spLevelObj = World, speed = 1.6f };

    static SpecialLevelScene World()
    {
        const float BridgeY = -3.4f;
        var start = new Node().At((-4.3f, 3.6f));
        var ball = Ball("toys/fetch-ball", start.LocalPosition).Scaled(0.85f);
        Node lit = RabbitWorld.Drawn("toys/fair-lamp-lit").At((3.1f, BridgeY + 2.3f)), dark = RabbitWorld.Drawn("toys/fair-lamp-dark").At((3.1f, BridgeY + 2.3f));

        // The two lean marks stand in the world with the ball, so that their x and its x are measured alike.
        Node bridgeStart = new Node().At((-2.2f, 0)), bridgeEnd = new Node().At((2.4f, 0));
        return new SpecialLevelScene { _BallCtrl = ball, RaOri = start, _Bottles = [bridgeStart, bridgeEnd, lit, dark] }
            .With(
                new Picture(Sprite.Solid) { Color = Palette.Green, Size = (11.4f, 12.4f) }.At((0, -0.9f)),
                Water((0, 1.4f), (4.4f, 7.6f)),
                Water((0, -5.7f), (4.4f, 2.6f)),
                new Node { Name = "line", Size = (4.6f, 2), Collider = new BoxCollider { IsTrigger = true, Layer = RabbitController.GroundLayer } }
                    .At((0, BridgeY)).With(new Picture("places/plank-bridge-whole") { Size = (4.8f, 2.4f) }.At((0, 0.3f))),
                Edge(-5.75f, -0.9f), Edge(5.75f, -0.9f), Edge(0, 5.5f, across: true), Edge(0, -7.3f, across: true),
                new Node { Name = "win", Size = (0.8f, 0.8f), Collider = new BoxCollider { IsTrigger = true } }.At((4.3f, 3.6f))
                    .With(RabbitWorld.Drawn("toys/finish-flag").At((0.3f, 0.5f))),
                bridgeStart, bridgeEnd, lit, dark, start, ball);

        static Node Water(Vec2 at, Vec2 size) =>
            new Node { Name = "end", Size = size - (0.5f, 0.5f), Collider = new BoxCollider { IsTrigger = true } }.At(at)
                .With(new Picture(Sprite.Solid) { Color = Palette.Blue, Size = size });

        static Node Edge(float x, float y, bool across = false) =>
            new Node { Name = "wall", Size = across ? (12, 0.4f) : (0.4f, 13), Collider = new BoxCollider() }.At((x, y));
    }
}
