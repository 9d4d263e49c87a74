namespace Plover.Content.Tracks;

/// <summary>What is drawn along the road, merged into one mesh for each short stretch so that it can be culled.</summary>
internal sealed class RoadMeshes(Road road, string name, float drawDistance, bool castsShadows)
{
    private const int StationsPerChunk = 40;

    private readonly SortedDictionary<int, MeshBuilder> chunks = [];

    /// <summary>The builder of the stretch that a station lies in, set to the given material or else to matte.</summary>
    public MeshBuilder At(int station, Material? material = null)
    {
        int key = station / StationsPerChunk;
        if (!chunks.TryGetValue(key, out MeshBuilder? chunk))
        {
            chunks[key] = chunk = new MeshBuilder();
        }

        return chunk.Use(material ?? Surfaces.Matte);
    }

    /// <summary>
    /// Sweeps a profile (metres beyond the edge, height) along one side. Where the profile runs outwards it faces up, and
    /// where it climbs, the road. <paramref name="color"/> is given the station and the number of the profile's face.
    /// </summary>
    public void Edging(Run run, Side side, Vector2[] profile, Func<int, int, Color> color, Material? material = null) =>
        Sweep(run, station => Array.ConvertAll(profile, point => station.Beside(side, point.X, point.Y)), color, material, side == Side.Left);

    /// <summary>Sweeps a row of points, which faces up where it runs from left to right.</summary>
    public void Sweep(Run run, Func<Station, Vector3[]> row, Func<int, int, Color> color, Material? material = null, bool flipped = false)
    {
        Vector3[] near = row(road[run.First]);
        foreach (int index in run.Every())
        {
            Vector3[] far = row(road[index + 1]);
            MeshBuilder mesh = At(index, material);
            for (int face = 0; face < near.Length - 1; face++)
            {
                (int left, int right) = flipped ? (face + 1, face) : (face, face + 1);
                mesh.Paint(color(index, face)).Quad(near[left], far[left], far[right], near[right]);
            }

            near = far;
        }
    }

    /// <summary>Lays a smooth, textured surface. Each row runs from left to right and gives its points' texture coordinate across.</summary>
    public void Carpet(Run run, Material material, Func<Station, (Vector3 Point, float U)[]> row, Func<int, float> along, Func<Vector3, Color> color)
    {
        MeshBuilder? mesh = null;
        int[] near = [];
        foreach (int index in run.Every())
        {
            if (mesh != At(index, material))
            {
                mesh = At(index, material);
                near = AddRow(mesh, index);
            }

            int[] far = AddRow(mesh, index + 1);
            for (int left = 0; left < near.Length - 1; left++)
            {
                mesh.Face(near[left], far[left], far[left + 1]);
                mesh.Face(near[left], far[left + 1], near[left + 1]);
            }

            near = far;
        }

        int[] AddRow(MeshBuilder chunk, int index) => Array.ConvertAll(
            row(road[index]),
            each => chunk.Vertex(each.Point, road[index].Up, new Vector2(each.U, along(index)), color(each.Point)));
    }

    public void AddTo(SceneObject parent)
    {
        foreach (Model chunk in MeshBuilder.BuildAll([.. chunks.Values.Where(chunk => !chunk.IsEmpty)], name))
        {
            MeshRenderer renderer = chunk.AddUnder(parent);
            renderer.DrawDistance = drawDistance;
            renderer.CastsShadows = castsShadows;
        }
    }
}
