namespace Vyra;

/// <summary>Hides a field in an inspector while another, boolean, field has the given value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class HideInInspectorIf(string propertyToCheck, bool hideInInspector = true) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;

    public bool HideInInspector { get; } = hideInInspector;
}
