/*
 * Counts reported events on the player's hidden missions and pays those that reach their goal.
 * AddRecord takes the action for the event type from RecordActions; that action adds the count to
 * each mission that Concerns accepts, saves it and returns the list. AddRecord then marks, saves
 * and pays the finished ones, and posts SpecialMissionUpdate even when no mission matched. No
 * progress is held here, as Missions is read from the current player.
 */
namespace Qorvia;

/// <summary>Counts events for the hidden missions, and pays each mission once, as soon as it reaches its goal.</summary>
public static class SpecialMissionHelper
{
    /// <summary>By <see cref="ESpecialMissionRecords"/> number: counts an event, and gives the missions that it concerned.</summary>
    private static readonly Func<SpecialMissionRecordParam, List<SpecialMissionInfo>>[] RecordActions =
        Array.ConvertAll(Enum.GetValues<ESpecialMissionRecords>(), RecordActionOf);

    private static PlayerSpecialMissions Missions => PlayerManager.Player.SpecialMissions;

    public static SpecialMissionInfo? GetInfo(int inId) => Missions.GetInfo(inId);

    public static bool UseResidentId(ESpecialMissionRecords inType) => inType
        is ESpecialMissionRecords.InviteResident
        or ESpecialMissionRecords.PhotoShareResident
        or ESpecialMissionRecords.PickResidentCoin
        or ESpecialMissionRecords.PickResidentToken;

    public static bool UseTokenId(ESpecialMissionRecords inType) => inType
        is ESpecialMissionRecords.WatchAdToken or ESpecialMissionRecords.PickToken or ESpecialMissionRecords.PickResidentToken;

    public static bool UseOracleCatalog(ESpecialMissionRecords inType) => inType is ESpecialMissionRecords.OracleCatalog;

    public static void AddRecord(ESpecialMissionRecords inType, int inCount) =>
        AddRecord(inType, new SpecialMissionRecordParam { Count = inCount });

    /// <summary>Reports an event. Goals are always paid, whatever <paramref name="inPayReward"/> says.</summary>
    public static void AddRecord(ESpecialMissionRecords inType, SpecialMissionRecordParam inParam, bool inPayReward = true)
    {
        // The type's number is the array index, which fits only while the enum's numbers run from
        // 0 without gaps.
        foreach (var info in RecordActions[(int)inType](inParam))
        {
            // Collected missions go on counting, since Concerns ignores that flag; this check is
            // what prevents a second payment.
            if (info.IsGoal && !info.Collected)
            {
                // Marked first, because a reward can report an event that leads back here.
                info.Collected = true;
                Missions.SaveInfo(info);
                RewardHelper.PayReward(info.Data);
            }
        }

        EGameEvent.SpecialMissionUpdate.Post();
    }

    private static Func<SpecialMissionRecordParam, List<SpecialMissionInfo>> RecordActionOf(ESpecialMissionRecords inType) => report =>
    {
        // FindAll builds a new list, so a reward that reports another event does not disturb the
        // loops over this one.
        var concerned = Missions.Infos.FindAll(info => Concerns(info.Data, inType, report));
        foreach (var info in concerned)
        {
            info.RecordCount = Saturating.Add(info.RecordCount, report.Count);
            Missions.SaveInfo(info);
        }

        return concerned;
    };

    /// <summary>
    /// The Use methods switch on further comparisons: PickResidentToken needs resident and token to
    /// match, PickCoin neither. A mission whose required id is 0 matches nothing, not even an event
    /// whose id is 0 too.
    /// </summary>
    private static bool Concerns(SpecialMissionTableData inMission, ESpecialMissionRecords inType, SpecialMissionRecordParam inParam) =>
        inType != ESpecialMissionRecords.None
        && inMission.RecordType == inType
        && (!UseResidentId(inType) || (inMission.ResidentId != 0 && inMission.ResidentId == inParam.ResidentId))
        && (!UseTokenId(inType) || (inMission.TokenId != 0 && inMission.TokenId == inParam.TokenId))
        && (!UseOracleCatalog(inType) || inMission.OracleCatalog == inParam.OracleCatalog);
}
