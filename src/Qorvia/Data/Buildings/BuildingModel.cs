namespace Qorvia;

/// <summary>One look of a building.</summary>
public class BuildingModel : DataRecord<BuildingModel>
{
    /// <summary>The highest level that shows this model.</summary>
    public int Level;

    public string Prefab = "";

    /// <summary>The effect that plays when the building changes to this model.</summary>
    public string FxLevelUp = "";
}
