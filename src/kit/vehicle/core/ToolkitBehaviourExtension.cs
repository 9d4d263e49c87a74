namespace Kestrel;

/// <summary>A kit behaviour that works on a companion component found on its own object or above it.</summary>
public abstract class ToolkitBehaviourExtension<T> : ToolkitBehaviour
    where T : Component
{
    [Transient]
    private T? @base;

    public T? Base => @base.IsAlive() ? @base : @base = GetInParents<T>();
}
