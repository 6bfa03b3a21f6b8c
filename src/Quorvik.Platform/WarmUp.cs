using SkiaSharp;

namespace Quorvik.Platform;

/// <summary>Does on another thread what is slow the first time, so that no level has to wait for it. The game may run meanwhile.</summary>
public static class WarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        Stamps.ClaimMemory();
        DropThings();
        ListCode();
    });

    /// <summary>
    /// Paints a text, a plain shape and a picture off the screen, on another thread, so that the code that paints is
    /// compiled there while the game's own thread is still opening the window, and not during the first frame. The picture,
    /// read there too, had best be one that the first frame shows.
    /// </summary>
    public static Task Painting(string picture) => Task.Run(() =>
    {
        Scene scene = new(Scene.ReferenceSize);
        scene.Canvas.With(
            new Label("Quorvik", 60).At((0, 300)),
            new Picture(Sprite.Solid) { Size = (200, 100) },
            new Picture(picture).At((0, -300)));
        var box = new SKRectI(0, 0, (int)scene.ScreenSize.X / 2, (int)scene.ScreenSize.Y / 2);
        using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Renderer renderer = new(scene);
        renderer.Update();
        renderer.Draw(surface, box, everything: true);
    });

    /// <summary>Gets the solver compiled.</summary>
    static void DropThings()
    {
        Scene scene = new(Scene.ReferenceSize);
        scene.World.With(
            new Node { Size = (9, 1), Collider = new BoxCollider() },
            new Node { Size = (9, 2), Collider = new BoxCollider { IsTrigger = true } },
            new Node { Size = (1, 1), Collider = new BoxCollider(), Body = new() }.At((-2, 1.2f)),
            new Node { Size = (1, 1), Collider = new CircleCollider(), Body = new() }.At((2, 1.2f)));
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
            scene.Step(new());
    }

    /// <summary>
    /// Gets compiled the list code that levels run over plain values as they lay out their scenes. It is the runtime's own,
    /// so it is compiled at its first call with each kind of value, and it was some milliseconds of a level's first frame.
    /// </summary>
    static void ListCode()
    {
        _ = ((int[])[1, 2]).Contains(2) && ((char[])['a', 'b']).Contains('b');
        Lists(Vec2.One);
        Lists(1f);
        Lists(1);
        Lists('a');
        Lists(Color.White);
        Lists(("", Vec2.One));
        Lists((Vec2.One, 1f));
        Lists((Vec2.One, 1));
        Lists((Vec2.One, Vec2.One));
        Lists(("", Vec2.One, 1f));
        Lists(("", Vec2.One, Vec2.One));
        Lists((1, 1, 1));
        Lists((1, ""));
        Lists(("", 1));
        Lists((1, 1));
        Lists(("", ""));
    }

    /// <summary>The common ways of going over values of one kind: from an array, a list or a sequence, into things and back.</summary>
    static void Lists<T>(T value)
    {
        T[] array = [value, value];
        List<T> list = [.. array];
        list.Add(value);
        object?[] things = [null, null];
        Vec2[] places = [Vec2.Zero, Vec2.One];
        foreach (var source in (IEnumerable<T>[])[array, list, array.Where(_ => true)])
        {
            _ = source.Select(item => (object?)item).ToArray();
            _ = source.Select(item => (object?)item).ToList();
            _ = source.Select((item, index) => (object?)item).ToList();
            _ = source.Where((item, index) => true).ToList();
            _ = source.Zip(things, (item, thing) => thing).ToList();
        }
        _ = array.Where(item => true).ToArray();
        _ = array.Concat(list).Select(item => (object?)item).ToArray();
        _ = things.Select(_ => value).ToArray();
        _ = things.Select(_ => value).ToList();
        _ = things.Zip(array).ToArray();
        _ = things.Zip(array, (thing, item) => thing).ToList();
        _ = array.Zip(places, (item, at) => (object?)item).ToList();
        _ = Enumerable.Repeat(value, 40).Where(_ => true).ToArray();
        Dictionary<string, T> named = new() { [""] = value };
        _ = named[""];
        _ = array.Contains(value);
    }
}
