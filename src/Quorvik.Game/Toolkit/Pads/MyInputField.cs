namespace Quorvik.Game;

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
