namespace Qorvia.Tools;

/// <summary>The longest frames of panels that open for the first time. A fresh process takes the tour, so that all is cold.</summary>
internal static class PanelBench
{
    public const string TourOption = "--tour";

    public static IEnumerable<Figure> Measure(FullestTown town)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, typeof(PanelBench).Assembly.GetName().Name!);
        var stops = ChildProcess.Run(new(tools, ["bench", TourOption, town.Save()]))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' '))
            .Select(words => new Figure(words[0], double.Parse(words[1], CultureInfo.InvariantCulture)))
            .ToList();
        return [.. stops, new("first_open_ms", stops.Max(stop => stop.Value), Most: 50)];
    }
}
