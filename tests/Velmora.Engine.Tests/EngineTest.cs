/*
 * Gives each test its own runtime, temporary data folder and hand-driven clock. Tests call Step to
 * advance time and run frames, while Record gathers the exceptions that reach the log. Dispose
 * tears all this down and then judges what was gathered.
 */
using Microsoft.Extensions.Time.Testing;
using Velmora.Engine.Platform;

namespace Velmora.Engine.Tests;

/// <summary>A headless runtime on a fake clock. A test fails if it leaves a reported exception in <see cref="Exceptions"/>.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        // Listening starts before the runtime is built, so that errors from its construction are
        // gathered too.
        Log.Written += Record;
        Platform = new HeadlessPlatform(Directory.CreateTempSubdirectory("velmora-").FullName);
        Runtime = new Runtime(Platform, Clock, new Random(1));
    }

    protected FakeTimeProvider Clock { get; } = new();

    protected HeadlessPlatform Platform { get; }

    protected Runtime Runtime { get; }

    protected List<Exception> Exceptions { get; } = [];

    public void Dispose()
    {
        // The runtime goes first, while Record still listens and the folder still exists. The
        // assertion comes last, because a failure there would skip any cleanup below it.
        Runtime.Dispose();
        Log.Written -= Record;
        Directory.Delete(Platform.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Exceptions);
    }

    protected void Step(int frames = 1, double secondsEach = 1.0 / 60)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            Runtime.Step();
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
        {
            Exceptions.Add(exception);
        }
    }
}
