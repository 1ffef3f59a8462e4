namespace Qorvia;

/// <summary>A building that earns coins, with its production and its next prices.</summary>
public abstract class ProducerInfo : BuildingInfo, IPlayerDataInfo
{
    public const int LevelsPerReward = 25;
    private const int RewardFactor = 2;

    /// <summary>The reward steps taken. One is due every 25 levels, and each doubles the production.</summary>
    public int RewardCount;

    /// <summary>The production at this level, before any multiplier.</summary>
    public BigNum Produce;

    /// <summary>The prices of the next level, and of the next 10 and 100 together.</summary>
    public BigNum Cost, Cost10Total, Cost100Total;

    public BigNum RewardMultiple => BigNum.Pow(RewardFactor, RewardCount);

    public BigNum FinalProduce => Produce * RewardMultiple * FinalMultiple;

    /// <summary>What the next level adds to <see cref="FinalProduce"/>.</summary>
    public BigNum FinalAdd => Data.BaseAdd * RewardMultiple * FinalMultiple;

    public float RewardProgress => (float)(Level % LevelsPerReward) / LevelsPerReward;

    public int NextRewardLevel => (RewardCount + 1) * LevelsPerReward;

    public bool IsRewardable => RewardCount < Level / LevelsPerReward;

    /// <summary>The product of the multipliers that apply to this kind of building.</summary>
    protected abstract BigNum FinalMultiple { get; }

    protected abstract int FirstLevel { get; }

    /// <summary>The price of that many levels. Any count but 1 and 10 costs as much as 100.</summary>
    public BigNum GetCost(int inLevel) => inLevel switch
    {
        1 => Cost,
        10 => Cost10Total,
        _ => Cost100Total,
    };

    public void DoRewardUp()
    {
        RewardCount++;
        Save();
    }

    public abstract void Save();

    public int GetNumber() => GetUnlocked() ? 1 : 0;

    public int GetLevel() => Level;

    public bool GetUnlocked() => Level > 0;

    protected void AddLevels(int inLevel)
    {
        Level = Saturating.Add(Level, inLevel);
        ProduceManager.CalculateCostLevel(inLevel, Cost, out var nextCost, out _);
        Recalculate(nextCost);
        Save();
    }

    /// <summary>A new record, or one that has lost its figures, gets them from its row and its level.</summary>
    protected override void Repair()
    {
        Level = Math.Max(Level, FirstLevel);
        RewardCount = Math.Max(RewardCount, 0);
        if (new[] { Produce, Cost, Cost10Total, Cost100Total }.Any(figure => figure.NumPart <= 0))
        {
            Recalculate(BigNum.Round(Data.BaseCost * BigNum.Pow(ProduceManager.CostRate.NumPart, Level - FirstLevel)));
        }
    }

    private void Recalculate(BigNum inCost)
    {
        Produce = Level > 1 ? Data.BaseValue + (Data.BaseAdd * (Level - 1)) : Data.BaseValue;
        Cost = inCost;
        ProduceManager.CalculateCostLevel(10, Cost, out _, out Cost10Total);
        ProduceManager.CalculateCostLevel(100, Cost, out _, out Cost100Total);
    }
}
