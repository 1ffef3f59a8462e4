/*
 * Goes through the discovered shot sets, lets a PictureRun take the pictures of each and adds up
 * what was saved and what failed. A run without a prefix also shares one ScreenRoll among all
 * sets, to tell at the end which screens nobody pictured. Problems in one set are printed and the
 * next set still runs.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Writes the pictures of every shot set.</summary>
internal sealed class ShotsVerb : IVerb
{
    public Command CreateCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<ELanguage>("--language") { DefaultValueFactory = _ => ELanguage.English };
        var size = CommandLine.SizeOption();
        var only = new Option<string>("--only") { Description = "Only the pictures whose names begin so", HelpName = "PREFIX" };
        var command = new Command("shots", "Write a picture of every screen, dialog, view and model") { folder, language, size, only };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetValue(only) ?? "",
            new DriverOptions { Draws = true, Language = given.GetValue(language), Size = given.GetValue(size) }));
        return command;
    }

    private static int Run(string folder, string only, DriverOptions options)
    {
        var (saved, failed) = (0, 0);
        // With a prefix most screens may be left out on purpose, so no roll is kept and none count
        // as missed.
        var roll = only == "" ? new ScreenRoll() : null;
        // Sets that are not pictured unasked take part only when a prefix is given.
        foreach (var set in Discovery.CreateAll<IShotSet>().Where(set => set.IsPicturedUnasked || only != ""))
        {
            var run = new PictureRun(set, options, folder, only, roll);
            var problems = run.Wants() ? run.Take() : [];
            problems.ForEach(Console.Error.WriteLine);
            saved += run.Saved;
            // The sign makes any number of problems count as one failed set: three problems add 1,
            // none adds 0.
            failed += Math.Sign(problems.Count);
        }

        var missed = roll?.Missed.ToList() ?? [];
        missed.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"shots {saved}");
        Console.WriteLine($"failed_sets {failed}");
        Console.WriteLine($"screens_missed {missed.Count}");
        return saved > 0 && failed == 0 && missed.Count == 0 ? 0 : CommandLine.FailureExitCode;
    }
}
