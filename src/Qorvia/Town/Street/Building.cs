namespace Qorvia;

/// <summary>A building on the street.</summary>
public class Building : Component
{
    public BuildingInfo Info = new();

    public int ModelIndex { get; private set; }

    public void ShowModelByLevel(List<SceneObject>? inDestroyExculdes) => ModelIndex = Info.Data.GetModelIndexByLevel(Info.Level);
}
