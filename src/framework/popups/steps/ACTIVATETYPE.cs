namespace PloverGame.Ultilities;

/// <summary>When the next step follows.</summary>
public enum ACTIVATETYPE
{
    /// <summary>When this one has ended.</summary>
    Sequence,

    /// <summary>This one's delay after it began.</summary>
    Delay,

    /// <summary>On the next frame.</summary>
    Continuously,
}
