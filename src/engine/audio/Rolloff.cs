namespace Plover.Engine.Audio;

/// <summary>How a sound fades beyond its source's minimum distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance, and dying away in the thirty metres after the maximum.</summary>
    Natural,

    /// <summary>Evenly, to silence at the maximum distance.</summary>
    Linear,
}
