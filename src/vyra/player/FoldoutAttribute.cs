namespace Vyra;

/// <summary>Groups the fields that follow under a heading in an inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoldoutAttribute(string name, bool foldout = false) : Attribute
{
    public string Name { get; } = name;

    public bool Foldout { get; } = foldout;
}
