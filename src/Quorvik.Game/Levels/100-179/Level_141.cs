namespace Quorvik.Game;

/// <summary>Only five balloons show, but eight strings lead from Mia's hand: three balloons are up in the cloud.</summary>
public sealed class Level_141 : PayoffLevel
{
    readonly HomePlaces oriPos = new();

    public OperateNum? operateNum { get; init; }
    public MyInputField? myInputField { get; init; }
    public int WinResult { get; init; } = 8;

    /// <summary>The counter's start and clear value.</summary>
    public int initNum { get; init; }

    public Node[] cellTrans { get; init; } = [];

    public override void Init()
    {
        base.Init();
        oriPos.Restore(cellTrans);
        operateNum?.ClearNum(initNum);
        myInputField?.Clear();
    }

    protected override void OnStarted()
    {
        InitLimitCells(cellTrans);
        operateNum?.OkCallBack += OkBtnClick;
        myInputField?.SubAction += MyInputField_SubAction;
    }

    void OkBtnClick(int value) => Judge(value == WinResult);

    void MyInputField_SubAction(string text) => Judge(Utils.ParseInt(text) == WinResult);

    void Judge(bool right)
    {
        // Enter in a focused field gets past the input mask, so a restarting cross must be waited out here too.
        if (mask)
            return;
        if (right)
            SolveWithPayoff();
        else
            CrossAndRestart();
    }

    [Template("141")]
    static Level_141 BalloonsInTheCloud(Stage stage)
    {
        stage.Picture("places/open-park", at: (0, -60));
        var balloons = stage.Picture("toys/balloons-eight-on-strings", at: (-70, 120));
        var mia = stage.Picture("people/girl", at: (-400, -70));
        var cloud = stage.Cell("nature/cloud-wide-fluffy", at: (210, 330), movable: true);
        return new()
        {
            operateNum = stage.CounterPad(),
            cellTrans = [cloud],
            Payoff = () =>
            {
                balloons.TweenBy((0, 30), 0.3f).Yoyo(4);
                mia.TweenBy((0, 30), 0.3f).Yoyo(4);
            },
        };
    }
}
