namespace Quorvik.Game;

/// <summary>A level answered on the digit pad. A wrong number gets a cross and stays on the pad.</summary>
public abstract class NineKeyLevel(int answer) : LevelBase
{
    public required NumInput_Nine numInput { get; init; }

    public override void Init()
    {
        base.Init();
        numInput.ClearNum();
    }

    protected override void OnStarted() => numInput.OkCallBack += OkBtnClick;

    protected abstract void OnRightAnswer();

    void OkBtnClick(string result)
    {
        if (win)
            return;
        if (Utils.ParseInt(result) == answer)
            OnRightAnswer();
        else
            Cross();
    }
}
