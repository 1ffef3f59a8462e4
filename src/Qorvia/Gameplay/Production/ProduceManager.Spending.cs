/*
 * Spends coins or festival tokens on levels and invitations, and takes reward steps, which cost
 * nothing here. Each action checks first and changes nothing when refused, then updates the level
 * or count, and recalculates production last, because no timer does that. Temple changes touch
 * only the tap rate and store changes only the automatic one, while an invitation renews both.
 */
namespace Qorvia;

// Levels, reward steps and invitations.
public partial class ProduceManager
{
    /// <summary>Each level costs this much more than the one before.</summary>
    public static readonly BigNum CostRate = new(1.07, 0);

    /// <summary>The price of that many levels together, and of the one that follows them.</summary>
    public static void CalculateCostLevel(int inLevel, BigNum inCost, out BigNum outLevelCost, out BigNum outTotalCost)
    {
        // The rounded price feeds the next step, so a closed formula could give other sums. From a
        // cost of 100, two levels total 100 + 107 = 207, and outLevelCost is 107 * 1.07, rounded.
        // For zero levels the total is zero and the cost stays as given.
        var (cost, total) = (inCost, BigNum.Zero);
        for (var i = 0; i < inLevel; i++)
        {
            total += cost;
            cost = BigNum.Round(cost * CostRate);
        }

        (outLevelCost, outTotalCost) = (cost, total);
    }

    public void TempleLevelUp(int inLevel, TempleInfo inInfo)
    {
        if (Player.TrySpendCoin(inInfo.GetCost(inLevel)))
        {
            // The level must rise before the recalculation, which reads the temple's FinalProduce.
            inInfo.DoLevelUp(inLevel);
            CalculateProduceTap();
        }
    }

    public void StoreLevelUp(int inLevel, StoreInfo inInfo)
    {
        if (Player.TrySpendCoin(inInfo.GetCost(inLevel)))
        {
            inInfo.DoLevelUp(inLevel, inPlayAni: true);
            CalculateProduceAuto();
        }
    }

    public void TempleRewardUp(TempleInfo inInfo)
    {
        if (inInfo.IsRewardable)
        {
            inInfo.DoRewardUp();
            CalculateProduceTap();
        }
    }

    public void StoreRewardUp(StoreInfo inInfo)
    {
        if (inInfo.IsRewardable)
        {
            inInfo.DoRewardUp();
            CalculateProduceAuto();
        }
    }

    /// <summary>Invites a resident once more. False, and nothing changes, when the price cannot be paid.</summary>
    public bool InviteResident(ResidentInfo inInfo, bool inPayCost)
    {
        if (inPayCost && !TryPayInvitation(inInfo.Data))
        {
            return false;
        }

        // Taken before the count rises, so that UpdateResidentNewList below receives the states
        // from before this invitation.
        var residents = ConditionHelper.GetResidentConditionStates();
        inInfo.InviteCount = Saturating.Add(inInfo.InviteCount, 1);
        SpecialMissionHelper.AddRecord(
            ESpecialMissionRecords.InviteResident, new SpecialMissionRecordParam { ResidentId = inInfo.Id });
        AnalyticsHelper.LogResidentInvite(inInfo, 1);
        // At the limit the invitation still counts and is still paid for, but no further resident
        // is placed or spawned.
        if (Player.Residents.GetTotalPlaced() < GameDataManager.GameSettting.ResidentActiveMax)
        {
            inInfo.PlaceCount++;
            ResidentManager.Instance.OrNull()?.AsynSpawnResident(inInfo.Data, 1);
        }

        inInfo.Save(inCalculateCost: true);
        ConditionHelper.UpdateResidentNewList(residents);
        Player.Skills.UnlockMet();
        // ResidentMultiple enters both rates, and Boost reads a skill, so this follows the new
        // counts and UnlockMet.
        CalculateProduce();
        return true;
    }

    /// <summary>A festival resident comes for the tokens of its own festival, while that runs; any other comes for coins.</summary>
    private bool TryPayInvitation(ResidentTableData inResident)
    {
        if (inResident.FestivalId == 0)
        {
            return Player.TrySpendCoin(Player.Residents.InviteCost);
        }

        var tables = GameDataManager.Instance;
        // Refused without a running festival, during another one, or with too few tokens; exactly
        // the price is enough and leaves 0.
        if (tables.GetCurrentFestival() is not { } festival
            || festival.Id != inResident.FestivalId
            || Player.Tokens.Get(festival.TokenId) < inResident.TokenPrice)
        {
            return false;
        }

        var left = Player.Tokens.Add(festival.TokenId, -inResident.TokenPrice);
        // Only the log needs the token's table entry; without it the payment stands.
        if (tables.GetTokenData(festival.TokenId) is { } token)
        {
            AnalyticsHelper.LogTokenUse(token, ETokenUse.InviteResident, inResident.TokenPrice, left);
        }

        return true;
    }
}
