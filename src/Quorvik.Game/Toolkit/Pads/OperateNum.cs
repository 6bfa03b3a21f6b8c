/*
 * A whole number is stepped by one and shown through Result, whose setter also rewrites the label.
 * Plus and minus go through Step, which reports the new number; OK reports the current one.
 * Setting Result or calling ClearNum raises no event.
 */
namespace Quorvik.Game;

/// <summary>The counter pad: a number stepped with plus and minus, never below 0.</summary>
public sealed class OperateNum : Node
{
    /// <summary>
    /// Stays 0 until ClearNum is called, so the clear key goes back to 0 by default.
    /// </summary>
    int clearNum;

    public OperateNum()
    {
        Size = (720, 260);
        // The floor is kept here, in the minus key's handler: at 0, Math.Max(-1, 0) gives 0 again,
        // and ClickCallBack is still raised.
        this.With(
            deleBtn.At((-280, 70)).Does(() => Step(Math.Max(Result - 1, 0))),
            PadButton.Display(resultText, (360, 120)).At((0, 70)),
            addBtn.At((280, 70)).Does(() => Step(Result + 1)),
            clearBtn.At((-185, -70)).Does(Clear),
            okBtn.At((185, -70)).Does(() => OkCallBack?.Invoke(Result)));
    }

    public PadButton addBtn { get; } = new("plus", PadKey.Up, Palette.Yellow, (160, 120), icon: "ui/plus");
    public PadButton deleBtn { get; } = new("minus", PadKey.Down, Palette.Yellow, (160, 120), icon: "ui/minus");
    public PadButton clearBtn { get; } = PadButton.Clear((350, 120));
    public PadButton okBtn { get; } = PadButton.Ok((350, 120));
    public Label resultText { get; } = new("0", 80) { Bold = true };

    public bool showResult { get => resultText.Active; set => resultText.Active = value; }

    public int Result { get; set => resultText.Text = Utils.Digits(field = value); }

    public event ActionInt? ClickCallBack;
    public event ActionInt? OkCallBack;
    public event ActionNone? ClearCallBack;

    /// <summary>Never raised by this pad: listen to <see cref="ClickCallBack"/>.</summary>
    public event ActionInt? ResultChanged { add { } remove { } }

    /// <summary>Sets the number, and what the clear key goes back to.</summary>
    public void ClearNum(int num) => Result = clearNum = num;

    protected override void OnStarted() => UISpriteManager._Instance.Dress([addBtn, deleBtn, clearBtn, okBtn]);

    void Step(int value)
    {
        Result = value;
        ClickCallBack?.Invoke(value);
    }

    void Clear()
    {
        ClearCallBack?.Invoke();
        // Read after the callback, so a handler that calls ClearNum(5) makes this land on 5.
        Result = clearNum;
    }
}
