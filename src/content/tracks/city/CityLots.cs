/*
 * Turns each lot's use into buildings, trees, ramps or docks, and then dresses the pavement round
 * it. Fill is called once for each lot and picks the helper: LineLot for rows of buildings, Plant
 * for lawns and trees, AddRamps and AddDocks for the rest. The helpers share one set of dice and
 * write to the scenery, while ramps also go into the mesh that wheels run on, so that mesh must
 * not be turned into ground until the lots are filled.
 */
using static Plover.Content.Tracks.CityPlan;

namespace Plover.Content.Tracks;

/// <summary>Fills the city's lots, and leaves things on the pavements to knock over.</summary>
/// <param name="scenery">Takes the buildings and trees.</param>
/// <param name="surface">The shape that wheels run on, which takes the ramps.</param>
/// <param name="breakables">Takes what can be knocked over.</param>
/// <param name="pickups">Takes the coins over the ramps.</param>
/// <param name="isLit">Whether the lamps are lit.</param>
internal sealed class CityLots(Scenery scenery, MeshBuilder surface, Breakables breakables, Pickups pickups, bool isLit)
{
    private const float LawnSize = LotSize - 12f;
    /// <summary>
    /// The length of one slope, so the whole ramp is twice this, 32 m.
    /// </summary>
    private const float RampLength = 16f;
    private const float RampHeight = 2.6f;

    private static readonly Material Turf = new() { Name = nameof(Turf), MainTexture = GroundMaterials.Land.MainTexture, IsDecal = true };

    /// <summary>
    /// Draws one quarter and repeats it by turning. Each grass square is 44 m wide and centred 26 m
    /// out on both axes, so it spans 4 m to 48 m and leaves paths 8 m wide. It lies 3 cm above the
    /// pavement to stay clear of it.
    /// </summary>
    private static readonly Prop Lawn = Prop.Build(nameof(Lawn), 0f, 700f, mesh => mesh.Use(Turf).Paint(0x5CA048).Around(Vector3.UnitY, 4, () =>
        mesh.Floor(new((LawnSize / 4f) + 2f, 0.03f, (LawnSize / 4f) + 2f), (LawnSize / 2f) - 4f, (LawnSize / 2f) - 4f, new Rect(0f, 0f, 4f, 4f)))) with
    { CastsShadows = false };

    /// <summary>It climbs towards +z and falls again, so that it can be taken from either end.</summary>
    private static readonly Prop Ramp = Prop.Build(nameof(Ramp), 8f, 500f, mesh =>
    {
        const int Stripes = 8;
        // Nine points, 4 m apart, from z = -16 to 16. Heights go 0, 0.65, 1.3, 1.95, 2.6 and down
        // again, so the ridge is at step 4.
        Vector2[] sideView = [.. Enumerable.Range(0, Stripes + 1).Select(step => new Vector2(
            (step * 2f * RampLength / Stripes) - RampLength, RampHeight * (1f - MathF.Abs((step * 2f / Stripes) - 1f))))];
        mesh.Paint(0x3C424C).Loft([sideView.AtX(-4.5f), sideView.AtX(4.5f)], style: (_, stripe) => mesh.Paint(stripe % 2 == 0 ? 0xFFC61Eu : 0x30343Cu));
    });

    private readonly Dice dice = new(nameof(CityLots));

    public void Fill(Vector3 center, LotUse use)
    {
        switch (use)
        {
            case LotUse.Blocks:
                LineLot(center, Buildings.Blocks[isLit], Buildings.Washes, perSide: 3, pitch: Buildings.BlockSize, setback: 36f);
                break;
            case LotUse.Towers:
                LineLot(center, Buildings.Towers[isLit], Buildings.Washes, perSide: 1, pitch: 58f, setback: 29f);
                break;
            case LotUse.Houses:
                LineLot(center, Houses.Villas[isLit], Houses.Washes, perSide: 5, pitch: 16f, setback: 40f);
                Plant(center, trees: 10, reach: 28f);
                break;
            case LotUse.Park:
                Plant(center, trees: 46, reach: 45f);
                break;
            case LotUse.Ramps:
                AddRamps(center);
                break;
            case LotUse.Docks:
                AddDocks(center);
                break;
            default:
                // Takes the uses not named above. Their names must also exist in Landmark, as
                // Enum.Parse throws for a name it does not know. The landmark goes up before the
                // trees, which only take ground that is still free.
                Landmarks.Build(scenery, Landmarks.PlotOn(Enum.Parse<Landmark>(use.ToString()), center), isLit, LawnSize / 2f);
                Plant(center, trees: 30, reach: 45f);
                break;
        }

        DressPavement(center);
    }

