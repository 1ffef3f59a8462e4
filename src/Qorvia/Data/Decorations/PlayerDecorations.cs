/*
 * Keeps the owned decorations and the choice for each part in two separate preference entries, so
 * AddOwn and Apply each rewrite just their own. Loading also merges in the default decorations,
 * which needs the game settings and the decoration table to be ready first. For record JSON, the
 * hooks split the map of choices into two parallel lists and join them again after reading.
 */
namespace Qorvia;

/// <summary>The decorations that the player owns, and the one shown on each part of the street.</summary>
public class PlayerDecorations : IRecordHooks
{
    public const string KeyApplieds = "AppliedDecorations";
    public const string KeyOwns = "OwnDecorations";

    public List<SlotData> Owns = [];

    /// <summary>The shown decoration by <see cref="EDecorationPart"/> number.</summary>
    [NotStored] public Dictionary<int, SlotData> Applieds = [];

    /// <summary>
    /// Refreshed from Applieds just before serializing, so they can be out of date at other times.
    /// </summary>
    [Stored] private List<int> _keys = [];
    [Stored] private List<SlotData> _values = [];

    public bool IsOwn(int inId) => Owns.Exists(slot => slot.Id == inId);

    public void AddOwn(int inId)
    {
        Own(inId);
        SaveOwns();
    }

    public int Applied(EDecorationPart inPart) => Applieds.GetValueOrDefault((int)inPart)?.Id ?? 0;

    public void Apply(EDecorationPart inPart, int inEquipId, bool inOnOff)
    {
        // Switching off stores id 0 instead of removing the entry, because LoadApplieds would fill
        // a missing entry with the default again.
        Applieds[(int)inPart] = new SlotData { Id = inOnOff ? inEquipId : 0 };
        SaveApplieds();
    }

    public void Load()
    {
        LoadOwns();
        LoadApplieds();
    }

    public void Save()
    {
        SaveOwns();
        SaveApplieds();
    }

    public void LoadOwns()
    {
        Owns = PrefsHelper.GetListData<SlotData>(KeyOwns);
        // Own skips ids already in the list, so a stored default is not doubled.
        GameDataManager.GameSettting.DefaultDecorations.ForEach(Own);
    }

    /// <summary>A part without a stored choice shows its first default decoration.</summary>
    public void LoadApplieds()
    {
        Applieds = PrefsHelper.GetDicData<int, SlotData>(KeyApplieds);
        foreach (var id in GameDataManager.GameSettting.DefaultDecorations)
        {
            if (GameDataManager.Instance.GetDecoration(id) is { } row)
            {
                // TryAdd keeps a stored choice, even 0. If defaults 3 and 5 share a part, 3 wins.
                Applieds.TryAdd((int)row.Part, new SlotData { Id = id });
            }
        }
    }

    public void SaveOwns() => PrefsHelper.SetListData(KeyOwns, Owns);

    public void SaveApplieds() => PrefsHelper.SetDicData(KeyApplieds, Applieds);

    public void OnBeforeSerialize() => (_keys, _values) = StoredMap.Split(Applieds);

    public void OnAfterDeserialize() => Applieds = StoredMap.Join(_keys, _values);

    private void Own(int inId)
    {
        if (!IsOwn(inId))
        {
            Owns.Add(new SlotData { Id = inId });
        }
    }
}
