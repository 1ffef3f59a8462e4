namespace Qorvia.Tools;

/// <summary>The machine that a <see cref="GameDriver"/> gives the game. The defaults are a first run that draws nothing.</summary>
public sealed record DriverOptions
{
    /// <summary>Null starts with an empty world.</summary>
    public string? Scene { get; init; } = GameArt.FirstScene;

    /// <summary>Whether there is an OpenGL context to take pictures with. Only the frames that are read back are drawn.</summary>
    public bool Draws { get; init; }

    public PixelSize Size { get; init; } = PixelSize.Default;

    /// <summary>A language that the player has already chosen.</summary>
    public ELanguage? Language { get; init; }

    /// <summary>The machine's language, as a tag such as "en" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The settings live in this folder's file. Null keeps them in memory, and other files in a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the settings file in <see cref="DataFolder"/> is written; null writes to the disk itself.</summary>
    public IFileAccess? SettingsFiles { get; init; }

    /// <summary>Where the stand-ins for the outside services read and write what they remember; null is the disk itself.</summary>
    public IFileAccess? ServicesFiles { get; init; }

    /// <summary>Null keeps the backups inside the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>The wall clock at the first start, in UTC. No festival falls on the default day.</summary>
    public DateTime StartTime { get; init; } = new(2027, 4, 14, 10, 0, 0);

    /// <summary>The device's zone at the first start.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public double FrameSeconds { get; init; } = 1.0 / 30;

    public int Seed { get; init; } = 1;

    public bool IsDebug { get; init; }

    public IAudioOutput? Audio { get; init; }

    /// <summary>Called before every start and restart, to add scenes, replace services or fill the settings.</summary>
    public Action<AppHost>? Prepare { get; init; }
}
