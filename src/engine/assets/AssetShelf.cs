namespace Plover.Engine;

/// <summary>Assets by key, each made on first use and kept.</summary>
internal sealed class AssetShelf
{
    private readonly SortedDictionary<string, (Func<Asset> Make, Action? Prepare)> recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Asset> made = [];

    public IReadOnlyCollection<string> Keys => recipes.Keys;

    /// <summary>Replaces an earlier entry.</summary>
    public void Set(string key, Func<Asset> make, Action? prepare = null)
    {
        recipes[key] = (make, prepare);
        made.Remove(key);
    }

    public Action? PreparationOf(string key) => recipes.GetValueOrDefault(key).Prepare;

    /// <summary>A template also answers as its root object, or as a component of its root.</summary>
    public T? Get<T>(string key)
        where T : class => Get(key) switch
        {
            T asset => asset,
            Template template when typeof(T).IsAssignableTo(typeof(SceneMember)) => template.Root as T ?? template.Root.Get<T>(),
            _ => null,
        };

    private Asset? Get(string key)
    {
        if (made.TryGetValue(key, out var asset) && asset.IsAlive())
        {
            return asset;
        }

        if (!recipes.TryGetValue(key, out var recipe))
        {
            return null;
        }

        using (Scenes.Build(Scenes.Dormant))
        {
            made[key] = asset = recipe.Make();
        }

        if (asset.Name.Length == 0)
        {
            asset.Name = key[(key.LastIndexOf('/') + 1)..];
        }

        Log.Guard(asset.OnLoad);
        return asset;
    }
}
