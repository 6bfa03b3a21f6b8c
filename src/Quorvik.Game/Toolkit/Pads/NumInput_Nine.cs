/*
 * Ten digit keys, a display and two wide buttons all work on the one string Result. A digit key
 * goes through Append, which lengthens Result and then raises ClickCallBack and ResultChanged.
 * Setting Result from outside redraws the label but raises no event.
 */
namespace Quorvik.Game;

/// <summary>The digit pad: each key appends its name to the typed text.</summary>
public sealed class NumInput_Nine : Node
{
    readonly Label resultText = new("0", 80) { Bold = true };

    public NumInput_Nine()
    {
        Size = (920, 500);
        // The characters are paired with the grid's cells in this order, so 0 comes last. PadKey
        // lists D0 to D9 in a row, so '7' gives D0 + 7 = D7.
        numButtons =
        [
            .. "1234567890".Zip(Stage.Grid(5, 2, (186, 128), (0, 0)), (digit, at) =>
                new PadButton($"{digit}", PadKey.D0 + (digit - '0'), Palette.White, (174, 120), $"{digit}").At(at)),
        ];
        resultPanel = Add(PadButton.Display(resultText, (918, 112)).At((0, 192)));
        foreach (var key in numButtons)
            Add(key.Does(() => Append(key.Name))).Caption.FontSize = 80;
        this.With(
            clearBtn.At((-233, -192)).Does(Clear),
            okBtn.At((233, -192)).Does(() => OkCallBack?.Invoke(resultText.Text)));
    }

    public PadButton[] numButtons { get; }
    public PadButton clearBtn { get; } = PadButton.Clear((452, 120));
    public PadButton okBtn { get; } = PadButton.Ok((452, 120));
    public Node resultPanel { get; }

    public bool showResult { get => resultPanel.Active; set => resultPanel.Active = value; }

    /// <summary>What has been typed. With nothing typed the pad shows, and OK sends, "0".</summary>
    public string Result { get; set => resultText.Text = (field = value) == "" ? "0" : value; } = "";

    public event ActionString? ClickCallBack;
    public event ActionString? ResultChanged;
    public event ActionString? OkCallBack;
    public event ActionNone? ClearCallBack;

    public void ClearNum() => Result = "";

    protected override void OnStarted()
    {
        UISpriteManager._Instance.Dress(numButtons, 1);
        UISpriteManager._Instance.Dress([clearBtn, okBtn]);
    }

    void Append(string key)
    {
        // Result starts as "", not the "0" on show, so 5 gives "5", while 0 then 5 gives "05".
        Result += key;
        ClickCallBack?.Invoke(key);
        ResultChanged?.Invoke(Result);
    }

    void Clear()
    {
        // Raised before the reset, so a handler can still read what was typed.
        ClearCallBack?.Invoke();
        ClearNum();
    }
}
