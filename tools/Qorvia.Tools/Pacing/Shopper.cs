/*
 * Decides what the reference player buys, working on plain doubles made from the game's big
 * numbers. SpendCoins rates the Options by time, passes the winner to Buy and starts over, because
 * each purchase changes costs and income. SpendDiamonds is separate and makes one pass per call.
 * Both act directly on the shared player and managers.
 */
namespace Qorvia.Tools;

/// <summary>How the reference player spends: coins on whatever pays back soonest, diamonds on what helps for good.</summary>
internal static class Shopper
{
    private const int BigNumBase = 1000;

    private static Player Player => PlayerManager.Player;

    private static ProduceManager Produce => ProduceManager.Instance;

    /// <summary>
    /// A NumPart of 2.5 with a KcimalPart of 2 gives 2.5 * 1000², or 2,500,000.
    /// </summary>
    public static double Value(BigNum number) => number.NumPart * Math.Pow(BigNumBase, number.KcimalPart);

    /// <summary>Buys until the best buy has to be saved for, and tells how many levels that came to.</summary>
    public static int SpendCoins(double tapWorthPerSecond)
    {
        var levels = 0;
        while (true)
        {
            var coins = Value(Player.Coin);
            var income = Value(Produce.CoinAuto) + (Value(Produce.CoinTap) * tapWorthPerSecond);
            // Adds the seconds until the option can be paid to the seconds until it has paid back.
            // With 100 coins and an income of 10, cost 200 for gain 5 takes 10 + 40 = 50 and beats
            // cost 60 for gain 1, which takes 60; the loop then stops to save, although the
            // cheaper one is affordable.
            var best = Options(income, tapWorthPerSecond)
                .MinBy(option => (Math.Max(option.Cost - coins, 0) / income) + (option.Cost / option.Gain));
            // Even when a bundle of levels wins, only the next single level must be affordable,
            // since Buy takes one level a round.
            if (!Player.CanPayCoin(best.Building?.Cost ?? Player.Residents.InviteCost))
            {
                return levels;
            }

            Buy(best.Building);
            levels += best.Building is null ? 0 : 1;
        }
    }

    public static void SpendDiamonds()
    {
        var bought = Player.Data.ShopLimitOneList;
        foreach (var offer in GameDataManager.Instance.GetShopDatas())
        {
            if (offer is { CostType: ECostType.Diamond, Goods: [{ Reward: ERewardType.ResidentHalfPrice }] }
                && !bought.Datas.Contains(offer.Id)
                && ConditionHelper.GetConditions(offer.UnlockConditions).IsMeet)
            {
                // The offer is marked as bought only once paid, so a failed payment leaves it open
                // for a later call.
                ShopHelper.ShopBuy(offer, (isPaid, _) =>
                {
                    if (isPaid)
                    {
                        RewardHelper.PayReward(offer);
                        bought.AddNew(offer.Id);
                    }
                });
            }
        }

        // At most one level a call, for the skill where it is cheapest; null when each is locked
        // or at its maximum.
        var skill = Player.Skills.Infos.Where(skill => skill.Unlocked && !skill.IsMaxLevel).MinBy(skill => skill.LevelUpCost);
        if (skill is not null && Player.Diamond >= skill.LevelUpCost)
        {
            Player.AddDiamond(-skill.LevelUpCost);
            skill.AddLevel();
        }
    }

    // An option without a building is an invitation, which doubles everything.
    private static IEnumerable<(ProducerInfo? Building, double Cost, double Gain)> Options(double income, double tapWorthPerSecond)
    {
        var rate = Value(ProduceManager.CostRate);
        foreach (var building in Player.Stores.Infos.Append<ProducerInfo>(Player.Stores.TempleInfo))
        {
            // The temple's gain is per tap and a store's per second, so the temple's is multiplied
            // by the taps.
            var perSecond = building is TempleInfo ? tapWorthPerSecond : 1;
            var (cost, gain) = (Value(building.Cost), Value(building.FinalAdd) * perSecond);
            yield return (building, cost, gain);

            // The levels up to the next doubling, taken together.
            var levels = ProducerInfo.LevelsPerReward - (building.Level % ProducerInfo.LevelsPerReward);
            // The cost is the geometric sum of the levels, so the rate must not be 1. The gain is
            // the doubled new total less the old: from level 23 with a doubling at 25, 2 * 25 - 23
            // = 27 = 23 + 2 * 2.
            yield return (building, cost * (Math.Pow(rate, levels) - 1) / (rate - 1), gain * (building.Level + (2 * levels)));
        }

        if (Player.Residents.GetTotalInvited() > 0)
        {
            // Doubling adds as much again as is earned now, so the gain is the income itself.
            yield return (null, Value(Player.Residents.InviteCost), income);
        }
    }

    private static void Buy(ProducerInfo? building)
    {
        switch (building)
        {
            case TempleInfo temple:
                Produce.TempleLevelUp(1, temple);
                Produce.TempleRewardUp(temple);
                break;
            case StoreInfo store:
                Produce.StoreLevelUp(1, store);
                Produce.StoreRewardUp(store);
                break;
            default:
                // Invites the willing resident with the fewest invitations; at least one must be
                // willing.
                var willing = Player.Residents.GetInfos(EResidentType.Common, inCheckFestival: false).Where(ConditionHelper.IsMeet);
                Produce.InviteResident(willing.MinBy(resident => resident.InviteCount)!, inPayCost: true);
                break;
        }
    }
}
