namespace Plover.Engine;

/// <summary>How editing tools treat an object or component. The running game ignores it.</summary>
[Flags]
public enum EditorVisibility
{
    Shown = 0,

    /// <summary>Left out of the tree that the tools list.</summary>
    HiddenInHierarchy = 1,

    /// <summary>Its settings are not offered for editing.</summary>
    HiddenInInspector = 2,

    /// <summary>Shown, but its settings cannot be changed.</summary>
    NotEditable = 4,
}
