/*
 * Builds a flat lake bed at one Floor height, with stepped mesas away from the road. HeightAt
 * raises the mesas and ColorAt bands their walls, while Dress puts hoops over viaducts, containers
 * in gaps, and rocks, cacti and grass on the ground.
 */
using static Plover.Content.Modelling.Patterns;

namespace Plover.Content.Tracks;

/// <summary>A dry lake bed among red mesas: level ground for stunt tracks to stand on and for cars to fall to.</summary>
internal sealed class DesertLandscape(TrackRecord track) : Landscape(track)
{
    private const int StationsPerHoop = 22;

    private static readonly Color Sandstone = Color.Hex(0xD07848);

    /// <summary>
    /// Lower than the start by the road's thickness, so a road at start height lies on the bed.
    /// This override gives a value for every track, which the uses of Floor!.Value depend on.
    /// </summary>
    public override float? Floor => Track.StartHeight - Earthworks.RoadThickness;

    public override Color Asphalt => Color.Hex(0x5C6C90);

    public override Color Shoulder => Color.Hex(0xE8D8B8);

    public override Color Parapet => Color.Hex(0xF2F0EA);

    public override Color Accent => Color.Hex(0xFF7A1E);

    /// <summary>
    /// The base would allow up to 100 m here, too coarse to follow the sudden mesa walls.
    /// </summary>
    public override float FacetSize(float clearance) => clearance is > 200f and < 900f ? 44f : base.FacetSize(clearance);

    public override float HeightAt(in Surroundings place)
    {
        // Within 170 m the noise loses 0.5 and can't pass the first step, so the bed stays flat. A
        // Swell of 0.7 gives 0.2 and no rise at 100 m, 0.7 and 84 m at 400 m, and 0.92 and the
        // full 154 m at 600 m.
        float rock = Swell(place.Point, 380f) - (0.5f * Ramp(330f, 170f, place.Clearance)) + (0.22f * Ramp(430f, 520f, place.Clearance));
        return Floor!.Value + (22f * Ramp(0.5f, 0.6f, rock)) + (62f * Ramp(0.6f, 0.63f, rock)) + (70f * Ramp(0.8f, 0.83f, rock));
    }

    public override Color ColorAt(Vector3 point, float steepness, float clearance) => steepness > 0.12f
        ? Color.Lerp(Sandstone, Color.Hex(0xA84C34), Blotches(new Vector2(0f, point.Y / 12f)))
        : Mix(0xF2D49C, 0xE4A868, Ramp(0.3f, 0.8f, Swell(point.XZ, 110f, 1) + ((point.Y - Track.StartHeight) / 60f)));

    public override void Dress(Site site)
    {
        // Skips the first station of each run, so no hoop stands at the very foot of a ramp.
        foreach (int index in site.Road.Runs(Stretch.Viaduct).SelectMany(ramp => ramp.Every(StationsPerHoop).Skip(1)))
        {
            // Hoops are 22 stations apart, so the quotient grows by one each time: indices 30, 52
            // and 74 take colours 1, 2 and 0.
            AddHoop(site, index, Furniture.Brights[index / StationsPerHoop % 3]);
        }

        foreach (int index in site.Road.Runs(Stretch.Gap).SelectMany(gap => gap.Every().Skip(1)))
        {
            Station station = site.Road[index];
            site.Scenery.Place(Furniture.Container, station.Position.WithY(Floor!.Value), station.Heading + 90f, tint: site.Dice.Pick(Furniture.Brights));
        }

        foreach (Spot spot in site.Scatter(300, 26f, 420f).Where(spot => spot.Steepness < 0.1f))
        {
            bool isRock = spot.Patch(80f, Seed) > 0.55f;
            site.Plant(isRock ? site.Dice.Pick(Plants.Rocks) : Plants.Cactus, spot, isRock ? site.Dice.Range(1f, 5f) : 1.2f, isRock ? Sandstone : null);
        }

        foreach (Spot spot in site.Scatter(500, 4f, 120f))
        {
            site.Plant(Plants.Grass, spot, 1.3f, Color.Hex(0xC8B060));
        }
    }

    private static void AddHoop(Site site, int index, Color color)
    {
        Station station = site.Road[index];
        // A half circle across the road, wider than the verges, with its ends 0.8 m below the road
        // surface.
        Vector2[] arc = Outlines.Arc(new(0f, -0.8f), station.HalfWidth + Land.Verge + 1.1f, 0f, 180f, 12);
        site.Structures.At(index, site.IsLit ? Surfaces.Glow : Surfaces.Matte).Paint(color)
            .Tube([.. arc.Select(point => station.Position + (station.Rotation * new Vector3(point, 0f)))], 0.55f, sides: 4);
    }
}
