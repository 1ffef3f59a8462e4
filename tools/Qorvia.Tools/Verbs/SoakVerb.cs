/*
 * Plays a full town for the given number of hours and compares the memory and object count at the
 * last hour with those at half time. PlayHour gives the monkey one turn and then lets the game
 * idle for another, and returns its sample. One game, one log and one monkey serve all the hours,
 * so that whatever piles up stays visible.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Plays for hours in one run, the monkey and nobody by turns, and watches for what keeps growing.</summary>
internal sealed class SoakVerb : IVerb
{
    /// <summary>By half time every panel is loaded and every pool is full, or nearly.</summary>
    private const double MostGrowthInSecondHalf = 1.1;

    /// <summary>
    /// Two turns, one of the monkey and one of idling, make up an hour.
    /// </summary>
    private static readonly TimeSpan Turn = TimeSpan.FromMinutes(30);

    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every move", DefaultValueFactory = _ => 1 };
        var hours = new Option<int>("--hours") { Description = "How long to play", DefaultValueFactory = _ => 8 };
        var command = new Command("soak", "Play for hours, and measure memory, objects and the log") { seed, hours };
        // At least one hour is played, because Run needs a sample to read.
        command.SetAction(given => Run(given.GetValue(seed), Math.Max(given.GetValue(hours), 1)));
        return command;
    }

    private static int Run(int seed, int hours)
    {
        using var game = GameDriver.InTown(TownProgress.Full, new() { Seed = seed, FrameSeconds = 0.1 });
        using var log = new LogFile(game.DataFolder, game.Clock);
        var monkey = new Monkey(game, seed, keepsRunning: true);
        // ToList plays the hours here, in order; without it nothing would be played until the
        // samples were read.
        var samples = Enumerable.Range(1, hours).Select(hour => PlayHour(game, monkey, hour)).ToList();

        // With 8 hours this compares the samples of hours 4 and 8. With 1 hour both are the same
        // sample, so growth cannot be found.
        var (halfway, last) = (samples[(hours - 1) / 2], samples[^1]);
        if (last.HeapBytes > halfway.HeapBytes * MostGrowthInSecondHalf || last.Objects > halfway.Objects * MostGrowthInSecondHalf)
        {
            Console.Error.WriteLine("The memory or the count of objects keeps growing.");
            return CommandLine.FailureExitCode;
        }

        return 0;
    }

    private static (long HeapBytes, int Objects) PlayHour(GameDriver game, Monkey monkey, int hour)
    {
        for (var end = Time.Real + Turn.TotalSeconds; Time.Real < end;)
        {
            monkey.Play(1);
        }

        WayOut.Find(game);
        game.Wait(Turn.TotalSeconds);
        game.ThrowIfErrors();

        // The forced collection keeps garbage out of the heap figure, and inactive objects are
        // counted so that pooled ones are not overlooked.
        var (heap, objects) = (GC.GetTotalMemory(forceFullCollection: true), SceneObject.FindAll<Transform>(includeInactive: true).Count);
        // The log's size is only printed; it plays no part in the verdict.
        var logBytes = new DirectoryInfo(game.DataFolder).EnumerateFiles("*.log").Sum(file => file.Length);
        Console.WriteLine($"hour {hour} heap_kb {heap / 1024} objects {objects} log_kb {logBytes / 1024}");
        return (heap, objects);
    }
}
