namespace Qorvia;

/// <summary>The player's state of one table row. The state is stored; the row is attached again at each load.</summary>
public abstract class RowInfo<TRow> where TRow : class, IEditorData
{
    public int Id;

    /// <summary>The table row. Only the infos of a player read from JSON have none.</summary>
    public TRow Data { get; set; } = null!;

    /// <summary>Links a loaded info to its row.</summary>
    public void Attach(TRow inRow)
    {
        Id = inRow.GetId();
        Data = inRow;
        Repair();
    }

    /// <summary>Brings stored values that play cannot have produced back into range.</summary>
    protected virtual void Repair()
    {
    }
}
