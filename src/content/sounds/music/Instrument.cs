namespace Plover.Content.Sounds;

/// <summary>A voice in the band, and its place in the mix.</summary>
/// <param name="Level">The peak of one of its notes.</param>
/// <param name="Play">Makes a note from any signal (for its random numbers), a pitch in Hz and the seconds it is held.</param>
internal sealed record Instrument(float Level, Func<Signal, float, float, Signal> Play)
{
    /// <summary>-1 is left and 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>Whether each side gets a take of its own, which makes it wide.</summary>
    public bool IsDoubled { get; init; }

    /// <summary>The share of it that is sent to the hall.</summary>
    public float Hall { get; init; }

    /// <summary>The level of its repeats, a dotted eighth apart on alternate sides.</summary>
    public float Echo { get; init; }

    /// <summary>Whether it dips on each beat of the kick drum.</summary>
    public bool Ducks { get; init; }
}
