namespace Quorvik.Game;

/// <summary>The parrot only whispers the code: turning the phone's volume up makes its words big enough to read.</summary>
public sealed class Level_250 : LevelBase
{
    const string passStr = "{0}...", winStr = "{0}<size=15> 9 6 5</size>";
    const string arPassStr = "...{0}", arWinStr = "<size=15>9 6 5 </size>{0}";

    bool canWin;
    string guideStr = "";
    Vec2 oriScale;

    public NumInput_Nine? operateNum { get; init; }

    /// <summary>The line that ends in the code once it is loud enough.</summary>
    public required Label guiText { get; init; }
    public required Label passGuide { get; init; }

    /// <summary>What the volume keys make bigger and smaller.</summary>
    public required Node targetTran { get; init; }
    public required string WinResult { get; init; }

    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 2.5f;
    public float showScale { get; init; } = 2;

    static bool Arabic => LanguageManager._Instance.CurrentLan == LanEnum.ar;

    public override void Init()
    {
        base.Init();
        canWin = false;
        if (oriScale == default)
            oriScale = targetTran.Scale;
        targetTran.Scale = oriScale;
        guideStr = LanguageManager._Instance.GetLevelGuide("level_250_guide").question;
        guiText.Text = Arabic ? string.Format(arPassStr, LanguageManager._Instance.LanArabicFixer(guideStr)) : string.Format(passStr, guideStr);
        clearNum();
    }

    protected override void OnStarted()
    {
        if (operateNum is not null)
            operateNum.OkCallBack += OkBtnClick;
        // The level owns the listener, so that a key pressed after it has gone reaches nothing.
        SDKManager._Instance.RegisterLevelToolsEvent(this, SoundKeyListern);
        LanguageManager._Instance.ChangeFont(guiText);
        LanguageManager._Instance.ChangeFont(passGuide);
        passGuide.Text = LanguageManager._Instance.LanArabicFixer(LanguageManager._Instance.GetLevelGuide("level_249_guide").question);
    }

    void SoundKeyListern(string key)
    {
        if (win || mask)
            return;
        if (key == "++")
            scaleTarget(0.5f);
        else if (key == "--")
            scaleTarget(-0.5f);
    }

    void scaleTarget(float value)
    {
        float scale = Pinching.Pinch(targetTran, value, minScale, maxScale);
        bool shown = scale >= showScale;
        canWin |= shown;
        string text = Arabic ? LanguageManager._Instance.LanArabicFixer(guideStr) : guideStr;
        guiText.Text = string.Format(Arabic ? shown ? arWinStr : arPassStr : shown ? winStr : passStr, text);
    }

    void OkBtnClick(string result)
    {
        if (win || mask)
            return;
        if (result == WinResult && canWin)
            Solve();
        else
            Cross(then: clearNum);
    }

    void clearNum() => operateNum?.ClearNum();

    [Template("250")]
    static Level_250 WhisperingParrot(Stage stage)
    {
        var balloon = stage.Picture("people/whisper-balloon-left", at: (60, 310));
        // Drawn small and blown up, so that the whispered digits can be read once the balloon is big.
        var line = balloon.Add(new Label("", 25) { Color = Palette.Ink }.At((16, 10)).Scaled(1.6f));
        stage.Picture("animals/parrot-on-perch", at: (-390, 190));
        var guide = stage.Text("", at: (80, -30), fontSize: 44);
        return new()
        {
            operateNum = stage.NineKeyPad(),
            guiText = line,
            passGuide = guide,
            targetTran = balloon,
            WinResult = "965",
        };
    }
}
