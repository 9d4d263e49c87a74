namespace Plover.Engine.Navigation;

/// <summary>Which colliders a surface takes its floors from.</summary>
public enum NavCollection
{
    Everything,

    /// <summary>Those inside the surface's volume.</summary>
    Volume,

    /// <summary>Those below the surface's collection parent.</summary>
    Children,
}
