namespace Plover.Engine;

/// <summary>Assets that load at once, by path.</summary>
public static class Resources
{
    /// <summary>The same object each time, or none. A template also loads as its root or a component of its root.</summary>
    public static T? Load<T>(string path)
        where T : class => Catalogue.Current.Resources.Get<T>(path);

    /// <summary>Every asset of a type in a folder and below it, ordered by path.</summary>
    public static T[] LoadFolder<T>(string folder)
        where T : class
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        string[] paths = [.. Catalogue.Current.ResourcePaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>Frees what nothing refers to any more. Call it while the screen is covered, so that it need not happen in play.</summary>
    public static void ReleaseUnused() => GC.Collect();
}
