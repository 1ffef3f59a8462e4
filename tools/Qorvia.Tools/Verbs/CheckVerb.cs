/*
 * Gathers faults as lines of text from the content checks, the game's log and the screens, and
 * fails if there is even one. With a language given, only the screens in that language are
 * checked. Each source goes through Report, which prints its faults and adds its count to the
 * total.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Runs every content check, and proofreads the screens.</summary>
internal sealed class CheckVerb : IVerb
{
    public const string ScreensOption = "--screens";

    public Command CreateCommand()
    {
        var screens = new Option<ELanguage?>(ScreensOption) { Description = "Check only the screens, in this language" };
        var command = new Command("check", "Check the tables, texts, fonts, sprites, models, sounds and screens") { screens };
        command.SetAction(given => CountFaults(given.GetValue(screens)) == 0 ? 0 : CommandLine.FailureExitCode);
        return command;
    }

    /// <summary>
    /// The left side of the sum runs first, so the game of CheckContent is closed before the
    /// screens are checked.
    /// </summary>
    private static int CountFaults(ELanguage? onlyScreens) => onlyScreens is { } language
        ? Report("screen", ScreenCheck.FindFaults(language))
        : CheckContent() + Report("screen", ScreenCheck.FindFaultsInEveryLanguage());

    private static int CheckContent()
    {
        using var game = new GameDriver(new() { Scene = null, Language = ELanguage.English });
        var content = new GameContent(SourceText.FindFolder());
        var total = 0;
        foreach (var check in Discovery.CreateAll<IContentCheck>())
        {
            total += Report(check.Name, check.FindFaults(content));
        }

        // The log comes last, so that it includes errors logged while the checks ran.
        return total + Report("log", game.Errors);
    }

    private static int Report(string name, IEnumerable<string> found)
    {
        // A fault found twice counts once. The list also makes a lazy check run only once, though
        // its result is both printed and counted.
        var faults = found.Distinct().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{name}_faults {faults.Count}");
        return faults.Count;
    }
}
