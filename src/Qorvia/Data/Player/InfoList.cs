namespace Qorvia;

/// <summary>A part of the save that holds one info for each row of a table, each under a key of its own.</summary>
public abstract class InfoList<TInfo, TRow>(string inKeyFormat, EGameDatas inTable)
    where TInfo : RowInfo<TRow>, new()
    where TRow : class, IEditorData
{
    public List<TInfo> Infos = [];

    protected virtual List<TRow> Rows => GameDataManager.Instance.GetTableData<TRow>(inTable).Datas;

    public string GetKey(int inId) => inKeyFormat.Fill(inId);

    public TInfo? GetInfo(int inId)
    {
        foreach (var info in Infos)
        {
            if (info.Id == inId)
            {
                return info;
            }
        }

        return null;
    }

    /// <summary>The stored info of an id, or a new one, with its row attached when there is such a row.</summary>
    public TInfo LoadInfo(int inId) =>
        Rows.Find(row => row.GetId() == inId) is { } found
            ? LoadInfo(found)
            : PrefsHelper.GetData(GetKey(inId), new TInfo { Id = inId });

    public virtual void SaveInfo(TInfo? inInfo)
    {
        if (inInfo is not null)
        {
            PrefsHelper.SetData(GetKey(inInfo.Id), inInfo);
        }
    }

    public void LoadAllInfos() => Infos = Rows.ConvertAll(LoadInfo);

    public void SaveAllInfos() => Infos.ForEach(SaveInfo);

    public virtual void Load() => LoadAllInfos();

    public virtual void Save() => SaveAllInfos();

    private TInfo LoadInfo(TRow inRow)
    {
        var info = PrefsHelper.GetData(GetKey(inRow.GetId()), new TInfo());
        info.Attach(inRow);
        return info;
    }
}
