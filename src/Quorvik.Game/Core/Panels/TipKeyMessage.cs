/*
 * Moves a row of bulb and text from start to end while its alpha follows a curve, then runs
 * endCall, with which TipsPanel returns the row to its pool.
 */
namespace Quorvik.Game;

/// <summary>A change of the key count, which rises and fades.</summary>
public sealed class TipKeyMessage : Row
{
    /// <summary>
    /// Share of the time, then alpha: a flight of 1 s is opaque from 0.12 s to 0.75 s.
    /// </summary>
    static readonly Curve colorCurve = new((0, 0), (0.12f, 1), (0.75f, 1), (1, 0));

    readonly Label keyT = new("", 96) { Bold = true, Color = Palette.Yellow, OutlineWidth = 8 };
    readonly Picture keyTran = new("ui/bulb");

    public TipKeyMessage()
    {
        Spacing = 14;
        this.With(keyTran, keyT);
    }

    public void UpdateValue(string str) => keyT.Text = str;

    public Vec2 GetKeyTran() => keyTran.Position;

    public Routine PlayAnimation(Vec2 startPos, Vec2 endPos, float time, ActionNone endCall)
    {
        yield return Wait.Over(time, t => (Alpha, Position) = (colorCurve.Evaluate(t), Vec2.Lerp(startPos, endPos, Ease.OutCubic.At(t))));
        endCall();
    }
}
