/*
 * Surrounds low, rolling fields with mountains that begin about 400 m from the road. ColorAt and
 * Dress both ask FieldAt which crop grows at a point, so bales match the painted fields without
 * any stored map.
 */
using static Plover.Content.Modelling.Patterns;

namespace Plover.Content.Tracks;

/// <summary>Rolling fields and woods, gentle enough to drive anywhere, inside a ring of mountains.</summary>
internal sealed class MeadowLandscape(TrackRecord track) : Landscape(track)
{
    /// <summary>
    /// Dress finds the bale fields by index 2, so reordering these moves the bales to another crop.
    /// </summary>
    private static readonly uint[] Crops = [0x6CB448, 0x88C050, 0xE4C858, 0x58A444, 0x7CBC4C, 0xA488CC, 0x9CC454];

    public override float BankWidth => 60f;

    public override Color Shoulder => Color.Hex(0xC8B488);

    /// <summary>
    /// Finer than the base beyond 62.5 m, which keeps field edges crisp, but coarser than the base
    /// nearer the road.
    /// </summary>
    public override float FacetSize(float clearance) => clearance < 480f ? 24f : base.FacetSize(clearance);

    public override float HeightAt(in Surroundings place) => place.RoadHeight
        + (Ramp(0f, 120f, place.Clearance) * 46f * (Blotches(place.Point / 170f, Seed) - 0.4f))
        + (Ramp(400f, 560f, place.Clearance) * 110f)
        + (Ramp(480f, 1300f, place.Clearance) * 420f * Crests(place.Point, 900f));

    public override Color ColorAt(Vector3 point, float steepness, float clearance)
    {
        // Must come before the rock test, which would otherwise claim everything above 260. Snow
        // steeper than 0.35 falls through to rock.
        if (point.Y > 330f && steepness < 0.35f)
        {
            return Color.Hex(0xF4F8FF);
        }

        if (steepness > 0.22f || point.Y > 260f)
        {
            return Mix(0x9C9CA4, 0x7C7A84, Swell(point.XZ, 60f));
        }

        // SowVerges asks for the colour at 20 m, inside the plain strip, so its tufts match the
        // grass and not a crop.
        return clearance is > 22f and < 400f ? Color.Hex(Crops[FieldAt(point.XZ)]) : Mix(0x54A044, 0x88BC50, Swell(point.XZ, 70f, 1));
    }

    public override void Dress(Site site)
    {
        BuildTowns(site, Houses.Chalets[site.IsLit], Houses.Washes);
        foreach (Spot spot in site.Scatter(520, 9f, 430f))
        {
            if (spot.Patch(130f, Seed + 2) > 0.62f || site.Dice.Chance(0.08f))
            {
                site.Plant(spot.Place.Clearance > 260f ? Plants.Pine : site.Dice.Chance(0.12f) ? Plants.Blossom : site.Dice.Pick(Plants.SummerTrees), spot, 1.2f);
            }
            else if (FieldAt(spot.Position.XZ) == 2 && spot.Place.Clearance > 26f)
            {
                site.Plant(Furniture.HayBale, spot);
            }
        }

        foreach (Spot spot in site.Scatter(220, 4f, 160f))
        {
            site.Plant(site.Dice.Chance(0.4f) ? site.Dice.Pick(Plants.FloweringBushes) : Plants.Bush, spot);
        }

        foreach (Spot spot in site.Scatter(900, 540f, 1000f).Where(spot => spot.Steepness < 0.22f && spot.Position.Y < 260f))
        {
            site.Plant(Plants.FarTree, spot, 1.2f, Color.Hex(0x2F6B42));
        }

        SowVerges(site);
    }

    private int FieldAt(Vector2 point)
    {
        // Turns the grid about 17 degrees off the axes, with fields some 144 m wide. Point (300,
        // 100) gives (330, 10) / 150, which rounds to cell (2, 0).
        Vector2 cell = Vector2.Round(new Vector2(point.X + (point.Y * 0.3f), point.Y - (point.X * 0.3f)) / 150f);
        // The remainder wraps a Speckle of exactly 1 back to crop 0 instead of running off the
        // array.
        return (int)(Speckle((int)cell.X, (int)cell.Y, Seed) * Crops.Length) % Crops.Length;
    }
}
