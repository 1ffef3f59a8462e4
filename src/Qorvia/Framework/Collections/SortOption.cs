namespace Vorthal;

/// <summary>The direction of a sort.</summary>
public enum ESortDirection
{
    Desc,
    Asc,
}

/// <summary>A named order: the members to sort by, most significant first.</summary>
public class SortOption
{
    public string Name = "";
    public string[] FieldNames = [""];
}
