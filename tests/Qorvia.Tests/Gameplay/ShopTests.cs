/*
 * Checks how ShopHelper charges for a shop row and how RewardHelper hands out its goods. ShopBuy
 * reports through a callback, which the tests collect in a list, so a missing or repeated answer
 * fails as surely as a wrong one. PayReward changes the player directly and posts notices, which
 * RulesTest gathers in Notices once the game has stepped.
 */
namespace Qorvia.Tests;

/// <summary>Paying for shop rows and receiving their goods.</summary>
public sealed class ShopTests : RulesTest
{
    /// <summary>
    /// The purse reads coins, diamonds, tokens. Coin rows are priced by BigNumPrice and the others
    /// by Price, so a coin price that is empty or not a number must refuse the purchase even though
    /// Price is 0.
    /// </summary>
    [Theory]
    [InlineData(ECostType.Coin, "1A", 0, true, "0 5 5")]
    [InlineData(ECostType.Coin, "1.001A", 0, false, "1.000A 5 5")]
    [InlineData(ECostType.Coin, "", 0, false, "1.000A 5 5")]
    [InlineData(ECostType.Coin, "lots", 0, false, "1.000A 5 5")]
    [InlineData(ECostType.Diamond, "", 5, true, "1.000A 0 5")]
    [InlineData(ECostType.Diamond, "", 6, false, "1.000A 5 5")]
    [InlineData(ECostType.Token, "", 5, true, "1.000A 5 0")]
    [InlineData(ECostType.Token, "", 6, false, "1.000A 5 5")]
    public void APriceIsTakenWholeOrNotAtAll(ECostType cost, string coinPrice, int price, bool bought, string purse)
    {
        Player.SetCoin(Big(1000));
        Player.Diamond = 5;
        Player.Tokens.Set(1, 5);
        var answers = new List<bool>();

        ShopHelper.ShopBuy(
            new() { CostType = cost, BigNumPrice = coinPrice, Price = price, TokenId = 1 }, (paid, _) => answers.Add(paid));

        Assert.Equal([bought], answers);
        Assert.Equal(purse, $"{Player.Coin} {Player.Diamond} {Player.Tokens.Get(1)}");
    }

    [Fact]
    public void AVideoRowStartsItsCoolDownAndAnswersNoWithoutTheService()
    {
        var shop = GameDataManager.Instance.GetShopDatas();
        var video = shop.First(row => row.AdType == EAdType.ShopCoin);
        // The player gets the FreeAds row first; the video purchase below then answers yes within
        // the call and starts the cool-down.
        Player.Data.ShopLimitOneList.AddNew(shop.First(row => row.FreeAds).Id);
        var answers = new List<bool>();

        ShopHelper.ShopBuy(video, (paid, _) => answers.Add(paid));
        Assert.True(Player.AdInfo.GetCD(EAdType.ShopCoin) > DateTimeHelper.Now);
        // With the framework marked as destroyed, the buyer must still get an answer, and it must
        // be no; a callback that stayed silent would leave one entry in the list.
        FrameworkManager.WasDestroy = true;
        ShopHelper.ShopBuy(video, (paid, _) => answers.Add(paid));

        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void GoodsArePaidInOrderAndAnUnknownOneCostsNoOther()
    {
        var decoration = GameDataManager.Instance.GetDecorationDatas().First(row => !Player.Decorations.IsOwn(row.Id));
        ShopGoodData[] goods =
        [
            new() { Reward = ERewardType.Coin, BigNumCount = "1.5A" },
            new() { Reward = ERewardType.ResidentInvite, RewardId = -1 },
            new() { Reward = ERewardType.TapCoinMultiple, Count = 100 },
            new() { Reward = ERewardType.Decoration, RewardId = decoration.Id },
            new() { Reward = ERewardType.ResidentHalfPrice },
            new() { Reward = ERewardType.Token, RewardId = 1, Count = 4 },
        ];

        // Flushes the notices that loading has queued, so that the list below holds those of the
        // goods alone.
        Game.Step();
        Notices.Clear();

        RewardHelper.PayReward(new ShopTableData { Goods = [.. goods] });
        Game.Step();

        // 1.5A is 1500 coins, and the TapCoinMultiple good adds 100 taps at the current CoinTap.
        AssertNear(1500 + (100 * Value(Produce.CoinTap)), Player.Coin);
        Assert.Equal(
            (decoration.Id, 1, 4), (Player.Decorations.Applied(decoration.Part), Player.Residents.HalfPriceCount, Player.Tokens.Get(1)));
        // Six goods give five notices: the unknown resident posts none, and both coin goods use
        // the same id.
        Assert.Equal(
            ["RewardCoin", "RewardCoin", "RewardDecoration", "RewardResidentHalfPrice", "RewardToken"], Notices.Select(notice => notice.Id));
        Assert.Contains("1.500A", Notices[0].GetMessage());
    }
}
