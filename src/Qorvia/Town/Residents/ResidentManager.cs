/*
 * Keeps the actors in town, starting from the player's saved place counts. Initial clears the town
 * and spawns from those counts; AsynSpawnResident and UnSpawnResident change the actors but not
 * the counts, while StoreAllResidents empties both. An actor is in ResidentList and in its id's
 * list in ResidentDic, and a vehicle is also in CarPathResidents and holds one slot. A slot number
 * moves between UnuseCarPathSlots and UsedCarPathSlots, so these collections must change together.
 * RemoveAllActors is what first fills the free slots, so it must run before a vehicle can be
 * spawned.
 */
namespace Qorvia;

/// <summary>Turns the player's placed residents into actors in the town.</summary>
public partial class ResidentManager : SceneSingleton<ResidentManager>
{
    public int SpawnPriorityStart;
    public int SpawnPriorityEnd;
    public PathData? CarPath;

    /// <summary>The seconds that one lap takes.</summary>
    public float CarPathTime;
    /// <summary>
    /// With a lap of 60 seconds and 5 slots the interval is 60 / 6 = 10, so slots 0 to 4 lie at 0
    /// to 40 seconds and a gap of 20 stays open behind the last.
    /// </summary>
    public int CarPathSlotCount;
    public ResidentAI ResidentTemplate = null!;

    /// <summary>
    /// Game time at which a vehicle last joined an empty car path; the offsets of later ones are
    /// measured from it.
    /// </summary>
    private double _carPathEpoch;

    /// <summary>
    /// The priority for the next walker. From 10 to 12 it runs 10, 11, 12 and then 10 again.
    /// </summary>
    public int SpawnPriority { get; private set; }

    public Transform ResidentRoot => field ??= new SceneObject(nameof(ResidentRoot), Transform).Transform;

    /// <summary>The seconds between two neighbouring slots of the car path.</summary>
    public float CarPathInterval => CarPathTime / (CarPathSlotCount + 1);

    public List<int> UnuseCarPathSlots { get; } = [];

    public List<int> UsedCarPathSlots { get; } = [];

    public Dictionary<int, List<ResidentAI>> ResidentDic { get; } = [];

    public List<ResidentAI> ResidentList { get; } = [];

    public List<ResidentAI> CarPathResidents { get; } = [];

    public int CarPathResidentCount => CarPathResidents.Count;

    public ResidentAI? LastCarPathResident => CarPathResidents.LastOrDefault();

    public bool IsInitialized { get; private set; }

    /// <summary>Rebuilds every actor from the saved counts, cutting those that exceed the town's limit.</summary>
    public void Initial()
    {
        SpawnPriority = SpawnPriorityStart;
        RemoveAllActors();
        var budget = GameDataManager.GameSettting.ResidentActiveMax;
        foreach (var info in PlayerManager.Player.Residents.Infos.Where(info => info.PlaceCount > 0))
        {
            // What earlier residents leave of the limit caps the later ones: with a limit of 20,
            // counts of 15 and 10 become 15 and 5, and the cut is saved.
            if (info.PlaceCount > budget)
            {
                info.PlaceCount = budget;
                info.Save(false);
            }

            budget -= info.PlaceCount;
            AsynSpawnResident(info.Data, info.PlaceCount);
        }

        // CheckToken places no tokens until this is set.
        IsInitialized = true;
    }

    /// <summary>Adds actors, as many of those asked for as the town and the car path have room for.</summary>
    public void AsynSpawnResident(ResidentTableData inData, int inCount)
    {
        var max = GameDataManager.GameSettting.ResidentActiveMax;
        // The free slots are checked on every turn because each vehicle takes one, and
        // InitialCarPathResident draws from that list without testing whether it is empty.
        for (var i = 0; i < inCount && ResidentList.Count < max && (!inData.UseCarPath || UnuseCarPathSlots.Count > 0); i++)
        {
            SpawnResident(inData);
        }
    }

