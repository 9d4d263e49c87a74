/*
 * Checks the meshes that MeshBuilder makes: their volume and facing, how placements and materials
 * carry over when models are merged, and how chains of far models share material slots. The solids
 * are kept in a table by name, and one theory builds and measures each of them. The other tests
 * use boxes whose position tells afterwards which model or material a vertex came from.
 */
using Plover.Content.Modelling;
namespace Plover.Content.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L with its inner corner at (1, 1), listed counter-clockwise. Its area is 2 + 1 = 3, so a
    /// depth of 2 gives the volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are worked out by hand. The four-sided tube of radius 1 has a square section of area
    /// 2 and a length of 2, which makes 4; the mirrored L is 3 × 1 deep and counted twice, which
    /// makes 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6f),
        ["upright beam"] = (mesh => mesh.Beam(Vector3.Zero, Vector3.UnitY * 4, 0.5f), 1f),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, Vector3.UnitX * 3, 1f, sides: 64), MathF.PI),
        ["smooth sphere"] = (mesh => mesh.Smooth().Sphere(Vector3.One, 1f, 64), 4f / 3f * MathF.PI),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, 0f, 2f), 6f),
        ["concave prism"] = (mesh => mesh.Prism(Ell, 0f, 2f), 6f),
        ["tube"] = (mesh => mesh.Tube([Vector3.Zero, Vector3.UnitY, Vector3.UnitY * 2], 1f, 4), 4f),
        ["mirrored"] = (mesh => mesh.BothSides(() => mesh.ExtrudeSideways(Ell, 1f, 2f)), 6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        Mesh mesh = Model.Build(name, Solids[name].Draw).Mesh;

        float volume = 0f;
        foreach (int[] corners in mesh.GetAllTriangles().Chunk(3))
        {
            Vector3 first = mesh.Vertices[corners[0]];
            Vector3 area = Vector3.Cross(mesh.Vertices[corners[1]] - first, mesh.Vertices[corners[2]] - first);
            // Adds the signed volume of the tetrahedron between the origin and the triangle. Over
            // a closed, outward-facing mesh the parts outside the solid cancel; a box of 6 turned
            // inside out would give -6.
            volume += Vector3.Dot(first, area) / 6f;
            Assert.True(Vector3.Dot(area, mesh.Normals[corners[0]]) > 0f, "A normal points away from its face's front.");
        }

        // The tolerance leaves room for the round solids, whose 64 flat sides enclose slightly
        // less than the true curve.
        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }

    [Fact]
    public void MergingKeepsMaterialsApartAndNestsPlacements()
    {
        Model lamp = Model.Build("Lamp", mesh => mesh.Use(Surfaces.Glow).Box(Vector3.UnitZ, Vector3.One));
        var builder = new MeshBuilder();
        // The inner placement applies first. The lamp spans 0.5 to 1.5 in Z, doubled 1 to 3, moved
        // 2 to 4; the yaw turns Z onto X and the outer shift makes it 12 to 14.
        using (builder.At(new Vector3(10, 0, 0), yaw: 90f))
        using (builder.At(Vector3.UnitZ, scale: 2f))
        {
            builder.Append(lamp);
        }

        Model merged = builder.Box(Vector3.Zero, Vector3.One).Build("Merged");

        // Glow comes first because the lamp was appended first; the box drawn after it takes the
        // builder's own Matte, so appending does not change the material in use.
        Assert.Equal([Surfaces.Glow, Surfaces.Matte], merged.Materials);
        Assert.Equal(14f, merged.Mesh.Bounds.Max.X, 0.001f);
        Assert.Equal(-0.5f, merged.Mesh.Bounds.Min.X, 0.001f);
    }

    [Fact]
    public void AStandInTakesDrawnAndMergedFacesAlikeAndShadesOnlyTheirColours()
    {
        Model lamp = Model.Build("Lamp", mesh => mesh
            .Use(Surfaces.Glow).Box(new Vector3(0, 0, 0), Vector3.One)
            .Use(Surfaces.Matte).Box(new Vector3(10, 0, 0), Vector3.One));
        // Set before the first face is added; from then on Glow faces, merged or drawn, land in
        // Matte with their colours halved.
        var builder = new MeshBuilder().Instead(Surfaces.Glow, Surfaces.Matte, new Color(0.5f, 0.5f, 0.5f, 1f));
        builder.Append(lamp);
        Model merged = builder.Use(Surfaces.Glow).Box(new Vector3(20, 0, 0), Vector3.One).Use(Surfaces.Metal).Box(new Vector3(30, 0, 0), Vector3.One).Build("Merged");

        Assert.Equal([Surfaces.Matte, Surfaces.Metal], merged.Materials);
        for (int i = 0; i < merged.Mesh.VertexCount; i++)
        {
            // The boxes stand at X 0, 10, 20 and 30, so rounding X / 10 gives the box's number:
            // 19.5 becomes 2. Boxes 0 and 2 were asked for in Glow and are shaded; 1 and 3 keep
            // full colour.
            float expected = MathF.Round(merged.Mesh.Vertices[i].X / 10f) is 0f or 2f ? 0.5f : 1f;
            Assert.Equal(expected, merged.Mesh.Colors[i].Unpack().G, 0.01f);
        }
    }

    [Fact]
    public void AFarModelsOwnFarModelLiesInTheSameSlotsAndARemakeKeepsIt()
    {
        Model near = Model.Build("Near", mesh => mesh.Use(Surfaces.Matte).Box(Vector3.Zero, Vector3.One));
        Model far = Model.Build("Far", mesh => mesh.Use(Surfaces.Glow).Box(Vector3.Zero, Vector3.One));
        Model farthest = Model.Build("Farthest", mesh => mesh.Use(Surfaces.Metal).Box(Vector3.Zero, Vector3.One));
        Model chained = near.WithFar(far.WithFar(farthest, 50f), 20f);
        Model moved = chained.Remade(model => Model.Build(model.Mesh.Name, mesh =>
        {
            using (mesh.At(Vector3.UnitX * 3f))
            {
                mesh.Append(model);
            }
        }));

        foreach (Model model in (Model[])[chained, moved])
        {
            Assert.Equal([Surfaces.Matte, Surfaces.Glow, Surfaces.Metal], model.Materials);
            Assert.Equal((20f, 50f), (model.FarDistance, model.Far!.FarDistance));
            Mesh last = model.Far.Far!.Mesh;
            // The three models share one list of slots, so the farthest mesh has empty slots for
            // the nearer models' materials and triangles only in the last.
            Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(slot => !last.GetTriangles(slot).IsEmpty));
        }

        // Half a unit box plus the shift of 3, which shows that the remake reached the last model
        // of the chain too.
        Assert.Equal(3.5f, moved.Far!.Far!.Mesh.Bounds.Max.X, 0.001f);
    }
}
