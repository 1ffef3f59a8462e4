namespace Qorvia;

/// <summary>One offer of the shop: where it is listed, how it is paid and what the buyer gets.</summary>
public class ShopTableData : DescribedRow<ShopTableData>
{
    public new const string LocalizeKeyDescription = "{0}_Decription";
    public const string LocalizeKeyOnSaleInfo = "{0}_OnSaleInfo";

    public LocalizeTableData LocalizeOnSaleInfo = new();
    public bool Enable;
    public int SortId;
    public int Id;
    public string Icon = "";
    public string Picture = "";
    public EShopType ShopType;
    public ECostType CostType;
    public EIapPlatform IapPlatform;
    public string IapProductId = "";
    public bool NonConsumable;

    /// <summary>The token in which a token price is paid.</summary>
    public int TokenId;

    /// <summary>The festival during which the row is listed; 0 for always.</summary>
    public int FestivalId;

    /// <summary>The price in diamonds or tokens.</summary>
    public int Price;

    public int OriginPrice;

    /// <summary>The price in coins, in letter notation.</summary>
    public string BigNumPrice = "";

    public string BigNumOriginPrice = "";
    public int Count;
    public int OriginCount;
    public EShopOnSale OnSale;
    public List<ShopGoodData> Goods = [];
    public List<Condition> UnlockConditions = [];

    /// <summary>The cool-down that a video row uses.</summary>
    public EAdType AdType;

    public bool UseBigNumCount;
    public string BigNumCount = "";
    public string BigNumOriginCount = "";
    public bool IsDecoration;

    /// <summary>The row can be bought only once.</summary>
    public bool LimitOne;

    /// <summary>The buyer is shown no more videos.</summary>
    public bool FreeAds;

    public override string KeyDescription => Key(LocalizeKeyDescription);

    public string KeyOnSaleInfo => Key(LocalizeKeyOnSaleInfo);

    public string OnSaleInfo => LocalizeOnSaleInfo.GetMessage();

    public override int SortIndex
    {
        get => SortId == 0 ? Id : SortId;
        set => SortId = value;
    }

    public override int GetId() => Id;

    public override string GetIcon() => Icon;

    public override bool GetEnable() => Enable;

    /// <summary>The description, with its places {0}, {1}, … filled by the goods.</summary>
    public string GetGoodsDesc() => Goods.Count == 0 ? Description : Description.Fill([.. Goods.Select(good => good.GetDesc())]);

    /// <summary>Numbers the goods, so that each has a key of its own for its sale text.</summary>
    public void ReIndex()
    {
        foreach (var (index, good) in Goods.Index())
        {
            good.ShopDataId = Id;
            good.GoodDataId = index;
        }
    }

    protected override void Columns(CsvLine inLine)
    {
        inLine.Number("Id", ref Id);
        inLine.Label("Name", GetEditorName());
        inLine.Bool("Enable", ref Enable);
        inLine.Number("SortId", ref SortId);
        inLine.Text("Icon", ref Icon);
        inLine.Text("Picture", ref Picture);
        inLine.Enum("ShopType", ref ShopType);
        inLine.Enum("CostType", ref CostType);
        inLine.Enum("IapPlatform", ref IapPlatform);
        inLine.Text("IapProductId", ref IapProductId);
        inLine.Bool("NonConsumable", ref NonConsumable);
        inLine.Number("TokeId", ref TokenId);
        inLine.Number("活動Id", ref FestivalId);
        inLine.Number("Price", ref Price);
        inLine.Number("OriginPrice", ref OriginPrice);
        inLine.Text("BigNumPrice", ref BigNumPrice);
        inLine.Text("BigNumPriginPrice", ref BigNumOriginPrice);
        inLine.Number("Count", ref Count);
        inLine.Number("OriginCount", ref OriginCount);
        inLine.Enum("OnSale", ref OnSale);
        inLine.List("Goods", ref Goods);
        inLine.List("解鎖條件", ref UnlockConditions);
        inLine.Enum("關聯廣告類型", ref AdType);
        inLine.Bool("使用銀兩數量", ref UseBigNumCount);
        inLine.Text("BigNumCount", ref BigNumCount);
        inLine.Text("BigNumOriginCount", ref BigNumOriginCount);
        inLine.Bool("IsDecoration", ref IsDecoration);
        inLine.Bool("LimitOne", ref LimitOne);
        inLine.Bool("FreeAds", ref FreeAds);
    }

    protected override void Texts(TextVisitor inVisit)
    {
        base.Texts(inVisit);
        inVisit(KeyOnSaleInfo, ref LocalizeOnSaleInfo);
        foreach (var good in Goods)
        {
            inVisit(good.KeyOnSaleInfo, ref good.LocalizeOnSaleInfo);
        }
    }
}
