/*
 * Looks for three kinds of fault in the tables: a named row that is missing, several rows in one
 * place, and too few rows or items. FindFaults runs the three searches in turn and gathers their
 * lines into one list. For the first, RowsNamedBy turns a record into pairs of table and id, which
 * FindMissing looks up together with the fixed ones.
 */
namespace Qorvia.Tools;

/// <summary>Every row that another row or a rule names exists, and no row hides another of its id.</summary>
internal sealed class RowCheck : IContentCheck
{
    /// <summary>The rows that the rules look up by fixed ids.</summary>
    private static readonly (EGameDatas Table, int Id)[] Fixed =
    [
        (EGameDatas.GameSetting, 1),
        (EGameDatas.Skill, SkillManager.Skill_1_id),
        (EGameDatas.Skill, SkillManager.Skill_2_id),
        (EGameDatas.Skill, SkillManager.Skill_3_id),
        (EGameDatas.OracleReward, BuffOracleAutoTap.AutoTapBuffId),
        (EGameDatas.OracleReward, BuffOracleProduceDouble.ProduceDoubleBuffId),
    ];

    public string Name => "row";

    public IEnumerable<string> FindFaults(GameContent content) => [.. FindMissing(content), .. FindHidden(), .. FindShort(content)];

    /// <summary>
    /// No record names the fixed ids, so they get a place of their own in the message. A missing
    /// row is reported once for each place that names it.
    /// </summary>
    private static IEnumerable<string> FindMissing(GameContent content) =>
        from named in Fixed.Select(row => (Place: "The rules", Row: row))
            .Concat(content.All<object>().SelectMany(record => RowsNamedBy(record.Value).Select(row => (record.Place, Row: row))))
        where !GameContent.Rows(named.Row.Table).Exists(row => row.GetId() == named.Row.Id)
        select $"{named.Place}: there is no row {named.Row.Table} {named.Row.Id}";

    // Texts go by key, and a festival has a row for every year.
    private static IEnumerable<string> FindHidden() =>
        from table in Enum.GetValues<EGameDatas>().Except([EGameDatas.Localize, EGameDatas.Festival])
        from rows in GameContent.Rows(table).CountBy(row => GameContent.PlaceOf(table, row))
        where rows.Value > 1
        select $"{rows.Key}: {rows.Value} rows have this id";

    /// <summary>
    /// Only a shortage is a fault here; rows or items beyond the count pass.
    /// </summary>
    private static IEnumerable<string> FindShort(GameContent content)
    {
        if (GameContent.Rows(EGameDatas.DailyReward).Count < DailyRewardTableData.TotalDays)
        {
            yield return $"{EGameDatas.DailyReward}: fewer than {DailyRewardTableData.TotalDays} rows";
        }

        // Taken from the enum, so a new value there makes each row that lacks an item for it fail
        // until the table is extended.
        var itemCount = Enum.GetValues<EOracleItem>().Length;
        foreach (var (place, _) in content.All<OraclesTableData>().Where(stick => stick.Value.Items.Count < itemCount))
        {
            yield return $"{place}: fewer than {itemCount} items";
        }
    }

    /// <summary>
    /// Order matters for offers: the arm for tokens must come before the general one, which would
    /// otherwise take them and leave the token unchecked. A good is turned into a reward and sent
    /// through the reward arms, so one that is no resident, decoration or token names nothing. Ids
    /// given without IfSet are looked up even when they are 0, as with a festival's token.
    /// </summary>
    private static IEnumerable<(EGameDatas Table, int Id)> RowsNamedBy(object record) => record switch
    {
        GameSettingTableData settings => settings.DefaultDecorations.Select(id => (EGameDatas.Decoration, id)),
        Condition { Property: not EConditionProperty.TotalNumber } condition => [(condition.DataType, condition.DataId)],
        RewardData { Type: ERewardType.ResidentInvite or ERewardType.ResidentDiscovery } reward => [(EGameDatas.Resident, reward.Id)],
        RewardData { Type: ERewardType.Decoration } reward => [(EGameDatas.Decoration, reward.Id)],
        RewardData { Type: ERewardType.Token } reward => [(EGameDatas.Token, reward.Id)],
        ShopGoodData good => RowsNamedBy(good.ToRewardData()),
        ShopTableData { CostType: ECostType.Token } offer =>
            [(EGameDatas.Token, offer.TokenId), .. IfSet(EGameDatas.Festival, offer.FestivalId)],
        ShopTableData offer => IfSet(EGameDatas.Festival, offer.FestivalId),
        FestivalTableData festival => [(EGameDatas.Token, festival.TokenId)],
        ResidentTableData resident => IfSet(EGameDatas.Festival, resident.FestivalId),
        SpecialMissionTableData mission =>
            [.. IfSet(EGameDatas.Resident, mission.ResidentId), .. IfSet(EGameDatas.Token, mission.TokenId)],
        TutorialTableData { Event: ETutorialEvent.Talk } step => [(EGameDatas.Conversation, step.IntParam)],
        TutorialTableData { Event: ETutorialEvent.InviteResident } step => [(EGameDatas.Resident, step.IntParam)],
        _ => [],
    };

    /// <summary>
    /// For fields where 0 stands for no row: a festival id of 0 gives nothing to look up, while 7
    /// gives the pair of Festival and 7.
    /// </summary>
    private static (EGameDatas, int)[] IfSet(EGameDatas table, int id) => id == 0 ? [] : [(table, id)];
}
