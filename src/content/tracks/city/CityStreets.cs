/*
 * Lays the city's asphalt, pavements, paint, lamps and signals from shared flat pieces, placed at
 * the positions the plan gives. Build puts them into the scenery to be seen, and AddSurface
 * repeats the streets, crossings and pavements in the mesh that wheels run on. The two walk the
 * same plan lists and must agree on every position, or cars would drive on ground that differs
 * from what is shown. Paint, lamps and signals are left out of that mesh.
 */
using static Plover.Content.Tracks.CityPlan;

namespace Plover.Content.Tracks;

/// <summary>The city's streets and pavements, with their markings, lamps and signals.</summary>
internal sealed class CityStreets(CityPlan plan, Scenery scenery)
{
    private const float PaintLift = 0.02f;

    /// <summary>Metres over which a kerb rises: a slope, so that a car mounts it without a jolt.</summary>
    private const float KerbWidth = 0.4f;

    private static readonly Color Asphalt = Color.Hex(0x666872);

    /// <summary>
    /// Covers only the 108 m between two crossings; a crossing's 18 m square fills the rest of the
    /// 126 m pitch. The texture runs 18 times along here and 3 times there, once in 6 m on both, so
    /// its scale matches at the joint.
    /// </summary>
    private static readonly Prop Street = Flat(nameof(Street), 0f, mesh =>
        mesh.Use(GroundMaterials.Asphalt).Paint(Asphalt).Floor(Vector3.Zero, StreetWidth, LotSize, new Rect(0f, 0f, Road.LaneCount, 18f)));

    private static readonly Prop Crossing = Flat(nameof(Crossing), 0f, mesh =>
        mesh.Use(GroundMaterials.Asphalt).Paint(Asphalt).Floor(Vector3.Zero, StreetWidth, StreetWidth, new Rect(0f, 0f, Road.LaneCount, 3f)));

    private static readonly Prop Lines = Flat(nameof(Lines), 260f, PaintLines);

    /// <summary>
    /// Its origin is at pavement level, where the plan puts the middle of a lot. The kerb therefore
    /// starts at -0.12, the height of the street, and rises to 0 over 0.4 m on each of the four
    /// sides.
    /// </summary>
    private static readonly Prop Pavement = Flat(nameof(Pavement), 0f, mesh =>
    {
        const float Top = LotSize - (2f * KerbWidth);
        mesh.Paint(0xD0D0D4).Around(Vector3.UnitY, 4, () => mesh.Quad(
            new(-LotSize / 2f, StreetLevel - PavementLevel, -LotSize / 2f), new(-Top / 2f, 0f, -Top / 2f), new(Top / 2f, 0f, -Top / 2f), new(LotSize / 2f, StreetLevel - PavementLevel, -LotSize / 2f)));
        mesh.Use(GroundMaterials.Paving).Paint(0xB4B2B4).Floor(Vector3.Zero, Top, Top, new Rect(0f, 0f, 27f, 27f));
    });

    private static readonly Prop LightPool = Flat(nameof(LightPool), 300f, mesh =>
        mesh.Use(GroundMaterials.LightPool).Paint(StreetLamps.PoolColor).Floor(new(0f, 0.03f, -StreetLamps.Reach - 1f), 28f, 22f));

    /// <summary>
    /// Faces -z, with its arm reaching 6 m towards -x. From a corner 9.9 m out, the lights hang 4.5
    /// m right of the centre line, over the middle of the oncoming half. Only the amber panel uses
    /// the glowing surface.
    /// </summary>
    private static readonly Prop Signal = Prop.Build(nameof(Signal), 0.5f, 260f, mesh =>
    {
        mesh.Paint(0x30343C).Block(Vector3.Zero, new(0.22f, 6.2f, 0.22f)).Beam(new(0f, 6f, 0f), new(-6f, 6f, 0f), 0.16f).Box(new(-5.4f, 6f, 0f), new(1.7f, 0.6f, 0.4f));
        mesh.Paint(0x5C1C1C).Panel(new(-5.9f, 6f, -0.23f), 0.36f, 0.36f).Paint(0x1C4C2C).Panel(new(-4.9f, 6f, -0.23f), 0.36f, 0.36f);
        mesh.Use(Surfaces.Glow).Paint(0xFFB020).Panel(new(-5.4f, 6f, -0.23f), 0.36f, 0.36f);
    });

