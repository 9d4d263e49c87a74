namespace Plover.Engine;

/// <summary>Marks run-time state. A copy keeps its constructor's value for such a field, and JSON leaves it out.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class TransientAttribute : Attribute;
