namespace Plover.Driving;

/// <summary>Where the game plugs its race in for the vehicle kits.</summary>
public static class RaceContext
{
    private static readonly TrackEnds Ends = new();

    static RaceContext() => Statics.OnReset(() => Current = null);

    /// <summary>None means that there is no race: cars are free to drive, and nobody registers.</summary>
    public static IRaceContext? Current { get; set; }

    /// <summary>
    /// How far a place on the track, given as its percent, lies between the start (0) and the finish (1). It is 0 when the race has
    /// no track, or starts where it finishes.
    /// </summary>
    public static float ProgressAt(this IRaceContext race, double percent)
    {
        if (race.Track.OrNull() is not { } track || race.Start.OrNull() is not { } start || race.Finish.OrNull() is not { } finish)
        {
            return 0f;
        }

        return Ends.ProgressAt(track, start.Position, finish.Position, percent);
    }
}
