namespace Quorvik.Game;

/// <summary>The thermometer reads nothing until it has been held in for two seconds.</summary>
public sealed class Level_105 : HoldLevel
{
    bool flag;

    // The dashes stay up this long after the finger lifts, so that even a quick tap shows them.
    const float DashesLinger = 0.35f;
    float dashesLeft;

    public Level_105() : base(seconds: 2) { }

    public required MyInputField myInputField { get; init; }
    public required Picture targetImg { get; init; }
    /// <summary>The thermometer blank, reading, and measuring.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>Where the tick shows: beside the bed, clear of the thermometer's reading.</summary>
    public required Node tickAn { get; init; }
    public string WinResult { get; init; } = "96.8";

    public override void Init()
    {
        base.Init();
        flag = false;
        dashesLeft = 0;
        targetImg.Sprite = sprites[0];
        myInputField.Clear();
    }

    protected override void OnStarted() => myInputField.SubAction += MyInputField_SubAction;

    // While a finger is down the thermometer is measuring and shows dashes; let go too soon and it goes blank again.
    protected override void OnPress()
    {
        base.OnPress();
        ShowMeasuring();
    }

    protected override void OnHolding() => ShowMeasuring();

    void ShowMeasuring()
    {
        if (!flag && !mask)
            (targetImg.Sprite, dashesLeft) = (sprites[2], DashesLinger);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!flag && dashesLeft > 0 && (dashesLeft -= Time.Delta) <= 0)
            targetImg.Sprite = sprites[0];
    }

    protected override void OnHeld()
    {
        if (flag)
            return;
        flag = true;
        targetImg.Sprite = sprites[1];
    }

    void MyInputField_SubAction(string str)
    {
        // The input mask stops fingers, but not Enter in a focused field.
        if (mask)
            return;
        // Either decimal mark will do; the thermometer shows a point.
        string typed = str.Replace(" ", "", StringComparison.Ordinal).Replace(',', '.');
        if (flag && typed.StartsWith(WinResult, StringComparison.Ordinal))
            Solve(tickAn);
        else
            Cross(then: myInputField.Clear);
    }

    [Template("105")]
    static Level_105 PoorlyTeddy(Stage stage)
    {
        stage.Picture("people/child-in-bed", at: (0, 60));
        var thermometer = stage.Picture("home/thermometer-blank", at: (146, 17));
        return new()
        {
            targetImg = thermometer,
            tickAn = stage.Marker((-300, 20)),
            sprites = ["home/thermometer-blank", "home/thermometer-reading", "home/thermometer-measuring"],
            myInputField = stage.InputField(),
        };
    }
}
