/*
 * Moves a node into or out of view in two ways. PlayScale, PlayPosition and PlayPositonHide build
 * eased tweens, while the Routine methods go through Along, which feeds a curve's value to a
 * setter as time passes. The Recove and Recover methods jump at once, to a given scale or to -2000
 * on one axis.
 */
namespace Quorvik.Game;

/// <summary>The panels' show animations. The tweens it returns are kept, to be restarted at every later show.</summary>
public sealed class CustomAnimation : Node
{
    const float oriPos = -2000;

    readonly Curve scaleShowCurve = new((0, 0), (0.7f, 1.1f), (1, 1)), posShowCurve = Curve.Rising, posHideCurve = Curve.Rising;

    public static CustomAnimation _Instance { get; private set; } = null!;

    public Tween PlayScale(Node target, ActionNone? call, float startScale, float time) =>
        target.Scaled(startScale).TweenScale(1, time).Eased(Ease.OutBack).OnComplete(call).Kept();

    public void RecoveScale(Node target, float scale) => target.Scaled(scale);

    public Tween PlayPosition(Node target, Node posTran, ActionNone? call, float time) =>
        target.TweenPosition(posTran.Position, time).Eased(Ease.OutCubic).OnComplete(call).Kept();

    public void RecoverHorContent(Node target) => target.AnchoredPosition = target.AnchoredPosition with { X = oriPos };

    public void RecoverClap(Node target) => target.AnchoredPosition = target.AnchoredPosition with { Y = oriPos };

    public void RecoverContent(Node target) => RecoverHorContent(target.Scaled(1));

    public void PlayPositonHide(Node target, ActionNone? call, float time) =>
        target.TweenPosition(target.Position with { X = -oriPos }, time).Eased(Ease.OutCubic).OnComplete(call);

    /// <summary>
    /// The lerp is not clamped, so the curve's 1.1 key overshoots: from a startScale of 0.5 the
    /// node reaches 1.05 before it settles at 1.
    /// </summary>
    public Routine PlayScaleShowAnimation(Node target, float startScale, ActionNone? call, float time) =>
        Along(scaleShowCurve.Evaluate, time, t => target.Scaled(float.Lerp(startScale, 1, t)), call);

    /// <summary>
    /// The start position is read when this is called, not when the routine takes its first step.
    /// </summary>
    public Routine PlayPosShowAnimation(Node target, Node posTran, ActionNone? call, float time) =>
        Slide(target, target.Position, posTran.Position, posShowCurve.Evaluate, time, call);

    /// <summary>
    /// Plays the curve backwards and upside down: where it gives 0.9 at 0.75, the progress here at
    /// 0.25 is 0.1.
    /// </summary>
    public Routine PlayPosHideAnimation(Node target, ActionNone? call, float time) =>
        Slide(target, target.Position, target.Position with { X = oriPos }, t => 1 - posHideCurve.Evaluate(1 - t), time, call);

    /// <summary>Moves a node along a curve of progress, lands it exactly, and calls back.</summary>
    public static Routine Slide(Node target, Vec2 from, Vec2 to, Func<float, float> curve, float time, ActionNone? call = null) =>
        Along(curve, time, t => target.Position = Vec2.Lerp(from, to, t), call);

    protected override void OnCreated() => _Instance = this;

    static Routine Along(Func<float, float> curve, float time, Action<float> apply, ActionNone? call)
    {
        yield return Wait.Over(time, t => apply(curve(t)));
        // Lands on the end value whatever the curve gave last, and before the callback runs.
        apply(1);
        call?.Invoke();
    }
}
