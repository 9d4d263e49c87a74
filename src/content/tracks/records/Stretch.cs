namespace Plover.Content.Tracks;

/// <summary>What a part of the road runs on or through.</summary>
public enum Stretch
{
    Open,

    /// <summary>Between houses, on level ground.</summary>
    Town,

    Tunnel,

    /// <summary>Over a valley or a channel that is dug for it.</summary>
    Bridge,

    /// <summary>On pillars, over the land as it is.</summary>
    Viaduct,

    /// <summary>No road at all: a jump.</summary>
    Gap,
}
