/*
 * Shapes land that climbs to hills where Lowness is 0 and falls to a beach and sea where it is 1.
 * HeightAt blends the two profiles, ColorAt paints the result by steepness and height, and Dress
 * plants it through its helpers. Painting and planting both rely on BeachTop and a steepness limit
 * of 0.26, so changing a limit in one place alone would put trees on sand or cliff.
 */
using static Plover.Content.Modelling.Patterns;

namespace Plover.Content.Tracks;

/// <summary>Beaches, cliffs and islands on one side of the road; white villages and green hills on the other.</summary>
internal sealed class CoastLandscape(TrackRecord track) : Landscape(track)
{
    private const float BeachTop = 3.2f;

    private static readonly Color Cliff = Color.Hex(0xD2B48C);

    public override float Surf => 0.8f;

    public override Color Shoulder => Color.Hex(0xDCCCA8);

    public override float HeightAt(in Surroundings place)
    {
        (Vector2 point, float clearance) = (place.Point, place.Clearance);
        float hills = place.RoadHeight
            + (Ramp(4f, 70f, clearance) * (2f + (34f * Swell(point, 130f))))
            + (Ramp(90f, 800f, clearance) * (30f + (230f * Crests(point, 800f))));

        // Higher roads push the shore further out. With the road at 10 and a Swell of 0.5, shore
        // is 14 + 7 + 13 = 34 m, so the seabed starts to sink at 28 m and reaches -14 at 154 m.
        float shore = 14f + (place.RoadHeight * 0.7f) + (26f * Swell(point, 110f, 1));
        float seabed = float.Lerp(1.9f, -14f, Ramp(shore - 6f, shore + 120f, clearance));
        // Both ramps must be above zero, so islands rise only beyond 200 m and only where the
        // noise exceeds 0.62.
        float islands = Ramp(200f, 420f, clearance) * Ramp(0.62f, 0.9f, Swell(point, 420f, 2)) * 120f;
        // Starts 1 m under the road and meets the seabed at four fifths of the way to the shore,
        // which leaves room for a beach.
        float sea = float.Lerp(place.RoadHeight - 1f, seabed, Ramp(0f, shore * 0.8f, clearance)) + islands;
        return float.Lerp(hills, sea, place.Lowness);
    }

    public override Color ColorAt(Vector3 point, float steepness, float clearance)
    {
        if (steepness > 0.26f)
        {
            // X is divided by 60 but Y by 5, which flattens the blotches into strata twelve times
            // wider than they are tall.
            return Color.Lerp(Cliff, Color.Hex(0xA8886C), Blotches(new Vector2(point.X / 60f, point.Y / 5f)));
        }

        if (point.Y < BeachTop)
        {
            return Mix(0xE0C890, 0xFCEBB8, Ramp(-0.5f, 1.2f, point.Y));
        }

        Color grass = Mix(0x5CA844, 0xB4C458, Ramp(0.3f, 0.75f, Swell(point.XZ, 90f, 3)));
        // The product of the ramps darkens grass only where it is both far off and inside a noise
        // patch.
        return Color.Lerp(grass, Color.Hex(0x3E8448), Ramp(120f, 600f, clearance) * Ramp(0.35f, 0.6f, Swell(point.XZ, 240f, 4)));
    }

    public override void Dress(Site site)
    {
        Prop[] villas = Houses.Villas[site.IsLit];
        LineWithPalms(site);
        BuildTowns(site, villas, Houses.Washes);
        foreach (Spot spot in site.Scatter(110, 20f, 220f).Where(spot => spot.Position.Y > 5f && spot.Steepness < 0.12f && spot.Patch(170f, Seed) > 0.58f))
        {
            site.Erect(site.Dice.Pick(villas), spot, site.Dice.Pick(Houses.Washes));
        }

        DressShore(site);
        PlantHills(site);
        SowVerges(site);
    }

    private void LineWithPalms(Site site)
    {
        foreach (int index in site.Road.Whole.Every(4).Where(index => site.Road[index].IsOnLand))
        {
            foreach (Side side in Road.Sides)
            {
                Spot spot = site.SpotBeside(index, side, 4.4f);
                // Adding the side to the seed gives each side its own groves, so palms don't come
                // and go in mirrored pairs.
                if (spot.Patch(220f, Seed + (int)side) > 0.42f)
                {
                    site.Plant(Plants.Palm, spot);
                }
            }
        }
    }

    private void DressShore(Site site)
    {
        // The range reaches 4 m under water because rocks may stand in the shallows; palms and
        // parasols must pass IsDry below.
        foreach (Spot spot in site.Scatter(420, 9f, 110f).Where(spot => spot.Position.Y is > -4f and < BeachTop))
        {
            if (spot.Patch(90f, Seed + 3) > 0.62f)
            {
                site.Plant(site.Dice.Pick(Plants.Rocks), spot, site.Dice.Range(1.2f, 4.5f), Cliff);
            }
            else if (spot.IsDry && spot.Steepness < 0.03f)
            {
                bool isPalm = site.Dice.Chance(0.3f);
                site.Plant(isPalm ? Plants.Palm : Furniture.Parasol, spot, tint: isPalm ? null : site.Dice.Pick(Furniture.Brights));
            }
        }

        foreach (Spot spot in site.Scatter(26, 70f, 480f).Where(spot => spot.Position.Y < -5f))
        {
            bool isStack = site.Dice.Chance(0.3f);
            // Sites are chosen by the depth of the seabed, then lifted to height 0 so that yachts
            // float and stacks break the surface instead of standing on the bottom.
            site.Plant(isStack ? Plants.Rocks[1] : Furniture.Yacht, spot with { Position = spot.Position.WithY(0f) }, isStack ? 8f : 1f, isStack ? Cliff : null);
        }
    }

    private void PlantHills(Site site)
    {
        // Lowness under 0.7 keeps these woods off the seaward side.
        foreach (Spot spot in site.Scatter(520, 6f, 150f).Where(IsGrassy).Where(spot => spot.Patch(70f, Seed + 4) > 0.42f && spot.Place.Lowness < 0.7f))
        {
            site.Plant(site.Dice.Chance(0.35f) ? Plants.Cypress : site.Dice.Pick(Plants.SummerTrees), spot);
        }

        foreach (Spot spot in site.Scatter(260, 3f, 26f).Where(spot => spot.Position.Y > BeachTop))
        {
            if (spot.Steepness > 0.16f)
            {
                site.Plant(site.Dice.Pick(Plants.Rocks), spot, 1.7f, Cliff);
            }
            else
            {
                site.Plant(site.Dice.Chance(0.3f) ? site.Dice.Pick(Plants.FloweringBushes) : Plants.Bush, spot);
            }
        }

        foreach (Spot spot in site.Scatter(800, 150f, 800f).Where(IsGrassy).Where(spot => spot.Patch(160f, Seed + 5) > 0.5f))
        {
            site.Plant(Plants.FarTree, spot, 0.85f, Color.Hex(0x3C8040));
        }

        static bool IsGrassy(Spot spot) => spot.Position.Y > BeachTop && spot.Steepness < 0.26f;
    }
}
