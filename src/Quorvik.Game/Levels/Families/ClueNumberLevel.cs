namespace Quorvik.Game;

/// <summary>
/// A level answered with a number, on the counter pad or in the text field, whichever its template carries, with a clue
/// to find first. A wrong number gets a cross and clears the input; the clue stays as the player left it.
/// </summary>
/// <param name="answer">The answer, unless the template sets another.</param>
public abstract class ClueNumberLevel(int answer) : PayoffLevel
{
    public MyInputField? myInputField { get; init; }
    public OperateNum? operateNum { get; init; }
    public int WinResult { get; init; } = answer;

    /// <summary>Where the counter goes back to.</summary>
    public int initNum { get; init; }

    /// <summary>Seconds between the tick and the win.</summary>
    protected virtual float WinWait => 1;

    /// <summary>Where the tick shows, clear of what the answer changed; the content's centre if none.</summary>
    protected virtual Node? TickAt => null;

    public override void Init()
    {
        base.Init();
        ClearNum();
    }

    protected override void OnStarted()
    {
        operateNum?.OkCallBack += OkBtnClick;
        myInputField?.SubAction += MyInputField_SubAction;
    }

    protected void ClearNum()
    {
        operateNum?.ClearNum(initNum);
        myInputField?.Clear();
    }

    void OkBtnClick(int result) => Judge(result == WinResult);

    void MyInputField_SubAction(string str) => Judge(Utils.ParseInt(str) == WinResult);

    void Judge(bool right)
    {
        // The input mask stops fingers, but not Enter in a focused field.
        if (mask)
            return;
        if (right)
            SolveWithPayoff(TickAt, wait: WinWait);
        else
            Cross(then: ClearNum);
    }
}
