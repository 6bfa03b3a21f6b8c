namespace Quorvik.Game;

/// <summary>
/// What a template builds its scene on. The origin is the centre of the play area, y is up, and things are drawn in the
/// order they are added. Everything is named after its picture, which is how walkthroughs find it.
/// </summary>
public sealed class Stage
{
    public Node Content { get; } = new() { Name = "content" };

    /// <summary>The question's layout; replace it to make words tappable, or clear it for a level without a question.</summary>
    public LevelLanguageBase? Question { get; set; } = new();

    internal Node? TopMarker { get; private set; }

    internal Node? BottomMarker { get; private set; }

    /// <summary>Places in rows from the top left, around a centre.</summary>
    public static Vec2[] Grid(int columns, int rows, Vec2 step, Vec2 centre = default) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, columns)
           select centre + step * (column - (columns - 1) / 2f, (rows - 1) / 2f - row),
    ];

    public T Add<T>(T node, Vec2 at = default) where T : Node => Content.Add(node.At(at));

    /// <summary>Scenery: touches pass through it.</summary>
    public Picture Picture(Sprite sprite, Vec2 at = default) => Add(new Picture(sprite), at);

    /// <summary>Something to tap or drag. Its picture's whole rect takes the touch.</summary>
    public OperateCell Cell(Sprite sprite, Vec2 at = default, bool movable = false) => Add(new OperateCell(sprite) { CanMove = movable }, at);

    /// <summary>A cell for each picture, at the place of the same index.</summary>
    public OperateCell[] Cells(IEnumerable<string> pictures, IEnumerable<Vec2> places, bool movable = false) =>
        [.. pictures.Zip(places, (picture, at) => Cell(picture, at, movable))];

    /// <summary>An invisible box that reports contacts under its name.</summary>
    public Node Trigger(string name, Vec2 at, Vec2 size) =>
        Add(new Node { Name = name, Size = size, Collider = new BoxCollider { IsTrigger = true } }, at);

    /// <summary>An invisible cell, for a part of a larger picture.</summary>
    public OperateCell Area(string name, Vec2 at, Vec2 size) => Add(new OperateCell { Name = name, Size = size }, at);

    /// <summary>
    /// A window the size of the stage that cuts what is in it to its box: for what walks, flies or falls out of the scene,
    /// so that it is seen no further than the scene's side. It is named after what it shows, with "-view".
    /// </summary>
    public Node View(string name) => Add(new Node { Name = $"{name}-view", Size = LevelBase.StageHalf * 2, ClipsChildren = true });

    /// <summary>A point that the script aims at.</summary>
    public Node Marker(Vec2 at) => Add(new Node(), at);

    public Label Text(string text, Vec2 at, float fontSize = 64) => Add(new Label(text, fontSize), at);

    /// <summary>A cell that looks like a button, with the text of a key on it. It is named after the key.</summary>
    public AnswerButton Answer(string key, Vec2 at, Color? color = null, float width = 400) =>
        Add(new AnswerButton(Texts.Of(key)) { Name = key, Color = color ?? Palette.White, Size = (width, 130) }, at);

    /// <summary>Answer buttons in two rows along the bottom of the play area, from y -260 down.</summary>
    public AnswerButton[] Answers(params string[] keys)
    {
        int columns = (keys.Length + 1) / 2;
        float pitch = columns > 2 ? 330 : 440;
        return [.. keys.Zip(Grid(columns, 2, (pitch, 160), (0, -415)), (key, at) => Answer(key, at, width: pitch - 30))];
    }

    /// <summary>Has the level scaled down where the play area is less tall than this span.</summary>
    public void FitBetween(float top, float bottom) => (TopMarker, BottomMarker) = (Marker((0, top)), Marker((0, bottom)));
}
