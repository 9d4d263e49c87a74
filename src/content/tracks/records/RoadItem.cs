namespace Plover.Content.Tracks;

public enum RoadItem
{
    None,
    Boost,
    Money,
    Nitro,

    /// <summary>A lay-by on the right, where a police car waits out of sight.</summary>
    Police,

    /// <summary>A stack of things to knock over.</summary>
    Crates,
}
