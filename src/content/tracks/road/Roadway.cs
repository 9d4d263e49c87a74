/*
 * Turns the stations of the site's road into its surface and its paint. Build lays textured
 * carpets into site.Deck, first the asphalt of each run without a gap and later the shoulders
 * along both sides, and it puts the paint into site.Markings. Lines, kerbs and chequers all end in
 * Patch, which covers part of one segment, from a station to the next, with a quad lifted slightly
 * off the asphalt. Anything painted at a station therefore needs another station after it.
 */
namespace Plover.Content.Tracks;

/// <summary>Lays the asphalt, the shoulders and pavements, and paints the lines and kerbs.</summary>
internal sealed class Roadway(Site site)
{
    /// <summary>Metres from the edge of the asphalt to the house fronts in a town.</summary>
    public const float Pavement = 6.5f;

    public const float LineWidth = 0.18f;

    /// <summary>
    /// Without these 2 cm the paint would share a plane with the asphalt and flicker against it.
    /// </summary>
    private const float PaintLift = 0.02f;
    private const float KerbedRadius = 330f;
    private const float TextureLength = 6f;

    public static readonly Color WhitePaint = Color.Hex(0xF2F2EC);
    public static readonly Color YellowPaint = Color.Hex(0xF5C232);

    private static readonly Color RedPaint = Color.Hex(0xDC3428);

    private readonly Road road = site.Road;

    public void Build()
    {
        foreach (Run run in road.Runs(station => station.Stretch != Stretch.Gap))
        {
            LayAsphalt(run);
            PaintLines(run);
        }

        foreach (Side side in Road.Sides)
        {
            LayShoulders(side);
        }

        foreach (Run bend in road.Bends(KerbedRadius))
        {
            PaintKerbs(bend);
        }

        // A loop gets no chequers here. Otherwise the start and the finish get a band each, and
        // the road must go on for at least one station past Race.Last.
        if (!site.Track.IsLoop)
        {
            PaintChequers(road.Race.First + RaceFurniture.StartLineSteps);
            PaintChequers(road.Race.Last);
        }
    }

    /// <summary>
    /// The shade hangs only on where a point lies in the world, so the row that Carpet adds twice
    /// where two chunks meet has the same colour in both.
    /// </summary>
    private void LayAsphalt(Run run) => site.Deck.Carpet(
        run,
        GroundMaterials.Asphalt,
        station => [.. Enumerable.Range(0, Road.LaneCount + 1).Select(line => AcrossLanes(station, line))],
        index => index * Road.Spacing / TextureLength,
        point => site.Landscape.Asphalt.Shaded(0.9f + (0.2f * Patterns.Blotches(point.XZ / 22f))));

    private static (Vector3 Point, float U) AcrossLanes(Station station, int line)
    {
        float laneWidth = station.HalfWidth * 2f / Road.LaneCount;
        // The last line takes the real right edge, so a lay-by widens the rightmost lane alone. If
        // 4 lanes shared a half width of 6 m, the lines would lie at -6, -3, 0, 3 and 6 m. A
        // lay-by of 3 m would move the last to 9 m and its U from 2 to 3, so the texture runs on
        // unstretched.
        float offset = line == Road.LaneCount ? station.Edge(Side.Right) : (line * laneWidth) - station.HalfWidth;
        return (station.Across(offset), offset / laneWidth);
    }

    private void LayShoulders(Side side)
    {
        foreach (Run run in road.Runs(station => station.Stretch != Stretch.Gap && !IsPaved(station)))
        {
            LayShoulder(run, side, GroundMaterials.Land, Land.Verge + 0.3f, site.Landscape.Shoulder);
        }

        foreach (Run run in road.Runs(IsPaved))
        {
            LayShoulder(run, side, GroundMaterials.Paving, Pavement + 1f, site.Landscape.Paving);
        }

        // Bridges and tunnels keep the plain shoulder even in a city, as they don't count as on
        // land. The two loops above use opposite answers, so no station gets both kinds.
        bool IsPaved(Station station) => station.Stretch == Stretch.Town || (station.IsOnLand && site.Track.Setting == Setting.City);
    }

