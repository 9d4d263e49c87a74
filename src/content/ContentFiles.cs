namespace Plover.Content;

/// <summary>The JSON files beside the builders, which are embedded in this assembly. Paths start below <c>src/content</c>.</summary>
public static class ContentFiles
{
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static T Read<T>(string path) => Json.Read<T>(Text(path), path);

    public static T Populate<T>(T target, string path)
        where T : class => Json.Populate(target, Text(path), path);

    /// <summary>The paths of the files in a folder and below it, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    private static string Text(string path)
    {
        string name = ResourceNames.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no content file \"{path}\".");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
