[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Korvane.Tests;

/// <summary>Gives a test a fresh headless world, and fails it on any logged error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += Logged.Add;
        Restart(new MemoryStorage());
    }

    protected HeadlessHost Host { get; private set; } = null!;
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Job.ReportUnheardErrors();
        World.Stop();
        Log.Written -= Logged.Add;
        var errors =
            Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).Distinct().Take(5).ToArray();
        Assert.True(errors.Length == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }

    /// <summary>Closes the game and opens an empty world again, on the same storage unless another is given.</summary>
    protected void Restart(IStorage? storage = null, int seed = 1)
    {
        Host = new HeadlessHost(storage ?? Host.Storage);
        World.Start(Host, seed);
    }

    protected void ExpectError(string text) => Expect(LogLevel.Error, text);
    protected void ExpectWarning(string text) => Expect(LogLevel.Warning, text);

    /// <summary>Adds a component to a new object in the world.</summary>
    protected static T Spawn<T>(T component) where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    private void Expect(LogLevel level, string text)
    {
        int found = Logged.RemoveAll(entry => entry.Level == level && entry.Message.Contains(text));
        Assert.True(found > 0, $"No {level} with \"{text}\" among:\n{string.Join('\n', Logged)}");
    }
}
