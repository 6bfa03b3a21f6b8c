namespace Quorvik.Game;

/// <summary>A present tied with a bow opens when its ribbon is pulled, a stroke to the left across it; pokes only cross.</summary>
public sealed class Level_218 : LevelBase
{
    public required OperateCell resultCell { get; init; }

    /// <summary>The present tied shut, then open.</summary>
    public required Node[] boxObjs { get; init; }

    /// <summary>Where the tick shows: above the present, clear of the kitten in it.</summary>
    public required Node tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        (boxObjs[0].Active, boxObjs[1].Active) = (true, false);
    }

    protected override void OnErasure()
    {
        base.OnErasure();
        if (target != resultCell || currentVector != slideVector.left)
            return;
        (boxObjs[0].Active, boxObjs[1].Active) = (false, true);
        Solve(tickAn);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is not null)
            Cross(cellTarget);
    }

    [Template("218")]
    static Level_218 RibbonPull(Stage stage)
    {
        stage.Picture("xmas/living-room", at: (0, -60));
        var shut = stage.Picture("xmas/present-tied-shut", at: (0, -200));
        var open = stage.Picture("xmas/present-with-kitten", at: (0, -200));
        var box = stage.Area("present", at: (0, -200), size: (420, 420));
        return new() { resultCell = box, boxObjs = [shut, open], tickAn = stage.Marker((300, 120)) };
    }
}
