/*
 * Measures groups of figures on one shared FullestTown and lets Figure.Report turn them into the
 * exit code. The hidden tour option takes another path: it runs PanelTour on the given folder and
 * measures none of the groups here.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>
/// Measures the fullest town, and the arithmetic of amounts, and holds the figures against the targets. Only a Release
/// build can meet them.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    /// <summary>
    /// These names are both the values that --only accepts and the keys by which Run picks a group,
    /// so a new group needs its name in both places.
    /// </summary>
    private const string Frames = "frames";
    private const string Numbers = "numbers";
    private const string Panels = "panels";
    private const string Window = "window";

    public Command CreateCommand()
    {
        var only = new Option<string?>("--only") { Description = "Take only this group of figures" }.AcceptOnlyFromAmong(Frames, Panels, Window, Numbers);
        var tour = new Option<string?>(PanelBench.TourOption) { Hidden = true };
        var command = new Command("bench", "Measure the fullest town") { only, tour };
        command.SetAction(given => given.GetValue(tour) is { } folder ? PanelTour.Run(folder) : Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        using var town = new FullestTown();
        (string Name, Func<FullestTown, IEnumerable<Figure>> Measure)[] groups =
        [
            (Frames, FrameBench.Measure), (Panels, PanelBench.Measure), (Window, WindowBench.Measure), (Numbers, _ => NumberBench.Measure()),
        ];
        // The query is lazy: a group is measured only when Report reaches it, and one that was not
        // chosen is never called. The town must therefore stay open until Report returns.
        return Figure.Report(groups.Where(group => only is null || group.Name == only).SelectMany(group => group.Measure(town)));
    }
}
