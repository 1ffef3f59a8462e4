/*
 * Simulates what play can reach, starting from the default decorations, and reports the rows that
 * stay shut. FindFaults passes over the waiting rows again and again; Reach.TryOpen tests a row
 * against what has been gained so far and, when it opens, records what the row gives, which may
 * open others. Gains are only added, never taken back, so an opened row can leave the list for
 * good. Once nothing more opens, decorations get a second test, for an offer that lists them.
 */
namespace Qorvia.Tools;

/// <summary>A player who spends no money can get every resident, skill, decoration, offer and special reward.</summary>
internal sealed class ObtainableCheck : IContentCheck
{
    public string Name => "obtainable";

    // Things open other things, so the reach grows until a pass adds nothing. What waits for itself is then left over.
    public IEnumerable<string> FindFaults(GameContent content)
    {
        var reach = new Reach();
        // Offers for real money are left out altogether, so their goods are never gained through
        // them. A decoration sold only in such an offer stays in the list and is reported.
        var waiting = content.All<IEditorData>()
            .Where(row => row.Value is not (LocalizeTableData or ShopTableData { CostType: ECostType.Iap }))
            .ToList();
        int opened;
        do
        {
            // The predicate has side effects: what a row gives counts at once for the rows after
            // it, and for those before it in the next pass. A token row that stands before its
            // festival therefore takes two passes. Each pass but the last shortens the list, so
            // the loop ends.
            opened = waiting.RemoveAll(row => reach.TryOpen(row.Value));
        }
        while (opened > 0);

        var unlisted = content.All<DecorationTableData>().Where(decoration => !IsListed(decoration.Value));
        return waiting.Select(row => $"{row.Place}: cannot be obtained")
            .Concat(unlisted.Select(decoration => $"{decoration.Place}: no offer lists it, so it cannot be put back on the street"));
    }

    /// <summary>
    /// Only the first of an offer's goods is looked at, so a decoration in second place does not
    /// count as listed. The comparison takes in DecorationRoad and every shop type with a higher
    /// value, which makes the order of that enum matter here.
    /// </summary>
    private static bool IsListed(DecorationTableData decoration) => GameDataManager.Instance.GetShopDatas().Exists(offer =>
        offer is { ShopType: >= EShopType.DecorationRoad, Goods: [{ Reward: ERewardType.Decoration } good, ..] }
        && good.RewardId == decoration.Id);

    /// <summary>What play has been found to lead to so far. Coins, diamonds and levels come with time.</summary>
    private sealed class Reach
    {
        /// <summary>
        /// Keyed by table as well as id, since a building and a skill may share a number.
        /// </summary>
        private readonly HashSet<(EGameDatas Table, int Id)> _had =
            [.. GameDataManager.GameSettting.DefaultDecorations.Select(id => (EGameDatas.Decoration, id))];

        /// <summary>
        /// Residents that a reward has made known. They are not yet had: CanInvite still asks for
        /// their conditions and their type.
        /// </summary>
        private readonly HashSet<int> _discovered = [];

        /// <summary>Whether the row is within reach by now. If so, what it gives is too.</summary>
        public bool TryOpen(IEditorData row) => row switch
        {
            BuildingTableData { BuildingType: EBuildingType.Store or EBuildingType.Temple } building =>
                Gain(EGameDatas.Building, building.Id),
            FestivalTableData festival =>
                festival.StartTime < festival.EndTime
                && Gain(EGameDatas.Festival, festival.Id) && Gain(EGameDatas.Token, festival.TokenId),
            SkillTableData skill => skill.LevelDatas.Count > 0 && Meets(skill.UnlockConditions) && Gain(EGameDatas.Skill, skill.Id),
            ResidentTableData resident =>
                Has(EGameDatas.Resident, resident.Id) || (CanInvite(resident) && Gain(EGameDatas.Resident, resident.Id)),
            DecorationTableData decoration => Has(EGameDatas.Decoration, decoration.Id),
            TokenTableData token => Has(EGameDatas.Token, token.Id),
            ShopTableData offer => CanBuy(offer) && Gain(offer.Goods.Select(good => good.ToRewardData())),
            SpecialMissionTableData mission => CanFinish(mission) && Gain(mission.RewardDatas),
            AchievementTableData achievement => achievement.LevelDatas.Count > 0
                && achievement.LevelDatas.TrueForAll(level => CanCount(achievement.MonitorType, level.MonitorValue)),
            DailyMissionTableData mission => CanCount(mission.MonitorType, mission.MonitorValue),
            DailyRewardTableData day => Gain([day.Reward]),
            GameSettingTableData settings => Gain([settings.DailyMissionFinalReward]),
            TutorialTableData { Event: ETutorialEvent.InviteResident } step => Gain(EGameDatas.Resident, step.IntParam),
            _ => true,
        };

