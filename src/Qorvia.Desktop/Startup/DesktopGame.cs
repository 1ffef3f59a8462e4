namespace Qorvia.Desktop;

/// <summary>A run of the game in a window, from taking the data folder to the last flush.</summary>
public static class DesktopGame
{
    public const string FirstFrameMessage = "[Window] The first frame is on the screen";

    /// <inheritdoc cref="AppHost.PaintingPatience"/>
    public static readonly TimeSpan PaintingPatience = TimeSpan.FromMilliseconds(8);

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Plays until the player quits, and answers the exit code.</summary>
    /// <exception cref="FatalException">The game cannot start, or could not go on; a refusal to start carries its words for the player.</exception>
    public static int Run(LaunchOptions options, ResourceCatalog catalog, string firstScene)
    {
        try
        {
            return Play(options, catalog, firstScene);
        }
        catch (FatalException refusal) when (refusal is { IsRefusalToStart: true, TextKey: { } key, Words: null })
        {
            throw new FatalException(refusal.Message, refusal)
            {
                TextKey = key,
                Words = RefusalText.Say(key, FullPathOf(options.DataFolder), SystemLocale.Preferred, ContentFolder),
            };
        }
    }

    private static string FullPathOf(string folder)
    {
        try
        {
            return Path.GetFullPath(folder);
        }
        catch (ArgumentException)
        {
            return folder;
        }
    }

    private static int Play(LaunchOptions options, ResourceCatalog catalog, string firstScene)
    {
        using var signals = QuitSignals.Register();
        using var folder = new DataFolder(options.DataFolder);
        using var log = new LogFile(folder.FullPath, TimeProvider.System);
        var settings = new SettingsFile(folder.FullPath, TimeProvider.System);
        var windowFile = new WindowFile(folder.FullPath);
        using var window = GlWindow.Open(windowFile.PlacementFor(options.Size));
        using var sound = SoundCard.Open();
        var renderer = new GlRenderer(window.Gl);
        var host = new AppHost
        {
            Catalog = catalog,
            ContentFolder = ContentFolder,
            DataFolder = folder.FullPath,
            Settings = settings,
            Clock = new SystemClock(),
            Renderer = renderer,
            PaintingPatience = PaintingPatience,
            Audio = sound,
            Services = new StandIns(folder.FullPath, options.CloudFolder, options.PicturesFolder)
                .AddTo(new ServiceSet().Add<IBrowser>(new SystemBrowser())),
            SystemLanguage = SystemLocale.Preferred(),
            IsDebug = options.IsDebug,
        };

        WindowIcon.SetInBackground(window);
        Screen.Resize(window.Size.Width, window.Size.Height);
        App.Start(host, firstScene);
        try
        {
            var loop = new WindowLoop(window, renderer, onFullScreenChanged: () => windowFile.Remember(window.Placement));
            var memory = new MemoryTrimmer(TimeProvider.System);
            signals.IsPlaying = true;
            while (!App.IsQuitRequested && !signals.WasRaised)
            {
                loop.Turn();
                settings.RetryFailedFlush();
                memory.TrimIfQuiet();
            }

            windowFile.Remember(window.Placement);
        }
        catch (Exception error)
        {
            // The game itself says that it cannot run, so nothing that it holds may replace the save.
            if (error is not FatalException)
            {
                QuitAndSave(settings);
            }

            Log.Exception(error);
            throw new FatalException($"{error.Message} See {Path.Combine(folder.FullPath, LogFile.FileName)}.", error) { IsRefusalToStart = false };
        }

        // A player who was told that the game could not be saved, and quit all the same, has nothing left to learn.
        return QuitAndSave(settings) || App.IsSaveGivenUp ? 0 : throw new FatalException($"The game could not be saved in {folder.FullPath}.") { IsRefusalToStart = false };
    }

    private static bool QuitAndSave(SettingsFile settings)
    {
        App.Shutdown();
        return settings.Flush();
    }
}
