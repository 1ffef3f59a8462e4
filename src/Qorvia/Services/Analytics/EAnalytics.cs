/*
 * Names the events that AnalyticsHelper reports. It sends the member's text and not its number, so
 * renaming a member renames the event for whoever reads the data.
 */
namespace Qorvia;

/// <summary>The analytics events. A member's name is the event's name.</summary>
public enum EAnalytics
{
    TempleLevelUp = 0,
    StoreLevelUp = 1,
    ResidentInvite = 2,
    SkillUse = 3,
    SkillLevelUp = 4,
    DailyMission = 5,
    Achievement = 6,
    Ad = 7,
    DiamondAdd = 8,
    DiamondUse = 9,
    CoinAdd = 10,
    CoinUse = 11,
    TokenAdd = 12,
    TokenUse = 13,
    OfflineCoinType = 14,
    Tutorial = 15,
    OpenUI = 16,
    IapSuccess = 17,
    IapFailed = 18,
    ShopBuy = 19,
    StrovaAdFailed = 20,
    CloudSave = 21,
    CloudLoad = 22,
    AdMobSuccess = 23,
    AdMobFailed = 24,
    AllAdFailed = 25,
}
