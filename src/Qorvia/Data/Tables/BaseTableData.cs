namespace Qorvia;

/// <summary>One table, whatever the class of its rows.</summary>
public class BaseTableData
{
    public const string DataPath = "Tables/Json/";

    protected BaseTableData()
    {
    }

    /// <summary>The rows in file order; empty until the table is read.</summary>
    public List<IEditorData> BaseDatas { get; protected set; } = [];

    public EGameDatas DataType { get; protected set; }

    public string FilePath => $"{DataPath}{DataType}TableData";

    public virtual void ReadData()
    {
    }
}
