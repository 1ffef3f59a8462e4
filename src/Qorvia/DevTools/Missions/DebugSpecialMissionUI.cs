/*
 * Writes one mission's name, record type, progress such as 3/10 and collected mark; Info keeps the
 * mission so that the panel can refresh the line later, and a null mission clears Info but leaves
 * the old texts standing.
 */
namespace Qorvia;

/// <summary>One special mission's progress.</summary>
public class DebugSpecialMissionUI : Component
{
    public Text TextName = null!;
    public Text TextType = null!;
    public Text TextRecord = null!;
    public Text TextCollected = null!;

    public SpecialMissionInfo? Info { get; private set; }

    public void Refresh(SpecialMissionInfo? inInfo)
    {
        Info = inInfo;
        if (inInfo is null)
        {
            return;
        }

        TextName.Value = inInfo.Data.Name;
        TextType.Value = inInfo.Data.RecordType.ToString();
        TextRecord.Value = "{0}/{1}".Fill(inInfo.RecordCount, inInfo.Data.GoalValue);
        TextCollected.Value = inInfo.Collected ? "Collected" : "";
    }
}
