/*
 * Plays both sides of the kill trial, depending on the hidden victim option. Without it, Run makes
 * a scratch folder and lets KillTrial do the killing; KillTrial starts this verb again with the
 * option set, and that process plays in Victim.Play until it is killed. The figures are printed
 * only after every kill has passed, since a failed one throws out of Run.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Shows that the save outlasts the death of the process, whenever that comes.</summary>
internal sealed class KillVerb : IVerb
{
    /// <summary>
    /// KillTrial builds the victim's command line from these two names, so both sides change
    /// together.
    /// </summary>
    public const string Name = "kill";
    public const string VictimOption = "--victim";

    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the moments", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many games to kill", DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var command = new Command(Name, "Kill the game at random moments, and check its save each time") { seed, count, victim };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } folder)
            {
                Victim.Play(folder);
            }
            else
            {
                Run(given.GetValue(seed), given.GetValue(count));
            }
        });
        return command;
    }

    private static void Run(int seed, int count)
    {
        using var folder = new ScratchFolder();
        var trial = new KillTrial(folder.FullPath, seed);
        trial.Run(count);
        Console.WriteLine($"kills {count}");
        foreach (var (doing, kills) in trial.Kills)
        {
            Console.WriteLine($"kills_while_{doing} {kills}");
        }

        Console.WriteLine($"unreported_saves_found {trial.UnreportedSavesFound}");
    }
}
