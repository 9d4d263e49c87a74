using System.Text.Json;

namespace Plover.Engine;

/// <summary>The preferences on disk: the file itself and a spare copy to fall back on.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string sparePath = Path.Combine(folder, "preferences.spare.json");
    private bool hasWarned;
    private bool isReadOnly;

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(sparePath) ?? [];

    /// <summary>Makes the folder and tries it, so that the player is warned before there is progress to lose.</summary>
    public void CheckFolder()
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(path + ".probe", 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            WarnOnce(error);
        }
    }

    /// <summary>Warns once when the folder cannot be written.</summary>
    public void Write(Dictionary<string, object> values)
    {
        if (isReadOnly)
        {
            return;
        }

        try
        {
            byte[] contents = Serialise(values);
            AtomicFile.Write(path, contents);
            AtomicFile.Write(sparePath, contents);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            WarnOnce(error);
        }
    }

    private static byte[] Serialise(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteSection<string>("text", writer.WriteString);
            WriteSection<int>("int", writer.WriteNumber);
            WriteSection<float>("float", writer.WriteNumber);
            writer.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                writer.WriteStartObject(name);
                foreach (var (key, value) in values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
                {
                    write(key, (T)value);
                }

                writer.WriteEndObject();
            }
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// A single entry of the wrong kind is dropped, and a section that is missing or not a set of entries is passed over, so
    /// that a slip in a hand edit costs only what it touched. A file that is not an object of sections is damaged.
    /// </summary>
    private static Dictionary<string, object> Parse(byte[] contents)
    {
        using var document = JsonDocument.Parse(contents);
        var values = new Dictionary<string, object>();
        ReadSection("text", json => json.ValueKind == JsonValueKind.String ? json.GetString() : null);
        ReadSection("int", json => json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int number) ? number : null);
        ReadSection("float", json => json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float number) && float.IsFinite(number) ? number : null);
        return values;

        void ReadSection(string name, Func<JsonElement, object?> read)
        {
            if (!document.RootElement.TryGetProperty(name, out JsonElement section) || section.ValueKind != JsonValueKind.Object)
            {
                return;
            }

            foreach (var entry in section.EnumerateObject())
            {
                if (read(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
            }
        }
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? ParseOrSetAside(file) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A file that can be neither read nor set aside may still hold progress: never write over it.
            isReadOnly = true;
            WarnOnce(error);
            return null;
        }
    }

    private static Dictionary<string, object>? ParseOrSetAside(string file)
    {
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}.");
            return null;
        }
    }

    private void WarnOnce(Exception error)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Progress cannot be saved in {folder}: {error.Message}");
        }
    }
}
