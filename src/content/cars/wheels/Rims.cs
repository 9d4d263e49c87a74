namespace Plover.Content.Cars;

/// <summary>The rims as the garage loads them: a template each, named by its address, with its renderer on the root.</summary>
internal static class Rims
{
    public static IEnumerable<string> Labels => RimDesigns.All.Select(rim => rim.Name);

    public static Template Template(string label) => new(label, root => Fit(label, root));

    /// <summary>Makes an object the rim, as an instance of its template would be.</summary>
    public static void Fit(string label, SceneObject root) => RimDesigns.Of(label).AddTo(root);
}
