namespace Qorvia;

/// <summary>One thing that the buyer of a shop row gets.</summary>
public class ShopGoodData : DataRecord<ShopGoodData>
{
    public const string LocalizeKeyOnSaleInfo = "{0}_{1:00}_OnSaleInfo";

    public LocalizeTableData LocalizeOnSaleInfo = new();

    /// <summary>The owning row and the position in it, which form the key of the sale text.</summary>
    [NotStored]
    public int ShopDataId, GoodDataId;

    public int RewardId;
    public ERewardType Reward;
    public string Icon = "";
    public int Count;
    public int OriginCount;

    /// <summary>Coins, in letter notation.</summary>
    public string BigNumCount = "";

    public string BigNumOriginCount = "";
    public EShopOnSale OnSale;

    public string KeyOnSaleInfo => LocalizeKeyOnSaleInfo.Fill(ShopDataId, GoodDataId);

    public string OnSaleInfo => LocalizeOnSaleInfo.GetMessage();

    public RewardData ToRewardData() => new() { Type = Reward, Id = RewardId, Count = Count, Coin = new BigNum(BigNumCount) };

    /// <summary>The amount or name that stands for this entry in its row's description.</summary>
    public string GetDesc() => Reward switch
    {
        ERewardType.Coin => BigNumCount,
        ERewardType.Diamond or ERewardType.Token => Count.ToText(),
        ERewardType.ResidentInvite or ERewardType.ResidentDiscovery => GameDataManager.Instance.GetResidentData(RewardId)?.Name ?? "",
        ERewardType.Decoration => GameDataManager.Instance.GetDecoration(RewardId)?.Name ?? "",
        ERewardType.TapCoinMultiple or ERewardType.AutoCoinXSeconds => ToRewardData().GetValueString(),
        ERewardType.ResidentHalfPrice => "50% Off",
        _ => "",
    };
}
