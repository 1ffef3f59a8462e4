namespace Qorvia;

/// <summary>The count of a special mission, which goes on after its rewards have been paid.</summary>
public class SpecialMissionInfo : RowInfo<SpecialMissionTableData>
{
    public bool Collected;
    public int RecordCount;

    public bool IsGoal => Data is not null && RecordCount >= Data.GoalValue;
}
