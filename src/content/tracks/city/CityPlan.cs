namespace Plover.Content.Tracks;

/// <summary>The map of an island city: square lots between straight streets. The player starts on a street, at the origin.</summary>
internal sealed record CityPlan
{
    /// <summary>Metres from the middle of one street to the next.</summary>
    public const float Pitch = 126f;

    public const float StreetWidth = 18f;
    public const float LotSize = Pitch - StreetWidth;

    /// <summary>Metres above the water.</summary>
    public const float StreetLevel = 4f;

    public const float PavementLevel = StreetLevel + 0.12f;

    public TimeOfDay TimeOfDay { get; init; }

    /// <summary>Degrees to the right of +z.</summary>
    public float SunBearing { get; init; }

    /// <summary>A square of letters, north first: the values of <see cref="LotUse"/>.</summary>
    public List<string> Lots { get; init; } = [];

    public int LotsPerSide => Lots.Count;

    /// <summary>From the middle of the first street to the middle of the last.</summary>
    public Rect Area => Rect.FromMinMax(Crossing(0, 0).XZ, Crossing(LotsPerSide, LotsPerSide).XZ);

    public IEnumerable<(int Column, int Row)> Crossings => Square(LotsPerSide + 1);

    /// <summary>The middle of every lot, on its pavement.</summary>
    public IEnumerable<(Vector3 Center, LotUse Use)> AllLots => Square(LotsPerSide).Select(lot => (
        (Crossing(lot.Column, lot.Row) + new Vector3(Pitch / 2f, 0f, Pitch / 2f)).WithY(PavementLevel),
        (LotUse)Lots[LotsPerSide - 1 - lot.Row][lot.Column]));

    /// <summary>The middle of every street from one crossing to the next, and its heading: 0 or 90 degrees.</summary>
    public IEnumerable<(Vector3 Center, float Heading)> Streets =>
        from crossing in Crossings
        from heading in (float[])[0f, 90f]
        where (heading == 0f ? crossing.Row : crossing.Column) < LotsPerSide
        select (Crossing(crossing.Column, crossing.Row) + ((heading == 0f ? Vector3.UnitZ : Vector3.UnitX) * Pitch / 2f), heading);

    /// <summary>Counted from the south-west corner.</summary>
    public Vector3 Crossing(int column, int row) => new((column - (LotsPerSide / 2)) * Pitch, StreetLevel, (row - 1.25f) * Pitch);

    private static IEnumerable<(int Column, int Row)> Square(int side) => Enumerable.Range(0, side * side).Select(index => (index % side, index / side));
}
