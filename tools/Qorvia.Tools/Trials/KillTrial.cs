/*
 * Starts this same program as a victim on one data folder, kills it at a random moment, then loads
 * the save in this process. Run carries the last round found from one kill to the next. KillOnce
 * returns the lines that the victim printed, and FindRound opens what was left on disk. The round
 * found must be the last one reported as saved, or the one whose save had been announced.
 */
using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>Kills a running game again and again, and checks each time what the next start finds.</summary>
internal sealed class KillTrial(string folder, int seed)
{
    private const double LongestLifeSeconds = 2.5;
    private const double LongestSaveSeconds = 0.02;

    private readonly Random _random = new(seed);

    /// <summary>The kills, by what the victim had last said that it was doing.</summary>
    public SortedDictionary<string, int> Kills { get; } = new(StringComparer.Ordinal);

    /// <summary>How often a save that had been begun, but not yet reported, was the one found.</summary>
    public int UnreportedSavesFound { get; private set; }

    public void Run(int count)
    {
        int round;
        // The block closes this first game before a victim opens the same folder.
        using (GameDriver.InTown(TownProgress.Full, new() { DataFolder = folder }))
        {
            round = Victim.RoundOf(PlayerManager.Player);
        }

        for (var kill = 1; kill <= count; kill++)
        {
            var lines = KillOnce();
            // If the output ends with "playing 7" and "flushing 8", saved is 7 and begun is 8.
            // Either may come back, and 8 counts as an unreported save. A victim that printed
            // nothing leaves both at the round found before.
            var saved = lines.Where(line => line.Doing == Victim.Playing).Select(line => line.Round).LastOrDefault(round);
            var (doing, begun) = lines.LastOrDefault(("starting", round));
            Kills[doing] = Kills.GetValueOrDefault(doing) + 1;
            round = FindRound();
            if (round != saved && round != begun)
            {
                throw new DriverException($"Kill {kill}, while {doing}: round {saved} was saved, but round {round} came back.");
            }

            UnreportedSavesFound += round == saved ? 0 : 1;
        }
    }

    private static (string Doing, int Round) Parse(string line) =>
        line.Split(' ') is [var doing, var round] ? (doing, int.Parse(round, CultureInfo.InvariantCulture)) : throw new DriverException(line);

    // A save is over in milliseconds, so two kills in three are aimed at one.
    private List<(string Doing, int Round)> KillOnce()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [KillVerb.Name, KillVerb.VictimOption, folder]);
        (start.RedirectStandardOutput, start.RedirectStandardInput) = (true, true);
        using var victim = Process.Start(start)!;
        List<string> lines = [];
        // One draw in three is null: the kill then comes up to 2.5 seconds after the process
        // starts, loading included. Otherwise the output is read up to the first line that
        // announces the wanted save, and the short delay runs from there.
        var aim = new[] { Victim.Flushing, Victim.Restoring, null }[_random.Next(3)];
        while (aim is not null && victim.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (Parse(line).Doing == aim)
            {
                break;
            }
        }

        var delay = TimeSpan.FromSeconds(_random.NextDouble() * (aim is null ? LongestLifeSeconds : LongestSaveSeconds));
        if (victim.WaitForExit(delay))
        {
            throw new DriverException($"The victim ended by itself, with code {victim.ExitCode}.");
        }

        victim.Kill();
        // Lines still in the pipe count too. This read comes after the kill because it waits for
        // the end of the output, which a living victim would not reach.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        victim.WaitForExit();
        return lines.ConvertAll(Parse);
    }

    /// <summary>
    /// Damage shows in three ways: a logged error, a warning from the settings, or records that
    /// disagree, for which RoundOf throws.
    /// </summary>
    private int FindRound()
    {
        using var game = new GameDriver(new() { DataFolder = folder }).Enter();
        game.ThrowIfErrors();
        return game.Warnings.Find(warning => warning.StartsWith("[Settings]", StringComparison.Ordinal)) is { } damage
            ? throw new DriverException(damage)
            : Victim.RoundOf(PlayerManager.Player);
    }
}
