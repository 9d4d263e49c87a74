/*
 * Shapes, colours and fills the land round a road through a city. The height and colour methods
 * describe flat ground near the road with hills far off, and Dress then fills it from the road
 * outwards: street fronts, nearer buildings, the skyline and last the park trees. Earlier steps
 * get first choice of the ground, so their order decides what gives way. HasRoom and IsLevel keep
 * things off ground that drops below street level.
 */
using static Plover.Content.Modelling.Patterns;

namespace Plover.Content.Tracks;

/// <summary>Streets walled with shops and offices where the road runs through town; parks and a skyline where it is open.</summary>
internal sealed class CityLandscape(TrackRecord track) : Landscape(track)
{
    private const float StreetLevel = 6f;
    private const float ParkDepth = 64f;

    public override float? Floor => StreetLevel - Earthworks.RoadThickness;

    /// <summary>
    /// Tunnels are not covered with earth; LineStreets puts buildings along them as it does in
    /// town.
    /// </summary>
    public override bool BuriesTunnels => false;

    public override float ValleySlopeWidth => 16f;

    public override Color Asphalt => Color.Hex(0x666872);

    public override Color Paving => Color.Hex(0xB4B2B4);

    public override Color Shoulder => Color.Hex(0x9C9CA0);

    public override Color Parapet => Color.Hex(0xC8C8CC);

    public override Color Shallows => Color.Hex(0x24587C);

    public override Color Deeps => Color.Hex(0x143C6C);

    /// <summary>
    /// Flat within 750 m of the road; beyond that the hills grow to their full height at 1700 m.
    /// </summary>
    public override float HeightAt(in Surroundings place) =>
        Floor!.Value + (Ramp(750f, 1700f, place.Clearance) * 260f * Crests(place.Point, 1100f));

    public override Color ColorAt(Vector3 point, float steepness, float clearance)
    {
        // Ground more than half a metre below street level gets the grey of a quay wall, and the
        // rest a mix of two greens.
        bool isQuay = point.Y < StreetLevel - 0.5f;
        return isQuay ? Color.Hex(0x8C8A8C) : Mix(0x4C8844, 0x709C48, Swell(point.XZ, 50f));
    }

    public override void Dress(Site site)
    {
        LineStreets(site);
        foreach (Spot spot in site.Scatter(260, 42f, 170f).Where(spot => HasRoom(site, spot)))
        {
            // Towers keep more than 60 m from the road. Closer spots skip the throw and get a
            // block.
            bool isTower = spot.Place.Clearance > 60f && site.Dice.Chance(0.4f);
            site.Erect(site.Dice.Pick((isTower ? Buildings.Towers : Buildings.Blocks)[site.IsLit]), spot, site.Dice.Pick(Buildings.Washes));
        }

        foreach (Spot spot in site.Scatter(60, 170f, 680f).Where(spot => HasRoom(site, spot)))
        {
            site.Scenery.TryPlace(site.Dice.Pick(Buildings.Towers[site.IsLit]), spot.Position, 0f, site.Dice.Range(0.9f, 1.5f), site.Dice.Pick(Buildings.Washes));
        }

        // Trees stay out of town stretches, where LineStreets has put the fronts, and within the
        // 64 m that HasRoom keeps free of buildings beside open road.
        foreach (Spot spot in site.Scatter(300, Roadway.Pavement + 2f, ParkDepth).Where(spot => IsLevel(spot) && site.Road[spot.Place.Station].Stretch != Stretch.Town))
        {
            site.Plant(spot.Patch(120f, Seed) > 0.55f ? Plants.Blossom : site.Dice.Pick(Plants.SummerTrees), spot);
        }
    }

    private static bool IsLevel(Spot spot) => spot.Position.Y > StreetLevel - 0.3f;

    private static bool HasRoom(Site site, Spot spot)
    {
        const float Footprint = 20f;
        bool isPark = site.Road[spot.Place.Station].Stretch == Stretch.Open && spot.Place.Clearance < ParkDepth;
        // Tests the ground at four points 20 m out, so one corner over a bank or the water is
        // enough to refuse the building.
        return !isPark && Outlines.Circle(Footprint, 4).All(corner => site.Land.SurfaceAt(spot.Position.XZ + corner).Position.Y > StreetLevel - 0.3f);
    }

    private void LineStreets(Site site)
    {
        // Half a block behind the pavement, so that the front stands at its edge.
        const float Setback = Roadway.Pavement + (Buildings.BlockSize / 2f);
        foreach (int index in site.Road.Runs(station => station.Stretch is Stretch.Town or Stretch.Viaduct or Stretch.Tunnel).SelectMany(street => street.Every()))
        {
            foreach (Side side in Road.Sides)
            {
                Spot spot = site.SpotBeside(index, side, Setback + (site.Road[index].Stretch == Stretch.Viaduct ? 7f : 0f));
                // In a bend, or where the road comes back close by, a spot can be nearer to
                // another stretch than to its own. The clearance test refuses it, with 1 m of
                // tolerance.
                if (spot.Place.Clearance > Setback - 1f && site.Scenery.IsFree(spot.Position.XZ, Buildings.BlockSize / 2f) && HasRoom(site, spot))
                {
                    site.Erect(site.Dice.Pick(Buildings.Blocks[site.IsLit]), spot, site.Dice.Pick(Buildings.Washes));
                }
            }
        }

        foreach (int index in site.Road.Whole.Every(7).Where(index => site.Road[index + 3].IsOnLand))
        {
            foreach (Side side in Road.Sides)
            {
                Spot spot = site.SpotBeside(index + 3, side, 4.2f);
                // Seed + 1 gives the palms a pattern of their own, apart from that of the blossom
                // in Dress.
                site.Plant(spot.Patch(300f, Seed + 1) > 0.5f ? Plants.Palm : Plants.SummerTrees[1], spot, 0.66f);
            }
        }
    }
}
