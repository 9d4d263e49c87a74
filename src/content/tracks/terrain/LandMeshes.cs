namespace Plover.Content;

/// <summary>Draws the land in flat-shaded facets, and the water over whatever lies below height 0.</summary>
internal sealed class LandMeshes(Land land, Landscape landscape)
{
    private const float NearChunkSize = 400f;
    private const float FarChunkSize = 1600f;
    private const float NearClearance = 260f;
    private const float MetresPerTexture = 14f;

    private static readonly Color Foam = Color.Hex(0xE6FBF4);

    private readonly Dictionary<(bool IsNear, Vector2 Cell), MeshBuilder> chunks = [];
    private readonly MeshBuilder water = new MeshBuilder().Use(GroundMaterials.Water);

    // The water is smooth, so neighbouring triangles share their corners' vertices, which are then shaded only once.
    private readonly Dictionary<int, int> waterVertices = [];

    public void AddTo(SceneObject parent)
    {
        foreach ((int first, int second, int third) in land.Triangles)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (land.Points[first].Position, land.Points[second].Position, land.Points[third].Position);
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > 0f)
            {
                AddFacet(a, b, c, (land.Points[first].Clearance + land.Points[second].Clearance + land.Points[third].Clearance) / 3f);
            }

            if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < 0f)
            {
                water.Face(WaterOver(first), WaterOver(second), WaterOver(third));
            }
        }

        foreach (((bool isNear, _), MeshBuilder chunk) in chunks)
        {
            chunk.Build("Land").AddUnder(parent).CastsShadows = isNear;
        }

        if (!water.IsEmpty)
        {
            water.Build("Water").AddUnder(parent).CastsShadows = false;
        }
    }

    private void AddFacet(Vector3 a, Vector3 b, Vector3 c, float clearance)
    {
        Vector3 center = (a + b + c) / 3f;
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        float shade = 0.95f + (0.1f * Patterns.Speckle((int)center.X, (int)center.Z));
        PackedColor color = landscape.ColorAt(center, 1f - normal.Y, clearance).Shaded(shade);
        MeshBuilder chunk = ChunkAt(center.XZ, clearance < NearClearance);
        chunk.Face(Corner(a), Corner(b), Corner(c));

        // Height is mixed into the texture's coordinates, or cliffs would be streaked.
        int Corner(Vector3 point) => chunk.Vertex(point, normal, (point.XZ + new Vector2(point.Y * 0.7f)) / MetresPerTexture, color);
    }

    private MeshBuilder ChunkAt(Vector2 place, bool isNear)
    {
        var key = (isNear, Vector2.Round(place / (isNear ? NearChunkSize : FarChunkSize)));
        if (!chunks.TryGetValue(key, out MeshBuilder? chunk))
        {
            chunks[key] = chunk = new MeshBuilder().Use(GroundMaterials.Land);
        }

        return chunk;
    }

    private int WaterOver(int point)
    {
        if (!waterVertices.TryGetValue(point, out int vertex))
        {
            waterVertices[point] = vertex = WaterOver(land.Points[point].Position);
        }

        return vertex;
    }

    private int WaterOver(Vector3 bed)
    {
        Color body = Color.Lerp(landscape.Shallows, landscape.Deeps, Patterns.Ramp(-1.5f, -11f, bed.Y));
        return water.Vertex(bed.WithY(0f), Vector3.UnitY, default, Color.Lerp(body, Foam, landscape.Surf * Patterns.Ramp(-1.2f, 0.6f, bed.Y)));
    }
}
