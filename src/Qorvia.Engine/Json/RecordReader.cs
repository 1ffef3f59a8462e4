using System.Text.Json;

namespace Qorvia.Engine;

/// <summary>Reads the value at the reader's position in the form of a <see cref="RecordShape"/>.</summary>
internal static class RecordReader
{
    /// <summary>A nested record is read into the one that its owner's constructor made, which keeps that one's defaults.</summary>
    public static object? Read(ref Utf8JsonReader reader, RecordShape shape, object? existing)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return existing;
        }

        return shape.Kind switch
        {
            RecordKind.Text => reader.GetString(),
            RecordKind.Bool => reader.GetBoolean(),
            RecordKind.Integer => ReadInteger(ref reader, shape.Type),
            RecordKind.Single => Finite(reader.GetSingle(), shape),
            RecordKind.Double => Finite(reader.GetDouble(), shape),
            RecordKind.Sequence => ReadSequence(ref reader, shape),
            RecordKind.Record => ReadRecord(ref reader, shape, existing ?? shape.Create()),
            _ => throw new NotSupportedException($"{shape.Type.Name} has no record JSON."),
        };
    }

    private static object ReadInteger(ref Utf8JsonReader reader, Type type)
    {
        // A fraction in a count is damage as much as a text there would be; a whole number written as 1e3 is not.
        var number = reader.TryGetInt64(out var whole) ? whole
            : reader.GetDouble() is var real && double.IsInteger(real) ? checked((long)real)
            : throw new JsonException($"A fraction is no {type.Name}.");
        return type.IsEnum ? Enum.ToObject(type, number) : Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
    }

    // JSON cannot hold an infinity, so a number too large for its type is damage and not the largest amount there is.
    private static T Finite<T>(T number, RecordShape shape)
        where T : IFloatingPointIeee754<T> =>
        T.IsFinite(number) ? number : throw new JsonException($"A number is too large for a {shape.Type.Name}.");

    private static IList ReadSequence(ref Utf8JsonReader reader, RecordShape shape)
    {
        Expect(ref reader, JsonTokenType.StartArray, shape);
        var element = shape.Element!;
        var items = shape.Type.IsArray ? new List<object>() : (IList)shape.Create();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            items.Add(Read(ref reader, element, existing: null) ?? Blank(element));
        }

        if (!shape.Type.IsArray)
        {
            return items;
        }

        var array = Array.CreateInstance(element.Type, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    /// <summary>What stands for a null element, so that no list read from a file holds a null.</summary>
    private static object Blank(RecordShape shape) =>
        shape.Kind == RecordKind.Text ? "" : shape.Type.IsArray ? Array.CreateInstance(shape.Element!.Type, 0) : shape.Create();

    private static object ReadRecord(ref Utf8JsonReader reader, RecordShape shape, object record)
    {
        Expect(ref reader, JsonTokenType.StartObject, shape);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var field = FindField(ref reader, shape);
            reader.Read();
            if (field is null)
            {
                reader.Skip();
            }
            else
            {
                field.Info.SetValue(record, Read(ref reader, field.Shape, field.Info.GetValue(record)));
            }
        }

        (record as IRecordHooks)?.OnAfterDeserialize();
        return record;
    }

    private static RecordField? FindField(ref Utf8JsonReader reader, RecordShape shape)
    {
        foreach (var field in shape.Fields)
        {
            if (reader.ValueTextEquals(field.Key.EncodedUtf8Bytes))
            {
                return field;
            }
        }

        return null;
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token, RecordShape shape)
    {
        if (reader.TokenType != token)
        {
            throw new JsonException($"Expected {token} for {shape.Type.Name} but found {reader.TokenType}.");
        }
    }
}
