/*
 * Turns car models into a flat picture on a Skia canvas. Add is called for each model and keeps
 * the triangles that face the viewer, already turned into view space and coloured by Shade. Draw
 * then measures them all with Extent, fits them to the picture, lays the shadow and paints the
 * faces over it from far to near. The faces stay in the list afterwards, so a painter serves one
 * picture.
 */
using SkiaSharp;

namespace Plover.Content;

/// <summary>
/// Renders models into a garage icon without a graphics device: each face is shaded by one light and the paint's two tones, and
/// the faces are drawn from the farthest to the nearest. The view is orthographic.
/// </summary>
internal sealed class IconPainter(Quaternion view, ColorUpgradeTones paint)
{
    /// <summary>
    /// Points from the car towards the light, in the car's space, and has length 1 so that its dot
    /// product with a normal is the cosine between them.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.45f, 0.85f, 0.35f));

    /// <summary>
    /// Corners in view space, where a larger z is farther away. Depth is the mean z of the three.
    /// </summary>
    private readonly List<(float Depth, Vector3 A, Vector3 B, Vector3 C, SKColor Colour)> faces = [];

    /// <summary>Adds a model's faces, placed by a matrix in the car's space.</summary>
    public void Add(Model model, Matrix4x4 placement)
    {
        Mesh mesh = model.Mesh;
        ReadOnlySpan<Vector3> points = mesh.Vertices;
        ReadOnlySpan<PackedColor> colours = mesh.Colors;
        Quaternion toView = view.Inverted;
        // A mirroring placement, such as one that puts a part on the other side, turns the
        // corners' order round, so the normal has to be flipped back or the wrong faces would be
        // dropped.
        bool isMirrored = placement.GetDeterminant() < 0f;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            Material material = model.Materials[subMesh];
            ReadOnlySpan<int> corners = mesh.GetTriangles(subMesh);
            for (int i = 0; i < corners.Length; i += 3)
            {
                Vector3 a = toView * Vector3.Transform(points[corners[i]], placement);
                Vector3 b = toView * Vector3.Transform(points[corners[i + 1]], placement);
                Vector3 c = toView * Vector3.Transform(points[corners[i + 2]], placement);
                Vector3 normal = Vector3.Cross(b - a, c - a) * (isMirrored ? -1f : 1f);
                // Corners (0,0), (0,1), (1,0) give a z of -1 and are kept. A triangle without area
                // gives 0 and is dropped too, which keeps the normalizing below from dividing by
                // zero.
                if (normal.Z >= 0f)
                {
                    // Clockwise seen from the front: a face that looks away from the viewer, who looks along +z.
                    continue;
                }

                // Turned back into the car's space, where the light and the upward direction used
                // by Shade are defined.
                Vector3 worldNormal = Vector3.Normalize(view * normal);
                // The first corner's colour stands for the whole face, as each face is drawn in
                // one flat colour.
                Color tint = colours[corners[i]].Unpack();
                faces.Add(((a.Z + b.Z + c.Z) / 3f, a, b, c, Shade(material, tint, worldNormal, -normal.Normalized.Z)));
            }
        }
    }

    /// <summary>Draws everything added, fitted into a picture of the given size with a margin, and a soft shadow under it.</summary>
    public void Draw(SKCanvas canvas, Vector2 size, float margin, Vector3 groundCentre, Vector2 groundHalfSize)
    {
        // Needs at least one face, and has to come before Project is used, which relies on the
        // middle and the scale.
        var (min, max) = Extent();
        // The smaller ratio lets both directions fit: 300 by 160 units of room for a model 4 by
        // 1.5 gives 75 and about 107, so 75 is taken.
        float scale = MathF.Min((size.X - (2f * margin)) / (max.X - min.X), (size.Y - (2f * margin)) / (max.Y - min.Y));
        Vector2 middle = (min + max) / 2f;
        // Centres the model and turns y round, since it grows upwards in the view but downwards on
        // the canvas.
        SKPoint Project(Vector3 point) => new((size.X / 2f) + ((point.X - middle.X) * scale), (size.Y / 2f) - ((point.Y - middle.Y) * scale));

        DrawShadow(canvas, Project, groundCentre, groundHalfSize);
        // There is no depth buffer: a nearer face hides a farther one only because it is painted
        // later.
        faces.Sort((first, second) => second.Depth.CompareTo(first.Depth));
        var positions = new SKPoint[faces.Count * 3];
        var colours = new SKColor[faces.Count * 3];
        for (int i = 0; i < faces.Count; i++)
        {
            var face = faces[i];
            (positions[i * 3], positions[(i * 3) + 1], positions[(i * 3) + 2]) = (Project(face.A), Project(face.B), Project(face.C));
            colours[i * 3] = colours[(i * 3) + 1] = colours[(i * 3) + 2] = face.Colour;
        }

        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawVertices(SKVertexMode.Triangles, positions, null, colours, paint);

        // The faces' own edges are drawn again, thinly, so that neighbours leave no hairline between them.
        using var seams = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.6f };
        for (int i = 0; i < faces.Count; i++)
        {
            seams.Color = colours[i * 3];
            using var outline = new SKPathBuilder();
            outline.AddPoly([positions[i * 3], positions[(i * 3) + 1], positions[(i * 3) + 2]], true);
            using SKPath path = outline.Detach();
            canvas.DrawPath(path, seams);
        }
    }

    private void DrawShadow(SKCanvas canvas, Func<Vector3, SKPoint> project, Vector3 centre, Vector2 halfSize)
    {
        // A half size of zero is how a caller asks for no shadow.
        if (halfSize == Vector2.Zero)
        {
            return;
        }

        Quaternion toView = view.Inverted;
        using var outline = new SKPathBuilder();
        for (int i = 0; i < 24; i++)
        {
            (float sin, float cos) = MathF.SinCos(i / 24f * MathF.Tau);
            // The ellipse lies flat on the ground, with the second half size along z, and goes
            // through the same view as the car, so it is foreshortened with it. 24 points put one
            // at every 15 degrees.
            SKPoint point = project(toView * (centre + new Vector3(cos * halfSize.X, 0f, sin * halfSize.Y)));
            if (i == 0)
            {
                outline.MoveTo(point);
            }
            else
            {
                outline.LineTo(point);
            }
        }

        outline.Close();
        using SKPath path = outline.Detach();
        // The blur is in canvas units and does not grow with the model's scale.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 110), MaskFilter = blur };
        canvas.DrawPath(path, paint);
    }

    private (Vector2 Min, Vector2 Max) Extent()
    {
        // The limits start the wrong way round, so that the first point replaces both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var face in faces)
        {
            foreach (Vector3 point in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                min = Vector2.Min(min, point.XY);
                max = Vector2.Max(max, point.XY);
            }
        }

        return (min, max);
    }

    private SKColor Shade(Material material, Color tint, Vector3 normal, float facing)
    {
        // From 0.35 for a face turned away from the light to 1 for one square to it, so the dark
        // side keeps some colour.
        float lit = 0.35f + (0.65f * MathF.Max(0f, Vector3.Dot(normal, Light)));
        // 0 for a face looking down, 0.5 sideways, 1 up. The high powers below keep its shine to
        // upward faces: for paint, 0.22 on top but only about 0.003 on a side.
        float sky = 0.5f + (0.5f * normal.Y);
        // Only the conditions decide, and the first that holds wins, so paint and glass are
        // settled before glow and metal are looked at. Paint goes from its face tone, seen square
        // on, to its dark tone at a grazing angle.
        Color colour = material.Name switch
        {
            _ when material == CarMaterials.Paint => Color.Lerp(paint.Face, paint.Dark, Smooth(0.12f, 0.95f, 1f - facing)) * tint * (0.55f + (0.6f * lit)) + (Color.White * (0.22f * MathF.Pow(sky, 6f))),
            _ when material == CarMaterials.Glass => Color.Hex(0x1A2430) * (0.6f + (0.6f * lit)) + (Color.Hex(0x8EA4C0) * (0.3f * MathF.Pow(sky, 3f))),
            _ when material.Glow > 0f => tint * 1.1f,
            _ when material.Metallic > 0.5f => tint * (0.5f + (0.55f * lit)) + (Color.White * (0.25f * MathF.Pow(sky, 4f))),
            _ => tint * (0.45f + (0.6f * lit)),
        };
        return new SKColor(Byte(colour.R), Byte(colour.G), Byte(colour.B));
    }

    /// <summary>
    /// Eases from 0 at the lower limit to 1 at the upper, flat at both ends; halfway gives 0.5. The
    /// two limits must differ.
    /// </summary>
    private static float Smooth(float from, float to, float value)
    {
        float share = Scalar.Clamp01((value - from) / (to - from));
        return share * share * (3f - (2f * share));
    }

    /// <summary>
    /// Clamps first, as sums above can pass 1 and a negative base would give NaN. The power
    /// lightens the middle tones a little: 0.5 becomes 135 rather than 127.
    /// </summary>
    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Pow(Scalar.Clamp01(value), 1f / 1.1f) * 255f, 0f, 255f);
}
