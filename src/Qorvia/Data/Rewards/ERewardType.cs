/*
 * Picks the icon, the coin value and the amount text that RewardData gives.
 */
namespace Qorvia;

/// <summary>The kinds of reward.</summary>
public enum ERewardType
{
    None,
    Coin,
    Diamond,
    ResidentInvite,
    ResidentDiscovery,
    Decoration,
    TapCoinMultiple,
    AllCoinX2Seconds,
    AutoCoinXSeconds,
    ResidentHalfPrice,
    Token,
}
