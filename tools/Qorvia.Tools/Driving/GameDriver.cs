using System.Runtime.CompilerServices;

namespace Qorvia.Tools;

/// <summary>Runs the real game without a window, on a clock that only the driver turns. One driver runs at a time.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly MemorySaveFile _memorySave = new();
    private readonly GlWindow? _window;
    private readonly DataFolder? _lockedFolder;
    private PixelSize _size;

    /// <summary>Starts the game and runs its first frame.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        // A test that failed before it could dispose of its driver must not take all later tests with it.
        App.Shutdown(runQuitHooks: false);
        Options = options ?? new DriverOptions();
        Clock = new DriverClock(Options.StartTime) { Zone = Options.Zone };
        _size = Options.Size;
        _lockedFolder = Options.DataFolder is null ? null : new DataFolder(Options.DataFolder);
        DataFolder = _lockedFolder?.FullPath ?? Directory.CreateTempSubdirectory("qorvia-").FullName;
        Log.Written += Record;
        try
        {
            _window = Options.Draws ? GlWindow.OpenHidden() : null;
            Renderer = _window is null ? null : new GlRenderer(_window.Gl);
            Start(Options.Language);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DriverOptions Options { get; }

    public DriverClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>Null unless the options ask for drawing. Steps do not call it.</summary>
    public GlRenderer? Renderer { get; }

    /// <summary>The outside services of the present run, whose answers can be made to fail, be cancelled or come late.</summary>
    public StandIns StandIns => App.Services.Get<StandIns>();

    /// <summary>Every error logged so far, exceptions in hooks among them.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>What a step does once it has turned the clock. Replace it to time or to draw every frame.</summary>
    public Action RunFrame { get; set; } = App.RunFrame;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Options.FrameSeconds));
            RunFrame();

            // As the window's loop does between frames.
            (App.Host.Settings as SettingsFile)?.RetryFailedFlush();
        }
    }

    /// <summary>Plays for that long, frame by frame.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling((seconds / Options.FrameSeconds) - 1e-6));

    /// <summary>Plays until the condition holds, and fails when it has not within the time.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= Options.FrameSeconds)
        {
            if (left <= 0)
            {
                throw Failure($"Waited {seconds} s in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Minimises the game for that long. A negative time sets the wall clock back meanwhile.</summary>
    public void Away(double seconds)
    {
        App.SetPaused(true);
        PassTime(seconds);
        App.SetPaused(false);
        Step();
    }

    public void Resize(int width, int height)
    {
        _size = new PixelSize(width, height);
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Quits as a signal does, saving without asking, and starts again on the same data after that long.</summary>
    public void Restart(double secondsLater = 0) => Restart(secondsLater, Clock.Zone);

    /// <summary>Restarts after that long, in which the device has come to that zone.</summary>
    public void Restart(double secondsLater, TimeZoneInfo zone)
    {
        Quit();
        PassTime(secondsLater);
        Clock.Zone = zone;
        Start(language: null);
    }

    /// <summary>
    /// Presses the window's close button, and ends the run as the window does when the game lets it quit: true then.
    /// False when the game holds the quit, as it does to ask what to do about a save that failed.
    /// </summary>
    public bool CloseWindow()
    {
        App.RequestQuit();
        return EndIfQuit();
    }

    /// <summary>Ends the run as the window does once the game has asked to quit, after a button did: true then.</summary>
    public bool EndIfQuit()
    {
        if (!App.IsQuitRequested)
        {
            return false;
        }

        Quit();
        return true;
    }

    /// <summary>Kills the game, so that all that it has not flushed is lost, and starts it again after that long.</summary>
    public void Crash(double secondsLater = 0)
    {
        App.Shutdown(runQuitHooks: false);
        PassTime(secondsLater);
        Start(language: null);
    }

    /// <summary>The world and the interface as they stand.</summary>
    public Texture Capture() => Renderer is null ? throw Failure("This driver was started without drawing.") : Screen.Capture();

    /// <summary>Writes <see cref="Capture"/> to a PNG file.</summary>
    public void Shot(string file) => AtomicFile.WriteBytes(file, Capture().EncodePng());

    public void ThrowIfErrors()
    {
        if (Errors.Count > 0)
        {
            throw Failure("The game logged errors.");
        }
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= Record;
        _window?.Dispose();
        _lockedFolder?.Dispose();
        if (_lockedFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static void Quit()
    {
        var settings = App.IsRunning ? App.Host.Settings : null;
        App.Shutdown();
        settings?.Flush();
    }

    private void Start(ELanguage? language)
    {
        var host = new AppHost
        {
            Catalog = GameArt.CreateCatalog(),
            ContentFolder = DesktopGame.ContentFolder,
            DataFolder = DataFolder,
            Settings = _lockedFolder is null
                ? _memorySave.Reopen()
                : new SettingsFile(DataFolder, Clock, Options.SettingsFiles),
            Clock = Clock,
            Renderer = Renderer is null ? null : new OnDemandRenderer(Renderer),
            Audio = Options.Audio,
            Services = new StandIns(DataFolder, Options.CloudFolder, files: Options.ServicesFiles).AddTo(new ServiceSet()),
            FixedSeed = Options.Seed,
            SystemLanguage = Options.SystemLanguage,
            IsDebug = Options.IsDebug,
        };
        if (language is { } chosen)
        {
            host.Settings.Set(LocalizeManager.LanguageSettingKey, (int)chosen);
            host.Settings.Set(OptionData.KeyOption, RecordJson.ToJson(new OptionData { Language = (int)chosen }));
            host.Settings.Flush();
        }

        Options.Prepare?.Invoke(host);
        Screen.Resize(_size.Width, _size.Height);
        App.Start(host, Options.Scene);
        Step();
    }

    private void PassTime(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(Math.Max(seconds, 0)));
        Clock.ShiftWallClock(TimeSpan.FromSeconds(Math.Min(seconds, 0)));
    }

    // What the game logged is usually the cause, so every failure tells it.
    private DriverException Failure(string message) => new(string.Join("\n", Errors.Distinct().Take(3).Prepend(message)));

    private void Record(LogLevel level, string message)
    {
        lock (Errors)
        {
            (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(message);
        }
    }
}
