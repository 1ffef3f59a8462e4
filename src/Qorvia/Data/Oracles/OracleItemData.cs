namespace Qorvia;

/// <summary>The item positions that answer one subject.</summary>
[Serializable]
public class OracleItemData
{
    public List<int> Datas = [];
}
