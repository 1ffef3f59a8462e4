/*
 * Checks the coin economy through the live ProduceManager and Player: level prices, taps, store
 * income, invitations, festival tokens and unlocks. xUnit builds a new instance for each test, so
 * RulesTest loads the services afresh before it. A test arranges the shared Player, Temple and
 * Store, overwrites loaded table rows where it needs fixed figures, acts through Produce and reads
 * the balances, CoinTap or CoinAuto. OpenStore recalculates production after raising levels, so
 * incomes read after it include them.
 */
namespace Qorvia.Tests;

/// <summary>Earning and spending coins.</summary>
public sealed class ProductionTests : RulesTest
{
    [Fact]
    public void LevelsCostSevenPercentMoreEachAndAreBoughtWithThePriceShown()
    {
        // From a level price of 1000, two levels cost 1000 + 1070 = 2070, and the level after them
        // costs 1000 × 1.07² = 1144.9, shown as 1.145A.
        ProduceManager.CalculateCostLevel(2, Big(1000), out var next, out var total);
        Assert.Equal(("1.145A", "2.070A"), (next.ToString(), total.ToString()));

        // ShownPrice has to be the amount the player reads, since it is also the amount charged:
        // one coin less buys nothing, and the exact sum buys ten levels and leaves zero.
        var price = Temple.GetCost(10).ShownPrice;
        Assert.Equal(Temple.GetCost(10).ToPriceString(), price.ToString());
        Player.SetCoin(price - BigNum.One);
        Produce.TempleLevelUp(10, Temple);
        Assert.Equal(1, Temple.Level);

        Player.SetCoin(price);
        Produce.TempleLevelUp(10, Temple);
        Assert.Equal((11, BigNum.Zero), (Temple.Level, Player.Coin));
        // Level 1 costs BaseCost itself, so level 11 has grown ten times. The looser tolerance
        // leaves room for rounding along the way.
        AssertNear(Value(Temple.Data.BaseCost) * Math.Pow(1.07, 10), Temple.Cost, 1e-3);
        AssertNear(Value(Temple.Data.BaseValue) + (10 * Value(Temple.Data.BaseAdd)), Produce.CoinTap);
        Assert.Equal(Temple.Cost100Total, Temple.GetCost(5));
    }

    [Fact]
    public void SpendingLeavesOneSecondsProductionAndSmallTapsStillCountAfterAHugePurchase()
    {
        // Emptying a purse of 1e30 must leave a true zero; any remainder of that size would
        // swallow the single tap that follows.
        Player.SetCoin(Big(1e30));
        Player.AddCoin(-Player.Coin);
        Produce.DoCoinClick(default);
        Assert.Equal(Produce.CoinTap, Player.Coin);

        OpenStore(50);
        Player.SetCoin(Store.Cost);
        // Read before the purchase, because the new level raises CoinAuto. The purse holds just
        // the price, so what is left afterwards is this floor and not zero.
        var floor = Produce.CoinAuto;
        Produce.StoreLevelUp(1, Store);
        Assert.Equal((51, floor), (Store.Level, Player.Coin));
    }

    [Fact]
    public void EveryMultiplierCounts()
    {
        OpenStore(49);
        var (tap, auto) = (Value(Produce.CoinTap), Value(Produce.CoinAuto));
        // Level 2 with one level collected still counts both levels, so a reward of 3 each gives
        // the tap 3 × 3 = 9.
        var achievement = Player.Achievements.Infos.First(info => info.Data.RewardType == EMissionReward.TapCoinMultiple);
        (achievement.Level, achievement.LevelCollected) = (2, 1);
        achievement.Data.LevelDatas.ForEach(level => level.RewardValue.IntValue = 3);
        Player.Buffs.BuffProduceDouble.AddSeconds(60);
        Player.Buffs.BuffOracleProduceDouble.AddSeconds(60);
        Produce.StoreRewardUp(Store);
        // At level 49 only one reward step is due, so this second call must add nothing; otherwise
        // the store's factor would be 4 and not 2.
        Produce.StoreRewardUp(Store);
        foreach (var type in Enum.GetValues<EResidentType>())
        {
            Produce.InviteResident(Player.Residents.GetInfos(type, false)[0], false);
        }

        // Two buffs and two residents who count; two achievement levels for the tap, one reward step for the store.
        AssertNear(tap * 16 * 9, Produce.CoinTap);
        AssertNear(auto * 16 * 2, Produce.CoinAuto);
    }

