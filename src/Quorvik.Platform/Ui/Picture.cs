namespace Quorvik.Platform;

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    /// <summary>The colour of a text, or the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What to draw now. Frames are compared by it, so equal looks must give equal values.</summary>
    internal abstract Look Look { get; }

    /// <summary>Moves the drawing of this node and its children without moving where they are hit.</summary>
    internal virtual Vec2 DrawShift => Vec2.Zero;
}

/// <summary>Shows a sprite, at its own size unless given another. Without a sprite it is an invisible area.</summary>
public class Picture : Graphic
{
    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        Name = sprite?.Name ?? "";
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Whether a raycast finds this picture. Off for plain pictures, on for buttons.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Below 1, only this share of a full turn is drawn, clockwise from the top.</summary>
    public float RingFill { get; set; } = 1;

    internal override Look Look => new(Sprite, Color, RingFill);

    /// <summary>Goes back to the size of whichever sprite it shows.</summary>
    public void SetNativeSize() => Size = Vec2.Zero;

    /// <summary>The touch filter: false lets a touch at this screen point through.</summary>
    public virtual bool BlocksTouchAt(Vec2 point) => true;

    protected override Vec2 Measure(Vec2 given) => Sprite is null || (given.X != 0 && given.Y != 0) ? given : OrOwn(given, Sprite.Size);
}
