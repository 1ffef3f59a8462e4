namespace Qorvia;

/// <summary>The total and the daily count of one type of mission record.</summary>
public class DebugMissionRecordUI : Component
{
    public Text TextRecord = null!;
    public Text TextDailyRecord = null!;

    public EMissionRecords Type { get; private set; }

    public void Refresh(EMissionRecords inType)
    {
        Type = inType;
        TextRecord.Value = "{0}:{1}".Fill(inType, MissionManager.Instance.GetRecord(inType, inDaily: false));
        TextDailyRecord.Value = "Daily{0}:{1}".Fill(inType, MissionManager.Instance.GetRecord(inType, inDaily: true));
    }
}
