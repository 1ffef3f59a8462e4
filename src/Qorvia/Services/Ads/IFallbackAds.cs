namespace Qorvia;

/// <summary>The second ad network, which holds one loaded video at a time.</summary>
public interface IFallbackAds
{
    IRewardedVideo? RewardedVideo { get; }

    void Initialize(string inAppId, bool inPauseInBackground);
}

/// <summary>What happens to a rewarded video. A shown one ends with <see cref="Closed"/>, after any <see cref="Rewarded"/>.</summary>
public enum ERewardedVideoEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    Started,
    Rewarded,
    Closed,
    LeftApplication,
}

/// <summary>The second network's one video.</summary>
public interface IRewardedVideo
{
    /// <summary>Carries what happened and, for a failed load, the network's message.</summary>
    event Action<ERewardedVideoEvent, string>? Reported;

    bool IsLoaded { get; }

    void Load(string inUnitId, IReadOnlyDictionary<string, string> inExtras);

    void Show();
}
