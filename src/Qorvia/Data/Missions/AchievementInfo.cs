namespace Qorvia;

/// <summary>The level of an achievement that the player is after, and the last one collected.</summary>
public class AchievementInfo : MissionInfo<AchievementTableData>
{
    public const int LevelPerRank = 5;

    /// <summary>The position of the level now pursued. It stays on the last one.</summary>
    public int Level;

    /// <summary>The position of the last level collected; -1 for none.</summary>
    public int LevelCollected = -1;

    /// <summary>Every level has been collected.</summary>
    public bool Collected => LevelCollected >= Level;

    public override bool IsAllowCollect => !Collected && GetLevelData() is not null && IsComplete;

    public int Rank => Level / LevelPerRank;

    protected override bool IsDaily => false;

    public AchievementLevelData? GetLevelData() => Data?.GetLevelData(Level);

    public override MissionValue GetGoalValue() => GetLevelData()?.MonitorValue ?? default;

    public override MissionValue GetRewardValue() => GetLevelData()?.RewardValue ?? default;

    /// <summary>What the collected levels multiply the coins per tap by.</summary>
    public BigNum ProduceTapMultiple() =>
        Data.RewardType is EMissionReward.TapCoinMultiple or EMissionReward.AllCoinMultiple ? CollectedMultiple() : BigNum.One;

    /// <summary>What the collected levels multiply the coins per second by.</summary>
    public BigNum ProduceAutoMultiple() => Data.RewardType == EMissionReward.AllCoinMultiple ? CollectedMultiple() : BigNum.One;

    public void Reset()
    {
        Level = 0;
        LevelCollected = -1;
    }

    // A level further behind would pay the last reward over and over.
    protected override void Repair()
    {
        Level = Math.Max(Level, 0);
        LevelCollected = Math.Clamp(LevelCollected, Level - 1, Level);
    }

    private BigNum CollectedMultiple()
    {
        var multiple = BigNum.One;
        for (var i = 0; i < Data.LevelDatas.Count && i <= LevelCollected; i++)
        {
            multiple *= Math.Max(Data.LevelDatas[i].RewardValue.IntValue, 1);
        }

        return multiple;
    }
}
