using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Qorvia.Desktop;

/// <summary>The form of the settings file: one JSON object whose values are numbers and strings.</summary>
internal static class SettingsJson
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values, or null when the bytes are anything but a whole settings file.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = ReadValue(property.Value);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case float number:
                // JSON has no infinity, and one such value must not keep all the others from being saved.
                json.WriteNumberValue(float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue));
                break;
            default:
                json.WriteStringValue((string)value);
                break;
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number => value.GetSingle(),
        _ => throw new FormatException(),
    };
}
