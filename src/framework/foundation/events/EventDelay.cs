namespace PloverGame.Ultilities;

/// <summary>One event of an <see cref="EventDelayCaller"/>.</summary>
public struct EventDelay()
{
    public TYPEOFF type;

    /// <summary>Seconds of scaled time.</summary>
    public float timeDelay;

    public BoundEvent onDelay = new();

    /// <summary>Whether the caller disables itself afterwards.</summary>
    public bool disableAtEnd;
}
