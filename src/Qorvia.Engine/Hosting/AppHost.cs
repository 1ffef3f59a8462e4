namespace Qorvia.Engine;

/// <summary>Everything that a run of the game gets from the machine, or from a test that plays the machine.</summary>
public sealed class AppHost
{
    public required ResourceCatalog Catalog { get; init; }

    /// <summary>The folder of the tables, sprites and fonts.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The folder that the game may write to.</summary>
    public required string DataFolder { get; init; }

    public ISettingsStore Settings { get; init; } = new MemorySettingsStore();

    /// <summary>Its timestamps are real time and its local time is the wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Null runs the game without drawing it.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>How long a frame waits for sprites that it is the first to show; the rest appear once painted. Null waits for all.</summary>
    public TimeSpan? PaintingPatience { get; set; }

    /// <summary>Null runs the game in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    public ServiceSet Services { get; init; } = new();

    /// <summary>When set, the run uses this seed and the game cannot re-seed it.</summary>
    public int? FixedSeed { get; init; }

    /// <summary>The language of the machine, as a tag such as "en" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    public bool IsDebug { get; init; }
}
