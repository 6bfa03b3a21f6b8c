namespace Quorvik.Game;

/// <summary>A level answered on the counter pad. A wrong number gets a cross and stays on the pad.</summary>
public abstract class CounterLevel : PayoffLevel
{
    public required OperateNum operateNum { get; init; }

    /// <summary>Where a backdrop of 1040 by 840 fills the room above the pad.</summary>
    protected static Vec2 AbovePad => (0, 140);

    protected abstract int Answer { get; }

    public override void Init()
    {
        base.Init();
        operateNum.ClearNum(0);
    }

    protected override void OnStarted() => operateNum.OkCallBack += OkBtnClick;

    protected virtual void OnRightAnswer() => SolveWithPayoff();

    void OkBtnClick(int result)
    {
        if (win)
            return;
        if (result == Answer)
            OnRightAnswer();
        else
            Cross();
    }
}
