namespace Quorvik.Game;

/// <summary>A level answered with a number, on the counter pad or in the text field, whichever its template carries.</summary>
/// <param name="answer">The answer, unless the template sets another.</param>
public abstract class NumberLevel(int answer) : PayoffLevel
{
    public MyInputField? myInputField { get; init; }
    public OperateNum? operateNum { get; init; }
    public int WinResult { get; init; } = answer;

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
        operateNum?.OkCallBack += OkBtnClick;
        myInputField?.SubAction += MyInputField_SubAction;
    }

    protected virtual void OnRightAnswer() => SolveWithPayoff();

    void OkBtnClick(int result) => Judge(result == CounterAnswer, WrongCountRestarts);

    void MyInputField_SubAction(string str) => Judge(Utils.ParseInt(str) == WinResult, restart: true);

    void Judge(bool right, bool restart)
    {
        // The input mask stops fingers, but not Enter in a focused field: nothing counts while an answer is showing.
        if (mask)
            return;
        if (right)
            OnRightAnswer();
        else if (restart)
            CrossAndRestart();
        else
            Cross();
    }
}
