namespace Plover.Content.Cars;

// The other parts of BodyFittings: BodyFittings.Sides.cs.

/// <summary>What is placed on the nose, the tail and the sides of a lofted body: lamps, grille, bumpers, pipes, mirrors and wing.</summary>
/// <param name="far">Whether they are for the coarser body that is drawn far off, which leaves out what would be under a pixel there.</param>
/// <param name="farthest">
/// Whether they are for the coarsest body, only with <paramref name="far"/>: it leaves out as well what is a pixel or two across
/// there, pipes, mirror arms, lamp surrounds, indicators, sills, vents and the like, and keeps what makes the car's outline and
/// its patches of colour.
/// </param>
internal sealed partial class BodyFittings(BodyShape shape, MeshBuilder mesh, Material paint, bool far = false, bool farthest = false)
{
    private const uint TrimBlack = 0x141518;
    private const uint GrilleBlack = 0x0B0C0E;
    private const uint LampWhite = 0xEEF4FF;
    private const uint LampLens = 0x8C9AAE;
    private const uint Amber = 0xFF9A1E;
    private const uint TailRed = 0xD0141C;
    private const float PipeRadius = 0.045f;

    private BodyPlan Plan => shape.Plan;

    private BodyDetails Details => shape.Plan.Details;

    /// <summary>Where the nitro flames come out: the ends of the tail pipes.</summary>
    public List<Vector3> PipeEnds { get; } = [];

    /// <summary>The middles of the head lamps.</summary>
    public List<Vector3> HeadLampCentres { get; } = [];

    /// <summary>The head lamps' boxes, a little proud of them, over which a kit car's lit lamps lie.</summary>
    public List<(Vector3 Centre, Vector3 Size)> HeadLampBoxes { get; } = [];

    /// <summary>The tail lamps' boxes, over which the brake lights lie.</summary>
    public List<(Vector3 Centre, Vector3 Size)> TailLampBoxes { get; } = [];

    public void DrawAll()
    {
        DrawNose();
        DrawTail();
        DrawSides();
        DrawMirrors();
        DrawWheelTubs();
        DrawWing();
        if (Details.BonnetScoop)
        {
            DrawScoop();
        }

        if (Details.Stripes)
        {
            DrawStripes();
        }

        if (Details.Louvres && !far)
        {
            DrawLouvres();
        }
    }

    /// <summary>The flat face at an end: its z, half width, underside and shoulder.</summary>
    private (float Z, float HalfWidth, float Bottom, float Shoulder) Face(bool nose)
    {
        float z = nose ? Plan.NoseZ : Plan.TailZ;
        return (z, shape.HalfWidth(z) * 0.93f, shape.Bottom(z), shape.Shoulder(z));
    }

    private void DrawNose()
    {
        (float z, float half, float bottom, float shoulder) = Face(nose: true);
        float height = shoulder - bottom;
        float lampY = float.Lerp(bottom, shoulder, 0.74f);
        float lampX = half * 0.64f;
        mesh.Use(CarMaterials.Trim).Paint(GrilleBlack)
            .Box(new Vector3(0f, float.Lerp(bottom, shoulder, 0.42f), z), new Vector3(2f * half * Details.Grille.X, height * Details.Grille.Y, 0.05f));
        mesh.Use(CarMaterials.Chrome).Paint(0xB8BCC2);
        for (int slat = 1; slat <= (far ? 0 : 2); slat++)
        {
            float y = float.Lerp(bottom, shoulder, 0.42f) + (height * Details.Grille.Y * ((slat / 3f) - 0.5f));
            mesh.Box(new Vector3(0f, y, z + 0.015f), new Vector3(2f * half * Details.Grille.X * 0.96f, 0.012f, 0.03f));
        }

        mesh.Use(CarMaterials.Trim).Paint(TrimBlack).Box(new Vector3(0f, bottom + 0.06f, z - 0.02f), new Vector3(2f * half * 1.02f, 0.12f, 0.1f));
        if (Details.Splitter && !farthest)
        {
            mesh.Box(new Vector3(0f, bottom - 0.005f, z + 0.02f), new Vector3(2f * half * 1.06f, 0.025f, 0.2f));
        }

        DrawLamps(Details.HeadLamps, z, lampX, lampY, half, CarMaterials.Lamp, LampWhite, HeadLampCentres, HeadLampBoxes);
        if (!farthest)
        {
            mesh.Use(CarMaterials.Lamp).Paint(Amber).BothSides(() => mesh.Box(new Vector3(half * 0.8f, bottom + 0.15f, z + 0.01f), new Vector3(0.1f, 0.04f, 0.04f)));
        }
    }

