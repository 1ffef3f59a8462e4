namespace Vorthal;

/// <summary>Additions to lists.</summary>
public static class ListExtensions
{
    /// <summary>Removes and returns the last element; the default for a missing or empty list.</summary>
    public static T? RemoveLastElement<T>(this IList<T>? inList)
    {
        if (inList is not [.., var last])
        {
            return default;
        }

        inList.RemoveAt(inList.Count - 1);
        return last;
    }
}
