namespace Quorvik.Game;

/// <summary>Only five arms show, but the rock can be moved: the octopus has all eight.</summary>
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
    static Level_141 OctopusArms(Stage stage)
    {
        stage.Picture("nature/sea-bed", at: (0, -170));
        stage.Picture("nature/sea-rocks", at: (-330, 300)).Scaled(0.5f);
        stage.Picture("food/red-herring", at: (330, 400));
        var octopus = stage.Picture("animals/octopus-eight-arms", at: (-70, 140)).Scaled(1.2f);
        var rock = stage.Cell("nature/pond-boulder", at: (130, 10), movable: true).Scaled(1.6f);
        return new()
        {
            operateNum = stage.CounterPad(),
            cellTrans = [rock],
            Payoff = () => octopus.TweenBy((0, 40), 0.25f).Yoyo(4),
        };
    }
}
