namespace Qorvia;

/// <summary>Which of a stick's items belong to which subject.</summary>
public class OracleCatalogData : DataRecord<OracleCatalogData>
{
    private static readonly EOracleCatalog[] Subjects = Enum.GetValues<EOracleCatalog>();

    /// <summary>An entry for each subject, at the subject's number.</summary>
    public List<OracleItemData> OracleCatalogItems = [];

    public OracleCatalogData() => ResetCatalogs();

    public void ResetCatalogs() => OracleCatalogItems = [.. Subjects.Select(_ => new OracleItemData())];

    /// <summary>The subject's entry, which is made when the file had none.</summary>
    public OracleItemData GetOracleCatalogItems(EOracleCatalog inCatalog)
    {
        while (OracleCatalogItems.Count <= (int)inCatalog)
        {
            OracleCatalogItems.Add(new OracleItemData());
        }

        return OracleCatalogItems[(int)inCatalog] ??= new OracleItemData();
    }

    /// <summary>Gives an item to a subject, and takes it from any other.</summary>
    public void AddItem(EOracleCatalog inCatalog, int inId)
    {
        foreach (var other in Subjects.Where(subject => subject != inCatalog))
        {
            RemoveItem(other, inId);
        }

        var items = GetOracleCatalogItems(inCatalog).Datas;
        if (!items.Contains(inId))
        {
            items.Add(inId);
        }
    }

    public void RemoveItem(EOracleCatalog inCatalog, int inId) => GetOracleCatalogItems(inCatalog).Datas.Remove(inId);

    public override void SetData(OracleCatalogData inOther) => OracleCatalogItems =
        [.. Subjects.Select(subject => new OracleItemData { Datas = [.. inOther.GetOracleCatalogItems(subject).Datas] })];
}
