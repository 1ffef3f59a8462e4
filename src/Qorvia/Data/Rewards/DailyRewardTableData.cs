namespace Qorvia;

/// <summary>One day of the login calendar. The n-th row is the reward of the n-th day played.</summary>
public class DailyRewardTableData : TableRow<DailyRewardTableData>
{
    public const int TotalDays = 35;

    public int Id;
    public RewardData Reward = new();

    public override int GetId() => Id;

    public override string GetIcon() => Reward.Icon;

    /// <summary>Unlike every other title line, this one ends without a separator.</summary>
    public override string WriteCsvTitle() => base.WriteCsvTitle()[..^1];

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Enum("RewardType", ref Reward.Type);
        inLine.Number("RewardId", ref Reward.Id);
        inLine.Number("RewardCount", ref Reward.Count);
        inLine.Big("RewardCoin", ref Reward.Coin);
    }
}
