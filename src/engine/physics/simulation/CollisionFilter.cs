/*
 * Keeps two symmetric ignore tables, a row of bits for each layer and a set of partners for each
 * collider, and answers from them whether two colliders may meet. The writers store a pair in both
 * directions, so a query reads only one. Forget relies on that mirroring to find the sets that
 * name a collider.
 */
namespace Plover.Engine.Physics;

/// <summary>Which layers, and which single colliders, pass through each other.</summary>
internal sealed class CollisionFilter
{
    private const int LayerCount = 32;

    private readonly int[] ignoredLayers = new int[LayerCount];
    private readonly Dictionary<Collider, HashSet<Collider>> ignoredColliders = [];

    /// <summary>A layer that does not exist, such as the -1 of an unknown name, is passed over.</summary>
    public void IgnoreLayers(int first, int second, bool ignore)
    {
        if (IsLayer(first) && IsLayer(second))
        {
            SetBit(first, second, ignore);
            SetBit(second, first, ignore);
        }
    }

    /// <summary>
    /// With layers 3 and 5 ignored, row 3 holds 1 &lt;&lt; 5 = 32, and 32 &gt;&gt; 5 &amp; 1 gives
    /// 1. The mask also drops the sign bits that the shift copies down from layer 31.
    /// </summary>
    public bool AreLayersIgnored(int first, int second) => IsLayer(first) && IsLayer(second) && (ignoredLayers[first] >> second & 1) != 0;

    public void IgnorePair(Collider first, Collider second, bool ignore)
    {
        SetIgnored(first, second, ignore);
        SetIgnored(second, first, ignore);
    }

    public bool IsPairIgnored(Collider first, Collider second) =>
        ignoredColliders.Count > 0 && ignoredColliders.TryGetValue(first, out var others) && others.Contains(second);

    public bool Allows(Collider first, Collider second) =>
        !AreLayersIgnored(first.SceneObject.Layer, second.SceneObject.Layer)
        && !IsPairIgnored(first, second)
        && !Body.AreJoinedWithoutContact(first.Owner, second.Owner);

    public void Forget(Collider collider)
    {
        if (!ignoredColliders.Remove(collider, out var others))
        {
            return;
        }

        // Left in place, these mirrored entries would keep the forgotten collider referenced.
        foreach (Collider other in others)
        {
            SetIgnored(other, collider, false);
        }
    }

    private static bool IsLayer(int layer) => layer is >= 0 and < LayerCount;

    private void SetBit(int layer, int other, bool ignore) =>
        ignoredLayers[layer] = ignore ? ignoredLayers[layer] | 1 << other : ignoredLayers[layer] & ~(1 << other);

    /// <summary>
    /// Writes one direction only. An emptied set stays under its key until Forget removes it.
    /// </summary>
    private void SetIgnored(Collider collider, Collider other, bool ignore)
    {
        HashSet<Collider>? others = ignoredColliders.GetValueOrDefault(collider);
        if (ignore)
        {
            (others ?? (ignoredColliders[collider] = [])).Add(other);
        }
        else
        {
            others?.Remove(other);
        }
    }
}