    private void DrawTail()
    {
        (float z, float half, float bottom, float shoulder) = Face(nose: false);
        float lampY = float.Lerp(bottom, shoulder, 0.78f);
        mesh.Use(CarMaterials.Trim).Paint(TrimBlack).Box(new Vector3(0f, bottom + 0.07f, z + 0.02f), new Vector3(2f * half * 1.02f, 0.14f, 0.1f));
        if (!farthest)
        {
            mesh.Paint(GrilleBlack).Box(new Vector3(0f, bottom + 0.02f, z + 0.1f), new Vector3(2f * half * 0.7f, 0.05f, 0.3f));
        }

        mesh.Paint(0xE8E8E2).Box(new Vector3(0f, float.Lerp(bottom, shoulder, 0.42f), z), new Vector3(0.5f, 0.12f, 0.03f));
        if (!farthest)
        {
            mesh.Paint(0x22252A).Box(new Vector3(0f, float.Lerp(bottom, shoulder, 0.42f), z - 0.012f), new Vector3(0.36f, 0.04f, 0.01f));
        }

        DrawLamps(Details.TailLamps, z, half * 0.66f, lampY, half, CarMaterials.TailLamp, TailRed, null, TailLampBoxes);
        if (!farthest)
        {
            DrawPipes(z, half, bottom);
        }
    }

    private void DrawPipes(float z, float half, float bottom)
    {
        float y = bottom + 0.07f;
        float[] offsets = Details.ExhaustsPerSide == 0
            ? [0.07f]
            : [.. Enumerable.Range(0, Details.ExhaustsPerSide).Select(i => (half * 0.6f) + (i * 0.11f))];
        foreach (float x in offsets)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var end = new Vector3(side * x, y, z - 0.06f);
                mesh.Use(CarMaterials.Chrome).Paint(0xC9CDD2).Cone(end + (Vector3.Forward * 0.22f), end, PipeRadius, PipeRadius, far ? 5 : 8, capped: far);
                if (!far)
                {
                    mesh.Use(CarMaterials.Trim).Paint(GrilleBlack).Cylinder(end + (Vector3.Forward * 0.005f), end - (Vector3.Forward * 0.002f), PipeRadius * 0.9f, 8);
                }

                PipeEnds.Add(end);
            }
        }
    }

    /// <summary>A pair of lamps on a flat end of the body, or one band across it.</summary>
    private void DrawLamps(LampStyle style, float z, float x, float y, float half, Material material, uint colour, List<Vector3>? centres, List<(Vector3, Vector3)>? boxes)
    {
        float outward = z > 0f ? 1f : -1f;
        Vector3 size = style switch
        {
            LampStyle.Slim => new Vector3(0.36f, 0.05f, 0.05f),
            LampStyle.Band => new Vector3(2f * half * 0.86f, 0.06f, 0.05f),
            LampStyle.Round => new Vector3(0.13f, 0.13f, 0.05f),
            _ => new Vector3(0.3f, 0.11f, 0.05f),
        };
        float[] places = style == LampStyle.Band ? [0f] : style == LampStyle.Round ? [x - 0.08f, x + 0.08f, -x + 0.08f, -x - 0.08f] : [x, -x];
        foreach (float place in places)
        {
            var centre = new Vector3(place, y, z + (outward * 0.005f));
            if (!farthest)
            {
                mesh.Use(CarMaterials.Trim).Paint(TrimBlack).Box(centre - (Vector3.Forward * outward * 0.01f), size + new Vector3(0.03f, 0.03f, 0f));
            }

            bool hasProjectors = material == CarMaterials.Lamp && style is LampStyle.Wide or LampStyle.Slim;
            mesh.Use(material).Paint(hasProjectors ? LampLens : colour);
            if (style == LampStyle.Round)
            {
                mesh.Cylinder(centre - (Vector3.Forward * outward * 0.02f), centre + (Vector3.Forward * outward * 0.02f), size.X / 2f, far ? 6 : 10);
            }
            else
            {
                mesh.Box(centre, size);
            }

            Vector3 face = centre + (Vector3.Forward * outward * (size.Z / 2f));
            if (far)
            {
                // Projectors and lamp bars are under a pixel there.
            }
            else if (hasProjectors)
            {
                // Two bright lenses in a paler housing, as a modern lamp shows them.
                float radius = MathF.Min(size.Y * 0.4f, 0.04f);
                mesh.Paint(colour).BothSides(() => mesh.Cylinder(face - new Vector3(size.X * 0.25f, 0f, 0f), face - new Vector3(size.X * 0.25f, 0f, -outward * 0.012f), radius, 6));
            }
            else if (material == CarMaterials.TailLamp)
            {
                mesh.Use(CarMaterials.Trim).Paint(TrimBlack).Box(face, new Vector3(size.X * 0.96f, 0.012f, 0.006f));
            }

            centres?.Add(centre);
            boxes?.Add((centre + (Vector3.Forward * outward * 0.01f), size + new Vector3(0.005f, 0.005f, 0f)));
        }
    }
}
