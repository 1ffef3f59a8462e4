/*
 * Turns happenings in the game into analytics events. A hook gathers named values and passes them
 * to Send, or to SendFailure, which also tells the second service. Event names come from the
 * EAnalytics members, and names of game things from NameOf, in one fixed language. Services are
 * looked up at each call, and when one is absent its event is dropped without an error, so hooks
 * may be called at any time.
 */
namespace Qorvia;

/// <summary>The hooks that the game calls when something worth counting happens. Each sends one event at once.</summary>
public static partial class AnalyticsHelper
{
    /// <summary>
    /// Whole-number division turns levels into ranks that start at 1: levels 0 to 4 give rank 1,
    /// level 5 gives 2, and level 12 gives 12 / 5 + 1 = 3.
    /// </summary>
    private const int LevelsPerRank = 5;

    public static void LogResidentInvite(ResidentInfo inInfo, int inCount)
    {
        string name = NameOf(inInfo.Data.LocalizeName);
        Send(EAnalytics.ResidentInvite, ("Id", inInfo.Id), ("Name", name), ("Festival", inInfo.Data.FestivalId), ("Count", inCount));
        // The event carries the count passed in, while the property holds the resident's own
        // InviteCount. The name is part of the property's key, so a changed name starts a new
        // property.
        Service?.SetUserProperty($"Resident_{name}_Invited", inInfo.InviteCount.ToString(CultureInfo.InvariantCulture));
    }

    public static void LogSkillUse(SkillInfo inInfo) =>
        Send(EAnalytics.SkillUse, ("Id", inInfo.Id), ("Name", NameOf(inInfo.Data.LocalizeName)), ("Level", inInfo.Level));

    public static void LogDialyMissionCollect(DailyMissionInfo inInfo) =>
        Send(EAnalytics.DailyMission, ("Id", inInfo.Id), ("Name", NameOf(inInfo.Data.LocalizeName)),
            ("RewardType", inInfo.Data.RewardType.ToString()), ("RewardValue", inInfo.Data.RewardValue.ToString()));

    /// <summary>
    /// Shares its event with the single missions but carries no Id, so only the name "Final" tells
    /// them apart.
    /// </summary>
    public static void LogDialyMissionFinal() => Send(EAnalytics.DailyMission, ("Name", "Final"));

    /// <summary>
    /// The reward type comes from the achievement, the value from its current level. Without data
    /// for that level the value is sent as empty text.
    /// </summary>
    public static void LogAchievementCollect(AchievementInfo inInfo) =>
        Send(EAnalytics.Achievement, ("Id", inInfo.Id), ("Name", NameOf(inInfo.Data.LocalizeName)),
            ("Rank", inInfo.Level / LevelsPerRank + 1), ("RewardType", inInfo.Data.RewardType.ToString()),
            ("RewardValue", inInfo.GetLevelData()?.RewardValue.ToString() ?? ""));

    /// <summary>
    /// The result goes out as 1 or 0, because a parameter converts from a text or an int, not from
    /// a bool.
    /// </summary>
    public static void LogWatchAd(EAdType inType, bool inResult) =>
        Send(EAnalytics.Ad, ("AdType", inType.ToString()), ("Result", inResult ? 1 : 0));

    /// <summary>
    /// The source is sent by its member name: renaming an EDiamondAdd member changes the reported
    /// data, renumbering it does not.
    /// </summary>
    public static void LogDiamondAdd(EDiamondAdd inSource, int inAdded, int inFinal) =>
        Send(EAnalytics.DiamondAdd, ("Source", inSource.ToString()), ("AddValue", inAdded), ("FinalValue", inFinal));

    /// <summary>
    /// The collection expression joins three fixed values with the three from SpentOn, so the event
    /// has six parameters with or without a shop row.
    /// </summary>
    public static void LogDiamondUse(EDiamondUse inTarget, int inSpent, int inFinal, ShopTableData? inShopData = null) =>
        Send(EAnalytics.DiamondUse,
            [("Target", inTarget.ToString()), ("SpendValue", inSpent), ("FinalLevel", inFinal), .. SpentOn(inShopData)]);

    public static void LogTokenAdd(TokenTableData inToken, ETokenAdd inSource, int inAdded, int inFinal) =>
        Send(EAnalytics.TokenAdd, ("Name", NameOf(inToken.LocalizeName)), ("Source", inSource.ToString()),
            ("AddValue", inAdded), ("FinalValue", inFinal));

