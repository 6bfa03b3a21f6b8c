namespace Quorvik.Game;

/// <summary>A pad's key: it answers to a key of the keyboard as well, and gets a random face.</summary>
public sealed class PadButton : TextButton
{
    public PadButton(string name, PadKey key, Color color, Vec2 size, string text = "", Sprite? icon = null) : base(text, color, size, icon)
    {
        (Name, Key, Caption.Active) = (name, key, text != "");
        Clicked += AudioManager._Instance.PlayBtnClick;
    }

    public static PadButton Ok(Vec2 size, PadKey key = PadKey.Enter) => new("ok", key, Palette.Green, size, Texts.Of("level_ok"));

    public static PadButton Clear(Vec2 size) => new("clear", PadKey.Backspace, Palette.Grey, size, Texts.Of("level_clear"));

    /// <summary>The window in which a pad shows its number.</summary>
    public static Picture Display(Label number, Vec2 size) =>
        new Picture(new Frame(26, 6)) { Name = "display", Size = size, ClipsChildren = true }.With(number);
}

/// <summary>The counter pad: a number stepped with plus and minus, never below 0.</summary>
public sealed class OperateNum : Node
{
    int clearNum;

    public OperateNum()
    {
        Size = (720, 260);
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
        Result = clearNum;
    }
}

/// <summary>The digit pad: each key appends its name to the typed text.</summary>
public sealed class NumInput_Nine : Node
{
    readonly Label resultText = new("0", 80) { Bold = true };

    public NumInput_Nine()
    {
        Size = (920, 500);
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
        Result += key;
        ClickCallBack?.Invoke(key);
        ResultChanged?.Invoke(Result);
    }

    void Clear()
    {
        ClearCallBack?.Invoke();
        ClearNum();
    }
}

/// <summary>A text field with an OK button beside it. It has the keyboard from the start, and Enter is OK too.</summary>
public sealed class MyInputField : TextField
{
    readonly MyInputTools inputTools;

    public MyInputField(bool passWord = false) : base(new Frame(30, 6))
    {
        (Name, Size) = ("field", (620, 140));
        inputTools = new(Placeholder, passWord);
        inputTools.Init();
        Add(okBtn.At((150, 0), Side.Right).Does(Submit));
        Submitted += Submit;
    }

    public PadButton okBtn => inputTools.okBtn;

    public event ActionString? SubAction;

    public void Clear() => Text = "";

    protected override void OnStarted() => Scene!.FocusedField = this;

    void Submit()
    {
        Scene!.FocusedField = this;
        SubAction?.Invoke(Text);
    }
}

/// <summary>The OK button and the prompt of a <see cref="MyInputField"/>.</summary>
public sealed class MyInputTools(Label placeholderText, bool passWord)
{
    public PadButton okBtn { get; } = PadButton.Ok((260, 140), PadKey.None);

    public void Init() => placeholderText.Says(passWord ? "input_password" : "input_guide");
}

/// <summary>A number above a single key. The level wires the key itself.</summary>
public sealed class NumInputSingle : Node
{
    public NumInputSingle() => this.With(PadButton.Display(resultText, (360, 120)).At((0, 70)), button.At((0, -70)));

    public Label resultText { get; } = new("0", 80) { Bold = true };

    public PadButton button { get; } = new("press", PadKey.Enter, Palette.Yellow, (360, 120), Texts.Of("level_press"));
}
