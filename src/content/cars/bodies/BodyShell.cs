namespace Plover.Content.Cars;

/// <summary>Lofts the lower body and the cabin of a <see cref="BodyPlan"/>, and the dark inside that shows through the glass.</summary>
internal static class BodyShell
{
    /// <summary>Metres by which the cabin's foot sinks into the body, so that no seam shows.</summary>
    private const float CabinSink = 0.05f;

    /// <summary>The widest band round the roof's edge that is painted, and so frames the glass.</summary>
    private const float RoofEdge = 0.06f;
    private const float PillarLength = 0.1f;
    private const float InteriorShrink = 0.95f;

    private static readonly Color Interior = Color.Hex(0x17181B);

    /// <param name="far">Whether it is the coarser body that is drawn far off.</param>
    /// <param name="farthest">Whether it is the coarsest, drawn farther off still; only with <paramref name="far"/>.</param>
    /// <param name="distant">Whether it is the distant stand-in, from the fewest cross-sections; only with <paramref name="far"/>.</param>
    public static void DrawBody(MeshBuilder mesh, BodyShape shape, Material paint, bool far = false, bool farthest = false, bool distant = false)
    {
        float[] stations = distant ? shape.DistantStations() : far ? shape.FarStations(farthest) : shape.Stations();
        Vector3[][] sections = [.. stations.Select(z => Outlines.Mirrored(shape.Section(z, far)).AtZ(z))];
        uint? lower = shape.Plan.Details.LowerTone;
        int points = sections[0].Length;
        int waist = BodyShape.Waist(far);
        mesh.Use(paint).Paint(Color.White).Smooth(55f).Loft(sections, style: lower is not { } tone ? null : (_, column) =>
            mesh.Paint(column < waist || column >= points - waist ? Color.Hex(tone) : Color.White));
        mesh.Flat();
    }

    /// <inheritdoc cref="DrawBody"/>
    public static void DrawCabin(MeshBuilder mesh, BodyShape shape, Material paint, bool far = false)
    {
        CabinPlan cabin = shape.Plan.Cabin;
        float[] rows = CabinRows(cabin, far ? 2 : 1);
        Vector3[][] sections = [.. rows.Select(z => CabinSection(shape, z).AtZ(z))];
        int pillarRow = Array.IndexOf(rows, PillarAt(cabin));
        mesh.Smooth(35f).Loft(sections, capped: false, (row, column) =>
        {
            float z = (rows[row] + rows[row + 1]) / 2f;
            bool isGlass = column switch
            {
                1 or 6 => row != pillarRow && (z > cabin.RoofBack || !cabin.SolidRearPillar),
                3 or 4 => z > cabin.RoofFront || z < cabin.RoofBack,
                _ => false,
            };
            mesh.Use(isGlass ? CarMaterials.Glass : paint).Paint(isGlass || cabin.RoofTone is not { } roof ? Color.White : Color.Hex(roof));
        });

        // The same shell turned inside out, a little smaller: what shows through the glass. Far off the glass hides it.
        if (far)
        {
            mesh.Flat();
            return;
        }

        using (mesh.At(Matrix4x4.CreateScale(-InteriorShrink, InteriorShrink, 1f) * Matrix4x4.CreateTranslation(0f, CabinFoot(shape, rows) * (1f - InteriorShrink), 0f)))
        {
            Vector3[][] coarse = [.. sections.Where((_, row) => row % 2 == 0 || row == sections.Length - 1)];
            mesh.Use(CarMaterials.Cloth).Paint(Interior).Loft(coarse, capped: false);
        }

        mesh.Flat();
    }

    /// <summary>Where the glasshouse's top is, at a place along it.</summary>
    public static float CabinTop(BodyShape shape, float z)
    {
        CabinPlan cabin = shape.Plan.Cabin;
        float screenFoot = shape.Crown(cabin.ScreenBase) - CabinSink + 0.01f;
        float rearFoot = shape.Crown(cabin.RearBase) - CabinSink + 0.01f;
        if (z >= cabin.RoofFront)
        {
            float share = Scalar.Clamp01((z - cabin.RoofFront) / (cabin.ScreenBase - cabin.RoofFront));
            return float.Lerp(cabin.RoofHeight, screenFoot, MathF.Pow(share, 1.15f));
        }

        if (z >= cabin.RoofBack)
        {
            float share = (z - cabin.RoofBack) / (cabin.RoofFront - cabin.RoofBack);
            return cabin.RoofHeight + (0.03f * MathF.Sin(share * MathF.PI));
        }

        float down = Scalar.Clamp01((cabin.RoofBack - z) / (cabin.RoofBack - cabin.RearBase));
        return float.Lerp(cabin.RoofHeight, rearFoot, MathF.Pow(down, 1.3f));
    }

    /// <summary>Half the width of the cabin's foot at a place along it.</summary>
    public static float CabinHalfWidth(BodyShape shape, float z) => shape.HalfWidth(z) * shape.Plan.Cabin.BaseWidth;

    /// <summary>The lengthwise places of the cabin's cross-sections, from the back to the front.</summary>
    /// <param name="coarseness">1, or how many times fewer sections the curved screens have.</param>
    private static float[] CabinRows(CabinPlan cabin, int coarseness)
    {
        float pillar = PillarAt(cabin);
        IEnumerable<float> Span(float from, float to, int count) => Enumerable.Range(0, count).Select(i => float.Lerp(from, to, (float)i / count));
        return
        [
            .. Span(cabin.RearBase, cabin.RoofBack, 4 / coarseness),
            .. Span(cabin.RoofBack, pillar, 1),
            pillar, pillar + PillarLength,
            .. Span(pillar + PillarLength, cabin.RoofFront, 2 / coarseness),
            .. Span(cabin.RoofFront, cabin.ScreenBase, 4 / coarseness),
            cabin.ScreenBase,
        ];
    }

    /// <summary>Where the pillar between the side windows begins.</summary>
    private static float PillarAt(CabinPlan cabin) => float.Lerp(cabin.RoofBack, cabin.RoofFront, 0.3f);

    private static float CabinFoot(BodyShape shape, float[] rows) => rows.Min(z => shape.Crown(z) - CabinSink);

    /// <summary>A whole cross-section: foot, side window, roof edge and roof, (x, y).</summary>
    private static Vector2[] CabinSection(BodyShape shape, float z)
    {
        float foot = shape.Crown(z) - CabinSink;
        float top = MathF.Max(CabinTop(shape, z), foot + 0.01f);
        float footHalf = CabinHalfWidth(shape, z);
        float topHalf = footHalf * shape.Plan.Cabin.Tumblehome;
        float edge = MathF.Min(RoofEdge, 0.3f * (top - foot));
        return Outlines.Mirrored(
            new Vector2(0f, foot),
            new Vector2(footHalf, foot),
            new Vector2(topHalf, top - edge),
            new Vector2(topHalf * 0.82f, top),
            new Vector2(0f, top + 0.015f));
    }
}