    public static void LogTokenUse(
        TokenTableData inToken, ETokenUse inTarget, int inSpent, int inFinal, ShopTableData? inShopData = null) =>
        Send(EAnalytics.TokenUse,
        [
            ("Name", NameOf(inToken.LocalizeName)), ("Target", inTarget.ToString()), ("SpendValue", inSpent),
            ("FinalValue", inFinal), .. SpentOn(inShopData),
        ]);

    public static void LogOfflineCoinType(EOfflineCoinType inType) => Send(EAnalytics.OfflineCoinType, ("Type", inType.ToString()));

    /// <summary>
    /// A missing product does not stop the event; its price is then the not-found text.
    /// </summary>
    public static void LogIapSuccess(EIapPlatform inPlatform, Product? inProduct, ShopTableData inShopData) =>
        Send(EAnalytics.IapSuccess, [.. Purchase(inPlatform, inShopData), ("Price", inProduct?.PriceText ?? Product.NotFoundText)]);

    public static void LogIapFaild(EIapPlatform inPlatform, ShopTableData inShopData, PurchaseFailureReason inReason) =>
        SendFailure(EAnalytics.IapFailed, [.. Purchase(inPlatform, inShopData), ("FailureReason", inReason.ToString())]);

    public static void LogShopBuy(ShopTableData inShopData) =>
        Send(EAnalytics.ShopBuy, ("Id", inShopData.Id), ("Name", NameOf(inShopData.LocalizeName)),
            ("ShopType", inShopData.ShopType.ToString()), ("CostType", inShopData.CostType.ToString()),
            ("Iap", inShopData.IapPlatform.ToString()));

    /// <summary>
    /// AdsManager calls this for each placement without a video, so one attempt to show an ad can
    /// send two of these events.
    /// </summary>
    public static void LogStrovaAdFailed(string inPlacement, PlacementState inState) =>
        SendFailure(EAnalytics.StrovaAdFailed, ("State", inState.ToString()));

    public static void LogCloudSave() => Send(EAnalytics.CloudSave);

    public static void LogCloudLoad() => Send(EAnalytics.CloudLoad);

    /// <summary>
    /// Tells of one network only. With the second network first in order, the player may still get
    /// a video from the other.
    /// </summary>
    public static void LogAdmobFailed() => SendFailure(EAnalytics.AdMobFailed);

    public static void LogAllAdFailed() => SendFailure(EAnalytics.AllAdFailed);

    private static IAnalyticsService? Service => App.Services.Find<IAnalyticsService>();

    /// <summary>
    /// The parameters arrive as a span, which a service cannot keep in a field, so it must copy
    /// whatever it needs later.
    /// </summary>
    private static void Send(EAnalytics inEvent, params ReadOnlySpan<AnalyticsParameter> inParameters) =>
        Service?.LogEvent(inEvent.ToString(), inParameters);

    private static void SendFailure(EAnalytics inEvent, params ReadOnlySpan<AnalyticsParameter> inParameters)
    {
        Send(inEvent, inParameters);
        // Looked up apart from the main service, so either one can be absent and the other still
        // hears of the failure.
        App.Services.Find<ICustomAnalytics>()?.CustomEvent(inEvent.ToString(), inParameters);
    }

    /// <summary>
    /// Without a row the same three names are sent with 0 and empty texts, which keeps the event's
    /// shape the same.
    /// </summary>
    private static AnalyticsParameter[] SpentOn(ShopTableData? inRow) => inRow is null
        ? [("Shop Id", 0), ("Shop Type", ""), ("Shop Name", "")]
        : [("Shop Id", inRow.Id), ("Shop Type", inRow.ShopType.ToString()), ("Shop Name", NameOf(inRow.LocalizeName))];

    /// <summary>
    /// Shared by success and failure, so both events describe a purchase with the same four
    /// parameters.
    /// </summary>
    private static AnalyticsParameter[] Purchase(EIapPlatform inPlatform, ShopTableData inRow) =>
    [
        ("Platform", inPlatform.ToString()), ("ProductId", inRow.IapProductId), ("ShopId", inRow.Id),
        ("Name", NameOf(inRow.LocalizeName)),
    ];

    // One language for all players, so that their events can be counted together.
    private static string NameOf(LocalizeTableData inName) => inName.GetMessage((int)ELanguage.ChineseTraditional);
}
