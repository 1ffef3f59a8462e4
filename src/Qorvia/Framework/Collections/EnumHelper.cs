namespace Vorthal;

/// <summary>Lists the members of an enumeration, in ascending order of value, and reads them from table cells.</summary>
public static class EnumHelper
{
    public static T[] GetValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static string[] GetNames<T>()
        where T : struct, Enum => [.. GetValueStrings<T>()];

    public static List<string> GetValueStrings<T>()
        where T : struct, Enum => [.. GetValues<T>().Select(value => value.ToString())];

    /// <summary>The member with exactly this name or number; any other text is logged and gives the value 0.</summary>
    public static T Parse<T>(string? inStrValue)
        where T : struct, Enum
    {
        if (!Enum.TryParse(inStrValue, out T value))
        {
            Log.Info($"'{inStrValue}' is no member of {typeof(T).Name}.");
        }

        return value;
    }

    /// <summary>The value with the written number, member or not; 0 when the text is no number.</summary>
    public static T ParseNumString<T>(string? inNumString)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), int.TryParse(inNumString, CultureInfo.InvariantCulture, out var number) ? number : 0);
}
