namespace Quorvik.Game;

/// <summary>A level answered on the counter pad. A wrong number gets a cross and stays on the pad.</summary>
public abstract class CounterLevel : LevelBase
{
    public required OperateNum operateNum { get; init; }

    /// <summary>Shows why the answer is right, while the tick appears.</summary>
    public ActionNone? Reveal { get; init; }

    /// <summary>Where a backdrop of 1040 by 840 fills the room above the pad.</summary>
    protected static Vec2 AbovePad => (0, 140);

    protected abstract int Answer { get; }

    public override void Init()
    {
        base.Init();
        operateNum.ClearNum(0);
    }

    protected override void OnStarted() => operateNum.OkCallBack += OkBtnClick;

    protected virtual void OnRightAnswer() => Solve();

    void OkBtnClick(int result)
    {
        if (win)
            return;
        if (result != Answer)
        {
            Cross();
            return;
        }
        Reveal?.Invoke();
        OnRightAnswer();
    }
}
