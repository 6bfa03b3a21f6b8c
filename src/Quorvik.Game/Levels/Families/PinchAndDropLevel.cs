namespace Quorvik.Game;

/// <summary>
/// A picture that can be pinched bigger or smaller, and numbered pieces to drag: one drop is the answer, and any other
/// drop sends the piece home with a cross. Letting go of the pinched picture, or of a pinch, is never wrong.
/// </summary>
public abstract class PinchAndDropLevel : LevelBase
{
    Vec2 oriScale;
    bool isScale;

    /// <summary>The handle of the picture that can be pinched; letting go of it is never wrong.</summary>
    public required OperateCell ctrlCell { get; init; }

    public required Node targetTran { get; init; }

    /// <summary>The pieces, each going home to the place of the same index.</summary>
    public required Node[] cellTran { get; init; }

    public required Node[] oriTran { get; init; }

    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 2;

    /// <summary>Whether input is shut for a reason of the level's own, such as a round that is lost.</summary>
    protected virtual bool Shut => false;

    /// <summary>Takes a drop of <paramref name="piece"/> that answers the level, and says whether it did.</summary>
    protected abstract bool TakeAnswer(Node piece);

    public override void Init()
    {
        base.Init();
        StopRoutines();
        isScale = false;
        if (oriScale == default)
            oriScale = targetTran.Scale;
        targetTran.Scale = oriScale;
        foreach (var (n, piece) in cellTran.Index())
            piece.Position = oriTran[n].Position;
    }

    protected override OperateCell[] Pinchable => [ctrlCell];

    protected override void OnScale(float value)
    {
        base.OnScale(value);
        if (target is null)
            return;
        isScale = true;
        Pinching.Pinch(targetTran, value, minScale, maxScale);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (target is null || Shut || target == ctrlCell || isScale)
        {
            isScale = false;
            return;
        }
        if (TakeAnswer(target))
            return;
        if (Array.IndexOf(cellTran, target) is >= 0 and var n)
            Glide(target, oriTran[n].Position, 0.5f);
        Cross();
    }
}
