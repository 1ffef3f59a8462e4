namespace Qorvia.Desktop;

/// <summary>
/// The desktop's stand-ins for the outside services. They need no set-up, say on screen what they are, and keep
/// everything on this machine.
/// </summary>
public sealed class StandIns
{
    private readonly string _folder;
    private readonly string _cloudFolder;
    private readonly string _picturesFolder;
    private readonly IFileAccess? _files;

    /// <param name="dataFolder">The game's data folder.</param>
    /// <param name="cloudFolder">Holds the backups. Games that share it behave as one player's devices.</param>
    /// <param name="picturesFolder">Receives shared photos.</param>
    /// <param name="files">Reads and writes what the stand-ins remember in the data folder; only tests put in another than the disk.</param>
    public StandIns(string dataFolder, string? cloudFolder = null, string? picturesFolder = null, IFileAccess? files = null)
    {
        _files = files;
        _folder = Path.Combine(dataFolder, "Services");
        _cloudFolder = cloudFolder ?? Path.Combine(dataFolder, "Cloud");
        _picturesFolder = picturesFolder ?? Path.Combine(dataFolder, "Pictures");
        CloudApp = new LocalCloudApp(Answers);
        Placements = new CardPlacementAds(Answers);
        Fallback = new CardFallbackAds(Answers);
    }

    /// <summary>The game's folder among the user's pictures; none where the system names no home.</summary>
    public static string? UserPicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } pictures ? Path.Combine(pictures, "Qorvia") : null;

    public Answers Answers { get; } = new();

    public LocalCloudApp CloudApp { get; }

    public CardPlacementAds Placements { get; }

    public CardFallbackAds Fallback { get; }

    public string AnalyticsPath => Path.Combine(_folder, "Analytics.jsonl");

    private static EPlatform Platform =>
        OperatingSystem.IsWindows() ? EPlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? EPlatform.OSXPlayer
        : EPlatform.LinuxPlayer;

    /// <summary>Makes these a run's services.</summary>
    public ServiceSet AddTo(ServiceSet services)
    {
        var profiles = new LocalProfiles(Answers, Path.Combine(_folder, "Profile.json"), _files, new PhotoFolder(_picturesFolder));
        var analytics = new AnalyticsFile(AnalyticsPath);
        return services
            .Add(this)
            .Add(new Device(Platform))
            .Add<ICloudApp>(CloudApp)
            .Add<ISocialService>(profiles)
            .Add<IAuthService>(new LocalAuth(Answers, Path.Combine(_folder, "Users.json"), _files, profiles))
            .Add<IDatabaseService>(new FolderDatabase(Answers, _cloudFolder))
            .Add<IAnalyticsService>(analytics)
            .Add<ICustomAnalytics>(analytics)
            .Add<IPlacementAds>(Placements)
            .Add<IFallbackAds>(Fallback)
            .Add<IPurchasing>(new FreeStore(Answers, Path.Combine(_folder, "Store.json"), _files))
            .Add<IGameServices>(new LocalGameServices(Answers))
            .Add<IARSession>(new SimulatedARSession())
            .Add<IShareSheet>(new PhotoFolder(_picturesFolder));
    }
}
