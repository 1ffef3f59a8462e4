/*
 * Starts the engine in the constructor and shuts it down in Dispose, so each test of a derived
 * class runs against a fresh one. The clock stands still until a test advances it, as Step does,
 * and logged errors gather in Errors for the test to check.
 */
using Microsoft.Extensions.Time.Testing;

namespace Qorvia.Tests;

/// <summary>A running engine with an empty world and a clock that the test turns.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameSeconds = 0.05;

    protected EngineTest()
    {
        // Listens before the start and until after the shutdown, so that errors logged during
        // either are recorded too.
        Log.Written += Record;
        App.Start(new AppHost { Catalog = Catalog, Clock = Clock, ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"), DataFolder = "", FixedSeed = 1 });
    }

    protected FakeTimeProvider Clock { get; } = new();

    protected ResourceCatalog Catalog { get; } = new();

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        App.Shutdown();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.RunFrame();
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
