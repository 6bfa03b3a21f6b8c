namespace Quorvik.Game;

/// <summary>A level answered with a number, on the counter pad or in the text field, whichever its template carries.</summary>
public abstract class NumberLevel : LevelBase
{
    public MyInputField? myInputField { get; init; }
    public OperateNum? operateNum { get; init; }
    public required int WinResult { get; init; }

    /// <summary>Where the counter starts.</summary>
    public int initNum { get; init; }

    /// <summary>What the counter pad must show.</summary>
    protected virtual int CounterAnswer => WinResult;

    /// <summary>Whether a wrong count starts the level again. A wrong text always does.</summary>
    protected virtual bool WrongCountRestarts => true;

    public override void Init()
    {
        base.Init();
        operateNum?.ClearNum(initNum);
        myInputField?.Clear();
    }

    protected override void OnStarted()
    {
        operateNum?.OkCallBack += count => Judge(count == CounterAnswer, WrongCountRestarts);
        myInputField?.SubAction += text => Judge(Utils.ParseInt(text) == WinResult, restart: true);
    }

    protected virtual void OnRightAnswer() => Solve();

    void Judge(bool right, bool restart)
    {
        // The input mask stops fingers, but not Enter in a focused field.
        if (win)
            return;
        if (right)
            OnRightAnswer();
        else
            Cross(then: restart ? Init : null);
    }
}
