namespace Qorvia;

/// <summary>A named list of ids that saves itself whenever it changes.</summary>
public class NewList(string inKeyName)
{
    public const string KeyPrefix = "NewList_";

    public string KeyName = inKeyName;
    public List<int> Datas = [];

    public string GetKey() => KeyPrefix + KeyName;

    public void Load() => Datas = PrefsHelper.GetListData<int>(GetKey());

    public void Save() => PrefsHelper.SetListData(GetKey(), Datas);

    public bool IsNew(int inId) => Datas.Contains(inId);

    /// <summary>False when the id was there already.</summary>
    public bool AddNew(int inId)
    {
        if (IsNew(inId))
        {
            return false;
        }

        Datas.Add(inId);
        Save();
        return true;
    }

    public void RemoveNew(int inId)
    {
        Datas.Remove(inId);
        Save();
    }
}
