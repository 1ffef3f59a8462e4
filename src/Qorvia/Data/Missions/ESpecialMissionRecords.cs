/*
 * Names the kinds of event a SpecialMissionTableData row can count, where a resident, token or
 * oracle subject may narrow the match.
 */
namespace Qorvia;

/// <summary>The events that special missions count.</summary>
public enum ESpecialMissionRecords
{
    None,
    InviteResident,
    Oracle,
    OracleCatalog,
    UseSkill1,
    UseSkill2,
    UseSkill3,
    ResetSkill,
    WatchAdCoin,
    WatchAdDiamond,
    WatchAdOffline,
    WatchAdToken,
    PhotoShare,
    PhotoShareResident,
    PickCoin,
    PickResidentCoin,
    PickToken,
    PickResidentToken,
}
