namespace Quorvik.Game;

/// <summary>Reusable copies of one template. The caller deactivates an item before pushing it back, once for each pop.</summary>
public sealed class OptionsPool<T>(Func<T> obj) where T : Node
{
    readonly Queue<T> queue = new();

    public T PopOne() => queue.TryDequeue(out var item) ? item : obj();

    public void PushOne(T option) => queue.Enqueue(option);

    /// <summary>Pops an item and shows it, at scale 1, as the last child of <paramref name="parent"/>.</summary>
    public T ShowIn(Node parent)
    {
        var item = parent.Add(PopOne()).Scaled(1);
        item.Active = true;
        return item;
    }

    /// <summary>Deactivates an item and pushes it back.</summary>
    public void PutAway(T option) => PushOne(option.Hidden());
}
