using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>Keeps one record of type <typeparamref name="T"/> as an MS-NRBF graph, in a file or among the resources.</summary>
public sealed class DataSerializationUtility<T>
    where T : class
{
    private readonly string path;
    private readonly bool useResources;
    private readonly bool bypassExceptions;

    /// <param name="path">A file path, or a resource path with <paramref name="loadFromResources"/>.</param>
    /// <param name="bypassExceptions">Failures give null or false instead of throwing.</param>
    public DataSerializationUtility(string path, bool loadFromResources, bool bypassExceptions = false)
    {
        this.path = path;
        this.bypassExceptions = bypassExceptions;
        useResources = loadFromResources;
        CheckValidity();
    }

    /// <summary>A saved resource is a source file for whoever builds the catalogue: loading never looks there.</summary>
    private string FilePath => useResources ? Path.Combine(App.DataFolder, "Resources", path + ".bytes") : path;

    private string Folder => Path.GetDirectoryName(FilePath) is { Length: > 0 } folder ? folder : ".";

    public static implicit operator bool([NotNullWhen(true)] DataSerializationUtility<T>? store) => store is not null;

    /// <summary>Writes the record. A failure leaves the previous file as it was.</summary>
    public bool SaveOrCreate(T data)
    {
        CheckValidity();
        try
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(FilePath, Nrbf.Write(data));
            return true;
        }
        catch (Exception) when (bypassExceptions)
        {
            return false;
        }
    }

    /// <summary>The stored record; null when it is of another type.</summary>
    public T? Load()
    {
        CheckValidity();
        try
        {
            return Nrbf.ReadOrDefault<T>(ReadBytes() ?? throw new ArgumentException($"The file ({path}) doesn't exist"));
        }
        catch (Exception) when (bypassExceptions)
        {
            return null;
        }
    }

    public bool Delete()
    {
        CheckValidity();
        if (useResources)
        {
            Log.Error("You can't delete a resource file, use normal path finding instead!");
            return false;
        }

        try
        {
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"We couldn't delete ({path}), as it doesn't exist!");
            }

            File.Delete(path);
            File.Delete(path + ".meta");
            return true;
        }
        catch (Exception) when (bypassExceptions)
        {
            return false;
        }
    }

    private byte[]? ReadBytes()
    {
        if (useResources)
        {
            return Resources.Load<DataAsset>(path)?.Bytes;
        }

        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    private void CheckValidity()
    {
        if (useResources)
        {
            return;
        }

        if (!Path.Exists(Folder))
        {
            Directory.CreateDirectory(Folder);
        }

        if (!Directory.Exists(Folder))
        {
            throw new DirectoryNotFoundException($"The `path` argument of value \"{Folder}\" must be a valid directory");
        }
    }
}
