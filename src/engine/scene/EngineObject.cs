namespace Plover.Engine;

/// <summary>Anything that can be destroyed while references to it live on. Test those with <c>IsAlive()</c>.</summary>
public abstract class EngineObject
{
    private static int lastId;
    private bool destroying;

    /// <summary>Unique, and rising in order of creation.</summary>
    public int Id { get; } = NextId();

    public virtual string Name { get; set; } = "";

    /// <summary>The number that an object made now would take.</summary>
    internal static int NextId() => Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; private set; }

    /// <summary>Marks what a tool-made helper keeps out of an editor's way.</summary>
    public EditorVisibility EditorVisibility { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the first one after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0f) => DestroyQueue.Add(this, delay);

    public void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();
}