    public void Build()
    {
        var lamps = new StreetLamps(scenery, plan.TimeOfDay != TimeOfDay.Day);
        foreach ((Vector3 center, float heading) in plan.Streets)
        {
            scenery.Place(Street, center, heading);
            scenery.Place(Lines, center, heading);
            AddLamps(lamps, center, heading);
        }

        foreach ((int column, int row) in plan.Crossings)
        {
            scenery.Place(Crossing, plan.Crossing(column, row));
            // Four turns put a signal on each corner, one for each direction of approach, 0.9 m
            // outside the street's edge.
            for (float heading = 0f; heading < 360f; heading += 90f)
            {
                Vector3 corner = Quaternion.Euler(0f, heading, 0f) * new Vector3((StreetWidth / 2f) + 0.9f, 0f, (StreetWidth / 2f) + 0.9f);
                scenery.Place(Signal, plan.Crossing(column, row) + corner, heading);
            }
        }

        foreach ((Vector3 center, _) in plan.AllLots)
        {
            scenery.Place(Pavement, center);
        }
    }

    /// <summary>Adds the streets and pavements to the shape that wheels run on.</summary>
    public void AddSurface(MeshBuilder shape)
    {
        foreach ((Vector3 center, float heading) in plan.Streets)
        {
            Append(Street, center, heading);
        }

        foreach ((int column, int row) in plan.Crossings)
        {
            Append(Crossing, plan.Crossing(column, row));
        }

        foreach ((Vector3 center, _) in plan.AllLots)
        {
            Append(Pavement, center);
        }

        void Append(Prop piece, Vector3 position, float heading = 0f)
        {
            using var there = shape.At(position, heading);
            shape.Append(piece.Model);
        }
    }

    private static Prop Flat(string name, float drawDistance, Action<MeshBuilder> draw) => Prop.Build(name, 0f, drawDistance, draw) with { CastsShadows = false };

    private static void PaintLines(MeshBuilder mesh)
    {
        const float ZebraLength = 4f;
        const float Lined = LotSize - (2f * ZebraLength) - 6f;
        // Draws what one direction needs and turns it by half for the other. One yellow line set a
        // line's width from the middle thus becomes a double line with a gap of the same width.
        mesh.Use(GroundMaterials.Marking).Around(Vector3.UnitY, 2, () =>
        {
            mesh.Paint(Roadway.YellowPaint).Floor(new(Roadway.LineWidth, PaintLift, 0f), Roadway.LineWidth, Lined);
            // The stop line covers only the right half at the +z end, where cars heading that way
            // arrive. It lies at 47.4 m, short of the zebra that spans 49.5 m to 53.5 m.
            mesh.Paint(Roadway.WhitePaint).Floor(new(StreetWidth / 4f, PaintLift, (Lined / 2f) + 0.4f), (StreetWidth / 2f) - 0.6f, 0.5f);
            // Eight dashes between the inner and outer lane, from -42 to 42 in steps of 12 m.
            for (float z = 5f - (Lined / 2f); z < Lined / 2f; z += 12f)
            {
                mesh.Floor(new(StreetWidth / 4f, PaintLift, z), Roadway.LineWidth, 4f);
            }

            // Twelve stripes from -7.7 to 7.7, which leaves equal margins at both edges of the
            // street.
            for (float x = 1.3f - (StreetWidth / 2f); x < StreetWidth / 2f; x += 1.4f)
            {
                mesh.Floor(new(x, PaintLift, ((LotSize - ZebraLength) / 2f) - 0.5f), 0.7f, ZebraLength);
            }
        });
    }

    private void AddLamps(StreetLamps lamps, Vector3 center, float heading)
    {
        for (int lamp = 0; lamp < 4; lamp++)
        {
            // Lamps alternate between the sides at -42, -14, 14 and 42 m along, each 1 m in from
            // the pavement's edge and turned so that its pool falls towards the street.
            int side = lamp % 2 == 0 ? 1 : -1;
            Vector3 foot = center + (Quaternion.Euler(0f, heading, 0f) * new Vector3(side * ((StreetWidth / 2f) + 1f), 0f, (lamp - 1.5f) * 28f));
            lamps.Place(foot, heading + (90f * side));
            if (plan.TimeOfDay != TimeOfDay.Day)
            {
                // Raised from street to pavement level because the pool crosses both; lower down,
                // the pavement would hide part of it.
                scenery.Place(LightPool, foot.WithY(PavementLevel), heading + (90f * side));
            }
        }
    }
}
