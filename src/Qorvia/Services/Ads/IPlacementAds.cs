namespace Qorvia;

/// <summary>How a video of the first network ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Whether a placement has a video, and if not, why.</summary>
public enum PlacementState
{
    Ready,
    NotAvailable,
    Disabled,
    Waiting,
    NoFill,
}

/// <summary>The first ad network, which shows videos of named placements. The empty name is its default placement.</summary>
public interface IPlacementAds
{
    bool IsInitialized { get; }

    bool IsSupported { get; }

    bool IsShowing { get; }

    string Version { get; }

    void Initialize(string inGameId, bool inTestMode);

    bool IsReady(string inPlacement);

    PlacementState GetPlacementState(string inPlacement);

    void Show(string inPlacement, Action<ShowResult> inCallback);
}
