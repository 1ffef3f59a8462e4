namespace Vorthal;

/// <summary>The rules that the index-driven widgets share.</summary>
internal static class Looks
{
    public static bool Has<T>(this List<T> inLooks, int inIndex) => inIndex >= 0 && inIndex < inLooks.Count;

    /// <summary>An index outside the list stands for the first entry.</summary>
    public static int IndexOrFirst<T>(this List<T> inLooks, int inIndex) => inLooks.Has(inIndex) ? inIndex : 0;
}
