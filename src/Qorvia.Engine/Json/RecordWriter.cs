/*
 * Turns a value into JSON by walking the value and its shape together. Write picks the form from
 * the shape's kind; lists and records go through WriteSequence and WriteRecord, which call Write
 * again for each element or field. Nested shapes come from declared types, so a derived object in
 * a field loses the fields that its own class adds. A record that contains itself fails at the
 * writer's depth limit.
 */
using System.Text.Json;

namespace Qorvia.Engine;

/// <summary>Writes a value in the form of its <see cref="RecordShape"/>.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, RecordShape shape)
    {
        switch (shape.Kind)
        {
            case RecordKind.Text:
                writer.WriteStringValue((string?)value ?? "");
                break;
            case RecordKind.Bool:
                writer.WriteBooleanValue((bool)value!);
                break;
            case RecordKind.Integer:
                // Enums come here too and are stored as numbers, so renaming a member is harmless
                // but renumbering changes what old saves mean.
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;

            // JSON has no infinity or NaN, and one stray number must not make a whole save fail.
            case RecordKind.Single:
                var single = (float)value!;
                // Clamp lets NaN through, so that is tested first; infinity becomes
                // float.MaxValue, which the reader accepts as finite.
                writer.WriteNumberValue(float.IsNaN(single) ? 0 : Math.Clamp(single, float.MinValue, float.MaxValue));
                break;
            case RecordKind.Double:
                var number = (double)value!;
                writer.WriteNumberValue(double.IsNaN(number) ? 0 : Math.Clamp(number, double.MinValue, double.MaxValue));
                break;
            case RecordKind.Sequence:
                WriteSequence(writer, (IList?)value ?? Array.Empty<object>(), shape.Element!);
                break;
            case RecordKind.Record when value is null:
                // On reading, a null field keeps its constructor's record and a null element
                // becomes a blank one.
                writer.WriteNullValue();
                break;
            case RecordKind.Record:
                WriteRecord(writer, value, shape);
                break;
            default:
                throw new NotSupportedException($"{shape.Type.Name} has no record JSON.");
        }
    }

    private static void WriteSequence(Utf8JsonWriter writer, IList items, RecordShape element)
    {
        writer.WriteStartArray();
        for (var i = 0; i < items.Count; i++)
        {
            Write(writer, items[i], element);
        }

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, RecordShape shape)
    {
        (record as IRecordHooks)?.OnBeforeSerialize();
        // The hook must run before this, because the loop reads the fields that it fills.
        writer.WriteStartObject();
        foreach (var field in shape.Fields)
        {
            writer.WritePropertyName(field.Key);
            Write(writer, field.Info.GetValue(record), field.Shape);
        }

        writer.WriteEndObject();
    }
}
