namespace Plover.Content.Modelling;

public sealed partial class MeshBuilder
{
    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    /// <summary>A flat triangle, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 first, Vector3 second, Vector3 third)
    {
        Vector3 normal = Vector3.Cross(second - first, third - first);
        PackedColor color = Color;
        Face(Vertex(first, normal, default, color), Vertex(second, normal, default, color), Vertex(third, normal, default, color));
        return this;
    }

    /// <summary>A flat four-sided face, its corners named as seen from the front. It shows <paramref name="region"/> of the texture.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect? region = null)
    {
        Rect uv = region ?? WholeTexture;
        Vector3 normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        PackedColor color = Color;
        int first = Vertex(bottomLeft, normal, new Vector2(uv.X, uv.Y), color);
        Vertex(topLeft, normal, new Vector2(uv.X, uv.Y + uv.Height), color);
        Vertex(topRight, normal, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color);
        Vertex(bottomRight, normal, new Vector2(uv.X + uv.Width, uv.Y), color);
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
        return this;
    }

    /// <summary>An upright rectangle that faces someone looking along +z: a sign.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Rect? region = null) =>
        Rectangle(center, Vector3.UnitX * width, Vector3.UnitY * height, region);

    /// <summary>A level rectangle that faces up, the top of its texture towards +z.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float length, Rect? region = null) =>
        Rectangle(center, Vector3.UnitX * width, Vector3.UnitZ * length, region);

    /// <summary>A rectangle with the given whole sides, which point right and up as seen from its front.</summary>
    public MeshBuilder Rectangle(Vector3 center, Vector3 right, Vector3 up, Rect? region = null)
    {
        Vector3 corner = center - ((right + up) / 2f);
        return Quad(corner, corner + up, corner + up + right, corner + right, region);
    }

    /// <summary>A flat face of any outline that does not cross itself, clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Outlines.AreaNormal(corners);
        int first = positions.Count;
        foreach (Vector3 corner in corners)
        {
            Vertex(corner, normal, default, Color);
        }

        foreach ((int a, int b, int c) in Outlines.Triangulate(corners))
        {
            Face(first + a, first + b, first + c);
        }

        return this;
    }
}
