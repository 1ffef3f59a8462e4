namespace Qorvia;

/// <summary>Where diamonds came from.</summary>
public enum EDiamondAdd
{
    DialyMission = 0,
    Achievement = 1,
    DialyReward = 2,
    WatchAd = 3,
}

/// <summary>What diamonds were spent on.</summary>
public enum EDiamondUse
{
    SkillLevelUp = 0,
    Shop = 1,
    Oracle = 2,
    ResidentInvite = 3,
}

/// <summary>Where festival tokens came from.</summary>
public enum ETokenAdd
{
    TapAdd = 0,
    DailyReward = 1,
    WatchAd = 2,
}

/// <summary>What festival tokens were spent on.</summary>
public enum ETokenUse
{
    InviteResident = 0,
    ShopBuy = 1,
}

/// <summary>How the offline earnings were taken.</summary>
public enum EOfflineCoinType
{
    NoShow = 0,
    Get = 1,
    WatchAd = 2,
}
