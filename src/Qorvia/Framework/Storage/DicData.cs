namespace Vorthal;

/// <summary>The record that carries a map in JSON: {"Keys":[...],"Values":[...]}.</summary>
public class DicData<K, V>(Dictionary<K, V> inDatas) : IRecordHooks
    where K : notnull
{
    public List<K> Keys = [];
    public List<V> Values = [];

    [NotStored]
    public Dictionary<K, V> Datas = inDatas;

    public DicData()
        : this([])
    {
    }

    public void OnBeforeSerialize()
    {
        Keys = [.. Datas.Keys];
        Values = [.. Datas.Values];
    }

    /// <summary>Surplus keys or values are ignored. Of a repeated key the last value holds, which saves the rest of the map.</summary>
    public void OnAfterDeserialize()
    {
        Datas = [];
        foreach (var (key, value) in Keys.Zip(Values))
        {
            Datas[key] = value;
        }
    }
}
