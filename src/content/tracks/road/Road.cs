namespace Plover.Content.Tracks;

/// <summary>A road as evenly spaced cross-sections, with the stretches before the grid and after the finish.</summary>
/// <param name="stations">From one end to the other; a loop's last is its first.</param>
/// <param name="legs">Where each of the designer's legs came to lie.</param>
internal sealed class Road(Station[] stations, IReadOnlyList<(Leg Leg, Run Run)> legs)
{
    /// <summary>Metres from one station to the next.</summary>
    public const float Spacing = 4f;

    /// <summary>Metres from the edge of the asphalt to the barrier.</summary>
    public const float Shoulder = 1.4f;

    public const int LaneCount = 4;

    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    public IReadOnlyList<(Leg Leg, Run Run)> Legs => legs;

    public Run Whole => new(0, stations.Length - 1);

    /// <summary>From the player's place on the grid to the finish line.</summary>
    public Run Race => new(legs[0].Run.First, legs[^1].Run.Last);

    /// <summary>Past an end, that end.</summary>
    public ref readonly Station this[int index] => ref stations[Math.Clamp(index, 0, stations.Length - 1)];

    /// <summary>The number of stations in a distance.</summary>
    public static int Steps(float metres) => (int)MathF.Round(metres / Spacing);

    /// <summary>Every unbroken run of stations that pass a test.</summary>
    public IEnumerable<Run> Runs(Func<Station, bool> test)
    {
        for (int first = 0; first < Whole.Last; first++)
        {
            int last = first;
            while (last < Whole.Last && test(stations[last]))
            {
                last++;
            }

            if (last > first)
            {
                yield return new Run(first, last);
                first = last;
            }
        }
    }

    public IEnumerable<Run> Runs(Stretch stretch) => Runs(station => station.Stretch == stretch);

    /// <summary>The bends tighter than a radius, each turning one way only.</summary>
    public IEnumerable<Run> Bends(float radius) =>
        Sides.SelectMany(side => Runs(station => station.Curvature * (int)side * radius > 1f));

    /// <summary>The least radius in a run, in metres.</summary>
    public float TightestRadius(Run run) => 1f / run.Every().Max(index => MathF.Abs(stations[index].Curvature));

    /// <summary>The stations at which an item lies.</summary>
    public IEnumerable<int> PlacesOf(RoadItem item) => legs.Where(each => each.Leg.Item == item).Select(each => each.Run.Middle);
}
