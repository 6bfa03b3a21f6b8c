namespace Quorvik.Platform;

/// <summary>A value from 0 to 1 along a track, shown by a fill, a handle or both.</summary>
public class Slider(Sprite? track = null) : Picture(track), IDraggable
{
    /// <summary>Spans the track from its left end to the value.</summary>
    public Node? Fill { get; init => field = value is null ? null : Add(value.Stretched()); }

    public Node? Handle { get; init => field = value is null ? null : Add(value); }

    /// <summary>Whether the player can drag it; otherwise it is a gauge.</summary>
    public bool Interactable { get => TakesHits; set => TakesHits = value; }

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = Math.Clamp(value, 0, 1);
            Refresh();
            if (field != old)
                ValueChanged?.Invoke(field);
        }
    }

    public event Action<float>? ValueChanged;

    float IDraggable.DragThreshold => 0;

    void IDraggable.Drag(Vec2 from, Vec2 to)
    {
        if (ToLocal(to) is { } local)
            Value = (local.X - LocalRect.Min.X) / Size.X;
    }

    void IDraggable.EndDrag() { }

    protected override void OnCreated() => Refresh();

    void Refresh()
    {
        Fill?.AnchorMax = (Value, 1);
        Fill?.Active = Value > 0;
        Handle?.Anchor = (Value, 0.5f);
    }
}
