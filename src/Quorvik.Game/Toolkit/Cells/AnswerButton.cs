namespace Quorvik.Game;

/// <summary>A cell that looks like a button.</summary>
public sealed class AnswerButton : OperateCell
{
    public AnswerButton(string text) : base(Ui.Face)
    {
        PressDepth = 6;
        Caption = Add(new Label(text).At((0, 5)));
    }

    public Label Caption { get; }
}
