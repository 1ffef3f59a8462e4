namespace Qorvia;

/// <summary>The item positions that answer one subject.</summary>
public class OracleItemData
{
    public List<int> Datas = [];
}
