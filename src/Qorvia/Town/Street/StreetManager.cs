namespace Qorvia;

/// <summary>The street with its buildings.</summary>
public class StreetManager : Component
{
    public List<Building> Buildings = [];

    static StreetManager() => App.OnShutdown(() => Instance = null!);

    /// <summary>Missing outside the town's scene.</summary>
    public static StreetManager Instance { get; private set; } = null!;

    public Building? GetBuilding(int inId) => Buildings.Find(building => building.Info.Id == inId);

    public void PlayBuildingLevelUp(int inId, int inModelIndex) => GetBuilding(inId)?.ShowModelByLevel(null);

    protected override void OnWake() => Instance = this;
}
