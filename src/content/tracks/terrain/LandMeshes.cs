namespace Plover.Content.Tracks;

/// <summary>
/// Draws the land in flat-shaded facets, and the water over whatever lies below height 0, both in chunks that are culled by
/// themselves: small ones by the road, and larger ones further out, where the facets are larger too.
/// </summary>
internal sealed class LandMeshes
{
    private const float NearChunkSize = 400f;
    private const float FarChunkSize = 800f;
    private const float NearClearance = 260f;
    private const float MetresPerTexture = 14f;

    private static readonly Color Foam = Color.Hex(0xE6FBF4);

    private readonly Dictionary<(bool IsNear, Vector2 Cell), Chunk> chunks = [];
    private readonly Dictionary<(bool IsNear, Vector2 Cell), Chunk> waters = [];
    private readonly Land land;
    private readonly Landscape landscape;
    private readonly Task laying;

    /// <summary>
    /// Starts laying the facets on a worker, while the caller builds on: it reads only the finished land and the landscape's
    /// colours, and makes nothing that is numbered.
    /// </summary>
    public LandMeshes(Land land, Landscape landscape)
    {
        this.land = land;
        this.landscape = landscape;

        // Made here, if nothing made them before, rather than on the worker in the midst of the level's other assets.
        _ = (GroundMaterials.Terrain, GroundMaterials.Water);
        laying = Task.Run(LayFacets);
    }

    public void AddTo(SceneObject parent)
    {
        laying.GetAwaiter().GetResult();
        IEnumerable<Model> lands = MeshBuilder.BuildAll([.. chunks.Values.Select(chunk => chunk.Mesh)], "Land");
        foreach ((Model land, bool isNear) in lands.Zip(chunks.Keys.Select(key => key.IsNear)))
        {
            land.AddUnder(parent).CastsShadows = isNear;
        }

        foreach (Model water in MeshBuilder.BuildAll([.. waters.Values.Select(water => water.Mesh)], "Water"))
        {
            water.AddUnder(parent).CastsShadows = false;
        }
    }

    private void LayFacets()
    {
        foreach ((int first, int second, int third) in land.Triangles)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (land.Points[first].Position, land.Points[second].Position, land.Points[third].Position);
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > 0f)
            {
                AddFacet(first, second, third);
            }

            if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < 0f)
            {
                AddWater(first, second, third);
            }
        }
    }

    private static int[] Turned(int first, int second, int third, int turns) =>
        turns == 0 ? [first, second, third] : turns == 1 ? [second, third, first] : [third, first, second];

    private void AddFacet(int first, int second, int third)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (land.Points[first].Position, land.Points[second].Position, land.Points[third].Position);
        float clearance = (land.Points[first].Clearance + land.Points[second].Clearance + land.Points[third].Clearance) / 3f;
        Vector3 center = (a + b + c) / 3f;
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        float shade = 0.95f + (0.1f * Patterns.Speckle((int)center.X, (int)center.Z));
        PackedColor color = landscape.ColorAt(center, 1f - normal.Y, clearance).Shaded(shade);
        Chunk chunk = ChunkAt(center.XZ, clearance < NearClearance);

        // The last corner carries the facet's normal and colour, so it needs a vertex of its own; it is turned to a corner
        // that has none yet where there is one, which then serves the facets around that point too.
        int turns = !chunk.Corners.ContainsKey(third) ? 0 : !chunk.Corners.ContainsKey(first) ? 1 : !chunk.Corners.ContainsKey(second) ? 2 : 0;
        int[] corners = Turned(first, second, third, turns);
        int last = Corner(corners[2]);
        chunk.Corners.TryAdd(corners[2], last);
        chunk.Mesh.Face(Shared(corners[0]), Shared(corners[1]), last);

        int Shared(int point)
        {
            if (!chunk.Corners.TryGetValue(point, out int vertex))
            {
                chunk.Corners[point] = vertex = Corner(point);
            }

            return vertex;
        }

        // Height is mixed into the texture's coordinates, or cliffs would be streaked.
        int Corner(int point)
        {
            Vector3 position = land.Points[point].Position;
            return chunk.Mesh.Vertex(position, normal, (position.XZ + new Vector2(position.Y * 0.7f)) / MetresPerTexture, color);
        }
    }

    private static Chunk ChunkIn(Dictionary<(bool IsNear, Vector2 Cell), Chunk> chunks, Vector2 place, bool isNear, Material material)
    {
        var key = (isNear, Vector2.Round(place / (isNear ? NearChunkSize : FarChunkSize)));
        if (!chunks.TryGetValue(key, out Chunk? chunk))
        {
            chunks[key] = chunk = new Chunk(new MeshBuilder().Use(material), []);
        }

        return chunk;
    }

    private Chunk ChunkAt(Vector2 place, bool isNear) => ChunkIn(chunks, place, isNear, GroundMaterials.Terrain);

    // The water is smooth, so neighbouring triangles of a chunk share their corners' vertices, which are then shaded only once.
    // It casts no shadow, and its triangles are few, so it needs no finer chunks by the road.
    private void AddWater(int first, int second, int third)
    {
        Vector2 center = (land.Points[first].Position.XZ + land.Points[second].Position.XZ + land.Points[third].Position.XZ) / 3f;
        Chunk water = ChunkIn(waters, center, isNear: false, GroundMaterials.Water);
        water.Mesh.Face(WaterOver(water, first), WaterOver(water, second), WaterOver(water, third));
    }

    private int WaterOver(Chunk water, int point)
    {
        if (!water.Corners.TryGetValue(point, out int vertex))
        {
            Vector3 bed = land.Points[point].Position;
            Color body = Color.Lerp(landscape.Shallows, landscape.Deeps, Patterns.Ramp(-1.5f, -11f, bed.Y));
            Color color = Color.Lerp(body, Foam, landscape.Surf * Patterns.Ramp(-1.2f, 0.6f, bed.Y));
            water.Corners[point] = vertex = water.Mesh.Vertex(bed.WithY(0f), Vector3.UnitY, default, color);
        }

        return vertex;
    }

    /// <param name="Corners">The vertex that each point of the land has in the chunk.</param>
    private sealed record Chunk(MeshBuilder Mesh, Dictionary<int, int> Corners);
}
