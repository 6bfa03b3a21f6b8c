namespace Quorvik.Game;

/// <summary>The sleeping tortoise will never reach the finish line, but the line can be dragged past him.</summary>
public class Level_2 : LevelBase
{
    readonly HomePlaces oriPos = new();

    public required OperateCell nainai { get; init; }
    public required OperateCell road { get; init; }
    public required Node guide { get; init; }

    public override void Init()
    {
        base.Init();
        oriPos.Restore(road);
    }

    protected override void OnStarted() => InitLimitCells(road);

    protected override void OnRelease()
    {
        if (road.Position.X > guide.Position.X)
            Passed();
    }

    protected virtual void Passed() => Solve(nainai);

    [Template("2")]
    static Level_2 Race(Stage stage)
    {
        stage.Picture("places/running-track", at: (0, -170));
        stage.Picture("animals/rabbit", at: (-30, 340));
        stage.Picture("people/child", at: (290, 345));
        var line = stage.Cell("toys/finish-line", at: (-380, -50), movable: true);

        // Placed by a point over his shell, which keeps the tick off him.
        var tortoise = stage.Cell("animals/tortoise-racer-asleep", at: (150, -85));
        tortoise.Pivot = (0.6f, 1);
        return new() { road = line, nainai = tortoise, guide = stage.Marker((110, 0)) };
    }
}
