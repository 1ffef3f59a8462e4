using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Qorvia.Engine;

/// <summary>
/// The JSON of plain records: public fields and <see cref="StoredAttribute"/> fields under their own names, base class first.
/// Absent and null keys keep the constructor's values, and unknown keys are ignored, so old saves stay readable.
/// </summary>
public static class RecordJson
{
    // The text goes to files and a database, never into a web page, so there is no need to escape every non-Latin letter.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = 64,
    };

    public static bool CanStore(Type type) => RecordShape.Of(type).Kind != RecordKind.Unsupported;

    /// <summary>The compact JSON of a record; the empty text for none.</summary>
    public static string ToJson(object? record)
    {
        if (record is null)
        {
            return "";
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            RecordWriter.Write(writer, record, RecordShape.Of(record.GetType()));
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A new record read from the text; none for an empty text or the JSON null.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not the JSON of this type.</exception>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T record ? record : default;

    /// <inheritdoc cref="FromJson{T}"/>
    public static object? FromJson(string? json, Type type)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json.TrimStart('\uFEFF')));
        try
        {
            reader.Read();
            var record = RecordReader.Read(ref reader, RecordShape.Of(type), existing: null);
            reader.Read(); // Fails on anything but white space after the value.
            return record;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text is not a {type.Name}: {error.Message}", error);
        }
    }
}
