namespace Qorvia;

/// <summary>A base for watchers of mission progress. <see cref="MissionManager"/> does that work, so it is empty.</summary>
public class BaseMissionMonitor;

/// <summary>A base for mission rewards. <see cref="MissionManager"/> pays them, so it is empty.</summary>
public class BaseMissionReward;
