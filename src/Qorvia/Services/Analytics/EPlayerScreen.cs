/*
 * Numbers the game's screens for the analytics hooks; None is 0 and therefore what
 * AnalyticsHelper.LastScreen holds until it is set.
 */
namespace Qorvia;

/// <summary>The screens, as they report themselves to analytics.</summary>
public enum EPlayerScreen
{
    None = 0,
    Logo = 1,
    QorviaLogo = 2,
    OfflinePanel = 3,
    MainMenu = 4,
    Photo = 5,
    AR = 6,
    Option = 7,
    DailyReward = 8,
    DailyMission = 9,
    Achievement = 10,
    TemplePage = 11,
    SkillPage = 12,
    StorePage = 13,
    ResidentPage = 14,
    ResidentManager = 15,
    DecorationPage = 16,
    ShopPage = 17,
    Oracle = 18,
}
