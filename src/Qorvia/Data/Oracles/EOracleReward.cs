namespace Qorvia;

/// <summary>What an oracle draw can pay.</summary>
public enum EOracleReward
{
    TapCoinMultiple,
    AutoCoinMultiple,
    AutoTap5,
    DoubleProduce,
}
