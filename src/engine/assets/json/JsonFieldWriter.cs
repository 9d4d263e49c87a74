/*
 * Turns an object graph into JSON on the given writer, recursing by runtime type. Write picks a
 * form for each value and hands containers on to WriteList, WriteObject or WriteRecord, which call
 * it back for their contents. The records being written are kept in a shared set, so a reference
 * back to one becomes null and does not recurse forever.
 */
using System.Globalization;
using System.Text.Json;

namespace Plover.Engine;

internal sealed class JsonFieldWriter(Utf8JsonWriter writer)
{
    private readonly HashSet<object> open = new(ReferenceEqualityComparer.Instance);

    public void WriteRoot(object value)
    {
        // Goes round Write, which would cut a root Asset down to its name and a SceneMember to
        // null.
        if (value is EngineObject)
        {
            WriteRecord(value);
        }
        else
        {
            Write(value);
        }
    }

    private void Write(object? value)
    {
        // Order matters: enums and bools are IConvertible too, and strings and dictionaries are
        // also IEnumerable.
        switch (value)
        {
            case null or SceneMember or Delegate:
            case not null when open.Contains(value):
                writer.WriteNullValue();
                break;
            case Asset asset:
                writer.WriteStringValue(asset.Name);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case Enum member:
                writer.WriteNumberValue(Convert.ToInt64(member, CultureInfo.InvariantCulture));
                break;
            case IConvertible simple:
                WriteSimple(simple);
                break;
            case IDictionary map:
                WriteObject(map.Keys.Cast<object>().Select(key => (Convert.ToString(key, CultureInfo.InvariantCulture)!, map[key])));
                break;
            case IEnumerable items:
                WriteList(items);
                break;
            default:
                WriteRecord(value);
                break;
        }
    }

    private void WriteSimple(IConvertible value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        bool isNumber = value is not (string or char or DateTime) && double.IsFinite(value.ToDouble(CultureInfo.InvariantCulture));
        if (isNumber)
        {
            writer.WriteRawValue(text);
        }
        else
        {
            writer.WriteStringValue(text);
        }
    }

    private void WriteList(IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (object? item in items)
        {
            Write(item);
        }

        writer.WriteEndArray();
    }

    private void WriteRecord(object record)
    {
        open.Add(record);
        WriteObject(StoredFields.Of(record.GetType()).Select(field => (Json.KeyOf(field), field.GetValue(record))));
        // Removed once its fields are written, so an object that two siblings share is written out
        // twice.
        open.Remove(record);
    }

    private void WriteObject(IEnumerable<(string Key, object? Value)> entries)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            writer.WritePropertyName(key);
            Write(value);
        }

        writer.WriteEndObject();
    }
}
