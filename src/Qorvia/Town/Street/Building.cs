/*
 * Shows one model out of a list under ModelRoot and keeps track of which one stands there.
 * InitalModel fills the list from the data row, ShowModelByLevel turns the level into an index,
 * and ShowBuilding makes the swap. The list must therefore be filled before a level is shown.
 */
namespace Qorvia;

/// <summary>A building of the street, which swaps its model as its level rises.</summary>
public partial class Building : Component
{
    public const int TempleId = 1000;
    public const int DockId = 2000;
    public const int BusStopId = 3000;

    private const string ModelPath = "Prefabs/House/";

    public List<SceneObject?> Models = [];
    public Transform? ModelRoot;
    public CameraAnchor? Anchor;
    public Vector2 FoundationSize;

    /// <summary>The scene gives it only an id; a store's is replaced by the player's record.</summary>
    public BuildingInfo? Info;

    public SceneObject? CurrentModel { get; private set; }

    public int CurrentModeIndex { get; private set; }

    public BoxCollider? CurrentCollider { get; private set; }

    public void SetInfo(BuildingInfo inInfo) => Info = inInfo;

    public void InitalModel()
    {
        // Without a data row the list stays as it was. Entries keep the row's order, so an index
        // into row.Models also fits Models.
        if (Info?.Data is { } row)
        {
            Models = [.. row.Models.Select(model => Resources.Load<SceneObject>(ModelPath + model.Prefab))];
        }
    }

    public void ShowModelByLevel(List<SceneObject>? inDestroyExculdes = null) =>
        ShowBuilding(Info?.Data?.GetModelIndexByLevel(Info.Level) ?? 0, true, inDestroyExculdes);

    public void ShowBuilding(int inIndex, bool inForceReplace, List<SceneObject>? inDestroyExculdes = null)
    {
        // An index outside the list leaves the standing model alone. The same index is skipped
        // only while its model lives and no replacement is forced.
        if (inIndex < 0 || inIndex >= Models.Count || (CurrentModel.IsAlive() && CurrentModeIndex == inIndex && !inForceReplace))
        {
            return;
        }

        CurrentModel.OrNull()?.Destroy();
        if (ModelRoot is null)
        {
            return;
        }

        // The exclusions let a level-up effect under the same root outlive the swap.
        ModelRoot.DestroyChildren(inDestroyExculdes);
        CurrentModeIndex = inIndex;
        CurrentModel = ModelRoot.Place(Models[inIndex]);
        CurrentCollider = CurrentModel?.GetInChildren<BoxCollider>();
        if (CurrentCollider is not null)
        {
            CurrentCollider.Owner.SetLayer(TownLayers.Building);
        }
    }
}
