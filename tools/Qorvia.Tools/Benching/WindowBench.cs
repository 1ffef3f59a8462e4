/*
 * Times several starts of the executable on a virtual display, then reads memory and processor use
 * from one longer run. Rehearse goes first, in a driver without a window, because MeasureRun
 * clicks at bare points and needs them in the order of Route. Rehearsal, starts and run each call
 * town.Save() for their data folder.
 */
namespace Qorvia.Tools;

/// <summary>Start-up time, memory and the cost of being minimised, all taken from the real executable.</summary>
internal static class WindowBench
{
    /// <summary>
    /// Odd, so that the median is a start that was really measured: the third of five in order of
    /// time, which stays among the ordinary ones even if two are slow.
    /// </summary>
    private const int Starts = 5;
    private const double ClickSeconds = 2;

    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(10);

    /// <summary>Into the town, through every page of the main panel, and back out to start a skill's show.</summary>
    private static readonly string[] Route =
    [
        GameDriver.StartButton, "ButtonMenu", "TabStore", "TabResident", "TabShop", "TabDecoration", "ButtonMenuOff", FullestTown.SkillButton(0),
    ];

    public static IEnumerable<Figure> Measure(FullestTown town)
    {
        var clicks = Rehearse(town);
        using var display = new VirtualDisplay();
        return [.. MeasureStart(display, town.Save()), .. MeasureRun(display, town.Save(), clicks)];
    }

    /// <summary>Walks the route without a window, to learn where its buttons are.</summary>
    private static List<Vector2> Rehearse(FullestTown town)
    {
        using var game = new GameDriver(FullestTown.OptionsFor(town.Save()));
        var clicks = new List<Vector2>();
        foreach (var button in Route)
        {
            game.Until(button);
            game.Wait(ClickSeconds);
            // A match without a point to reach gives null, which OfType drops; First throws if no
            // point is left.
            clicks.Add(UiProbe.Match(button).Select(UiProbe.ReachOf).OfType<Vector2>().First());
            // Tapping the recorded point itself moves the game on, so that the next button of the
            // route can show.
            game.Tap(clicks[^1]);
        }

        return clicks;
    }

    private static Figure[] MeasureStart(VirtualDisplay display, string dataFolder)
    {
        // ToList makes each start happen once. Left lazy, the query would start the game five
        // times over for each of the two medians.
        var starts = Enumerable.Range(0, Starts).Select(_ =>
        {
            using var game = new RunningGame(display, dataFolder);
            return (FirstFrame: game.AwaitLog(DesktopGame.FirstFrameMessage), Title: game.AwaitLog(LoginPanel.OpenMessage));
        }).ToList();
        var (title, firstFrame) = (starts.Median(start => start.Title), starts.Median(start => start.FirstFrame));
        return [new("start_ms", title), new("floor_start_ms", firstFrame), new("start_ratio", title / firstFrame, Most: 4)];
    }

    private static Figure[] MeasureRun(VirtualDisplay display, string dataFolder, List<Vector2> clicks)
    {
        using var game = new RunningGame(display, dataFolder);
        game.AwaitLog(LoginPanel.OpenMessage);
        foreach (var click in clicks)
        {
            Thread.Sleep(TimeSpan.FromSeconds(ClickSeconds));
            game.Click(click);
        }

        Thread.Sleep(SettleTime);
        var (resident, peak) = (game.ResidentMb, game.PeakResidentMb);
        game.Minimise();
        // Lets the work of minimising pass, so that it does not weigh on the processor share taken
        // over the next ten seconds.
        Thread.Sleep(SettleTime);
        return
        [
            new("rss_mb", resident, Most: 400),
            new("peak_rss_mb", peak),
            new("minimised_cpu_percent", game.MeasureCpuPercent(MinimisedTime), Most: 1),
        ];
    }
}
