/*
 * Plays one whole PaceRun from the seed, then has PaceFigures derive the figures from it and
 * Figure.Report turn them into the exit code. The diary, if wanted, is printed from the finished
 * run, before the figures.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Plays the reference player on the real rules and tables, and holds the result against the targets.</summary>
internal sealed class PaceVerb : IVerb
{
    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the player's luck", DefaultValueFactory = _ => 1 };
        var diary = new Option<bool>("--diary") { Description = "Also print a line for every visit" };
        var command = new Command("pace", $"Play the reference player for {PaceRun.Days} days") { seed, diary };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(diary)));
        return command;
    }

    private static int Run(int seed, bool printsDiary)
    {
        var run = PaceRun.Play(seed);
        if (printsDiary)
        {
            run.Visits.ForEach(Console.WriteLine);
        }

        return Figure.Report(PaceFigures.Of(run));
    }
}
