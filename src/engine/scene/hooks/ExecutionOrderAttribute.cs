namespace Plover.Engine;

/// <summary>Components of lower order run first; the default is 0. Subclasses do not inherit it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
