namespace Quorvik.Tests.Platform;

/// <summary>An empty scene on a freshly booted device. A fault that the test has not taken out of <see cref="Faults"/> fails it.</summary>
public abstract class SceneFixture : IDisposable
{
    protected SceneFixture()
    {
        Device.Boot(new());
        Log.Written += Listen;
    }

    protected static Scene Scene => Device.Scene;

    protected static Node Canvas => Scene.Canvas;

    protected List<string> Faults { get; } = [];

    /// <summary>What the test's nodes and callbacks have noted, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Log.Written -= Listen;
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Device.Step();
    }

    protected static void AssertNear(Vec2 expected, Vec2 actual, float tolerance = 0.01f) =>
        Assert.True(Vec2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    void Listen(LogLevel level, string line)
    {
        if (level == LogLevel.Fault)
            Faults.Add(line);
    }
}
