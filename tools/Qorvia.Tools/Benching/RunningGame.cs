using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>The real executable in its window, watched from outside through its log and /proc.</summary>
internal sealed class RunningGame : IDisposable
{
    private const double PatienceMs = 60_000;
    private const int PollMs = 2;

    private readonly VirtualDisplay _display;
    private readonly StreamReader _log;
    private readonly long _started;
    private readonly ChildProcess _process;
    private string _logged = "";

    public RunningGame(VirtualDisplay display, string dataFolder)
    {
        _display = display;
        _log = new StreamReader(
            new FileStream(Path.Combine(dataFolder, LogFile.FileName), FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite));
        var program = Path.Combine(AppContext.BaseDirectory, typeof(DesktopGame).Assembly.GetName().Name!);
        _started = Stopwatch.GetTimestamp();
        _process = new ChildProcess(display.Prepare(program, "--data-dir", dataFolder));
    }

    public double ResidentMb => StatusMb("VmRSS:");

    public double PeakResidentMb => StatusMb("VmHWM:");

    private string Window => field ??= _display.Xdotool($"search --onlyvisible --pid {_process.Id}").Split('\n')[^1];

    /// <summary>Waits for a message in the log, and answers the milliseconds since the process was started.</summary>
    public double AwaitLog(string message)
    {
        while (!(_logged += _log.ReadToEnd()).Contains(message))
        {
            if (_process.HasExited || FrameMeter.MillisecondsSince(_started) > PatienceMs)
            {
                throw new DriverException($"The game never logged \"{message}\".\n{_logged}");
            }

            Thread.Sleep(PollMs);
        }

        return FrameMeter.MillisecondsSince(_started);
    }

    /// <param name="point">In pixels from the bottom left.</param>
    public void Click(Vector2 point) =>
        _display.Xdotool($"mousemove --window {Window} {(int)point.X} {PixelSize.Default.Height - (int)point.Y} click 1");

    public void Minimise() => _display.Xdotool($"windowminimize --sync {Window}");

    /// <summary>The share of one core that all its threads take during that time.</summary>
    public double MeasureCpuPercent(TimeSpan time)
    {
        var before = NanosecondsByThread();
        Thread.Sleep(time);
        return 100 * NanosecondsByThread().Sum(thread => thread.Value - before.GetValueOrDefault(thread.Key)) / time.TotalNanoseconds;
    }

    public void Dispose()
    {
        _process.Dispose();
        _log.Dispose();
    }

    // The scheduler's count is exact. The process's tick counters are too coarse for a fraction of a percent.
    private Dictionary<string, long> NanosecondsByThread() => Directory.GetDirectories($"/proc/{_process.Id}/task").ToDictionary(
        thread => thread,
        thread => long.Parse(File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture));

    private double StatusMb(string label)
    {
        var line = File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith(label, StringComparison.Ordinal));
        return double.Parse(line[label.Length..^"kB".Length], CultureInfo.InvariantCulture) / 1024;
    }
}
