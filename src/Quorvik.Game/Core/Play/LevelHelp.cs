namespace Quorvik.Game;

/// <summary>A drawing for the hint panel, at most 800 wide. It waits inactive at its home until a hint shows it.</summary>
public class LevelHelp(Sprite? sprite = null) : Picture(sprite)
{
    Node? thisParent;

    /// <summary>Shows the drawing and returns its size.</summary>
    public virtual Vec2 GetWH(int step)
    {
        Active = true;
        return Size;
    }

    /// <summary>Sets the drawing's home and moves it there.</summary>
    public new virtual void SetParent(Node parent) => InParent(thisParent = parent);

    public virtual void InParent(Node parent) => parent.Add(this).Scaled(1);

    public virtual void Hide() => thisParent?.Add(this.Hidden());
}
