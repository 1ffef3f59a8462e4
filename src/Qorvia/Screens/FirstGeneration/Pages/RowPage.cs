namespace Qorvia;

/// <summary>A page that is one list of rows, all copied from a template.</summary>
public abstract class RowPage<TRow> : BaseMainPageUI where TRow : Component
{
    public TRow? ElementTemplate;
    public SceneObject ContentRoot = null!;

    public override void OnLanguageChanged() => Refresh();

    /// <summary>Makes the list hold exactly that many rows, named after the template and their place.</summary>
    protected List<TRow> GetRows(int inCount)
    {
        var rows = ContentRoot.GetComponentsInChildren(ElementTemplate, inCount);
        foreach (var (index, row) in rows.Index())
        {
            row.Name = $"{ElementTemplate?.Name}_{index}";
        }

        return rows;
    }
}
