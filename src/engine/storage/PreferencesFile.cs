using System.Buffers;
using System.Text.Json;

namespace Plover.Engine;

/// <summary>The preferences on disk: the file itself and a spare copy to fall back on.</summary>
internal sealed class PreferencesFile(string folder)
{
    private static readonly byte[] Utf8ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private static readonly JsonWriterOptions IndentedJson = new() { Indented = true };

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string sparePath = Path.Combine(folder, "preferences.spare.json");
    private readonly ArrayBufferWriter<byte> serialised = new();
    private Utf8JsonWriter? jsonWriter;
    private readonly List<string> sortedKeys = [];

    private bool hasWarned;
    private bool isReadOnly;

    /// <summary>
    /// The stored values, and the spare copy's to mend single entries from: none when the file itself was lost and the spare
    /// is what was read.
    /// </summary>
    public StoredValues Read()
    {
        var stored = TryRead(path);
        var spare = TryRead(sparePath);
        return stored is null ? new StoredValues(spare?.Values ?? [], [], []) : stored with { Spare = spare?.Values ?? [] };
    }

    /// <summary>Makes the folder and tries it, so that the player is warned before there is progress to lose.</summary>
    public void CheckFolder()
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create($"{path}.{Environment.ProcessId}.probe", 1, FileOptions.DeleteOnClose).Dispose();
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

        // Each copy on its own: the spare is there for the day the file itself cannot be written.
        ReadOnlySpan<byte> contents = Serialise(values);
        WriteCopy(path, contents);
        WriteCopy(sparePath, contents);
    }

    // Asked at every save: the test for a folder costs nothing, and the file's details, which allocate, are read only for one.
    private static bool IsFolder(string file) => Directory.Exists(file) && new FileInfo(file).LinkTarget is null;

    // Saves come in the middle of races, whenever money is picked up: the text goes into storage kept from the last save, by a
    // writer kept from it too, and the keys are sorted in a kept list.
    private ReadOnlySpan<byte> Serialise(Dictionary<string, object> values)
    {
        serialised.ResetWrittenCount();
        Utf8JsonWriter writer = jsonWriter ??= new Utf8JsonWriter(serialised, IndentedJson);
        writer.Reset();
        writer.WriteStartObject();
        WriteSection<string>(writer, "text", values);
        WriteSection<int>(writer, "int", values);
        WriteSection<float>(writer, "float", values);
        writer.WriteEndObject();
        writer.Flush();
        return serialised.WrittenSpan;
    }

    /// <summary>The entries of one kind, by key in ordinal order.</summary>
    private void WriteSection<T>(Utf8JsonWriter writer, string name, Dictionary<string, object> values)
    {
        sortedKeys.Clear();
        foreach (var (key, value) in values)
        {
            if (value is T)
            {
                sortedKeys.Add(key);
            }
        }

        sortedKeys.Sort(StringComparer.Ordinal);
        writer.WriteStartObject(name);
        foreach (string key in sortedKeys)
        {
            switch (values[key])
            {
                case string text: writer.WriteString(key, text); break;
                case int number: writer.WriteNumber(key, number); break;
                case float number: writer.WriteNumber(key, number); break;
            }
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// A single entry of the wrong kind is dropped, and a section that is missing or not a set of entries is passed over, so
    /// that a slip in a hand edit costs only what it touched; the keys of dropped entries are kept, to be mended from the
    /// spare. A file that is not an object of sections is damaged.
    /// </summary>
    private static StoredValues Parse(ReadOnlyMemory<byte> contents)
    {
        // Editors may put a byte-order mark before the text, which the JSON reader takes for a stray character.
        if (contents.Span.StartsWith(Utf8ByteOrderMark))
        {
            contents = contents[Utf8ByteOrderMark.Length..];
        }

        using var document = JsonDocument.Parse(contents);
        var stored = new StoredValues([], [], []);
        ReadSection("text", json => json.ValueKind == JsonValueKind.String ? json.GetString() : null);
        ReadSection("int", json => json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int number) ? number : null);
        ReadSection("float", json => json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float number) && float.IsFinite(number) ? number : null);
        return stored;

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
                    stored.Values[entry.Name] = value;
                }
                else
                {
                    stored.Dropped.Add(entry.Name);
                }
            }
        }
    }

    private StoredValues? TryRead(string file)
    {
        try
        {
            if (!AtomicFile.IsTaken(file))
            {
                return null;
            }

            if (AtomicFile.ReadPlainFile(file) is { } contents && TryParse(contents) is { } stored)
            {
                return stored;
            }

            SetAside(file);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A file that can be neither read nor set aside may still hold progress: never write over it. A folder holds none.
            isReadOnly |= !IsFolder(file);
            WarnOnce(error);
            return null;
        }
    }

    private static StoredValues? TryParse(byte[] contents)
    {
        try
        {
            return Parse(contents);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private void WriteCopy(string file, ReadOnlySpan<byte> contents)
    {
        try
        {
            if (IsFolder(file))
            {
                SetAside(file);
            }

            AtomicFile.Write(file, contents);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            WarnOnce(error);
        }
    }

    /// <summary>Moves what stands at the path, damaged, planted or a folder, to the first free name, and never opens it.</summary>
    private static void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !AtomicFile.IsTaken(name));
        AtomicFile.Rename(file, aside);
        Log.Warning($"The preferences were damaged and have been set aside as {aside}.");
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
