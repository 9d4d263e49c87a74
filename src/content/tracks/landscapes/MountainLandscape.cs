/*
 * Lays a rocky slope where Lowness is 0 and a deep valley where it is 1, both rising to the same
 * peaks far away. The season steers colours, houses and trees, mostly through IsWinter and
 * SnowLine. SteepestSoil is shared by ColorAt and PlantForests, so that trees keep to ground steep
 * rock has not claimed.
 */
using static Plover.Content.Modelling.Patterns;

namespace Plover.Content.Tracks;

/// <summary>A pass with rock on one side and a forested valley on the other, under snowy peaks.</summary>
internal sealed class MountainLandscape(TrackRecord track) : Landscape(track)
{
    private const float SteepestSoil = 0.3f;

    private static readonly Color Granite = Color.Hex(0x9C9CA4);

    public override float BankWidth => 14f;

    public override Color Shoulder => IsWinter ? Color.Hex(0xE8EEF8) : Color.Hex(0xA8A49A);

    public override Color Paving => IsWinter ? Color.Hex(0xE8EEF8) : Color.Hex(0xBCB4A8);

    public override Color Parapet => Color.Hex(0xBCB8B0);

    public override Color Accent => Track.Season == Season.Autumn ? Color.Hex(0x1E8C9C) : base.Accent;

    public override Color Shallows => Color.Hex(0x3CB4B4);

    public override Color Deeps => Color.Hex(0x146484);

    private bool IsWinter => Track.Season == Season.Winter;

    /// <summary>
    /// Winter puts it at height 0, so nearly all land above the water is white; otherwise it
    /// follows the start height, so high tracks aren't buried in snow.
    /// </summary>
    private float SnowLine => IsWinter ? 0f : Track.StartHeight + 270f;

    /// <summary>
    /// Digs at most 70 m below the road: a road at 100 gets a floor of 30, while one at 50 stops at
    /// -9 and not -20.
    /// </summary>
    public override float ValleyFloor(float roadHeight) => MathF.Max(-9f, roadHeight - 70f);

    public override float HeightAt(in Surroundings place)
    {
        (Vector2 point, float clearance) = (place.Point, place.Clearance);
        // The second noise scales the crests by 0.75 to 1.25, which roughens otherwise even
        // ridges.
        float peaks = Crests(point, 900f) * (0.75f + (0.5f * Swell(point, 160f, 2)));
        float slope = (Ramp(2f, 26f, clearance) * 30f * Ramp(0.3f, 0.75f, Swell(point, 120f)))
            + (Ramp(20f, 300f, clearance) * 70f * Swell(point, 200f, 1))
            + (Ramp(100f, 900f, clearance) * (70f + (430f * peaks)));
        // Falls 40 to 90 m by 190 m out, then climbs from 380 m. With Swell and peaks at 0.5 that
        // is -65, then -65 + 390 = 325 m above the road.
        float valley = (Ramp(0f, 190f, clearance) * (-40f - (50f * Swell(point, 170f, 1))))
            + (Ramp(380f, 1250f, clearance) * (130f + (520f * peaks)));
        return place.RoadHeight + float.Lerp(slope, valley, place.Lowness);
    }

    public override Color ColorAt(Vector3 point, float steepness, float clearance)
    {
        float patches = Swell(point.XZ, 80f, 3);
        // Outside winter the noise lifts the edge by up to 90 m, so the snow ends raggedly and not
        // along a contour.
        bool isSnowy = point.Y > SnowLine + (IsWinter ? 0f : 90f * patches);
        // Snow clings to steeper ground than soil does, 0.4 against 0.3.
        if (steepness > (isSnowy ? 0.4f : SteepestSoil))
        {
            return Color.Lerp(Granite, Color.Hex(0x74727E), Blotches(new Vector2(point.X / 50f, point.Y / 7f)));
        }

        if (isSnowy)
        {
            return Mix(0xE6EEFC, 0xFFFFFF, patches);
        }

        Color meadow = Track.Season == Season.Autumn ? Mix(0x94983C, 0xD0A448, Ramp(0.3f, 0.7f, patches)) : Mix(0x4E9844, 0x94BC50, Ramp(0.3f, 0.75f, patches));
        Color wooded = Color.Lerp(meadow, Color.Hex(0x3A7048), Ramp(100f, 500f, clearance) * 0.7f);
        // Grass fades to bare granite below the snow. With a start height of 20 the fade runs from
        // 180 to 280.
        return Color.Lerp(wooded, Granite, Ramp(SnowLine - 110f, SnowLine - 10f, point.Y));
    }

    public override void Dress(Site site)
    {
        Prop[] chalets = (IsWinter ? Houses.SnowyChalets : Houses.Chalets)[site.IsLit];
        BuildTowns(site, chalets, [Color.White]);
        foreach (Spot spot in site.Scatter(30, 16f, 160f).Where(spot => spot.Steepness < 0.06f))
        {
            site.Erect(site.Dice.Pick(chalets), spot);
        }

        // Steep ground takes every spot, gentler ground one in five.
        foreach (Spot spot in site.Scatter(240, 3f, 30f).Where(spot => spot.Steepness > 0.14f || site.Dice.Chance(0.2f)))
        {
            // Steeper ground gets bigger rocks: 0.14 gives a scale of 1.68, and 0.3 gives 2.8.
            site.Plant(site.Dice.Pick(Plants.Rocks), spot, 0.7f + (7f * spot.Steepness), Granite);
        }

        PlantForests(site);
        if (!IsWinter)
        {
            SowVerges(site);
        }
    }

    private void PlantForests(Site site)
    {
        float broadleafShare = Track.Season switch { Season.Autumn => 0.55f, Season.Summer => 0.12f, _ => 0f };
        IReadOnlyList<Prop> broadleaves = Track.Season == Season.Autumn ? Plants.AutumnTrees : Plants.SummerTrees;
        // Two scatters give the strip beside the road its own quota, so the wider one can't leave
        // it thin.
        foreach (Spot spot in site.Scatter(170, 4.5f, 20f).Concat(site.Scatter(640, 20f, 130f)).Where(spot => HasSoil(spot) && spot.Patch(90f, Seed) > 0.33f))
        {
            site.Plant(site.Dice.Chance(broadleafShare) ? site.Dice.Pick(broadleaves) : IsWinter ? Plants.SnowyPine : Plants.Pine, spot, 1.1f);
        }

        foreach (Spot spot in site.Scatter(1700, 130f, 900f).Where(spot => HasSoil(spot) && spot.Patch(170f, Seed + 1) > 0.4f))
        {
            // The share becomes 0.40 in autumn but drops below zero in other seasons, so orange
            // crowns belong to autumn.
            uint color = site.Dice.Chance(broadleafShare - 0.15f) ? 0xD8842Cu : IsWinter ? 0x54786Eu : 0x2F6B42u;
            site.Plant(Plants.FarTree, spot, tint: Color.Hex(color));
        }

        // Stops 40 m short of the lowest snow outside winter.
        bool HasSoil(Spot spot) => spot.IsDry && spot.Steepness < SteepestSoil && spot.Position.Y < Track.StartHeight + 230f;
    }
}