    /// <summary>Removes actors, the newest first.</summary>
    public void UnSpawnResident(ResidentTableData inData, int inCount)
    {
        var actors = GetResidentList(inData.Id);
        // The pattern fails on an empty list, so asking for more than there are removes them all
        // and stops.
        for (var i = 0; i < inCount && actors is [.., var actor]; i++)
        {
            actors.Remove(actor);
            ResidentList.Remove(actor);
            // A walker is not in CarPathResidents, so the test fails for it and no slot is
            // released.
            if (CarPathResidents.Remove(actor) && UsedCarPathSlots.Remove(actor.CarPathSlot))
            {
                UnuseCarPathSlots.Add(actor.CarPathSlot);
            }

            actor.Owner.Destroy();
        }
    }

    public void StoreAllResidents()
    {
        foreach (var info in PlayerManager.Player.Residents.Infos.Where(info => info.PlaceCount > 0))
        {
            info.PlaceCount = 0;
            info.Save(false);
        }

        RemoveAllActors();
    }

    /// <summary>
    /// An unknown id gets an empty list that is stored as well, so what a caller adds to it is kept
    /// in ResidentDic.
    /// </summary>
    public List<ResidentAI> GetResidentList(int inId) => ResidentDic.TryGetValue(inId, out var actors) ? actors : ResidentDic[inId] = [];

    public void OnEffectShadowChanged(string inEvent, object? inData) => ResidentList.ForEach(actor => actor.OnEffectShadowChanged());

    protected override void OnWake()
    {
        base.OnWake();
        this.Listen(nameof(EGameEvent.EffectShadowChanged), OnEffectShadowChanged);
    }

    protected override void OnDestroy()
    {
        this.StopListening(nameof(EGameEvent.EffectShadowChanged));
        base.OnDestroy();
    }

    private void RemoveAllActors()
    {
        ResidentRoot.DestroyChildren();
        ResidentDic.Clear();
        ResidentList.Clear();
        CarPathResidents.Clear();
        UsedCarPathSlots.Clear();
        UnuseCarPathSlots.Clear();
        UnuseCarPathSlots.AddRange(Enumerable.Range(0, CarPathSlotCount));
    }

    private void SpawnResident(ResidentTableData inData)
    {
        var actors = GetResidentList(inData.Id);
        var actor = ResidentTemplate.Clone(ResidentRoot);
        actors.Add(actor);
        ResidentList.Add(actor);
        // The third actor of id 7 is named with the ending 007_003.
        actor.Name = string.Format(CultureInfo.InvariantCulture, "Residnet_{0:00#}_{1:00#}", inData.Id, actors.Count);
        // SetData creates the agent or the path player, so it comes before both branches below:
        // AgentPriority drops its value without an agent, and PlayPath is skipped without a
        // player.
        actor.SetData(inData);
        actor.Owner.SetActive(true);
        actor.TokenShow = IsShowTokens;
        if (inData.UseCarPath)
        {
            InitialCarPathResident(actor);
            return;
        }

        actor.AgentPriority = SpawnPriority;
        SpawnPriority = SpawnPriority < SpawnPriorityEnd ? SpawnPriority + 1 : SpawnPriorityStart;
        actor.RandomPos();
    }

    private void InitialCarPathResident(ResidentAI inActor)
    {
        inActor.CarPathSlot = UnuseCarPathSlots[Rng.Range(0, UnuseCarPathSlots.Count)];
        UnuseCarPathSlots.Remove(inActor.CarPathSlot);
        UsedCarPathSlots.Add(inActor.CarPathSlot);
        CarPathResidents.Add(inActor);

        // Slots are counted from the lap that is under way, so that a latecomer keeps its gap to those already driving.
        _carPathEpoch = CarPathResidents.Count == 1 ? Time.Game : _carPathEpoch;
        // With a lap of 60 and an interval of 10, slot 3 joining 45 seconds after the epoch gets
        // 30 + 45 = 75, which the remainder turns into 15 seconds into the lap.
        var offset = (inActor.CarPathSlot * CarPathInterval) + (Time.Game - _carPathEpoch);
        inActor.PathPlayer?.PlayPath((float)(offset % CarPathTime), CarPathTime, 0);
    }
}
