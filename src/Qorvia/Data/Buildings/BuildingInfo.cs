namespace Qorvia;

/// <summary>The level of a building.</summary>
public class BuildingInfo : RowInfo<BuildingTableData>
{
    public int Level;
}
