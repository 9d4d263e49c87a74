/*
 * Lays out a road in two passes. Of first appends the lead-in, the designer's legs and the run-out
 * through Add, which writes one raw value per station into lists that share an index; height and
 * width carry over from leg to leg, so the order counts. MakeStations then eases those lists,
 * traces the centre line from the curvature and combines everything into stations. An entry in
 * stretches describes the road from its station to the next, and the handling of gaps depends on
 * that.
 */
namespace Plover.Content.Tracks;

/// <summary>Turns a designer's legs into a road whose bends, crests and banks ease in and out.</summary>
internal sealed class RoadLayout
{
    public const float LayByWidth = 6.5f;

    /// <summary>
    /// Degrees of lean for a curvature in 1/m: a radius of 200 m gives 650 / 200 = 3.25, and below
    /// about 108 m the cap of 6 holds.
    /// </summary>
    private const float BankPerCurvature = 650f;
    private const float SteepestBank = 6f;
    private const float OpenMargin = 3f;
    private const float TownMargin = 26f;
    private const int LayByLevelSteps = 6;
    private const int LayByTaperSteps = 12;

    private readonly TrackRecord track;
    private readonly List<(Leg Leg, Run Run)> placedLegs = [];
    private readonly List<Stretch> stretches = [];
    private readonly List<float> curvatures = [];
    private readonly List<float> heights = [];
    private readonly List<float> widths = [];
    private readonly List<float> banks = [];
    private float height;
    private float width;

    private RoadLayout(TrackRecord track)
    {
        this.track = track;
        height = track.StartHeight;
        width = track.Width;
    }

    /// <summary>The player's place on the grid is at the origin, at the start height, and looks along +z.</summary>
    public static Road Of(TrackRecord track)
    {
        var layout = new RoadLayout(track);
        layout.LeadIn().ForEach(leg => layout.Add(leg));
        // Only the designer's legs are recorded. The grid and the finish are read from the first
        // and last of them, so a track needs at least one.
        track.Legs.ForEach(leg => layout.placedLegs.Add((leg, layout.Add(leg))));
        layout.RunOut().ForEach(leg => layout.Add(leg));
        // A leg adds the start of each of its segments but not its end, so one more station closes
        // the last segment. On a loop it is the one that falls on the first.
        layout.Add(new Leg { Length = Road.Spacing, Stretch = layout.stretches[^1] });
        return new Road(layout.MakeStations(), layout.placedLegs);
    }

    // A fenced road comes out of a tunnel and goes into one, round a bend, so that its ends are never seen.
    private List<Leg> LeadIn() => track switch
    {
        { IsLoop: true } => [],
        { IsOpenCountry: true } => [new() { Length = 60f }],
        _ => [new() { Length = 100f, Turn = 50f, Stretch = Stretch.Tunnel }, new() { Length = 140f }],
    };

    private List<Leg> RunOut() => track switch
    {
        { IsLoop: true } => [],
        { IsOpenCountry: true } => [new() { Length = 380f }],
        _ => [new() { Length = 380f }, new() { Length = 100f, Turn = 50f, Stretch = Stretch.Tunnel }],
    };

    /// <summary>
    /// Splits a leg into whole steps and returns its run, whose Last is the first station of the
    /// next leg. The curvature uses the rounded length, so the full turn is kept: 50 m with 90
    /// degrees becomes 12 steps, or 48 m, at 1.571 / 48 = 0.033. The height climbs evenly over the
    /// leg, while a new width holds from its first station and is only eased later.
    /// </summary>
    private Run Add(Leg leg)
    {
        int steps = Math.Max(1, Road.Steps(leg.Length));
        float curvature = float.DegreesToRadians(leg.Turn) / (steps * Road.Spacing);
        bool liesFlat = track.Setting == Setting.City && leg.Stretch != Stretch.Viaduct;
        float bank = leg.Bank ?? (liesFlat ? 0f : MathF.Min(MathF.Abs(curvature) * BankPerCurvature, SteepestBank));
        float endHeight = leg.Height ?? height;
        width = leg.Width ?? width;
        for (int step = 0; step < steps; step++)
        {
            stretches.Add(leg.Stretch);
            curvatures.Add(curvature);
            heights.Add(float.Lerp(height, endHeight, (float)step / steps));
            widths.Add(width);
            // The sign makes the road lean into the bend. On a straight it is zero, so a bank
            // given there has no effect.
            banks.Add(bank * MathF.Sign(curvature));
        }

        height = endHeight;
        return new Run(stretches.Count - steps, stretches.Count);
    }

