namespace Qorvia;

/// <summary>What an achievement level or a daily mission pays.</summary>
public enum EMissionReward
{
    None,
    Coin,
    Diamond,
    CoinWeighted,
    TapCoinMultiple,
    AllCoinMultiple,
    BusinessOpportunities,
    TempleLevelUp,
    AllStroeLevelUp,
}
