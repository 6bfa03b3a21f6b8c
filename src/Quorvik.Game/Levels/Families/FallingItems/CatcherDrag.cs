namespace Quorvik.Game;

/// <summary>
/// Slides a handle along one row under the first finger, between two borders. The handle keeps its distance from the
/// finger, so that putting the finger down anywhere never makes it jump, and it stops exactly on a border.
/// </summary>
public sealed class CatcherDrag(Node handle, Node left, Node right, Node row)
{
    /// <summary>The finger's distance from the handle along the row, while a finger is held.</summary>
    float? grab;

    /// <summary>Call once a frame while the level is in play, with where the level's finger is held, if it is.</summary>
    public void Follow(Vec2? finger)
    {
        if (finger is not { } at)
        {
            grab = null;
            return;
        }
        grab ??= at.X - handle.Position.X;
        float x = Math.Clamp(at.X - grab.Value, left.Position.X, right.Position.X);
        handle.Position = (x, row.Position.Y);
    }

    public void LetGo() => grab = null;

    /// <summary>Back to the row's own mark, with no grab held.</summary>
    public void Home()
    {
        grab = null;
        handle.Position = row.Position;
    }
}
