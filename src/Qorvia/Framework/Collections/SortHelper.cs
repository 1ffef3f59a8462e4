/*
 * Sorts by members looked up through reflection, building one LINQ ordering in which later keys
 * only break the ties of earlier ones. Sort takes names and returns a finished list, while the By
 * methods take members already found, read them from each view's Data, and return an ordering that
 * runs when enumerated. Both ways go through Order and Then, which apply the direction and keep
 * equal items in their incoming order.
 */
using System.Reflection;

namespace Vorthal;

/// <summary>Stable sorting of records, or of list views by their data, by members chosen at run time.</summary>
public static class SortHelper
{
    /// <summary>A sorted copy; the list itself when the first name is no member. Further unknown names are skipped.</summary>
    public static List<T> Sort<T>(List<T>? inList, SortOption? inOption, ESortDirection inDir)
    {
        if (inList is not { Count: > 1 } || inOption?.FieldNames is not [var first, .. var rest] || KeyOf<T>(first) is not { } firstKey)
        {
            return inList ?? [];
        }

        // Unknown names yield null keys, which OfType drops. With the names Level and Name, items
        // are ordered by Level and then, among equal levels, by Name, all in one direction.
        var furtherKeys = rest.Select(KeyOf<T>).OfType<Func<T, object?>>();
        return [.. furtherKeys.Aggregate(Order(inList, firstKey, inDir), (ordered, key) => Then(ordered, key, inDir))];
    }

    public static IOrderedEnumerable<T> OrderByField<T>(T[] inDatas, FieldInfo inField, ESortDirection inDir)
        where T : BaseChildComponent => Order(inDatas, DataKey<T>(inField.GetValue), inDir);

    public static IOrderedEnumerable<T> OrderByProperty<T>(T[] inDatas, PropertyInfo inProperty, ESortDirection inDir)
        where T : BaseChildComponent => Order(inDatas, DataKey<T>(inProperty.GetValue), inDir);

    public static IOrderedEnumerable<T> ThenByField<T>(IOrderedEnumerable<T> inDatas, FieldInfo inField, ESortDirection inDir)
        where T : BaseChildComponent => Then(inDatas, DataKey<T>(inField.GetValue), inDir);

    public static IOrderedEnumerable<T> ThenByProperty<T>(IOrderedEnumerable<T> inDatas, PropertyInfo inProperty, ESortDirection inDir)
        where T : BaseChildComponent => Then(inDatas, DataKey<T>(inProperty.GetValue), inDir);

    private static Func<T, object?>? KeyOf<T>(string inName)
    {
        // Public properties are tried first, then public fields; null tells Sort that the name is
        // unknown.
        if (typeof(T).GetProperty(inName) is { } property)
        {
            return item => property.GetValue(item);
        }

        return typeof(T).GetField(inName) is { } field ? item => field.GetValue(item) : null;
    }

    /// <summary>
    /// A view without data is keyed by 0, so nothing is read from a null.
    /// </summary>
    private static Func<T, object?> DataKey<T>(Func<object, object?> inRead)
        where T : BaseChildComponent => view => view.Data is { } data ? inRead(data) : 0;

    private static IOrderedEnumerable<T> Order<T>(IEnumerable<T> inItems, Func<T, object?> inKey, ESortDirection inDir) =>
        inDir == ESortDirection.Asc ? inItems.OrderBy(inKey) : inItems.OrderByDescending(inKey);

    private static IOrderedEnumerable<T> Then<T>(IOrderedEnumerable<T> inItems, Func<T, object?> inKey, ESortDirection inDir) =>
        inItems.CreateOrderedEnumerable(inKey, comparer: null, descending: inDir != ESortDirection.Asc);
}
