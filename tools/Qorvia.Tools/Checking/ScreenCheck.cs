using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>
/// Every text on every tour fits its box, and no key or sprite is missing there; and every text that a dialog, a notice or a
/// card can carry reads well in its box.
/// </summary>
internal static class ScreenCheck
{
    public static IEnumerable<string> FindFaults(ELanguage language) =>
        (from tour in Discovery.CreateAll<ITour>()
         from fault in new ProofRun(tour, language).Take()
         select $"{language} {fault}").Concat(BoxProof.FindFaults(language));

    /// <summary>A process holds one game at a time, so each language is checked by a process of its own.</summary>
    public static IEnumerable<string> FindFaultsInEveryLanguage() =>
        Enum.GetValues<ELanguage>().AsParallel().AsOrdered().SelectMany(AskAnotherProcess);

    private static string[] AskAnotherProcess(ELanguage language)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, typeof(ScreenCheck).Assembly.GetName().Name!);
        using var process = Process.Start(new ProcessStartInfo(tools, ["check", CheckVerb.ScreensOption, $"{language}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var faults = process.StandardError.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode != 0 && faults.Length == 0 ? [$"{language}: ended with exit code {process.ExitCode}"] : faults;
    }
}
