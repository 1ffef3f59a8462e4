namespace Qorvia;

/// <summary>Turns a map into the two lists that the player's JSON carries, and back.</summary>
public static class StoredMap
{
    /// <summary>Pairs the lists up to the shorter one. Of a repeated key the last value holds.</summary>
    public static Dictionary<int, T> Join<T>(List<int> inKeys, List<T> inValues)
    {
        var map = new Dictionary<int, T>();
        foreach (var (key, value) in inKeys.Zip(inValues))
        {
            map[key] = value;
        }

        return map;
    }

    public static (List<int> Keys, List<T> Values) Split<T>(Dictionary<int, T> inMap) => ([.. inMap.Keys], [.. inMap.Values]);
}
