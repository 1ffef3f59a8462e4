namespace Qorvia;

/// <summary>How a shop row is paid.</summary>
public enum ECostType
{
    None,
    Coin,
    Diamond,
    Token,
    Iap,
    WatchAds,
}