    /// <summary>A row along each side, fronts to the street; each row starts in a corner and stops short of the next.</summary>
    private void LineLot(Vector3 center, IReadOnlyList<Prop> buildings, IReadOnlyList<Color> washes, int perSide, float pitch, float setback)
    {
        // Whole division gives the side and the remainder the place along it. Houses stand at -40,
        // -24, -8, 8 and 24; the corner at 40 belongs to the neighbouring row. With one building a
        // side, as for towers, the pitch has no effect and each corner gets one.
        for (int place = 0; place < 4 * perSide; place++)
        {
            float heading = 90f * (place / perSide);
            Vector3 offset = Quaternion.Euler(0f, heading, 0f) * new Vector3((place % perSide * pitch) - setback, 0f, -setback);
            scenery.Place(dice.Pick(buildings), center + offset, heading, tint: dice.Pick(washes));
        }
    }

    // Two paths cross the lawn, and are kept free to drive along.
    private void Plant(Vector3 center, int trees, float reach)
    {
        const float PathHalfWidth = 6f;
        scenery.Place(Lawn, center);
        // The count is of attempts, not of trees: a spot on a path is dropped, and TryPlace can
        // turn down others.
        for (int tree = 0; tree < trees; tree++)
        {
            var offset = new Vector3(dice.Spread(reach), 0f, dice.Spread(reach));
            // The smaller of the two distances tells whether a spot is near either path. (3, 20)
            // is dropped and (10, -7) kept; 6 m leaves 2 m of grass beside the path.
            if (MathF.Min(MathF.Abs(offset.X), MathF.Abs(offset.Z)) > PathHalfWidth)
            {
                scenery.TryPlace(dice.Chance(0.35f) ? Plants.Blossom : dice.Pick(Plants.SummerTrees), center + offset, dice.Range(0f, 360f), dice.Range(0.9f, 1.4f));
            }
        }
    }

    private void AddRamps(Vector3 center)
    {
        foreach ((Vector3 offset, float heading) in (ReadOnlySpan<(Vector3, float)>)[(new(-28f, 0f, 12f), 0f), (new(16f, 0f, -28f), 90f), (new(24f, 0f, 24f), 45f)])
        {
            scenery.Place(Ramp, center + offset, heading);
            pickups.AddCoin(center + offset + (Vector3.UnitY * (RampHeight + 0.3f)));
            using var there = surface.At(center + offset, heading);
            // The same model goes to the scenery and to the wheels' mesh at the same place and
            // heading. Change both together, or cars will drive on a slope other than the one
            // seen.
            surface.Append(Ramp.Model);
        }

        breakables.AddRoadblock(center, Quaternion.Identity);
    }

    private void AddDocks(Vector3 center)
    {
        Landmarks.Build(scenery, Landmarks.PlotOn(Landmark.Crane, center), isLit);
        for (int stack = 0; stack < 16; stack++)
        {
            // Two rows of eight stacks, 39 m either side of the middle, with x from -38.5 to 38.5
            // in steps of 11 m.
            var offset = new Vector3((stack % 8 * 11f) - 38.5f, 0f, stack < 8 ? -39f : 39f);
            // The throw is the top level, so a stack has one to three containers, each raised by
            // the height of those below.
            for (int level = dice.Below(3); level >= 0; level--)
            {
                scenery.Place(Furniture.Container, center + offset.WithY(level * Furniture.Container.Solid.Y), tint: dice.Pick(Furniture.Brights));
            }
        }
    }

    private void DressPavement(Vector3 center)
    {
        const float Kerbside = (LotSize / 2f) - 1.6f;
        for (float heading = 0f; heading < 360f; heading += 90f)
        {
            Quaternion side = Quaternion.Euler(0f, heading, 0f);
            foreach (float along in (ReadOnlySpan<float>)[-28f, 0f, 28f])
            {
                scenery.Place(Plants.SummerTrees[1], center + (side * new Vector3(along, 0f, -Kerbside)), dice.Range(0f, 360f), dice.Range(0.6f, 0.8f));
            }

            if (dice.Chance(0.6f))
            {
                // These places lie 7 m from the nearest tree, and at least 7 m from the street
                // lamps at 14 m and 42 m along, so nothing to knock over stands inside either.
                breakables.Add(dice.Pick([Breakable.Hydrant, Breakable.Bin, Breakable.Barrel]), center + (side * new Vector3(dice.Pick([-35f, -7f, 21f]), 0f, -Kerbside)), heading);
            }
        }
    }
}
