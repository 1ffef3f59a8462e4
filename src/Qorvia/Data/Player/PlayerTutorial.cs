/*
 * Keeps the tutorial steps in one map that two stores mirror. The setters write through to
 * PrefsHelper, under one key for each flag, while the JSON carries the map as two parallel lists,
 * split before writing and joined after reading. Save writes step 0 for a flag that the map lacks,
 * so the map must be filled first.
 */
namespace Qorvia;

/// <summary>The step that each tutorial has reached.</summary>
public class PlayerTutorial : ITutorialProgress, IRecordHooks
{
    /// <summary>The step id by <see cref="ETutorialFlag"/> number.</summary>
    [NotStored] public Dictionary<int, int> Progresses = [];

    [Stored] private List<int> _keys = [];
    [Stored] private List<int> _values = [];
    [Stored] private bool _allTutorialByPass;

    public bool AllTutorialByPass
    {
        get => _allTutorialByPass;
        set
        {
            _allTutorialByPass = value;
            SaveByPassFlag();
        }
    }

    public string GetKey(ETutorialFlag inFlag) => TutorialManager.GetTutorialKey(inFlag);

    /// <summary>
    /// A flag that the map lacks is read from the preferences, and LoadFlag puts it in the map for
    /// the next call.
    /// </summary>
    public int GetProgress(ETutorialFlag inFlag) => Progresses.TryGetValue((int)inFlag, out var id) ? id : LoadFlag(inFlag);

    public void SetProgress(ETutorialFlag inFlag, int inId)
    {
        Progresses[(int)inFlag] = inId;
        SaveFlag(inFlag);
    }

    public void Load()
    {
        LoadByPassFlag();
        foreach (var flag in Enum.GetValues<ETutorialFlag>())
        {
            LoadFlag(flag);
        }
    }

    public void Save()
    {
        SaveByPassFlag();
        Array.ForEach(Enum.GetValues<ETutorialFlag>(), SaveFlag);
    }

    /// <summary>
    /// A missing key gives 0, and so does a stored -3; the clamped step is both cached and
    /// returned.
    /// </summary>
    public int LoadFlag(ETutorialFlag inFlag) => Progresses[(int)inFlag] = Math.Max(PrefsHelper.GetInt(GetKey(inFlag), 0), 0);

    public void SaveFlag(ETutorialFlag inFlag) => PrefsHelper.SetInt(GetKey(inFlag), Progresses.GetValueOrDefault((int)inFlag));

    public void LoadByPassFlag() => _allTutorialByPass = PrefsHelper.GetBool(TutorialManager.AllTutorialByPassKey, false);

    public void SaveByPassFlag() => PrefsHelper.SetBool(TutorialManager.AllTutorialByPassKey, _allTutorialByPass);

    public void OnBeforeSerialize() => (_keys, _values) = StoredMap.Split(Progresses);

    public void OnAfterDeserialize() => Progresses = StoredMap.Join(_keys, _values);
}
