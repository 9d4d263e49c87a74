using System.Reflection;

namespace Utilities;

public static partial class Utility
{
    public enum RenderPipeline
    {
        Unknown = -1,
        Standard,
        URP,
        HDRP,
        Custom,
    }

    /// <summary>The engine has only its built-in pipeline.</summary>
    public static RenderPipeline GetCurrentRenderPipeline() => RenderPipeline.Standard;

    public static bool MaskHasLayer(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>An unknown name tests the last, unnamed layer.</summary>
    public static bool MaskHasLayer(LayerMask mask, string layer) => mask.Contains(Layers.IndexOf(layer));

    /// <summary>Every layer but the named ones.</summary>
    public static LayerMask ExclusiveMask(params string[] layers) => ~Layers.Mask(layers).Bits;

    /// <summary>Every layer but these. An index whose layer has no name excludes nothing.</summary>
    public static LayerMask ExclusiveMask(params int[] layers) => ExclusiveMask(Array.ConvertAll(layers, Layers.NameOf));

    public static SceneObject[] FindObjectsWithLayerMask(string[] layers, bool includeInactive = true) =>
        FindObjectsWithLayerMask(Layers.Mask(layers), includeInactive);

    /// <summary>The active scene's objects on the layers, depth first.</summary>
    public static SceneObject[] FindObjectsWithLayerMask(LayerMask layerMask, bool includeInactive = true) =>
    [
        .. Scenes.Active.Roots
            .SelectMany(root => root.GetAllInChildren<Transform>(includeInactive: true))
            .Select(static transform => transform.SceneObject)
            .Where(found => layerMask.Contains(found.Layer) && (includeInactive || found.ActiveInTree)),
    ];

    /// <summary>The active descendants at every depth, depth first.</summary>
    public static SceneObject[] GetChilds(SceneObject gameObject) =>
        [.. gameObject.GetAllInChildren<Transform>().Select(static transform => transform.SceneObject).Where(child => child != gameObject)];

    /// <summary>Destroys at once, or at the end of the frame.</summary>
    public static void Destroy(bool immediate, EngineObject? obj)
    {
        if (immediate)
        {
            obj?.DestroyNow();
        }
        else
        {
            obj?.Destroy();
        }
    }

    public static void Destroy(EngineObject? obj, float time) => obj?.Destroy(time);

    /// <summary>Destroys at once; an asset only when that is allowed.</summary>
    public static void Destroy(EngineObject? obj, bool allowDestroyingAssets)
    {
        if (allowDestroyingAssets || obj is not Asset)
        {
            obj?.DestroyNow();
        }
    }

    /// <summary>The method names of the calls that were bound when the object was built.</summary>
    public static string[] GetEventListeners<TCall>(BoundEventBase<TCall> @event)
        where TCall : Delegate => [.. @event.BoundCalls.Select(static call => call.Method.Name)];

    public static bool IsDirectoryEmpty(string path) => !Directory.EnumerateFileSystemEntries(path).Any();

    /// <summary>Adds a component and copies into it the properties, then the fields, that <typeparamref name="T"/> itself declares.</summary>
    public static T CloneComponent<T>(T original, SceneObject destination)
        where T : Component, new()
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        T copy = destination.Add<T>();
        foreach (PropertyInfo property in typeof(T).GetProperties(Declared).Where(static property => property.CanWrite))
        {
            CopyOrSkip(() => property.SetValue(copy, property.GetValue(original)));
        }

        foreach (FieldInfo field in typeof(T).GetFields(Declared))
        {
            CopyOrSkip(() => field.SetValue(copy, field.GetValue(original)));
        }

        return copy;
    }

    private static void CopyOrSkip(Action copyMember)
    {
        try
        {
            copyMember();
        }
        catch (Exception failure) when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException or NotSupportedException)
        {
            // Indexers, write-only properties and setters that refuse the value are left at their defaults.
        }
    }
}
