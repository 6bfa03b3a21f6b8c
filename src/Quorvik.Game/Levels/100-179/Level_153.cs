namespace Quorvik.Game;

/// <summary>The feather tickles nobody: only three quick taps on the dog, close together, make him giggle.</summary>
public sealed class Level_153 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly Fidget fidget = new();
    int pressIndex, frame, lastTap;

    public required OperateCell result { get; init; }
    public required OperateCell[] cellTrans { get; init; }
    public required Sprite[] sprites { get; init; }
    public int pressLimit { get; init; } = 3;

    /// <summary>The longest pause allowed between two taps, in seconds.</summary>
    public float pressTimeCold { get; init; } = 0.3f;

    public override void Init()
    {
        base.Init();
        pressIndex = 0;
        fidget.Settle(result);
        result.Sprite = sprites[0];
        cellPos.Restore(cellTrans);
    }

    protected override void OnStarted() => InitLimitCells(cellTrans);

    // Counted in frames of the level's own clock, so that a pop-up in between neither adds time nor takes it.
    protected override void OnFrame()
    {
        frame++;
        base.OnFrame();
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (target != result)
            return;
        pressIndex = pressIndex > 0 && frame - lastTap <= Time.Frames(pressTimeCold) ? pressIndex + 1 : 1;
        lastTap = frame;
        if (pressIndex < pressLimit)
        {
            // He squirms at each tap, the more the quicker they come.
            fidget.Stroke(result, pressIndex);
            return;
        }
        fidget.Settle(result);
        result.Sprite = sprites[1];
        Solve(wait: 1);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || target == result)
            return;
        SendHome(target, cellPos, 0.3f);
        Cross(target);
    }

    [Template("153")]
    static Level_153 Tickle(Stage stage)
    {
        stage.Picture("places/playroom-rug", at: (0, -120));
        stage.Picture("home/plump-cushion", at: (-40, -325));
        stage.Picture("toys/fetch-ball", at: (-360, -360));
        return new()
        {
            result = stage.Cell("animals/dog-dozing-sitting", at: (-40, -190)),
            cellTrans = [stage.Cell("nature/feather-long-blue", at: (330, -330), movable: true).Turned(-35)],
            sprites = ["animals/dog-dozing-sitting", "animals/dog-giggling"],
        };
    }
}
