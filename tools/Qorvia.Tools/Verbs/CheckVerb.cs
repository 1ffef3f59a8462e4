using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Runs every content check.</summary>
internal sealed class CheckVerb : IVerb
{
    public Command CreateCommand()
    {
        var command = new Command("check", "Check the tables, texts, fonts, sprites, models and sounds against each other");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var game = new GameDriver(new() { Scene = null, Language = ELanguage.English });
        var content = new GameContent(SourceText.FindFolder());
        var total = 0;
        foreach (var check in Discovery.CreateAll<IContentCheck>())
        {
            total += Report(check.Name, check.FindFaults(content));
        }

        total += Report("log", game.Errors);
        return total == 0 ? 0 : CommandLine.FailureExitCode;
    }

    private static int Report(string name, IEnumerable<string> found)
    {
        var faults = found.Distinct().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{name}_faults {faults.Count}");
        return faults.Count;
    }
}
