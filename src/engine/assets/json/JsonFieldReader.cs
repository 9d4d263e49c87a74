/*
 * Turns parsed JSON into an object of a requested type by walking the two together. ReadRoot
 * starts the walk, Read deals with null and failed conversions, and ReadValue picks a reader by
 * type; records, maps and list items go back through Read for each child. The path grows at each
 * level, so that an error names the exact key.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Plover.Engine;

internal sealed class JsonFieldReader(string fileName)
{
    /// <summary>
    /// A root object skips Read, so that a given target is filled in place. Any other root is made
    /// anew, and the target is ignored.
    /// </summary>
    public object ReadRoot(JsonElement json, Type type, object? target) =>
        json.ValueKind == JsonValueKind.Object && !type.IsAssignableTo(typeof(IEnumerable))
            ? ReadRecord(json, target ?? StoredFields.NewBlank(type), "")
            : Read(json, type, null, "") ?? throw Error("", "is null");

    /// <summary>
    /// A string has no type argument and a dictionary two, so neither counts as a list.
    /// </summary>
    private static bool IsList(Type type) =>
        type.IsArray || (type.IsGenericType && type.GenericTypeArguments.Length == 1 && type.IsAssignableTo(typeof(IEnumerable)));

    /// <summary>
    /// The items may be lazy, so each is read, and may fail, while the list fills. A type other
    /// than an array gets the List itself, so the field must be able to hold one.
    /// </summary>
    private static object ToList(Type type, IEnumerable<object?> items)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(ElementOf(type)))!;
        foreach (object? item in items)
        {
            list.Add(item);
        }

        if (!type.IsArray)
        {
            return list;
        }

        var array = Array.CreateInstanceFromArrayType(type, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private static Type ElementOf(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    private static float ReadFloat(JsonElement json) => (float)ReadNumber(json);

    /// <summary>
    /// A number in quotes also works, which allows values that JSON numbers cannot express, such as
    /// "NaN" or "Infinity".
    /// </summary>
    private static double ReadNumber(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? double.Parse(json.GetString()!, CultureInfo.InvariantCulture) : json.GetDouble();

    private static float[] ReadFloats(JsonElement json) => [.. json.EnumerateArray().Select(ReadFloat)];

    /// <summary>
    /// Names must match in case, and "A, B" combines two. A number is taken even if no member has
    /// it.
    /// </summary>
    private static object ReadEnum(JsonElement json, Type type) =>
        json.ValueKind == JsonValueKind.String ? Enum.Parse(type, json.GetString()!) : Enum.ToObject(type, json.GetInt64());

    /// <summary>Keys without tangents are joined smoothly.</summary>
    private static Curve ReadCurve(JsonElement json)
    {
        float[][] rows = [.. json.EnumerateArray().Select(ReadFloats)];
        // One row of another length sends the whole curve to the second branch, where each row
        // needs four numbers: [0, 1] beside [1, 2, 0, 0] fails.
        return rows.All(row => row.Length == 2)
            ? Curve.Smooth([.. rows.Select(row => (row[0], row[1]))])
            : new Curve([.. rows.Select(row => row is [var time, var value, var before, var after]
                ? new CurveKey(time, value, before, after)
                : throw new FormatException())]);
    }

    /// <summary>
    /// Null means that no form fits, such as [1, 2] for a Vector3, and Read turns it into an error.
    /// Curves and layer masks come before the general array arm because ReadFloats would throw on
    /// nested lists and names.
    /// </summary>
    private static object? ReadShortForm(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.Array when type == typeof(Curve) => ReadCurve(json),
        JsonValueKind.Array when type == typeof(LayerMask) => Layers.Mask([.. json.EnumerateArray().Select(name => name.GetString()!)]),
        JsonValueKind.Array => ReadFloats(json) switch
        {
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
            [var r, var g, var b, var a] when type == typeof(Color) => new Color(r, g, b, a),
            _ => null,
        },
        JsonValueKind.Number when type == typeof(LayerMask) => new LayerMask(json.GetInt32()),
        JsonValueKind.String when type == typeof(Color) && Color.TryParse(json.GetString(), out var color) => color,
        JsonValueKind.String when Resources.Load<Asset>(json.GetString()!) is var asset && type.IsInstanceOfType(asset) => asset,
        _ => null,
    };

    private object? Read(JsonElement json, Type declared, object? current, string path)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // A plain value type does not pass here: its null goes on to ReadValue, fails there and is
        // reported.
        if (json.ValueKind == JsonValueKind.Null && (!declared.IsValueType || type != declared))
        {
            return null;
        }

        try
        {
            return ReadValue(json, type, current, path) ?? throw new FormatException();
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException or OverflowException or ArgumentException)
        {
            throw Error(path, $"is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// The first matching arm wins. Whole numbers are read as 64 bits and then narrowed, so 300 for
    /// a byte overflows and is reported. A nested object is filled in place and keeps the fields
    /// that the JSON leaves out, but an asset is shared, so a blank one is filled instead.
    /// </summary>
    private object? ReadValue(JsonElement json, Type type, object? current, string path) => type switch
    {
        _ when type == typeof(string) => json.GetString(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(float) => ReadFloat(json),
        _ when type == typeof(double) => ReadNumber(json),
        { IsEnum: true } => ReadEnum(json, type),
        { IsPrimitive: true } => Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture),
        _ when IsList(type) => ToList(type, json.EnumerateArray().Select((item, index) => Read(item, ElementOf(type), null, $"{path}[{index}]"))),
        _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type, path),
        _ when json.ValueKind == JsonValueKind.Object => ReadRecord(json, current is null or Asset ? StoredFields.NewBlank(type) : current, path),
        _ => ReadShortForm(json, type),
    };

    private IDictionary ReadMap(JsonElement json, Type type, string path)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var entry in json.EnumerateObject())
        {
            object key = keyType.IsEnum ? Enum.Parse(keyType, entry.Name) : Convert.ChangeType(entry.Name, keyType, CultureInfo.InvariantCulture);
            // Add throws on a repeated key, which Read reports against the whole map.
            map.Add(key, Read(entry.Value, valueType, null, $"{path}.{entry.Name}"));
        }

        return map;
    }

    private object ReadRecord(JsonElement json, object record, string path)
    {
        var fields = StoredFields.Of(record.GetType());
        foreach (var entry in json.EnumerateObject())
        {
            string key = $"{path}.{entry.Name}";
            // Current names go before former ones, so a key that now belongs to another field
            // fills that field.
            var field = Array.Find(fields, field => Json.KeyOf(field) == entry.Name)
                ?? Array.Find(fields, field => field.GetCustomAttributes<FormerKeyAttribute>().Any(former => former.Key == entry.Name))
                ?? throw Error(key, $"is not a field of {record.GetType().Name}");
            // A struct is read into a boxed copy, so it must be stored back to take effect.
            field.SetValue(record, Read(entry.Value, field.FieldType, field.GetValue(record), key));
        }

        // Lists that are still null, whether left out or given as null, become empty.
        foreach (var field in fields.Where(field => IsList(field.FieldType) && field.GetValue(record) is null))
        {
            field.SetValue(record, ToList(field.FieldType, []));
        }

        return record;
    }

    /// <summary>
    /// Paths from the root start with a dot, which is cut: ".waves[2].speed" shows as
    /// "waves[2].speed".
    /// </summary>
    private InvalidDataException Error(string path, string problem) => new($"{fileName}: \"{path.TrimStart('.')}\" {problem}.");
}
