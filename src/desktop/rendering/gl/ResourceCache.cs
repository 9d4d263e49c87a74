using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>
/// GPU resources that are made on first use, and released once their owner is gone or they have lain idle. Those made or
/// used while <see cref="Keeps"/> is on lie idle without being released until everything unused is let go at once.
/// </summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, int LastUsed, bool IsKept)> entries = [];
    private int frame;

    /// <summary>Whether what is asked for now is kept however long it lies idle.</summary>
    public bool Keeps { get; set; }

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (create(key), frame, false);
            }

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            entry.IsKept |= Keeps;
            return entry.Resource;
        }
    }

    /// <summary>
    /// Releases what has gone unused for more than <paramref name="idleFrames"/>, unless it is kept; 0 keeps only what this
    /// frame used, kept or not.
    /// </summary>
    public void EndFrame(int idleFrames)
    {
        foreach ((TKey key, (TResource resource, int lastUsed, bool isKept)) in entries)
        {
            bool ownerIsGone = !typeof(TKey).IsValueType && key is Asset owner && !owner.IsAlive();
            bool isIdle = frame - lastUsed > idleFrames && (!isKept || idleFrames == 0);
            if (ownerIsGone || isIdle)
            {
                entries.Remove(key);
                resource.Dispose();
            }
        }

        frame++;
    }
}
