/*
 * Draws the barriers along both edges of the road: steel rails on open stretches outside the city,
 * and parapets on the other fenced stretches except tunnels. IsFenced also decides where
 * RoadColliders raises its walls, so a change to it moves what is drawn and what is hit together.
 * The profiles are pairs of metres from the edge of the asphalt and metres above it, and a smaller
 * first number lies nearer the road.
 */
namespace Plover.Content.Tracks;

/// <summary>Puts up the guard rails and parapets.</summary>
internal sealed class Fences(Site site)
{
    public const float ParapetHeight = 1f;

    private const float Line = Road.Shoulder;
    private const float WarnedRadius = 200f;

    private static readonly Vector2[] Rail = [new(Line + 0.06f, 0.4f), new(Line - 0.03f, 0.52f), new(Line + 0.06f, 0.64f), new(Line - 0.03f, 0.76f), new(Line + 0.08f, 0.88f), new(Line + 0.08f, 0.4f)];
    private static readonly Vector2[] Parapet = [new(Line - 0.12f, 0f), new(Line + 0.04f, 0.3f), new(Line + 0.1f, ParapetHeight), new(Line + 0.45f, ParapetHeight), new(Line + 0.6f, 0f)];
    /// <summary>
    /// Runs about 4 cm in front of the sloping face of the parapet, so that the two surfaces do not
    /// coincide. Move it along with that profile.
    /// </summary>
    private static readonly Vector2[] LightStrip = [new(Line + 0.04f, 0.74f), new(Line + 0.05f, 0.86f)];

    private readonly Road road = site.Road;

    public void Build()
    {
        foreach (Side side in Road.Sides)
        {
            foreach (Run run in road.Runs(station => IsFenced(site.Track, station) && HasRail(station)))
            {
                AddRail(run, side);
            }

            foreach (Run run in road.Runs(station => IsFenced(site.Track, station) && !HasRail(station) && station.Stretch != Stretch.Tunnel))
            {
                AddParapet(run, side);
            }
        }
    }

    /// <summary>
    /// In open country only the parts that are off the land are fenced, so that cars can leave the
    /// road elsewhere.
    /// </summary>
    public static bool IsFenced(TrackRecord track, Station station) => station.Stretch != Stretch.Gap && !(track.IsOpenCountry && station.IsOnLand);

    private bool HasRail(Station station) => station.Stretch == Stretch.Open && site.Track.Setting != Setting.City;

    private void AddRail(Run run, Side side)
    {
        Color steel = Color.Hex(0xD4DAE0);
        site.Barriers.Edging(run, side, Rail, (_, _) => steel);
        foreach (int index in run.Every())
        {
            site.Scenery.Place(Furniture.RailPost, road[index].Beside(side, Line + 0.16f), road[index].Heading);
        }
    }

    private void AddParapet(Run run, Side side)
    {
        (Color plain, Color warning) = (site.Landscape.Parapet, site.Landscape.Accent);
        // Every other segment stays plain, which makes stripes. The rest warn in bends tighter
        // than 200 m: a radius of 150 gives 1.33 and warns, one of 250 gives 0.8 and is only
        // shaded.
        site.Barriers.Edging(run, side, Parapet, (index, _) => index % 2 == 0 ? plain : IsWarned(index) ? warning : plain.Shaded(0.9f));
        CloseEnd(run.First, side, plain);
        CloseEnd(run.Last, side, plain);
        if (site.IsLit && site.Track.Setting is Setting.City or Setting.Desert)
        {
            site.Barriers.Edging(run, side, LightStrip, (index, _) => Color.Hex(IsWarned(index) ? 0xFF3C8Cu : 0x28B4F0u), Surfaces.Glow);
        }

        bool IsWarned(int index) => site.Track.IsOpenCountry || MathF.Abs(road[index].Curvature) * WarnedRadius > 1f;
    }

    private void CloseEnd(int index, Side side, Color color)
    {
        // The outline is added in both directions, so one method serves both ends and both sides
        // of the road.
        Vector3[] outline = Array.ConvertAll(Parapet, point => road[index].Beside(side, point.X, point.Y));
        site.Barriers.At(index).Paint(color).Polygon(outline).Polygon([.. Enumerable.Reverse(outline)]);
    }
}
