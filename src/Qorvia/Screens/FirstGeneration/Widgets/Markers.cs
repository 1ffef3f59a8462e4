namespace Qorvia;

/// <summary>Marks the place of the player's balances.</summary>
public class PlayerValuesUI : Component;

/// <summary>Marks the place of the achievements.</summary>
public class AchievementUI : Component;

/// <summary>Marks the place of the daily missions.</summary>
public class DailyMissionUI : Component;

/// <summary>Marks the place of a store's introduction.</summary>
public class StoreIntroductionUI : Component;
