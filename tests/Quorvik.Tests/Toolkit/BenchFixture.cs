namespace Quorvik.Tests.Toolkit;

/// <summary>The running game with one level, which holds only what the test puts on its stage.</summary>
public abstract class BenchFixture : IDisposable
{
    protected Player Player { get; private set; } = null!;

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Player?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(Func<Stage, T> build)
    {
        T built = default!;
        LevelTemplate bench = new(new("1"), stage =>
        {
            built = build(stage);
            return new Bench();
        });
        Player = new(new PlayerSetup { Level = bench.Name, App = new() { Templates = [bench] } });
        return built;
    }

    protected T Place<T>(Func<T> widget) where T : Node => Open(stage => stage.Add(widget()));

    sealed class Bench : LevelBase;
}
