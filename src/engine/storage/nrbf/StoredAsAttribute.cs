namespace Plover.Engine;

/// <summary>The class and library names a type is written under, where a file format fixes them.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAsAttribute(string name, string library) : Attribute
{
    public string Name { get; } = name;

    public string Library { get; } = library;
}
