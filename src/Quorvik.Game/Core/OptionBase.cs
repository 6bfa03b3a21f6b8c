namespace Quorvik.Game;

/// <summary>An entry of a list, which gives it its size.</summary>
public class OptionBase(Sprite? sprite = null) : Picture(sprite)
{
    public float _Width { get; set; }

    public float _Height { get; set; }

    public virtual void UpdateSize() => SizeDelta = (_Width, _Height);

    public virtual void UpdateSize(float width, float height)
    {
        (_Width, _Height) = (width, height);
        UpdateSize();
    }

    public virtual void UpdateSize(Vec2 vector) => UpdateSize(vector.X, vector.Y);
}
