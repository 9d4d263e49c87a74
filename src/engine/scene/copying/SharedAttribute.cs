namespace Plover.Engine;

/// <summary>Marks a field or a class whose value a copy shares with the original, as it does an asset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