    // The outermost strip dips into the land, so that no gap shows under the edge.
    private void LayShoulder(Run run, Side side, Material material, float width, Color color)
    {
        const float TextureSize = 4f;
        Vector2[] profile = [new(0f, 0f), new(width, 0f), new(width + 0.8f, -0.7f)];
        // Carpet needs rows from left to right to face up, but on the left side the profile runs
        // from right to left.
        Vector2[] leftToRight = side == Side.Right ? profile : [.. Enumerable.Reverse(profile)];
        site.Deck.Carpet(
            run,
            material,
            station => Array.ConvertAll(leftToRight, point => (station.Beside(side, point.X, point.Y), point.X / TextureSize)),
            index => index * Road.Spacing / TextureSize,
            _ => color);
    }

    private void PaintLines(Run run)
    {
        bool isDivided = site.Track.Traffic != TrafficFlow.OneWay;
        foreach (int index in run.Every())
        {
            foreach (Side side in Road.Sides)
            {
                Line(index, WhitePaint, station => (int)side * (station.HalfWidth - 0.35f));
                if (isDivided)
                {
                    // Centred 0.18 m either side of the middle and 0.18 m wide, the two lines
                    // leave a bare strip of 0.18 m between them.
                    Line(index, YellowPaint, _ => (int)side * LineWidth);
                }

                // Dashes: one segment painted, two bare.
                if (index % 3 == 0)
                {
                    Line(index, WhitePaint, station => (int)side * station.HalfWidth / 2f);
                }
            }

            // Outside the loop over the sides, because an offset of 0 would be painted twice
            // there.
            if (!isDivided && index % 3 == 0)
            {
                Line(index, WhitePaint, _ => 0f);
            }
        }
    }

    private void Line(int index, Color color, Func<Station, float> offset) => Patch(index, 0f, 1f, color, offset, LineWidth);

    private void PaintKerbs(Run bend)
    {
        const float Width = 1f;
        // A segment that leads to a station with a lay-by goes without kerbs on both sides.
        foreach (int index in bend.Every().Where(index => road[index].Stretch != Stretch.Gap && road[index + 1].LayBy == 0f))
        {
            foreach (Side side in Road.Sides)
            {
                Patch(index, 0f, 0.5f, RedPaint, Middle, Width);
                Patch(index, 0.5f, 1f, WhitePaint, Middle, Width);

                float Middle(Station station) => (int)side * (station.HalfWidth + (Width / 2f));
            }
        }
    }

    private void PaintChequers(int index)
    {
        const int Rows = 4;
        // A road 12 m wide gets 11 columns of 1 m, centred at -5 to 5 m.
        int columns = (int)(road[index].HalfWidth * 2f) - 1;
        for (int square = 0; square < Rows * columns; square++)
        {
            (int row, int column) = Math.DivRem(square, columns);
            Color color = (row + column) % 2 == 0 ? WhitePaint : Color.Hex(0x1C1E24);
            // The double lift keeps the squares above the lines that are already painted here.
            Patch(index, (float)row / Rows, (row + 1f) / Rows, color, _ => column - ((columns - 1) / 2f), width: 1f, lift: PaintLift * 2f);
        }
    }

    /// <summary>Paints from one share of the way to the next station to another.</summary>
    private void Patch(int index, float from, float to, Color color, Func<Station, float> offset, float width, float lift = PaintLift)
    {
        site.Markings.At(index, GroundMaterials.Marking).Paint(color).Quad(Corner(from, -1f), Corner(to, -1f), Corner(to, 1f), Corner(from, 1f));

        // Taking the offset at both stations lets the paint follow a road that changes width.
        Vector3 Corner(float share, float sign) => Vector3.Lerp(
            road[index].Across(offset(road[index]) + (sign * width / 2f), lift),
            road[index + 1].Across(offset(road[index + 1]) + (sign * width / 2f), lift),
            share);
    }
}
