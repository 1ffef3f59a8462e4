namespace Qorvia;

/// <summary>Builds texts that read the same on every machine.</summary>
public static class TextFormat
{
    /// <summary>Fills the places {0}, {1}, … of a text. A text whose places do not fit is logged and shown as it stands.</summary>
    public static string Fill(this string inFormat, params ReadOnlySpan<object?> inValues)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, inFormat, inValues);
        }
        catch (FormatException error)
        {
            Log.Error($"Cannot fill \"{inFormat}\": {error.Message}");
            return inFormat;
        }
    }

    public static string ToText(this int inValue) => inValue.ToString(CultureInfo.InvariantCulture);
}
