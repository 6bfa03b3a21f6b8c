namespace Quorvik.Game;

/// <summary>A gained key on its way to the counter.</summary>
public sealed class KeyCell() : Picture("ui/bulb-small")
{
    public void BeginAnimation(Vec2 startPos, Node target, ActionT<KeyCell> call, float time) =>
        Run(CustomAnimation.Slide(this, startPos, target.Bounds.Centre, t => Ease.InBack.At(t), time, () => call(this)));
}
