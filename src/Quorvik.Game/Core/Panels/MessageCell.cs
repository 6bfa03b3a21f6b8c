namespace Quorvik.Game;

/// <summary>A text toast. It grows for a long text and never shrinks.</summary>
public sealed class MessageCell : Picture
{
    const float off = 70;

    readonly Label messageText = new("", 52) { Size = (780, 0), Color = Palette.White };

    public MessageCell() : base(Ui.Patch)
    {
        (Color, Size) = (Palette.Ink, (880, 140));
        Add(messageText);
    }

    public void UpdateValue(string str)
    {
        messageText.Text = str;
        Size = (Size.X, Math.Max(Size.Y, messageText.PreferredHeight + off));
    }

    public Routine PlayShowAnimation(float showTime, float displayTime, float hideTime, ActionNone call)
    {
        yield return Wait.Over(showTime, t => Alpha = Ease.OutCubic.At(t));
        Alpha = 1;
        yield return Wait.Seconds(displayTime);
        yield return Wait.Over(hideTime, t => Alpha = Curve.Falling.Evaluate(t));
        call();
    }
}
