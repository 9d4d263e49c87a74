namespace PloverGame.Ultilities;

/// <summary>A sequence of springs. Delays are in seconds.</summary>
public sealed class SpringData
{
    public CALLTYPE callType;

    /// <summary>Skips <see cref="loopDelayTimeStart"/> once.</summary>
    public bool ignoreFirstTimeStart;
    public float loopDelayTimeStart;
    public float loopDelayTimeEnd;
    public SpringEffect[] springEffects = [];
}
