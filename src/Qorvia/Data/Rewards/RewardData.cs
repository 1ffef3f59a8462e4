namespace Qorvia;

/// <summary>One reward. <see cref="RewardHelper"/> pays it.</summary>
public class RewardData : DataRecord<RewardData>
{
    public ERewardType Type;

    /// <summary>The resident, decoration or token that is given.</summary>
    public int Id;

    /// <summary>Diamonds, tokens, seconds, or the multiple of a coin rate.</summary>
    public int Count;

    public BigNum Coin;

    /// <summary>The reward's icon. Empty for residents, decorations and tokens, whose rows have their own.</summary>
    public string Icon => Type switch
    {
        ERewardType.Coin or ERewardType.TapCoinMultiple or ERewardType.AutoCoinXSeconds => GameDataHelper.IconCoin,
        ERewardType.Diamond => GameDataHelper.IconDiamond,
        ERewardType.AllCoinX2Seconds => GameDataHelper.IconCoinProduceX2,
        ERewardType.ResidentHalfPrice => GameDataHelper.IconResidentHalfPrice,
        _ => "",
    };

    /// <summary>The coins that the reward is worth at the present production.</summary>
    public BigNum GetRuntimeCoin() => Type switch
    {
        ERewardType.Coin => Coin,
        ERewardType.TapCoinMultiple => ProduceManager.Instance.CoinTap * Count,
        ERewardType.AutoCoinXSeconds => ProduceManager.Instance.CoinAuto * Count,
        _ => BigNum.Zero,
    };

    /// <summary>The amount shown beside the icon.</summary>
    public string GetValueString() => Type switch
    {
        ERewardType.Coin or ERewardType.TapCoinMultiple or ERewardType.AutoCoinXSeconds => GetRuntimeCoin().ToString(),
        ERewardType.Diamond or ERewardType.Token => Count.ToText(),
        ERewardType.AllCoinX2Seconds => DateTimeHelper.SecondsToTimeStringShort(Count),
        _ => "",
    };
}
