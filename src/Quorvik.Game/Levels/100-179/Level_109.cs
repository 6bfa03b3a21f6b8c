namespace Quorvik.Game;

/// <summary>The mouse hides behind a cheese that fills the screen; pinched smaller, the cheese hides nothing.</summary>
public sealed class Level_109 : LevelBase
{
    const float Smallest = 0.05f;

    readonly HomePlaces cellPos = new();

    /// <summary>The picture that is pinched, and the answer behind it.</summary>
    public required OperateCell resultContent { get; init; }
    public required OperateCell result { get; init; }
    public Node[] cellTrans { get; init; } = [];

    public override void Init()
    {
        base.Init();
        cellPos.Restore(cellTrans);
        (resultContent.Scale, resultContent.LocalPosition) = (Vec2.One, Vec2.Zero);
    }

    /// <summary>The picture only shrinks, to a twentieth at the least, and never grows past its start.</summary>
    protected override OperateCell[] Pinchable => [resultContent];

    protected override void OnScale(float value)
    {
        if (target != resultContent)
            return;
        float scale = resultContent.Scale.X + value;
        resultContent.Scale = Vec2.One * Math.Clamp(scale, Smallest, 1);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target is null || target == resultContent)
            return;
        if (target == result)
            Solve(result);
        else
            Cross(target);
    }

    [Template("109", Needs = Needs.MultiTouch)]
    static Level_109 CheeseMouse(Stage stage)
    {
        stage.Picture("places/kitchen-tiles", at: (0, 60));
        stage.Picture("home/table", at: (0, -300));
        var mouse = stage.Cell("animals/mouse-full", at: (290, -200));
        var holder = stage.Add(new Node { Name = "cheese-stand" }, at: (-40, 40));
        var cheese = holder.Add(new OperateCell("food/cheese-giant"));
        var cat = stage.Cell("animals/cat", at: (-370, -440));
        return new()
        {
            resultContent = cheese,
            result = mouse,
            cellTrans = [cat],
        };
    }
}
