/*
 * Fades a text patch in, holds it and fades it out in one routine, then hands the cell to the
 * caller's callback, which TipsPanel uses to pool it. TipsPanel calls UpdateValue before
 * BeginAnimation, as the toast's place can depend on its height.
 */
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
        // From a height of 140, a text 100 high gives 170, while one 50 high needs only 120 and
        // leaves 140.
        Size = (Size.X, Math.Max(Size.Y, messageText.PreferredHeight + off));
    }

    public void BeginAnimation(Vec2 startPos, ActionT<MessageCell> call, float showTime, float displayTime, float hideTime)
    {
        Position = startPos;
        Run(PlayShowAnimation(call, showTime, displayTime, hideTime));
    }

    public Routine PlayShowAnimation(ActionT<MessageCell> call, float showTime, float displayTime, float hideTime)
    {
        yield return Wait.Over(showTime, t => Alpha = Ease.OutCubic.At(t));
        Alpha = 1;
        yield return Wait.Seconds(displayTime);
        yield return Wait.For(PlayHideAnimation(call, hideTime));
    }

    public Routine PlayHideAnimation(ActionT<MessageCell> call, float time)
    {
        yield return Wait.Over(time, t => Alpha = Curve.Falling.Evaluate(t));
        Alpha = 0;
        call(this);
    }
}
