namespace Base;

/// <summary>Keeps one record in a named file of the data folder. Failures are logged, never thrown.</summary>
public static class FileData
{
    private const string Extension = ".gd";

    /// <summary>The stored record, or the default when the file is missing, damaged or holds something else.</summary>
    public static T? Load<T>(string fileName, bool debugLog = false)
    {
        try
        {
            string path = PathOf(fileName);
            if (!File.Exists(path))
            {
                if (debugLog)
                {
                    Log.Warning($"[LoadData] Error {fileName} NOT found");
                }

                return default;
            }

            // A device, a pipe or a huge file put in its place would never finish reading.
            byte[] contents = AtomicFile.ReadPlainFile(path) ?? throw new DamagedDataException($"The stored file {path} is not one that the game saved.");
            var data = Nrbf.Read<T>(contents);
            if (debugLog)
            {
                Log.Info($"[LoadData] Done: {fileName}");
            }

            return data;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return default;
        }
    }

    /// <summary>Replaces the file's content with the record. A save that fails leaves the old file as it was.</summary>
    public static void Save<T>(string fileName, T data, Action<Exception>? error = null, bool debugLog = false)
    {
        try
        {
            string path = PathOf(fileName);
            bool replaces = File.Exists(path);
            AtomicFile.Write(path, Nrbf.Write(data));
            if (debugLog)
            {
                string when = replaces ? $" {Time.WallClock}" : "";
                Log.Info($"[FileData] Save Done: {fileName}{when}\n{path}");
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            error?.Invoke(failure);
        }
    }

    public static void Delete(string fileName)
    {
        try
        {
            string path = PathOf(fileName);
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static string PathOf(string fileName) => Path.Combine(App.DataFolder, fileName + Extension);
}
