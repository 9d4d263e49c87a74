/*
 * Adds to site.Structures, for each tunnel run, a glowing lining that faces the road, a casing
 * that faces outwards, rows of lamps and an end piece at both mouths, and to site.Markings the
 * light on the road. Bore gives the outline shared by the lining and the portals, and LiningColor
 * relies on the order and number of its points. Lamps, lining shades and light pools all follow
 * the station's number in the whole road, which keeps them in step.
 */
namespace Plover.Content.Tracks;

/// <summary>Builds the lit tubes of the tunnels, and their portals.</summary>
internal sealed class Tunnels(Site site)
{
    private const float WallHeight = 3.6f;
    private const float VaultRise = 4f;
    private const int VaultFaces = 6;
    /// <summary>
    /// The light pools test for a remainder of 2, the station midway between lamps, so that test
    /// must change along with this.
    /// </summary>
    private const int StationsPerLamp = 3;

    // It glows in place of the hundreds of lamps that would light it.
    private static readonly Material Lining = new() { Name = nameof(Lining), Glow = 0.34f };

    private readonly Road road = site.Road;

    public void Build()
    {
        foreach (Run tunnel in road.Runs(Stretch.Tunnel))
        {
            // The outline runs from left to right over the top, which would face up and away from
            // the road; flipping turns it inwards.
            site.Structures.Sweep(tunnel, station => Placed(station, Bore(station)), LiningColor, Lining, flipped: true);
            site.Structures.Sweep(tunnel, station => Placed(station, Casing(station)), (_, _) => site.Landscape.Parapet);
            AddLamps(tunnel);
            AddEnd(tunnel.First, heading: 0f);
            AddEnd(tunnel.Last, heading: 180f);
        }
    }

    /// <summary>From the foot of the left wall over the vault to the foot of the right.</summary>
    private static Vector2[] Bore(Station station, float inset = 0f)
    {
        // The inset narrows the walls and lowers the crown, which is at 7.6 m without one; a
        // negative inset widens both. The heights along the walls stay as they are.
        var reach = new Vector2(station.HalfWidth + Road.Shoulder - inset, VaultRise - inset);
        Vector2[] vault = [.. Outlines.Arc(default, 1f, 180f, 0f, VaultFaces).Select(point => (point * reach) + new Vector2(0f, WallHeight))];
        return [new(-reach.X, -1f), new(-reach.X, 1.1f), .. vault, new(reach.X, 1.1f), new(reach.X, -1f)];
    }

    private static Vector2[] Casing(Station station)
    {
        float half = station.HalfWidth + Land.Verge + 0.4f;
        // This is 8.6 m, a metre over the crown and below the 11 m at which the land meets the
        // road's edge where tunnels are buried.
        float top = WallHeight + VaultRise + 1f;
        return [new(-half, -1f), new(-half, top), new(half, top), new(half, -1f)];
    }

    /// <summary>
    /// Heights go straight up even where the road leans, so the walls stay upright.
    /// </summary>
    private static Vector3[] Placed(Station station, Vector2[] outline) => Array.ConvertAll(outline, point => station.Across(point.X, point.Y));

    private Color LiningColor(int index, int face)
    {
        // Counts faces up from the nearer foot, so both walls match. With 6 vault faces there are
        // 10 in all: 0 and 9 give 0, 1 and 8 give 1, 2 and 7 give 2, and the rest of the vault
        // takes the last colour.
        int fromFloor = Math.Min(face, VaultFaces + 3 - face);
        Color color = fromFloor switch
        {
            0 => site.Landscape.Accent.Shaded(0.8f),
            1 => Color.Hex(0xF0DCB4),
            2 => Color.Hex(0xC8A878),
            _ => Color.Hex(0x7C6C5C),
        };
        // The full shade falls on the segments that hold lamps.
        return color.Shaded(index % StationsPerLamp == 0 ? 1f : 0.84f);
    }

    private void AddLamps(Run tunnel)
    {
        foreach (int index in tunnel.Every().Where(index => index % StationsPerLamp == 0))
        {
            Station station = road[index];
            foreach (Side side in Road.Sides)
            {
                float offset = (int)side * (station.HalfWidth + Road.Shoulder) * 0.62f;
                site.Structures.At(index, Surfaces.Glow).Paint(StreetLamps.Warm)
                    .Beam(station.Across(offset, WallHeight + 2.7f), road[index + 1].Across(offset, WallHeight + 2.7f), 0.45f, 0.2f);
            }
        }

        // The pools lie 5 cm up, above the painted lines. Along the road the texture coordinate is
        // 0.5 at both ends of a lamp, 0.33 midway between lamps and 0 at the mouths.
        site.Markings.Carpet(
            tunnel,
            GroundMaterials.LightPool,
            station => [(station.Beside(Side.Left, Road.Shoulder, 0.05f), 0.2f), (station.Across(0f, 0.05f), 0.5f), (station.Beside(Side.Right, Road.Shoulder, 0.05f), 0.8f)],
            index => index == tunnel.First || index == tunnel.Last ? 0f : index % StationsPerLamp == 2 ? 0.33f : 0.5f,
            _ => StreetLamps.PoolColor.WithAlpha(0.22f));
    }

    private void AddEnd(int index, float heading)
    {
        Station station = road[index];
        float half = station.HalfWidth + 9f;
        float top = Earthworks.TunnelCover + 1f;
        MeshBuilder mesh = site.Structures.At(index);
        // Local +z points into the tunnel at either mouth, so one set of measures serves both.
        using var facingIn = mesh.At(station.Position, station.Heading + heading);
        // Where the road itself ends inside the tunnel, a black wall closes the tube instead of a
        // portal.
        if (index == road.Whole.First || index == road.Whole.Last)
        {
            mesh.Paint(Color.Black).Box(new(0f, 4f, 0f), new((station.HalfWidth + Land.Verge) * 2f, 9f, 0.5f));
            return;
        }

        Vector2[] opening = Bore(station, inset: 0.12f);
        // The bore is a notch in the outline's lower side. Its inset lets the stone cover the
        // lining's edge by 0.12 m.
        mesh.Paint(site.Landscape.Parapet).Extrude([.. opening, new(half + 3f, -1f), new(half, top), new(-half, top), new(-half - 3f, -1f)], -0.6f, 6f);
        mesh.Paint(site.Landscape.Parapet.Shaded(0.8f)).Box(new(0f, top + 0.3f, 2.6f), new((half * 2f) + 1f, 0.8f, 7.4f));
        // The ring of stones stands 0.1 m in front of the portal's face, so that the two don't
        // flicker.
        mesh.Sheet(
            [Bore(station, inset: 0.12f).AtZ(-0.7f), Bore(station, inset: -1.1f).AtZ(-0.7f)],
            (_, stone) => mesh.Paint(stone % 2 == 0 ? site.Landscape.Accent : Color.Hex(0xF2F2EC)));
    }
}
