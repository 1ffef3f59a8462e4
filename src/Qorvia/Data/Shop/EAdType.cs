namespace Qorvia;

/// <summary>The uses of a rewarded video. Each has its own cool-down, stored under the member's number.</summary>
public enum EAdType
{
    None,
    SkillReset,
    Oracel,
    ShopCoin,
    ShopDiamond,
    OfflineCoin,
    ShopToken,
}
