namespace Quorvik.Game;

/// <summary>The butter goes on the toast, not the plain bread beside it, and only the finished pair answers a tap.</summary>
public sealed class Level_206 : LevelBase
{
    readonly HomePlaces cellPos = new();
    readonly Dictionary<Node, Vec2> curPos = [];
    bool canWin;

    public required OperateCell result1 { get; init; }
    public required OperateCell result2 { get; init; }

    /// <summary>The things on the breakfast board, the answer pair among them.</summary>
    public required OperateCell[] cellTrans { get; init; }

    public override void Init()
    {
        base.Init();
        KillTweens();
        StopRoutines();
        cellPos.Shuffle(cellTrans);
        foreach (var piece in cellTrans)
        {
            piece.CanMove = true;
            curPos[piece] = piece.Position;
        }
        canWin = false;
    }

    protected override void OnPress()
    {
        base.OnPress();
        target?.MoveToFront();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || !target.CanMove)
            return;
        var piece = target;
        if (UiHitted(piece.Position, 1) is { } under)
        {
            bool pair = (piece == result1 && under == result2) || (piece == result2 && under == result1);
            if (!canWin && pair && UiHitted(piece.Position, 2) is null)
                canWin = true;
            piece.CanMove = under.CanMove = false;
            Glide(piece, under.Position, 0.3f);
        }
        else if (curPos.TryGetValue(piece, out var home))
            Glide(piece, home, 0.3f);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (cellTarget is null)
            return;
        if (canWin && (cellTarget == result1 || cellTarget == result2))
            Solve(ToastTick());
        else
            CrossAndRestart(cellTarget);
    }

    /// <summary>Where the tick shows: above the buttered toast on the upper row, below it on the lower, clear of it and of the other row.</summary>
    Node ToastTick()
    {
        var toast = result2.Position;
        tickAn.Position = toast + (0, toast.Y > rowsMiddle.Position.Y ? 190 : -165);
        return tickAn;
    }

    readonly Node tickAn = new();

    /// <summary>Between the two rows of the table.</summary>
    public required Node rowsMiddle { get; init; }

    [Template("206")]
    static Level_206 ButteredToast(Stage stage)
    {
        stage.Picture("places/breakfast-nook", at: (0, -60));
        var places = Stage.Grid(3, 2, step: (300, 260), centre: (0, -240));
        var pieces = stage.Cells(["food/golden-toast", "food/butter-pat", "food/bread-slice", "food/lemon-slice", "food/sugar-cube", "food/cheese-slab"], places);
        for (int k = 0; k < pieces.Length; k++)
            pieces[k].Named(k.ToString());
        return new() { rowsMiddle = stage.Marker((0, -240)), result1 = pieces[1], result2 = pieces[0], cellTrans = pieces };
    }
}
