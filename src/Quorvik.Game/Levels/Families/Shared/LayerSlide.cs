namespace Quorvik.Game;

/// <summary>
/// A layer slid by dragging something else, such as its ground or a handle: each step of the finger moves it by the
/// finger's travel times a speed, from where the last step left it.
/// </summary>
public sealed class LayerSlide
{
    Vec2 preP, offset1;

    /// <summary>The finger has come down on the handle.</summary>
    public void Grab(Vec2 pointer, Node layer) => (preP, offset1) = (pointer, layer.LocalPosition);

    /// <summary>The finger has moved: the layer follows, to where <paramref name="keep"/> lets it stand if given.</summary>
    public void Slide(Vec2 pointer, Node layer, float speed, Func<Vec2, Vec2>? keep = null)
    {
        var slid = offset1 + (pointer - preP) * speed;
        layer.LocalPosition = keep is null ? slid : keep(slid);
        (preP, offset1) = (pointer, layer.LocalPosition);
    }
}
