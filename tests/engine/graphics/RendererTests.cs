/*
 * Checks how mesh and instanced renderers handle materials, visibility, bounds and distance
 * meshes, and what a DrawQueue makes of them. Tests place cubes in front of or behind the camera
 * with Cube, then read the renderers themselves or, through MeshesDrawn and InstancesPerCall, the
 * batches of a newly collected queue. The field initialisers make the host before the constructor
 * adds the camera, so there is a world for it to join. Some tests change Quality halfway to
 * compare two collections of one scene.
 */
namespace Plover.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Material shared = new() { Name = "Paint", Color = Color.Red };
    private readonly Camera camera;

    public RendererTests() => camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OwnMaterialsAreCopiedOnceAndSpareEveryoneElse()
    {
        Material[] slots = [shared];
        (MeshRenderer first, MeshRenderer second) = (Cube(5f), Cube(5f));
        // Both renderers share one material, so painting the first one blue would show on the
        // second if reading Material did not make a copy.
        first.SharedMaterials = second.SharedMaterials = slots;

        Material own = first.Material!;
        own.Color = Color.Blue;
        // The clone is made once first has its own material; painting the clone green must still
        // leave own blue.
        MeshRenderer clone = first.Instantiate();
        clone.Material!.Color = Color.Green;

        Assert.Same(own, first.Materials[0]);
        Assert.Contains("Paint", own.Name);
        Assert.Equal((Color.Blue, Color.Red), (own.Color, second.SharedMaterial!.Color));
        own.DestroyNow();
        Assert.True(shared.IsAlive());
    }

    [Fact]
    public void VisibilityIsReportedUndrawnEvenWithAnEmptyMesh()
    {
        MeshRenderer marker = Cube(-5f);
        marker.Mesh = new Mesh();
        List<bool> reports = [];
        marker.VisibilityChanged += reports.Add;
        host.Step(2);
        Assert.Empty(reports);

        // These bring the marker into view, disable it, enable it and mask it out, which must
        // report true, false, true, false. Before them nothing is reported, as being out of view
        // is the starting state.
        Action[] changes =
        [
            () => camera.Transform.LookAt(marker.Transform.Position),
            () => marker.Enabled = false,
            () => marker.Enabled = true,
            () => camera.CullingMask = LayerMask.None,
        ];
        foreach (Action change in changes)
        {
            change();
            host.Step(2);
        }

        Assert.Equal([true, false, true, false], reports);
    }

    [Fact]
    public void TheViewDistanceIsToTheNearestFaceInViewDisabledOrNot()
    {
        (MeshRenderer ahead, MeshRenderer behind) = (Cube(10f), Cube(-10f));
        ahead.Enabled = false;

        // A cube with sides of 1 centred at 10 has its near face at 10 - 0.5 = 9.5.
        Assert.Equal(9.5f, ahead.ViewDistance, 0.001f);
        Assert.True(ahead.IsInView);
        Assert.Equal(float.PositiveInfinity, behind.ViewDistance);
    }

    [Fact]
    public void BoundsAreAWorldBoxOnATemplateToo()
    {
        var template = new Template("Plank", root =>
        {
            root.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
            SceneObject plank = root.AddChild("Plank", Vector3.Forward * 3f);
            plank.Transform.LocalScale = new Vector3(1f, 2f, 4f);
            plank.Add(new MeshRenderer { Mesh = Primitives.Cube });
        });

        // The root's yaw of 90 degrees turns +z into +x, so the plank's centre goes from z = 3 to
        // x = 3, and its side of 4 along z becomes the x side of the box.
        Bounds bounds = template.Root.GetInChildren<Renderer>()!.Bounds;

        Assert.Equal(0f, Vector3.Distance(new Vector3(3f, 0f, 0f), bounds.Center), 0.001f);
        Assert.Equal(0f, Vector3.Distance(new Vector3(4f, 2f, 1f), bounds.Size), 0.001f);
    }

    [Fact]
    public void TheQueueCullsAndGathersCopiesIntoOneCall()
    {
        Cube(5f);
        Cube(7f).SharedMaterial = new Material();
        Cube(9f).CastsShadows = false;
        Cube(-5f);
        Cube(100f).DrawDistance = 50f;
        InstancedRenderer row = Cube(3f).SceneObject.Add(new InstancedRenderer { Mesh = Primitives.Cube, SharedMaterial = shared });
        row.AddCopy(Matrix4x4.CreateTranslation(0f, 0f, 20f));
        row.AddCopy(Matrix4x4.CreateTranslation(0f, 0f, -20f));
        Drawing.DrawInstanced(Primitives.Cube, 0, shared, [Matrix4x4.CreateTranslation(0f, 0f, 4f)]);

        // The shared material gathers the cubes at 5, 9 and 3, the copy at 20 and the instance at
        // 4 into one call of five. The cube at 7 has another material. Whatever is behind the
        // camera is culled, and so is the cube at 100, past its draw distance of 50.
        Assert.Equal([5, 1], InstancesPerCall());
        // The cube at 9 casts no shadow, which takes one off the first call.
        Assert.Equal([4, 1], InstancesPerCall(forShadows: true));
        host.Step();
        // What DrawInstanced adds lasts for one frame, so a step leaves 5 - 1 = 4. Without
        // batching, these 4 + 1 instances take five calls.
        Assert.Equal([4, 1], InstancesPerCall());
        Quality.Batching = false;
        Assert.Equal(5, InstancesPerCall().Length);
    }

    [Fact]
    public void AMeshGrownStepByStepWithinWhatItReservedIsNeverCopied()
    {
        const int Quads = 5;
        var mesh = new Mesh();
        mesh.Reserve(Quads * 4, Quads * 6);
        var corners = new Vector3[Quads * 4];
        int[] indices = new int[Quads * 6];
        // The arrays are made beforehand, so the count covers the mesh calls alone. The last round
        // fills the reserved 20 vertices and 30 indices exactly.
        long bytes = Allocations.CountedIn(() =>
        {
            for (int quads = 1; quads <= Quads; quads++)
            {
                mesh.SetVertices(corners.AsSpan(0, quads * 4));
                mesh.SetNormals(corners.AsSpan(0, quads * 4));
                mesh.SetTriangles(indices.AsSpan(0, quads * 6));
            }
        });

        Assert.Equal((0L, Quads * 4, Quads * 2), (bytes, mesh.VertexCount, mesh.TriangleCount));
    }

    [Fact]
    public void RecalculatedNormalsFaceTheWayThePrimitivesAreWound()
    {
        foreach (Mesh original in (Mesh[])[Primitives.Cube, Primitives.Quad, Primitives.Sphere])
        {
            Mesh copy = original.Clone();
            copy.RecalculateNormals();

            // One vertex is enough to tell the winding: normals facing the wrong way would be
            // about 180 degrees off, far outside the 5 allowed for rounding a sphere.
            int middle = copy.VertexCount / 2;
            Assert.InRange(Vector3.Angle(original.Normals[middle], copy.Normals[middle]), 0f, 5f);
        }
    }

    [Fact]
    public void FarAndFarthestMeshesAreDrawnBeyondTheirDistancesWhichTheQualityScales()
    {
        Mesh far = Triangle("Far");
        Mesh farthest = Triangle("Farthest");
        foreach (float ahead in (float[])[16f, 40f, 60f])
        {
            MeshRenderer cube = Cube(ahead);
            (cube.FarMesh, cube.FarDistance) = (far, 20f);
            (cube.FarthestMesh, cube.FarthestDistance) = (farthest, 50f);
        }

        Assert.Equal([Primitives.Cube, far, farthest], MeshesDrawn());
        Quality.Level = 0;
        Assert.Equal(0.7f, Quality.Current.DrawDistanceScale);
        // The scale of 0.7 brings the distances of 20 and 50 down to 14 and 35, so the cube at 16
        // changes to far, and the one at 40 joins the one at 60 on farthest.
        Assert.Equal([far, farthest], MeshesDrawn());
    }

    [Fact]
    public void OnlyAtLowQualityIsADistantStandInDrawnBeyondItsDistanceInPlaceOfTheFarthest()
    {
        Mesh farthest = Triangle("Farthest");
        Mesh distant = Triangle("Distant");
        foreach (float ahead in (float[])[60f, 120f])
        {
            MeshRenderer cube = Cube(ahead);
            (cube.FarthestMesh, cube.FarthestDistance) = (farthest, 50f);
            (cube.DistantMesh, cube.DistantDistance) = (distant, 100f);
        }

        // The cube at 120 is past its distant distance of 100 as well, but at the starting quality
        // that mesh stays out.
        Assert.Equal([farthest], MeshesDrawn().Distinct());
        Quality.Level = 0;
        // The distances shrink to 35 and 70; 60 falls between them and 120 beyond both.
        Assert.Equal([farthest, distant], MeshesDrawn());
    }

    [Fact]
    public void OnlyAtLowQualityAreCopiesOfSceneryBeyondTheFarDistanceDrawnCoarse()
    {
        Mesh far = Triangle("Far");
        InstancedRenderer row = new SceneObject("Row").Add(new InstancedRenderer { Mesh = Primitives.Cube, FarMesh = far, FarDistance = 40f, SharedMaterial = shared });
        row.AddCopy(Matrix4x4.CreateTranslation(Vector3.Forward * 20f));
        row.AddCopy(Matrix4x4.CreateTranslation(Vector3.Forward * 34f));

        Assert.Equal([Primitives.Cube], MeshesDrawn());
        Quality.Level = 0;
        // The far distance of 40 shrinks to 28, which the copy at 34 is past and the one at 20 is
        // not.
        Assert.Equal([Primitives.Cube, far], MeshesDrawn());
    }

    private static Mesh Triangle(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices([Vector3.Zero, Vector3.Right, Vector3.Up]);
        mesh.SetTriangles([0, 1, 2]);
        return mesh;
    }

    /// <summary>
    /// Collects into a new queue on each call, so a quality change made just before counts. There
    /// is one entry per batch, so a mesh drawn in two calls appears twice.
    /// </summary>
    private Mesh[] MeshesDrawn()
    {
        var queue = new DrawQueue();
        queue.Collect(camera.GetView(1f));
        return [.. queue.Batches.ToArray().Select(batch => batch.State.Mesh)];
    }

    private int[] InstancesPerCall(bool forShadows = false)
    {
        var queue = new DrawQueue();
        queue.Collect(camera.GetView(1f), forShadows);
        return [.. queue.Batches.ToArray().Select(batch => batch.InstanceCount)];
    }

    private MeshRenderer Cube(float ahead)
    {
        var cube = new SceneObject("Cube");
        cube.Transform.Position = Vector3.Forward * ahead;
        return cube.Add(new MeshRenderer { Mesh = Primitives.Cube, SharedMaterial = shared });
    }
}
