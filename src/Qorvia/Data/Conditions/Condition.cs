namespace Qorvia;

/// <summary>A test of the player's progress that a row asks for before it becomes available.</summary>
public class Condition : DataRecord<Condition>
{
    public EGameDatas DataType;
    public int DataId;
    public EConditionProperty Property;

    /// <summary>The threshold. <see cref="EConditionProperty.Unlock"/> has none.</summary>
    public int Value;

    /// <summary>Tests the current player. A condition on a thing that the player has no state of is never met.</summary>
    public ConditionProgress GetProgress()
    {
        var player = PlayerManager.Player;
        var info = player.GetPlayerDataInfo(DataType, DataId);
        int? progress = Property switch
        {
            EConditionProperty.TotalNumber when DataType == EGameDatas.Resident => player.Residents.GetTotalInvited(),
            EConditionProperty.Level => info?.GetLevel(),
            EConditionProperty.Number => info?.GetNumber(),
            EConditionProperty.Unlock when info is not null => info.GetUnlocked() ? 1 : 0,
            _ => null,
        };
        var goal = Property == EConditionProperty.Unlock ? 1 : Value;
        return new ConditionProgress { Data = this, ProgressValue = progress ?? 0, IsMeet = progress >= goal };
    }

    public string GetConditionDesc(bool inShort)
    {
        var format = LocalizeManager.Localize((inShort ? "Msg_ConditionProp_Short_" : "Msg_ConditionProp_") + Property);
        if (Property == EConditionProperty.TotalNumber)
        {
            return format.Fill(Value);
        }

        var row = GameDataManager.Instance.GetTableData(DataType).BaseDatas.Find(row => row.GetId() == DataId);
        return format.Fill(row?.GetName() ?? "", Value);
    }
}
