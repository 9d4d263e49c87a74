using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>GPU resources that are made on first use, and released once their owner is gone or they have lain idle.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, int LastUsed)> entries = [];
    private int frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (create(key), frame);
            }

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Resource;
        }
    }

    /// <summary>Releases what has gone unused for more than <paramref name="idleFrames"/>; 0 keeps only what this frame used.</summary>
    public void EndFrame(int idleFrames)
    {
        foreach ((TKey key, (TResource resource, int lastUsed)) in entries)
        {
            bool ownerIsGone = !typeof(TKey).IsValueType && key is Asset owner && !owner.IsAlive();
            if (ownerIsGone || frame - lastUsed > idleFrames)
            {
                entries.Remove(key);
                resource.Dispose();
            }
        }

        frame++;
    }
}
