/*
 * Charges the player for a shop row and answers what a shop screen asks about it: its price,
 * season, lock and stock. ShopBuy picks a handler from BuyActions by cost type, and the handler
 * reports whether the row was paid. The currencies share BuyWithCurrency, while the store and the
 * videos answer from a callback of their own. CanAfford serves both the button and the purchase,
 * so the two go by the same rule.
 */
namespace Qorvia;

/// <summary>Takes the payment of a shop row and shows its price. The caller hands out the goods.</summary>
public static class ShopHelper
{
    /// <summary>The handlers, by <see cref="ECostType"/> number.</summary>
    private static readonly Action<ShopTableData, Action<bool>>[] BuyActions =
        [BuyNone, BuyCoin, BuyDiamond, BuyToken, BuyIap, BuyWatchAds];

    /// <summary>
    /// Looked up at each use, so an answer from the store or a video works on the player of that
    /// moment.
    /// </summary>
    private static Player Player => PlayerManager.Player;

    /// <summary>Calls back once, with whether the row was paid: at once for a currency, later for the store or a video.</summary>
    public static void ShopBuy(ShopTableData inShopData, Action<bool, ShopTableData>? inCallback)
    {
        // Keeps a number that the enum does not define from being used as an index below. A new
        // cost type needs its handler at the matching place in BuyActions.
        if (inShopData is null || !Enum.IsDefined(inShopData.CostType))
        {
            // The row is handed back as it came, so a callback may receive null here.
            inCallback?.Invoke(false, inShopData!);
            return;
        }

        // A row without a price is had for a video.
        var costType = inShopData.CostType == ECostType.None ? ECostType.WatchAds : inShopData.CostType;
        // The handlers answer with a bool alone; the row is added here for the caller.
        BuyActions[(int)costType](inShopData, paid => inCallback?.Invoke(paid, inShopData));
    }

    /// <summary>Shows the row's price, and enables the button only when the player can pay it.</summary>
    public static void RefreshCostUi(ShopTableData inShopData, CurrencyUI inCurrencyUi, Button? inButton)
    {
        switch (inShopData.CostType)
        {
            case ECostType.None:
                inCurrencyUi.Clear();
                break;
            case ECostType.Coin:
                inCurrencyUi.RefreshCoinPrice(new BigNum(inShopData.BigNumPrice));
                break;
            case ECostType.Diamond:
                inCurrencyUi.RefreshDiamond(inShopData.Price);
                break;
            case ECostType.Token:
                inCurrencyUi.RefreshToken(inShopData.TokenId, inShopData.Price);
                break;
            case ECostType.Iap:
                inCurrencyUi.RefreshIap(IapManager.Instance.GetProduct(inShopData.IapProductId));
                break;
            case ECostType.WatchAds:
                // The widget works the button itself, as the cool-down runs out.
                inCurrencyUi.RefreshAds(inShopData.AdType, inButton);
                // Returns instead of breaking, because CanAfford is true for a video and the last
                // line would enable the button even during the cool-down.
                return;
        }

        // Only the three currencies can disable the button here; a row for the store or without a
        // price falls to the default of CanAfford, which is true.
        UIHelper.SetInteractable(inButton, CanAfford(inShopData));
    }

    /// <summary>The rows that pass, by sort id and, among equals, in the table's order.</summary>
    public static List<ShopTableData> RowsInOrder(Func<ShopTableData, bool> inFilter) =>
        [.. GameDataManager.Instance.GetShopDatas().Where(inFilter).OrderBy(row => row.SortId)];

    /// <summary>Whether the row belongs to no festival, or to the one that runs.</summary>
    public static bool IsInSeason(ShopTableData inShopData) =>
        inShopData.FestivalId == 0 || inShopData.FestivalId == GameDataManager.Instance.GetCurrentFestival()?.Id;

    public static bool IsUnlocked(ShopTableData inShopData) => ConditionHelper.GetConditions(inShopData.UnlockConditions).IsMeet;

    /// <summary>
    /// A row without LimitOne is never sold out, whatever the list holds.
    /// </summary>
    public static bool IsSoldOut(ShopTableData inShopData) => inShopData.LimitOne && Player.Data.ShopLimitOneList.IsNew(inShopData.Id);

    /// <summary>A row sells a decoration when that is its first good.</summary>
    public static int? DecorationIdOf(ShopTableData inShopData) =>
        inShopData.Goods is [{ Reward: ERewardType.Decoration } good, ..] ? good.RewardId : null;

    /// <summary>
    /// A balance equal to the price is enough: 50 diamonds pay for a price of 50, and 49 do not. A
    /// coin price that cannot be read counts as not affordable, so such a row is not given away.
    /// </summary>
    private static bool CanAfford(ShopTableData inShopData) => inShopData.CostType switch
    {
        ECostType.Coin => CoinPrice(inShopData) is { } price && Player.CanPayCoin(price),
        ECostType.Diamond => Player.Diamond >= inShopData.Price,
        ECostType.Token => Player.Tokens.Get(inShopData.TokenId) >= inShopData.Price,
        _ => true,
    };

