namespace Quorvik.Game;

/// <summary>A level won by tapping the one right cell; a tap on any other cell gets a cross and changes nothing.</summary>
public abstract class TapLevel : PayoffLevel
{
    public required OperateCell result { get; init; }

    /// <summary>Button faces, which get fresh random pictures at every start.</summary>
    public Picture[] btnImgs { get; init; } = [];

    /// <summary>Pieces that take turns in each other's places at every start.</summary>
    public Node[] cellTrans { get; init; } = [];

    protected HomePlaces cellPos { get; } = new();

    /// <summary>Where the tick shows, where the answer itself changes under it; on the answer if none.</summary>
    public Node? tickAn { get; init; }

    public override void Init()
    {
        base.Init();
        cellPos.Shuffle(cellTrans);
        UISpriteManager._Instance.Dress(btnImgs);
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget == result)
        {
            Payoff?.Invoke();
            Solve(tickAn ?? result, PayoffSeconds);
        }
        else
        {
            JudgeTap(cellTarget, result, PayoffSeconds);
        }
    }
}
