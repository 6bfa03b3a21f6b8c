namespace Quorvik.Game;

/// <summary>A hole out of which a picture pops up, and into which it ducks again.</summary>
public sealed class Hole : Node
{
    Picture? child;
    Tween? rise;

    public required Node topAn { get; init; }

    public required Node bottomAn { get; init; }

    /// <summary>Becomes the picture's parent; let it clip its children to hide what is underground.</summary>
    public required Node content { get; init; }

    /// <summary>Called when the picture has sunk.</summary>
    public Action? ChildOutAction { get; set; }

    /// <summary>Takes <paramref name="target"/> in and pops it up. It cannot be tapped while it rises.</summary>
    public void InHole(Picture target)
    {
        child = content.Add(target);
        target.Position = bottomAn.Position;
        target.TakesHits = false;
        rise = target.TweenPosition(topAn.Position, 0.3f).Eased(Ease.OutBack).OnComplete(() => target.TakesHits = true);
    }

    public void HoleOut()
    {
        if (child is null)
            return;

        // The rise is the longer move: left running, it would pull the picture up again after it has sunk.
        if (rise is { IsPlaying: true })
        {
            rise.Kill();
            child.TakesHits = true;
        }
        child.TweenPosition(bottomAn.Position, 0.2f).Eased(Ease.OutSine).OnComplete(() => ChildOutAction?.Invoke());
    }
}
