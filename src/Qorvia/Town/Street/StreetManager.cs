/*
 * Gathers the buildings when it wakes and, on Inital or Reset, gives each the model that fits the
 * player's state. Reset sorts them by id, and ResetStore links a store to the player's record.
 * Other methods find a building by id to move the camera or play a show. OnWake must come before
 * Inital, because Buildings is empty until then.
 */
namespace Qorvia;

/// <summary>The town's street: its buildings, bus stop, decorations and navigation surfaces.</summary>
public partial class StreetManager : SceneSingleton<StreetManager>
{
    public DecorationController Decorations = null!;
    public SceneObject Street01Pole = null!;
    public SceneObject Street02Pole = null!;
    public SceneObject NavMeshRoad = null!;
    public SceneObject NavMeshSkill3 = null!;
    public BuildingBusStop BusStop = null!;

    public List<Building> Buildings { get; private set; } = [];

    public bool ShowPole
    {
        // Reads one pole only, which is enough while both are switched through the setter.
        get => Street01Pole.IsActiveSelf;
        set
        {
            Street01Pole.SetActive(value);
            Street02Pole.SetActive(value);
        }
    }

    public void Inital() => Reset();

    /// <summary>Makes the street show the player's state.</summary>
    public void Reset()
    {
        foreach (var building in Buildings)
        {
            switch (building.Info?.Id)
            {
                // These two keep the look that the scene gave them.
                case Building.DockId or Building.BusStopId:
                    break;
                case Building.TempleId:
                    // The temple gets its first model here, whatever its level.
                    building.ShowBuilding(0, true);
                    break;
                default:
                    // A building without info also lands here, and ResetStore shows its first
                    // model.
                    ResetStore(building);
                    break;
            }
        }

        GrayScale(false, null);
        ShowPole = true;
        Decorations.Init();
    }

    public void ResetStore(Building inBuilding)
    {
        // A store with no record of the player's keeps the scene's own info and shows model 0.
        if (inBuilding.Info is null || PlayerManager.Player.Stores.GetInfo(inBuilding.Info.Id) is not { } store)
        {
            inBuilding.ShowBuilding(0, true);
            return;
        }

        inBuilding.Info = store;
        // The order matters: the models are loaded from the new record's data, and then the
        // record's level picks one of them.
        inBuilding.InitalModel();
        inBuilding.ShowModelByLevel();
    }

    /// <summary>Drains the street's colour, or gives it back. Materials are shared, so this reaches all that use them.</summary>
    public void GrayScale(bool inOnOff, SceneObject? inExcludes)
    {
        // Exclusions count only when draining. Giving colour back covers all renderers found, so a
        // part spared earlier is reset to 0 as well.
        var spared = inOnOff ? inExcludes?.GetAllInChildren<MeshRenderer>(true) : null;
        foreach (var renderer in GetAllInChildren<MeshRenderer>(true).Except(spared ?? []))
        {
            // Materials without the grey-scale property are left untouched.
            if (renderer.Material is { } material && material.Has(Material.GrayScale))
            {
                material.SetFloat(Material.GrayScale, inOnOff ? 1 : 0);
            }
        }
    }

    /// <summary>
    /// Gives the first match, or null. A building without info matches no id.
    /// </summary>
    public Building? GetBuilding(int inId) => Buildings.Find(building => building.Info?.Id == inId);

    public void CameraGoBuilding(BuildingInfo inInfo, float inDuration)
    {
        if (GetBuilding(inInfo.Id) is { } building)
        {
            CameraController.Instance?.GoAnchor(building.Anchor, inDuration);
        }
    }

    public void CameraGoDecoration(EDecorationPart inPart, float inDuration) =>
        CameraController.Instance?.GoAnchor(Decorations.GetCameraAnchor(inPart), inDuration);

    public void PlayResidentInvite(ResidentInfo inInfo) => BusStop.PlayBorn(inInfo);

    public void Skill_3_Show(bool inOnOff)
    {
        // Exactly one of the two surfaces is switched on: true picks the skill's, false the road.
        NavMeshSkill3.SetActive(inOnOff);
        NavMeshRoad.SetActive(!inOnOff);
    }

    public void OnEventSkillShow3(string inEvent, object? inData)
    {
    }

    public void ResetTemple()
    {
    }

    public void SetBuildingInfo()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        Buildings = GetAllInChildren<Building>(true);
    }
}
