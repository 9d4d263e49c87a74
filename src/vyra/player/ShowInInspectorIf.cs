namespace Vyra;

/// <summary>Shows a field in an inspector only while another, boolean, field is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowInInspectorIf(string propertyToCheck) : HideInInspectorIf(propertyToCheck, false);