    [Theory]
    [InlineData(0, 0, 5000)]
    [InlineData(2, 0, 5000 * 4)]
    [InlineData(3, 0, 5000 * 4 * 3)]
    [InlineData(6, 2, 5000 * 81)]
    public void InvitationsFollowTheStepsOfRatesAndHalfPrices(int invited, int halfPrices, double price)
    {
        // Two invitations at ×2, then ×3, and the last rate goes on after the steps run out. Six
        // invitations give 2² × 3⁴ = 324 times the base of 5000, and two half prices bring that to
        // 81.
        GameDataManager.GameSettting.InviteCostRates = [new() { Count = 2, Rate = 2 }, new() { Count = 1, Rate = 3 }];
        var resident = Player.Residents.GetInfo(101)!;
        resident.InviteCount = invited;
        resident.Save(true);
        Player.Residents.HalfPriceCount = halfPrices;
        AssertNear(price, Player.Residents.InviteCost);

        Player.SetCoin(Big(price - 1));
        Assert.False(Produce.InviteResident(resident, true));
        Player.SetCoin(Big(price + 1));
        Assert.True(Produce.InviteResident(resident, true));
        Assert.Equal(invited + 1, resident.InviteCount);
    }

    [Fact]
    public void AFestivalPaysItsTokensAndSellsItsResidentsOnlyWhileItRuns()
    {
        var resident = Player.Residents.GetInfos(EResidentType.Festival, false)[0];
        var token = GameDataManager.Instance.GetFestivalData(resident.Data.FestivalId)!.TokenId;
        // The purse gets exactly the resident's price, so the refusal before the festival can't
        // come from a lack of tokens.
        Player.Tokens.Set(token, resident.Data.TokenPrice);
        Player.Buffs.BuffProduceDouble.AddSeconds(60);
        Produce.PayTokenPick(resident.Data, default);
        Assert.Equal(Produce.CoinTap * GameDataManager.GameSettting.MultipleCollectCoin, Player.Coin);
        Assert.False(Produce.InviteResident(resident, true));

        GameDataManager.ForceFestivalId = resident.Data.FestivalId;
        // With no room for active residents the invitation still succeeds and is counted, but
        // PlaceCount stays 0.
        GameDataManager.GameSettting.ResidentActiveMax = 0;
        Produce.PayTokenPick(resident.Data, default);

        Assert.True(Produce.InviteResident(resident, true));
        // The price has used up the tokens set at the start, so the 2 left are what picking paid
        // while the doubling buff ran.
        Assert.Equal((2, 1, 0), (Player.Tokens.Get(token), resident.InviteCount, resident.PlaceCount));
    }

    [Fact]
    public void ALevelAnnouncesTheResidentThatItUnlocksOnce()
    {
        var resident = Player.Residents.GetInfo(102)!;
        resident.Data.UnlockConditions = [new() { DataType = EGameDatas.Building, DataId = Store.Id, Value = 2 }];

        // The condition asks for store level 2. The first level must stay silent, the second
        // announces, and the third would show up as a second notice if the announcement were
        // repeated.
        OpenStore(1);
        Assert.False(Player.Residents.NewDatas.IsNew(102));
        OpenStore(1);
        OpenStore(1);
        Game.Step();

        Assert.Contains(resident.Data.Name, Assert.Single(Notices, notice => notice.Id == "NewResident_102").GetMessage());
        Assert.True(Player.Residents.NewDatas.IsNew(102));
    }

    [Fact]
    public void FramesBetweenPaymentsAllocateNothing()
    {
        OpenStore(1);
        FinishTutorial();
        Enter();
        Player.Skills.GetInfo(3)!.AddLevel();
        Player.Skills.GetInfo(3)!.UseSkill();
        // Lets first-use work finish, then waits for a payment to move NextAutoCoinTime, so that
        // the counted frames start right after one and not across the next.
        Game.Wait(3);
        var due = Produce.NextAutoCoinTime;
        Game.Until(() => Produce.NextAutoCoinTime > due);

        // The counter covers the current thread only and grows with each managed allocation, so
        // nothing but the steps and the token lookup may stand between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            Game.Step();
            GameDataManager.Instance.GetCurrentToken();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
