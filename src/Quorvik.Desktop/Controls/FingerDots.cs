/*
 * Keeps one child per finger, reusing dots by index from call to call, so this node must hold no
 * other children.
 */
namespace Quorvik.Desktop;

/// <summary>Marks the fingers that have been left on the glass.</summary>
sealed class FingerDots : Node
{
    static readonly Sprite Disc = new Frame(radius: 999, outline: 5);

    public void Show(IEnumerable<Vec2> places)
    {
        int count = 0;
        foreach (var place in places)
        {
            if (count == Children.Count)
                Add(NewDot());
            Children[count++].Position = place;
        }
        // Three dots and one place: the last two go, from the end, and the first stays.
        while (Children.Count > count)
            Children[^1].Destroy();
    }

    Picture NewDot() => new Picture(Disc) { Color = Palette.Blue.WithAlpha(0.7f), Size = Vec2.One * (2 * Phone.DotRadius) }
        .Scaled(1 / Parent!.Scale.X)
        .With(new Picture(Disc) { Size = (32, 32) });
}
