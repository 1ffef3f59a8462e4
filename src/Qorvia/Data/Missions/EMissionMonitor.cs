namespace Qorvia;

/// <summary>The quantity that an achievement or a daily mission watches.</summary>
public enum EMissionMonitor
{
    None,
    TempleLevel,
    CoinEarned,
    AllStoreLevel,
    ResidentCollected,
    ResidentCoinTaped,
    Taped,
    SkillUsed,
    AdWatched,
    SignIn,
    PhotoTaked,
    PhotoShared,
    FbFriend,
    PlayTime,
    Oracle,
}