    private Station[] MakeStations()
    {
        float[] curvature = Eased(curvatures, metres: 16f);
        float[] halfWidth = Eased([.. widths.Select(each => each / 2f)], metres: 40f);
        float[] bank = Eased(banks, metres: 32f);
        // Besides towns, the places within 21 stations of the finish, and of a point 10 stations
        // past the grid, get the wide margin for their stands.
        float[] margin = Eased([.. stretches.Select((stretch, index) => NeedsLevelGround(stretch, index) ? TownMargin : OpenMargin)], metres: 16f);
        Vector3[] line = TraceCentreLine(curvature, Eased(heights, metres: 36f));

        var stations = new Station[line.Length];
        for (int index = 0; index < line.Length; index++)
        {
            Vector3 forward = DirectionAt(line, index);
            // A positive angle about z would lift the right side, so the bank is negated to lower
            // the inside of a right-hand bend.
            stations[index] = new Station
            {
                Position = line[index],
                Rotation = Quaternion.LookRotation(forward) * Quaternion.AngleAxis(-bank[index], Vector3.UnitZ),
                Heading = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)),
                HalfWidth = halfWidth[index],
                Curvature = curvature[index],
                Stretch = stretches[index],
                LayBy = LayByAt(index),
                Margin = margin[index],
            };
        }

        return stations;
    }

    // Stands line the start and the finish.
    private bool NeedsLevelGround(Stretch stretch, int index) =>
        stretch == Stretch.Town || Math.Abs(index - placedLegs[0].Run.First - 10) < 22 || Math.Abs(index - placedLegs[^1].Run.Last) < 22;

    private Vector3[] TraceCentreLine(float[] curvature, float[] elevation)
    {
        int grid = placedLegs[0].Run.First;
        var plan = new Vector2[curvature.Length];
        // Starts turned back by all that the road bends before the grid, so that it looks along +z
        // there. A lead-in of 50 degrees starts at -50.
        float heading = -curvature[..grid].Sum() * Road.Spacing;
        for (int index = 1; index < plan.Length; index++)
        {
            // Each step goes in the mean of its first and last heading. With a turn of 10 degrees
            // from 0 it runs at 5, which keeps a bend round and not skewed to one side.
            float turn = curvature[index - 1] * Road.Spacing;
            (float sin, float cos) = MathF.SinCos(heading + (turn / 2f));
            plan[index] = plan[index - 1] + (new Vector2(sin, cos) * Road.Spacing);
            heading += turn;
        }

        // A loop laid by hand misses its start by a little, which is spread over its whole length.
        Vector2 miss = track.IsLoop ? plan[^1] : Vector2.Zero;
        var line = new Vector3[plan.Length];
        for (int index = 0; index < plan.Length; index++)
        {
            // Moves the grid to the origin. The spacing of 4 m is measured on the plan, so sloping
            // road is slightly longer.
            Vector2 point = plan[index] - plan[grid] - (miss * Patterns.Ramp(0f, plan.Length - 1, index));
            line[index] = new Vector3(point.X, elevation[index], point.Y);
        }

        return line;
    }

    private Vector3 DirectionAt(Vector3[] line, int index)
    {
        // Looks from the station before to the one after, but not across a gap: the lip keeps the
        // direction of the road before it, and the landing that of the road after it. Inside a gap
        // it looks ahead, since two equal points would give no direction.
        int before = index > 0 && stretches[index - 1] != Stretch.Gap ? index - 1 : index;
        int after = index < line.Length - 1 && (stretches[index] != Stretch.Gap || before == index) ? index + 1 : index;
        return Vector3.Normalize(line[after] - line[before]);
    }

    // A lay-by opens at once and closes slowly, so that no wall faces the oncoming race.
    private float LayByAt(int index)
    {
        // Legs are in road order, so the last match is the nearest lay-by already passed. The
        // default of int.MaxValue stands for none and is far beyond the taper, which gives a width
        // of zero.
        int past = placedLegs.Where(each => each.Leg.Item == RoadItem.Police && index >= each.Run.Middle)
            .Select(each => index - each.Run.Middle)
            .LastOrDefault(int.MaxValue);
        return LayByWidth * Patterns.Ramp(LayByLevelSteps + LayByTaperSteps, LayByLevelSteps, past);
    }

    /// <summary>Averages twice over so many metres each way. Nothing is averaged across a gap, so a jump keeps its lip.</summary>
    private float[] Eased(List<float> values, float metres)
    {
        int reach = Road.Steps(metres);
        return Averaged(Averaged([.. values]));

        float[] Averaged(float[] source)
        {
            float[] result = new float[source.Length];
            for (int index = 0; index < source.Length; index++)
            {
                float sum = source[index];
                int taken = 0;
                // The window grows by one station on both sides or not at all, so it stays centred
                // and shrinks near ends and gaps. With 16 m it takes up to 9 values, but only 5 at
                // station 2, and a station at the edge of a gap keeps its own value.
                while (taken < reach && HasDeck(index - taken - 1) && HasDeck(index + taken) && index + taken + 1 < source.Length)
                {
                    taken++;
                    sum += source[index - taken] + source[index + taken];
                }

                result[index] = sum / ((2 * taken) + 1);
            }

            return result;
        }

        bool HasDeck(int segment) => segment >= 0 && stretches[segment] != Stretch.Gap;
    }
}
