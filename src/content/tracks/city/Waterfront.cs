/*
 * Surrounds the city with a promenade, a parapet, water and a distant shore. Build adds the
 * promenade to both the scenery and the wheels' mesh, then draws the bay and its towers, and last
 * dresses the quay once for each side. All of it is measured from the middle of the plan at water
 * level, y = 0, using the half-widths kerb and Quay; one width serves both axes because the city
 * is square.
 */
using static Plover.Content.Tracks.CityPlan;

namespace Plover.Content.Tracks;

/// <summary>The promenade round the city, the bay, and the far shore with its hills and towers.</summary>
internal sealed class Waterfront(CityPlan plan, Scenery scenery)
{
    private const float PromenadeWidth = 14f;
    private const float FarShore = 1250f;

    private readonly Vector3 center = new(plan.Area.Center.X, 0f, plan.Area.Center.Y);
    /// <summary>
    /// Half the city with its outer streets: four lots a side give (504 + 18) / 2 = 261 m, and the
    /// quay's edge is then at 275 m.
    /// </summary>
    private readonly float kerb = (plan.Area.Width + StreetWidth) / 2f;
    private readonly Dice dice = new(nameof(Waterfront));

    private float Quay => kerb + PromenadeWidth;

    /// <param name="surface">The shape that wheels run on, which takes the promenade.</param>
    public void Build(MeshBuilder surface)
    {
        Model promenade = Model.Build("Promenade", DrawPromenade);
        promenade.AddUnder(scenery.Root, center).CastsShadows = false;
        using (surface.At(center))
        {
            surface.Append(promenade);
        }

        Model.Build("Bay", DrawBay).AddUnder(scenery.Root, center).CastsShadows = false;
        BuildFarTowers();
        for (float heading = 0f; heading < 360f; heading += 90f)
        {
            DressQuay(Quaternion.Euler(0f, heading, 0f));
        }
    }

    private void DrawPromenade(MeshBuilder mesh) => mesh.Use(GroundMaterials.Paving).Paint(0xD8C8B4).Around(Vector3.UnitY, 4, () =>
    {
        float length = kerb + Quay;
        // Each strip runs from -kerb to Quay, so it fills one corner and leaves the other to its
        // neighbour. The four meet without overlap.
        mesh.Floor(new(PromenadeWidth / 2f, StreetLevel, kerb + (PromenadeWidth / 2f)), length, PromenadeWidth, new Rect(0f, 0f, length / 4f, PromenadeWidth / 4f));
    });

    private void DrawBay(MeshBuilder mesh)
    {
        const int Sectors = 96;
        // The parapet stands from 2 m below the water to 5 m, 1 m above the promenade.
        mesh.Paint(0xC8C8CC).Around(Vector3.UnitY, 4, () => mesh.Block(new(0.3f, -2f, Quay + 0.3f), new((Quay * 2f) + 0.6f, StreetLevel + 3f, 0.6f)));
        // Nine rings of land, 130 m apart. The first lies under water to make the shoreline, and
        // the hills rise between rings 2 and 7. Each ring ends with an added point at angle zero
        // to close it.
        Vector3[][] shore = [.. Enumerable.Range(0, 9).Select(ring => Array.ConvertAll(
            [.. Outlines.Circle(FarShore + (ring * 130f), Sectors), new Vector2(FarShore + (ring * 130f), 0f)],
            point => new Vector3(point.X, ring == 0 ? -2f : StreetLevel + (Patterns.Ramp(2f, 7f, ring) * (60f + (320f * Patterns.Ridges(point / 800f)))), point.Y)))];
        mesh.Sheet(shore, (_, _) => mesh.Paint(dice.Vary(Color.Hex(0x4C7C4C), 0.08f)));
        mesh.Use(GroundMaterials.Water).Paint(0x1C4C78).Floor(Vector3.Zero, FarShore * 3f, FarShore * 3f);
    }

    private void BuildFarTowers()
    {
        // The pattern keeps only some of the 150 directions, so the towers stand in clusters with
        // gaps between them.
        foreach (Vector2 direction in Outlines.Circle(1f, 150).Where(direction => Patterns.Blotches(direction * 3f) > 0.42f))
        {
            Vector2 offset = direction * (FarShore + dice.Range(110f, 260f));
            // Drops the solid from a copy, so the shared prop keeps its own; the quay walls
            // already stop cars long before the far shore.
            Prop tower = dice.Pick(Buildings.Towers[plan.TimeOfDay != TimeOfDay.Day]) with { Solid = default };
            scenery.Place(tower, center + new Vector3(offset.X, StreetLevel, offset.Y), dice.Range(0f, 90f), dice.Range(0.8f, 1.4f));
        }
    }

    private void DressQuay(Quaternion side)
    {
        const float WallThickness = 20f;
        // The wall's inner face is at the quay's edge. Its extra 20 m at each end makes
        // neighbouring walls overlap at the corners and leaves no gap.
        scenery.AddSolid("Quay Wall", center + (side * new Vector3(0f, 0f, Quay + (WallThickness / 2f))), side, new Vector3((Quay + WallThickness) * 2f, 60f, WallThickness));
        for (float along = -kerb; along < kerb; along += 22f)
        {
            scenery.Place(Plants.Palm, center + (side * new Vector3(along, StreetLevel, Quay - 3f)), dice.Range(0f, 360f), dice.Range(0.9f, 1.25f));
            if (dice.Chance(0.15f))
            {
                scenery.Place(Furniture.Yacht, center + (side * new Vector3(along, 0f, Quay + dice.Range(30f, 300f))), dice.Range(0f, 360f));
            }
        }
    }
}
