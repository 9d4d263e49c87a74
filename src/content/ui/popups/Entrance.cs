namespace Plover.Content.UI;

/// <summary>How an element of a popup comes into view. It leaves the same way, and fades as it moves.</summary>
public enum Entrance
{
    Fade,

    /// <summary>It swells from a little smaller, with a slight overshoot.</summary>
    Pop,

    /// <summary>It lands from much larger, like a stamp.</summary>
    Slam,

    FromLeft,
    FromRight,
    FromAbove,
    FromBelow,
}
