using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Qorvia.Desktop;

/// <summary>The form of the settings file: one JSON object whose values are numbers and strings, and a checksum of them.</summary>
internal static class SettingsJson
{
    private const string ChecksumKey = "#Checksum";
    private const int ChecksumBytes = 8;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // A value nested however deep is skipped over as one, and costs only its key.
    private static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values) => Compose(values.Append(new(ChecksumKey, ChecksumOf(values))));

    /// <summary>What the bytes hold, or null when they have not even the form of a settings file.</summary>
    /// <remarks>
    /// Each value is read on its own, so that one of a shape the game never writes, however deep, or a key whose name is
    /// not UTF-8, costs only itself. The reader goes through the bytes once, as deep as they go, in time that grows with
    /// their length alone, however many of the keys are odd.
    /// </remarks>
    public static Content? Read(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsSpan(ByteOrderMark.Length) : bytes, AnyDepth);
        try
        {
            var values = new Dictionary<string, object>();
            var oddKeys = new List<string>();

            // The game writes each key once. Of a key that stands twice only the first value is taken; which of them the game
            // wrote cannot be told, so the file is not intact, and is kept as it was.
            var seen = new HashSet<string>();
            var repeated = new HashSet<string>();
            var repeatedKeys = new List<string>();
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // A name that is not UTF-8 is no key of the game's; the warning names it as well as it can.
                var name = ReadText(ref reader);
                var key = name ?? Encoding.UTF8.GetString(reader.ValueSpan);
                var value = reader.Read() ? ReadValue(ref reader) : null;
                if (!seen.Add(key))
                {
                    if (repeated.Add(key))
                    {
                        repeatedKeys.Add(key);
                    }
                }
                else if (name is not null && value is not null)
                {
                    values[key] = value;
                }
                else
                {
                    oddKeys.Add(key);
                }
            }

            // Anything but white space after the object fails the read.
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            {
                return null;
            }

            var isIntact = values.Remove(ChecksumKey, out var checksum) && ChecksumOf(values).Equals(checksum)
                && oddKeys.Count == 0 && repeatedKeys.Count == 0;
            return new Content(bytes, values, isIntact, oddKeys) { RepeatedKeys = repeatedKeys };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // Taken of the values and not of the file, so that a tool that changes line endings or spaces does no harm.
    private static string ChecksumOf(IReadOnlyDictionary<string, object> values) =>
        Convert.ToHexString(SHA256.HashData(Compose(values)), 0, ChecksumBytes);

    private static byte[] Compose(IEnumerable<KeyValuePair<string, object>> values)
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

    private static object? ReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return ReadText(ref reader);
            case JsonTokenType.Number when reader.TryGetInt32(out var whole):
                return whole;
            case JsonTokenType.Number when reader.TryGetSingle(out var number) && float.IsFinite(number):
                return number;
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                reader.Skip();
                return null;
            default:
                return null;
        }
    }

    // A text whose bytes are not UTF-8 is as damaged as a value of the wrong kind.
    private static string? ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A file that is not intact has been changed since the game wrote it, or is not the game's at all. The odd keys held
    /// values that are not numbers or strings, and are left out of the values. The repeated keys stood more than once,
    /// and only their first values are taken.
    /// </summary>
    public sealed record Content(byte[] Bytes, Dictionary<string, object> Values, bool IsIntact, IReadOnlyList<string> OddKeys)
    {
        public IReadOnlyList<string> RepeatedKeys { get; init; } = [];
    }
}