    /// <summary>Null for a price that cannot be read, which would otherwise pass for zero.</summary>
    private static BigNum? CoinPrice(ShopTableData inShopData) =>
        new BigNum(inShopData.BigNumPrice) is var price && (price.NumPart > 0 || inShopData.BigNumPrice == "0") ? price : null;

    /// <summary>
    /// Holds the first place, so that the handlers after it stand at the numbers of their cost
    /// types.
    /// </summary>
    private static void BuyNone(ShopTableData inShopData, Action<bool> inAnswer) => inAnswer(true);

    /// <summary>
    /// What TrySpendCoin returns is dropped; BuyWithCurrency has checked the same price just
    /// before.
    /// </summary>
    private static void BuyCoin(ShopTableData inShopData, Action<bool> inAnswer) =>
        BuyWithCurrency(inShopData, inAnswer, () => Player.TrySpendCoin(new BigNum(inShopData.BigNumPrice)));

    private static void BuyDiamond(ShopTableData inShopData, Action<bool> inAnswer) => BuyWithCurrency(inShopData, inAnswer, () =>
    {
        // A negative amount takes diamonds away. With 100 diamonds and a price of 30, the log
        // below gets 30 as spent and 70 as the balance.
        Player.AddDiamond(-inShopData.Price);
        AnalyticsHelper.LogDiamondUse(EDiamondUse.Shop, inShopData.Price, Player.Diamond, inShopData);
    });

    private static void BuyToken(ShopTableData inShopData, Action<bool> inAnswer) => BuyWithCurrency(inShopData, inAnswer, () =>
    {
        // Add returns what is left, so the log needs no second look-up. A token without table data
        // is still charged, only not logged.
        var left = Player.Tokens.Add(inShopData.TokenId, -inShopData.Price);
        if (GameDataManager.Instance.GetTokenData(inShopData.TokenId) is { } token)
        {
            AnalyticsHelper.LogTokenUse(token, ETokenUse.ShopBuy, inShopData.Price, left, inShopData);
        }
    });

    private static void BuyWithCurrency(ShopTableData inShopData, Action<bool> inAnswer, Action inPay)
    {
        // Checked again at the purchase, since the balance may have changed after the button was
        // last refreshed.
        if (!CanAfford(inShopData))
        {
            inAnswer(false);
            return;
        }

        inPay();
        // Answers after the payment, so a callback that redraws the shop sees the reduced balance.
        inAnswer(true);
        AnalyticsHelper.LogShopBuy(inShopData);
    }

    private static void BuyIap(ShopTableData inShopData, Action<bool> inAnswer)
    {
        if (IapManager.Instance.IapAgent is not { } store)
        {
            // Without a store agent the purchase is refused at once, so the caller is not left
            // waiting.
            inAnswer(false);
            return;
        }

        store.BuyProduct(inShopData, paid =>
        {
            Log.Info($"[Iap] Buy ShopData:{inShopData.Name} [{paid}]");
            inAnswer(paid);
            AnalyticsHelper.LogShopBuy(inShopData);
            // Comes after the answer, so that goods handed out in the callback are already with
            // the player when the save is made.
            DatabaseHelper.AutoSavePlayer();
        });
    }

    private static void BuyWatchAds(ShopTableData inShopData, Action<bool> inAnswer)
    {
        if (AdsManager.Instance.OrNull() is not { } ads)
        {
            inAnswer(false);
            return;
        }

        ads.ShowAds(watched =>
        {
            // Logged whether or not the video was watched to its end, with the outcome.
            AnalyticsHelper.LogWatchAd(ReportedAdType(inShopData), watched);
            if (watched)
            {
                // An unfinished video starts no cool-down and counts for no mission. The cool-down
                // belongs to the ad type, so rows of one type share it, and it is set before the
                // answer so that a refresh in the callback finds it running.
                Player.AdInfo.SetCD(inShopData.AdType);
                CountVideo(inShopData.AdType);
            }

            inAnswer(watched);
        });
    }

    /// <summary>
    /// The first match wins: a row of the diamond shop is reported as such even if its first good
    /// is a token. The row's own AdType plays no part.
    /// </summary>
    private static EAdType ReportedAdType(ShopTableData inShopData) => inShopData switch
    {
        { ShopType: EShopType.ShopDiamond } => EAdType.ShopDiamond,
        { Goods: [{ Reward: ERewardType.Token }, ..] } => EAdType.ShopToken,
        _ => EAdType.ShopCoin,
    };

    private static void CountVideo(EAdType inType)
    {
        switch (inType)
        {
            case EAdType.ShopCoin:
                SpecialMissionHelper.AddRecord(ESpecialMissionRecords.WatchAdCoin, 1);
                break;
            case EAdType.ShopDiamond:
                SpecialMissionHelper.AddRecord(ESpecialMissionRecords.WatchAdDiamond, 1);
                break;
            // A token video counts only while a festival runs, because the record names that
            // festival's token. Ad types not listed here count for nothing.
            case EAdType.ShopToken when GameDataManager.Instance.GetCurrentFestival() is { } festival:
                SpecialMissionHelper.AddRecord(
                    ESpecialMissionRecords.WatchAdToken, new SpecialMissionRecordParam { TokenId = festival.TokenId });
                break;
        }
    }
}
