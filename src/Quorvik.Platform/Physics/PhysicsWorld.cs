namespace Quorvik.Platform;

public sealed class PhysicsWorld(Scene scene)
{
    /// <param name="live">Every active node of the scene.</param>
    internal void Step(IReadOnlyList<Node> live) => _ = scene;
}
