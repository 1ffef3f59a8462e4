namespace Qorvia.Tools;

/// <summary>Finds verbs and shot sets, so that adding one takes a file and no entry in a list.</summary>
internal static class Discovery
{
    public static IEnumerable<T> CreateAll<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
