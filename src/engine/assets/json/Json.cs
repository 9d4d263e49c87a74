using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Plover.Engine;

/// <summary>
/// Reads and writes an object's fields, private ones and those behind auto-properties too, without running setters.
/// Keys are case-sensitive. Besides objects, a vector may be a list of numbers, a colour "#RRGGBB", a layer mask a list
/// of names, an asset its resource path, and a curve a list of [time, value] or [time, value, in, out].
/// A bad file throws an <see cref="InvalidDataException"/> that names the file and the key.
/// </summary>
public static class Json
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static T Read<T>(string text, string fileName) => (T)Read(text, fileName, typeof(T), null);

    /// <summary>Overwrites the fields that the text names and leaves the others.</summary>
    public static T Populate<T>(T target, string text, string fileName)
        where T : class => (T)Read(text, fileName, target.GetType(), target);

    public static string Write(object value, bool indented = false)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
        {
            new JsonFieldWriter(writer).WriteRoot(value);
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A field's own name, or that of the property it stands behind.</summary>
    internal static string KeyOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static object Read(string text, string fileName, Type type, object? target)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            return new JsonFieldReader(fileName).ReadRoot(document.RootElement, type, target);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{fileName}: {error.Message}", error);
        }
    }
}
