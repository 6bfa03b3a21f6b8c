namespace Quorvik.Platform;

/// <summary>The physics of a scene. The UI and the sub-scenes are separate spaces: nothing in one touches anything in the other.</summary>
public sealed class PhysicsWorld(Scene scene)
{
    readonly PhysicsSpace world = new(metre: 1), ui = new(metre: scene.Camera.PixelsPerUnit);

    /// <param name="live">Every active node of the scene, those of the world before those of the canvas.</param>
    internal void Step(IReadOnlyList<Node> live, long frame)
    {
        var space = world;
        for (int i = 0; i < live.Count; i++)
        {
            if (live[i] == scene.Canvas)
                space = ui;
            if (live[i].Collider is not null || live[i].Body is not null)
                space.Members.Add(live[i]);
        }
        world.Step(frame);
        ui.Step(frame);
    }

    /// <summary>The length that the solver takes for a metre in the space under <paramref name="root"/>.</summary>
    internal float MetreUnder(Node root) => root == scene.World ? world.Metre : ui.Metre;
}
