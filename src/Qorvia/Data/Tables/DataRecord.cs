using System.Reflection;

namespace Qorvia;

/// <summary>A record that can take over the values of another of its class.</summary>
public interface IDataRecord
{
    void CopyFrom(object inOther);
}

/// <summary>The base of table rows and of the records inside them, which all copy themselves the same way.</summary>
public abstract class DataRecord<TSelf> : IDataRecord where TSelf : DataRecord<TSelf>, new()
{
    private static readonly FieldInfo[] Fields = typeof(TSelf).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Copies every public field. Texts and nested records are copied into this record's own objects; a list becomes a new
    /// list of the same elements.
    /// </summary>
    public virtual void SetData(TSelf inOther)
    {
        foreach (var field in Fields)
        {
            switch (field.GetValue(this), field.GetValue(inOther))
            {
                case (LocalizeTableData own, LocalizeTableData text):
                    own.SetData(text);
                    break;
                case (IDataRecord own, IDataRecord record):
                    own.CopyFrom(record);
                    break;
                case (_, IList list):
                    field.SetValue(this, Activator.CreateInstance(field.FieldType, list));
                    break;
                case (_, var value):
                    field.SetValue(this, value);
                    break;
            }
        }
    }

    public TSelf Clone()
    {
        var copy = new TSelf();
        copy.SetData((TSelf)this);
        return copy;
    }

    void IDataRecord.CopyFrom(object inOther) => SetData((TSelf)inOther);

    protected static List<T> CloneAll<T>(List<T> inRecords) where T : DataRecord<T>, new() =>
        inRecords.ConvertAll(record => record.Clone());
}