        private bool Has(EGameDatas table, int id) => _had.Contains((table, id));

        /// <summary>
        /// The arms are tried in order, and an empty list is met. A total passes for residents
        /// whatever its value; a resident's level above 0, or a number above 1 of anything else, is
        /// refused. What remains needs the row itself: level 5 of a skill passes as soon as the
        /// skill is had. Conditions on other tables are refused.
        /// </summary>
        private bool Meets(List<Condition> conditions) => conditions.TrueForAll(condition => condition switch
        {
            { Property: EConditionProperty.TotalNumber } => condition.DataType == EGameDatas.Resident,
            { Property: EConditionProperty.Level, DataType: EGameDatas.Resident, Value: > 0 } => false,
            { Property: EConditionProperty.Number, DataType: not EGameDatas.Resident, Value: > 1 } => false,
            { DataType: EGameDatas.Building or EGameDatas.Resident or EGameDatas.Skill } => Has(condition.DataType, condition.DataId),
            _ => false,
        });

        /// <summary>
        /// A resident of any type but these two is refused here, and so is a common one tied to a
        /// festival. They can then be had only through a reward or the tutorial, which TryOpen asks
        /// about first.
        /// </summary>
        private bool CanInvite(ResidentTableData resident) =>
            (resident.Discovery || _discovered.Contains(resident.Id)) && Meets(resident.UnlockConditions)
            && resident.ResidentType switch
            {
                EResidentType.Common => resident.FestivalId == 0,
                EResidentType.Festival => Has(EGameDatas.Festival, resident.FestivalId),
                _ => false,
            };

        /// <summary>
        /// Festival id 0 means that the offer is tied to none. The price is read only for coins,
        /// where it must be above zero; for tokens it is enough that the token has been gained.
        /// </summary>
        private bool CanBuy(ShopTableData offer) =>
            Meets(offer.UnlockConditions)
            && (offer.FestivalId == 0 || Has(EGameDatas.Festival, offer.FestivalId))
            && (offer.CostType != ECostType.Token || Has(EGameDatas.Token, offer.TokenId))
            && (offer.CostType != ECostType.Coin || new BigNum(offer.BigNumPrice) > BigNum.Zero);

        /// <summary>
        /// An id is looked at only if the record type uses it, so a resident id left on a mission
        /// that counts something else does not hold it back.
        /// </summary>
        private bool CanFinish(SpecialMissionTableData mission) =>
            mission.RecordType != ESpecialMissionRecords.None
            && (!SpecialMissionHelper.UseResidentId(mission.RecordType) || Has(EGameDatas.Resident, mission.ResidentId))
            && (!SpecialMissionHelper.UseTokenId(mission.RecordType) || Has(EGameDatas.Token, mission.TokenId));

        /// <summary>
        /// The goal for collected residents is held against the whole table, not against those
        /// found so far: with 40 rows, a goal of 40 passes and 41 fails.
        /// </summary>
        private static bool CanCount(EMissionMonitor monitor, MissionValue goal) => monitor switch
        {
            EMissionMonitor.None or EMissionMonitor.FbFriend => false,
            EMissionMonitor.ResidentCollected => goal.IntValue <= GameContent.Rows(EGameDatas.Resident).Count,
            _ => true,
        };

        /// <summary>
        /// Returns true even for what was had already, so that it can end a chain of conditions in
        /// TryOpen: the gain is recorded only when everything before it held.
        /// </summary>
        private bool Gain(EGameDatas table, int id)
        {
            _had.Add((table, id));
            return true;
        }

        /// <summary>
        /// True as well for an empty list or for rewards that open nothing, since the row that
        /// gives them is within reach all the same.
        /// </summary>
        private bool Gain(IEnumerable<RewardData> rewards)
        {
            foreach (var reward in rewards)
            {
                // The switch is there for its side effects. Its result is dropped because adding a
                // resident already discovered gives false, which must not make the row fail.
                _ = reward.Type switch
                {
                    ERewardType.ResidentInvite => Gain(EGameDatas.Resident, reward.Id),
                    ERewardType.ResidentDiscovery => _discovered.Add(reward.Id),
                    ERewardType.Decoration => Gain(EGameDatas.Decoration, reward.Id),
                    ERewardType.Token => Gain(EGameDatas.Token, reward.Id),
                    _ => false,
                };
            }

            return true;
        }
    }
}
