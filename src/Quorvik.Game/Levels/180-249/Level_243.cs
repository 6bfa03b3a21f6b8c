/*
 * Adds to TiltBallLevel the tray with its ledges, the limits on the ball and the winning test.
 * World builds the tray and Tray gives four screen markers; OnWorldMade moves the anchors to the
 * matching world points, and LimitCells reads those to hold the ball inside. Touching the trigger
 * named "win" solves the level.
 */
namespace Quorvik.Game;

/// <summary>The ball cannot be dragged: tilting the tray rolls it, round the two ledges, into the hole.</summary>
public sealed class Level_243 : TiltBallLevel
{
    /// <summary>Points of the screen, one for each edge that the ball's centre keeps inside: top, bottom, left, right.</summary>
    public required Node[] boardAns { get; init; }

    protected override void OnWorldMade()
    {
        // The index decides the edge: LimitCells takes 0 as top, 1 as bottom, 2 as left and 3 as
        // right, so boardAns must keep that order.
        for (int i = 0; i < Math.Min(anchors.Count, boardAns.Length); i++)
            anchors[i].Position = this.ToWorldPoint(boardAns[i].Position);
        if (targetCtrl is not null)
            InitLimitCells(targetCtrl);
    }

    protected override void LimitCells(List<Node> cells)
    {
        if (anchors.Count < 4)
            return;
        var (top, bottom, left, right) = (anchors[0].Position.Y, anchors[1].Position.Y, anchors[2].Position.X, anchors[3].Position.X);
        foreach (var cell in cells)
            cell.Position = (Math.Min(Math.Max(cell.Position.X, left), right), Math.Max(Math.Min(cell.Position.Y, top), bottom));
    }

    protected override void RabTriggetAction(string str)
    {
        if (!win && !mask && str == "win")
            Solve();
    }

    [Template("243", Needs = Needs.Gyroscope)]
    static Level_243 Tray(Stage stage) => new()
    {
        spLevelObj = World,
        speed = 1.6f,

        // The tray's inner rim, less the ball's half width.
        boardAns = [stage.Marker((0, 434)), stage.Marker((0, -461)), stage.Marker((-390, 0)), stage.Marker((390, 0))],
    };

    static SpecialLevelScene World()
    {
        // The upper ledge spans x from -4.7 to 2 and the lower one from -2 to 4.7, so from here
        // the ball must roll right, drop, roll left, drop and roll right again to the hole at
        // (3.4, -5).
        var start = new Node().At((-3.8f, 3.3f));
        var ball = Ball("toys/fetch-ball", start.LocalPosition).Scaled(0.85f);
        return new SpecialLevelScene { _BallCtrl = ball, RaOri = start, _Bottles = [new Node(), new Node(), new Node(), new Node()] }
            .With(
                new Picture(Sprite.Solid) { Color = Palette.WoodShade, Size = (10.2f, 11.4f) }.At((0, -0.9f)),
                new Picture(Sprite.Solid) { Color = Palette.Wood, Size = (9.4f, 10.6f) }.At((0, -0.9f)),
                Block("home/wooden-crate", (-1.35f, 1.6f), (6.7f, 0.5f)),
                Block("home/wooden-crate", (1.35f, -2.4f), (6.7f, 0.5f)),
                new Node { Name = "win", Size = (0.5f, 0.5f), Collider = new BoxCollider { IsTrigger = true } }.At((3.4f, -5))
                    .With(RabbitWorld.Drawn("nature/mole-hole").Scaled(0.8f)),
                start, ball);
    }
}
