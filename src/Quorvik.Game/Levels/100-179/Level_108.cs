namespace Quorvik.Game;

/// <summary>The crumbs lead past the cat and the dog to the curtain, and the crow that ate the cookies waits behind it.</summary>
public sealed class Level_108 : LayerSlideLevel
{
    readonly HomePlaces cellPos = new();

    /// <summary>The curtain, which is dragged along its rail.</summary>
    public required OperateCell mouseCell { get; init; }

    public required OperateCell result { get; init; }
    public Node[] cellTrans { get; init; } = [];

    /// <summary>How far the curtain slides along its rail, in stage units either way, so that it stays in the room.</summary>
    public (float Left, float Right) rail { get; init; } = (-515, 35);

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        controlTarget.LocalPosition = Vec2.Zero;
    }

    protected override OperateCell Handle => mouseCell;

    protected override Vec2 Keep(Vec2 slid) => (Math.Clamp(slid.X, rail.Left, rail.Right), 0);

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null || target == mouseCell)
            return;
        if (target == result)
            Solve(result);
        else
            Cross(target);
    }

    [Template("108")]
    static Level_108 CookieThief(Stage stage)
    {
        stage.Picture("places/parlour", at: (0, 0));
        stage.Picture("home/window-with-sill", at: (240, 140));
        var crow = stage.Cell("animals/greedy-crow", at: (240, -10));
        stage.Picture("home/empty-plate", at: (-320, -330));
        foreach (var (at, i) in new Vec2[] { (-170, -320), (-60, -250), (40, -205), (130, -170) }.Select((at, i) => (at, i)))
            stage.Picture("food/crumbs-yellow", at).Turned(i * 50);
        var cat = stage.Cell("animals/cat", at: (-330, -80));
        var dog = stage.Cell("animals/dog", at: (-20, -405)).Scaled(0.88f);
        var layer = stage.Add(new Node { Name = "curtain-layer" });
        var curtain = layer.Add(new OperateCell("home/curtain-drawn").At((240, 120)));
        return new()
        {
            mouseCell = curtain,
            controlTarget = layer,
            result = crow,
            cellTrans = [cat, dog],
        };
    }
}
