namespace Quorvik.Game;

/// <summary>Nothing on the screen can wake the flat robot: the phone itself has to go on its charger.</summary>
public sealed class Level_186 : LevelBase
{
    readonly HomePlaces cellPos = new();
    float timmer;

    /// <summary>Things to drag to the robot, none of which helps, each named by its index.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public required Picture robot { get; init; }

    /// <summary>Where the tick shows: beside the robot, clear of his face as it wakes.</summary>
    public required Node tickAn { get; init; }

    /// <summary>Flat, charging and full.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>How long the phone must stay on its charger.</summary>
    public float timeCold { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        StopRoutines();
        timmer = 0;
        cellPos.Restore(cellTrans);
        cellTrans.SetActive(true);
        robot.Sprite = sprites[0];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (win || mask)
            return;
        if (Input.Battery is BatteryStatus.Unknown or BatteryStatus.Discharging)
            timmer = 0;
        else
            timmer += Time.Delta;
        robot.Sprite = sprites[timmer > 0 ? 1 : 0];
        if (timmer < timeCold)
            return;
        robot.Sprite = sprites[2];
        Solve(tickAn);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !cellTrans.Contains(target))
            return;
        SendHome(target, cellPos, 0.5f);
        Cross(target);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    [Template("186")]
    static Level_186 FlatRobot(Stage stage)
    {
        stage.Picture("places/playroom-rug", at: (0, -40)).Size = (1040, 1040);
        var robot = stage.Picture("toys/robot-pal-flat-battery", at: (0, 80));
        OperateCell[] decoys = [stage.Cell("tools/battery-aa-green", at: (-300, -330), movable: true), stage.Cell("food/bread-slice", at: (300, -340), movable: true)];
        return new()
        {
            robot = robot,
            tickAn = stage.Marker((340, 320)),
            sprites = ["toys/robot-pal-flat-battery", "toys/robot-pal-charging", "toys/robot-pal-full-battery"],
            cellTrans = [.. decoys.Select((cell, i) => cell.Named($"{i}"))],
        };
    }
}
