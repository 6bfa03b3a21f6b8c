namespace Quorvik.Platform;

/// <summary>A picture that hears fingers. Each finger is followed on its own, so several buttons can be held at once.</summary>
public class Button : Picture
{
    int fingers;

    public Button(Sprite? sprite = null) : base(sprite) => TakesHits = true;

    /// <summary>A button that is not interactable still takes the touch, but raises none of its three events.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the button sinks while it is held.</summary>
    public float PressDepth { get; set; } = 6;

    /// <summary>The keyboard key that puts a finger on this button while it shows.</summary>
    public PadKey Key { get; set; }

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    internal override Vec2 DrawShift => fingers > 0 && Interactable ? Vec2.Down * PressDepth : Vec2.Zero;

    protected internal virtual void OnPointerDown()
    {
        fingers++;
        Raise(Pressed);
    }

    protected internal virtual void OnPointerUp()
    {
        fingers--;
        Raise(Released);
    }

    protected internal virtual void OnPointerClick() => Raise(Clicked);

    void Raise(Action? handlers) => Log.Guard(Interactable ? handlers : null);
}
