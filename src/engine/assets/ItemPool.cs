/*
 * Idle items sit on a stack, so Take hands out the one returned last and calls create only when
 * none is idle.
 */
namespace Plover.Engine;

/// <summary>Keeps returned items for reuse, up to a limit; further ones are discarded.</summary>
[Transient]
public sealed class ItemPool<T>(
    Func<T> create,
    Action<T>? onTake = null,
    Action<T>? onReturn = null,
    Action<T>? onDiscard = null,
    int capacity = 10,
    int maxSize = 10_000)
    where T : class
{
    private readonly Stack<T> idle = new(capacity);

    public int IdleCount => idle.Count;

    public T Take()
    {
        var item = idle.Count > 0 ? idle.Pop() : create();
        onTake?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        // Runs before the limit is checked, so an item about to be discarded gets this call too.
        onReturn?.Invoke(item);
        // Counts idle items only, not those taken out.
        if (idle.Count < maxSize)
        {
            idle.Push(item);
        }
        else
        {
            onDiscard?.Invoke(item);
        }
    }

    public void Clear()
    {
        while (idle.TryPop(out var item))
        {
            onDiscard?.Invoke(item);
        }
    }
}
