namespace Quorvik.Platform;

/// <summary>Does on another thread what is slow the first time, so that no level has to wait for it. The game may run meanwhile.</summary>
public static class WarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        Stamps.ClaimMemory();
        DropThings();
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
}
