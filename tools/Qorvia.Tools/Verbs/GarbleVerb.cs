using System.CommandLine;
using System.Numerics;

namespace Qorvia.Tools;

/// <summary>Shows that no damaged file crashes the game, hangs it or costs it a good save.</summary>
internal sealed class GarbleVerb : IVerb
{
    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(2);

    // Hostile values can do the most, and in the most ways.
    private static readonly Damage[] Damages = [.. Enum.GetValues<Damage>(), Damage.Hostile, Damage.Hostile];

    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "The first round's seed", DefaultValueFactory = _ => 1 };
        var rounds = new Option<int>("--rounds") { Description = "How many files to damage", DefaultValueFactory = _ => 100 };
        var fullDisk = new Option<string?>("--full-disk") { Description = "Instead, play on this small disk and fill it up" };
        var command = new Command("garble", "Start the game on damaged files, on links, pipes and folders in their place, and on folders beside them") { seed, rounds, fullDisk };
        command.SetAction(given => given.GetValue(fullDisk) is { } disk ? RunOnFullDisk(disk) : Run(given.GetValue(seed), given.GetValue(rounds)));
        return command;
    }

    private static int RunOnFullDisk(string disk)
    {
        try
        {
            new FullDiskTrial(disk).Run();
            Console.WriteLine("full_disk_failures 0");
            return 0;
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine($"On a full disk: {error.Message}");
            Console.WriteLine("full_disk_failures 1");
            return CommandLine.FailureExitCode;
        }
    }

    // Seeded Randoms draw alike at first for seeds that lie close together, and would choose alike in every round.
    private static int Scattered(int seed) => (int)BitOperations.RotateLeft((uint)seed * 0x9E3779B9u, 15) * unchecked((int)0x85EBCA6Bu);

    private static int Run(int firstSeed, int rounds)
    {
        using var trial = new DamageTrial();
        var failures = 0;
        foreach (var seed in Enumerable.Range(firstSeed, rounds))
        {
            // Round by round through every kind, so that a short run tries each; the rest is drawn.
            var damage = Damages[(int)((uint)seed % Damages.Length)];
            var random = new Random(Scattered(seed));
            var isSettings = Garbler.IsForSettings(damage) || random.Next(3) == 0;
            var target = isSettings ? SettingsFile.FileName : trial.Targets[random.Next(trial.Targets.Count)];
            var round = $"Seed {seed}, {damage} {target}";
            using var watchdog = new Timer(_ => Environment.FailFast($"{round}: the game hangs."), null, LongestRound, Timeout.InfiniteTimeSpan);
            try
            {
                trial.Run(target, damage, random.Next());
            }
            catch (DriverException error)
            {
                failures++;
                Console.Error.WriteLine($"{round}: {error.Message}");
            }
        }

        Console.WriteLine($"files {trial.Targets.Count}");
        Console.WriteLine($"rounds {rounds}");
        Console.WriteLine($"failures {failures}");
        return failures == 0 ? 0 : CommandLine.FailureExitCode;
    }
}
