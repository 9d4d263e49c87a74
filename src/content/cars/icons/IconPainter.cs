/*
 * Turns models into a shaded picture in two stages. Add moves a model's corners into view space,
 * drops the faces turned away and shades the rest, storing three corners for each triangle. Draw
 * then measures all the stored corners to fit them to the picture, lays the shadow, and fills the
 * triangles one by one against a depth buffer. Everything must therefore be added before Draw,
 * whose scale and middle depend on the whole list; drawing does not empty it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plover.Content.Cars;

/// <summary>
/// Renders models into a garage icon without a graphics device: an orthographic view, a depth buffer, one light, the paint's
/// two tones and a sky to mirror, at twice the size of the picture and then scaled down, which smooths the edges.
/// </summary>
/// <param name="light">The direction towards the light, in the models' space; by default from the left, above and in front.</param>
internal sealed class IconPainter(Quaternion view, ColorUpgradeTones paint, Vector3? light = null)
{
    /// <summary>The direction towards the light unless one is given, in the models' space.</summary>
    public static readonly Vector3 DefaultLight = Vector3.Normalize(new Vector3(-0.45f, 0.85f, 0.35f));

    /// <summary>
    /// Pixels filled along each side for one of the picture's: a 320 by 180 icon is filled at 640
    /// by 360.
    /// </summary>
    private const int Supersampling = 2;

    /// <summary>
    /// Used as it comes, so a given light must have length one for the dot product in Shade to be a
    /// cosine.
    /// </summary>
    private readonly Vector3 towardsLight = light ?? DefaultLight;

    /// <summary>
    /// Three in a row make a triangle, in the order in which they were added; Draw steps through
    /// the list by three.
    /// </summary>
    private readonly List<Corner> corners = [];

    /// <summary>Adds a model's faces, placed by a matrix in the car's space.</summary>
    public void Add(Model model, Matrix4x4 placement)
    {
        Mesh mesh = model.Mesh;
        ReadOnlySpan<Vector3> points = mesh.Vertices;
        ReadOnlySpan<Vector3> normals = mesh.Normals;
        ReadOnlySpan<PackedColor> colours = mesh.Colors;
        Quaternion toView = view.Inverted;
        // A negative determinant, as from the scale of -1 that places wheels on one side, reverses
        // the winding of the faces, so the culling test must be reversed with it.
        bool isMirrored = placement.GetDeterminant() < 0f;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            Material material = model.Materials[subMesh];
            ReadOnlySpan<int> indices = mesh.GetTriangles(subMesh);
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = toView * Vector3.Transform(points[indices[i]], placement);
                Vector3 b = toView * Vector3.Transform(points[indices[i + 1]], placement);
                Vector3 c = toView * Vector3.Transform(points[indices[i + 2]], placement);
                if ((Vector3.Cross(b - a, c - a).Z >= 0f) != isMirrored)
                {
                    // Front faces are clockwise: this one looks away from the viewer, who looks along +z.
                    continue;
                }

                foreach ((int index, Vector3 position) in (ReadOnlySpan<(int, Vector3)>)[(indices[i], a), (indices[i + 1], b), (indices[i + 2], c)])
                {
                    Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(normals[index], placement) * (isMirrored ? -1f : 1f));
                    corners.Add(new Corner(position, Shade(material, colours[index].Unpack(), normal)));
                }
            }
        }
    }

    /// <summary>Draws everything added, fitted into a picture of the given size with a margin, over a soft shadow.</summary>
    public void Draw(SKCanvas canvas, Vector2 size, float margin, Vector3 groundCentre, Vector2 groundHalfSize)
    {
        var (min, max) = Extent();
        // The tighter direction sets the scale: with 304 by 164 units free, a model 4 wide and 2
        // high gets min(76, 82) = 76. The shadow is not measured, so it may reach into the margin.
        float scale = MathF.Min((size.X - (2f * margin)) / (max.X - min.X), (size.Y - (2f * margin)) / (max.Y - min.Y));
        Vector2 middle = (min + max) / 2f;
        // Takes a point in view space; y is subtracted because it runs up there but down in the
        // picture.
        Vector2 Project(Vector3 point) => new((size.X / 2f) + ((point.X - middle.X) * scale), (size.Y / 2f) - ((point.Y - middle.Y) * scale));

        DrawShadow(canvas, Project, groundCentre, groundHalfSize);
        int width = (int)size.X * Supersampling;
        int height = (int)size.Y * Supersampling;
        using var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // One uint for each pixel, which Fill finds at y * width + x, so the rows must lie without
        // gaps.
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var depth = new float[width * height];
        Array.Fill(depth, float.MaxValue);
        for (int i = 0; i < corners.Count; i += 3)
        {
            Fill(pixels, depth, width, height, i, point => Project(point) * Supersampling);
        }

        using var image = SKImage.FromBitmap(picture);
        using var smoothing = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, new SKRect(0f, 0f, size.X, size.Y), new SKSamplingOptions(SKCubicResampler.Mitchell), smoothing);
    }

    /// <summary>Fills one triangle, its colours blended between its corners, where it is nearer than what is there.</summary>
    private void Fill(Span<uint> pixels, float[] depth, int width, int height, int first, Func<Vector3, Vector2> toPixels)
    {
        Corner a = corners[first], b = corners[first + 1], c = corners[first + 2];
        Vector2 pa = toPixels(a.Position), pb = toPixels(b.Position), pc = toPixels(c.Position);
        // Twice the signed area. Dividing by it makes the weights positive inside the triangle
        // whichever way it winds; one seen edge-on would divide by almost nothing, so it is
        // dropped.
        float area = Edge(pa, pb, pc);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        // The box is clamped to the bitmap, which keeps the indices within both buffers.
        int left = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
        int right = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
        int top = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
        int bottom = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's weight is the share of the area opposite it. For corners (0, 0),
                // (4, 0) and (0, 4) the area is 16, and the centre (0.5, 0.5) gets 12/16, 2/16 and
                // 2/16.
                float wa = Edge(pb, pc, centre) / area, wb = Edge(pc, pa, centre) / area, wc = Edge(pa, pb, centre) / area;
                if (wa < 0f || wb < 0f || wc < 0f)
                {
                    continue;
                }

                float z = (wa * a.Position.Z) + (wb * b.Position.Z) + (wc * c.Position.Z);
                int at = (y * width) + x;
                // Smaller is nearer; at equal depth the triangle added first stays.
                if (z < depth[at])
                {
                    depth[at] = z;
                    Vector3 colour = (a.Colour * wa) + (b.Colour * wb) + (c.Colour * wc);
                    pixels[at] = Pack(colour);
                }
            }
        }
    }

    private static float Edge(Vector2 from, Vector2 to, Vector2 point) => ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));

    private static uint Pack(Vector3 colour)
    {
        // The power lifts the middle tones slightly: 0.5 becomes 135 rather than 127.
        uint Channel(float value) => (uint)Math.Clamp(MathF.Pow(Scalar.Clamp01(value), 1f / 1.1f) * 255f, 0f, 255f);
        // Red takes the lowest byte, as Rgba8888 has it in little-endian memory. Alpha is full, so
        // even glass hides what lies behind it.
        return Channel(colour.X) | (Channel(colour.Y) << 8) | (Channel(colour.Z) << 16) | 0xFF000000u;
    }

    private void DrawShadow(SKCanvas canvas, Func<Vector3, Vector2> project, Vector3 centre, Vector2 halfSize)
    {
        // Rim icons pass zero, having no ground to darken.
        if (halfSize == Vector2.Zero)
        {
            return;
        }

        Quaternion toView = view.Inverted;
        using var outline = new SKPathBuilder();
        for (int i = 0; i < 24; i++)
        {
            (float sin, float cos) = MathF.SinCos(i / 24f * MathF.Tau);
            // The ellipse lies flat in the car's space, so each point is turned into view space
            // before it is projected.
            Vector2 point = project(toView * (centre + new Vector3(cos * halfSize.X, 0f, sin * halfSize.Y)));
            if (i == 0)
            {
                outline.MoveTo(point.X, point.Y);
            }
            else
            {
                outline.LineTo(point.X, point.Y);
            }
        }

        outline.Close();
        using SKPath path = outline.Detach();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 110), MaskFilter = blur };
        canvas.DrawPath(path, shadow);
    }

    private (Vector2 Min, Vector2 Max) Extent()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Corner corner in corners)
        {
            min = Vector2.Min(min, corner.Position.XY);
            max = Vector2.Max(max, corner.Position.XY);
        }

        return (min, max);
    }

    /// <summary>The colour of a surface with a normal in the car's space, seen by the viewer.</summary>
    private Vector3 Shade(Material material, Color tint, Vector3 normal)
    {
        // 1 where the surface faces the viewer, 0 where it is edge-on or turned away.
        float facing = MathF.Max(0f, -Vector3.Dot(normal, view * Vector3.Forward));
        float lit = 0.35f + (0.65f * MathF.Max(0f, Vector3.Dot(normal, towardsLight)));
        // Strongest on surfaces that look up and are seen edge-on, where it is 1; an upright one
        // seen face on gets (0.5 * 0.4)^3 = 0.008.
        float sky = MathF.Pow((0.5f + (0.5f * normal.Y)) * (1f - (0.6f * facing)), 3f);
        // The first match wins, so paint and glass must stay above the tests for glow and metal.
        // Glass ignores the vertex tint, and glowing parts ignore the light.
        Color colour = material switch
        {
            _ when material == CarMaterials.Paint => (Color.Lerp(paint.Face, paint.Dark, Smooth(0.12f, 0.95f, 1f - facing)) * tint * (0.55f + (0.6f * lit))) + (Color.White * (0.35f * sky)),
            _ when material == CarMaterials.Glass => (Color.Hex(0x1A2430) * (0.6f + (0.6f * lit))) + (Color.Hex(0xA8BCD8) * (0.45f * sky)),
            _ when material.Glow > 0f => tint * 1.1f,
            _ when material.Metallic > 0.5f => (tint * (0.5f + (0.55f * lit))) + (Color.White * (0.3f * sky)),
            _ => tint * (0.45f + (0.6f * lit)),
        };
        return new Vector3(colour.R, colour.G, colour.B);
    }

    private static float Smooth(float from, float to, float value)
    {
        // Eases from 0 to 1 with level ends: between 0.12 and 0.95, a value of 0.535 gives 0.5.
        float share = Scalar.Clamp01((value - from) / (to - from));
        return share * share * (3f - (2f * share));
    }

    /// <summary>
    /// The position is in view space, its z serving as depth; the colour is already shaded, so
    /// filling only blends it.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Colour);
}
