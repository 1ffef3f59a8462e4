namespace Qorvia;

/// <summary>Tests and describes lists of conditions, and announces the residents that an action has made available.</summary>
public static class ConditionHelper
{
    /// <summary>The table tool's labels of the <see cref="EConditionProperty"/> members.</summary>
    public static readonly string[] ConditionPropertyStrings = ["等級", "數量", "是否解鎖", "總數量"];

    public static Conditions GetConditions(List<Condition> inConditions)
    {
        var progress = inConditions.ConvertAll(condition => condition.GetProgress());
        return new Conditions { ProgressList = progress, IsMeet = progress.TrueForAll(one => one.IsMeet) };
    }

    /// <summary>A line for each condition.</summary>
    public static string GetConditionDesc(List<Condition> inConditions, bool inShort) =>
        string.Join('\n', inConditions.Select(condition => condition.GetConditionDesc(inShort)));

    /// <summary>A line for each condition that is not met yet: what the player still has to do.</summary>
    public static string GetMissingDesc(List<Condition> inConditions, bool inShort) =>
        string.Join('\n', inConditions.Where(condition => !condition.GetProgress().IsMeet).Select(condition => condition.GetConditionDesc(inShort)));

    /// <summary>A resident who has been invited once stays available.</summary>
    public static bool IsMeet(ResidentInfo inInfo) => inInfo.InviteCount > 0 || GetConditions(inInfo.Data.UnlockConditions).IsMeet;

    /// <summary>Take this before an action, and hand it to <see cref="UpdateResidentNewList"/> afterwards.</summary>
    public static List<ConditionState> GetResidentConditionStates() =>
        PlayerManager.Player.Residents.Infos.ConvertAll(info => new ConditionState { Id = info.Id, OldMeet = IsMeet(info) });

    /// <summary>Marks as new, and announces, each resident that has become available since the snapshot.</summary>
    public static void UpdateResidentNewList(List<ConditionState>? inStates)
    {
        var residents = PlayerManager.Player.Residents;
        foreach (var state in inStates ?? [])
        {
            if (residents.GetInfo(state.Id) is not { } info)
            {
                continue;
            }

            state.NewMeet = IsMeet(info) && info.Data.ResidentType != EResidentType.Special;
            if (state.IsNew && residents.NewDatas.AddNew(info.Id))
            {
                MessageBoardHelper.Send(MessageBoardData.Localized(
                    $"NewResident_{info.Id}", info.Data.Icon, "Msg_Board_Resident_ConditionMeet", info.Data.LocalizeName));
            }
        }
    }
}
