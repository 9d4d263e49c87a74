/*
 * Checks curve paths built from anchors: how control points follow their neighbours, how a loop is
 * sampled and meshed, how normals survive edits and how a mesh strip skips a disabled segment.
 * PathThrough builds each path, the test edits it, and the points or triangle corners are compared
 * with figures worked out by hand. xUnit makes a new instance for each test, so each has its own
 * host, which Dispose ends.
 */
using Utilities;

namespace Plover.Kit.Tests;

public sealed class BezierTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AddedSegmentsMirrorTheLastControl()
    {
        Bezier.Path path = PathThrough(Vector3.Zero, new(4f, 0f, 0f), new(4f, 0f, 4f));

        Assert.Equal([Vector3.Zero, new(2f, 0f, 0f), new(2f, 0f, 0f), new(4f, 0f, 0f)], path.GetSegmentPoints(0));
        // The first control mirrors (2, 0, 0) about the shared anchor, giving (6, 0, 0); the
        // second lies halfway from there to the new anchor, giving (5, 0, 2).
        Assert.Equal([new(4f, 0f, 0f), new(6f, 0f, 0f), new(5f, 0f, 2f), new Vector3(4f, 0f, 4f)], path.GetSegmentPoints(1));

        // Points 2 and 4 are the controls on either side of the anchor at point 3. Moving one
        // turns the other to the opposite side but keeps its distance, here 2, so it lands at z =
        // -2.
        path[4] = new Vector3(4f, 0f, 1f);
        Assert.Equal(new Vector3(4f, 0f, -2f), path[2]);
    }

    [Fact]
    public void ASegmentAddedToALoopKeepsItClosedAndEvenlySampled()
    {
        Bezier.Path path = PathThrough(Vector3.Zero, new(40f, 0f, 0f), new(40f, 0f, 40f));
        (path.AutoCalculateControls, path.LoopedPath) = (true, true);
        path.AddSegment(new Vector3(0f, 0f, 40f));
        Vector3[] points = path.GetSpacedPoints(2f)!;

        Assert.Equal((4, new Vector3(0f, 0f, 40f), Vector3.Zero), (path.SegmentsCount, path.GetAnchorPoint(-1), path.GetAnchorPoint(4)));
        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), gap => Assert.Equal(2f, gap, 0.02f));
        Assert.InRange(points[^1].Length(), 0f, 2.1f);
        Assert.Equal(points.Length * 6, path.CreateMesh(3f, 2f, 1).GetTriangles().Length);
    }

    [Fact]
    public void NormalsFollowTheAnchorsThroughASplitAndARemoval()
    {
        var ramp = new SceneObject("Ramp");
        ramp.Transform.SetPose(new Vector3(20f, -1f, 0f), Quaternion.Euler(0f, 0f, 30f));
        ramp.Add(new BoxCollider { Size = new Vector3(4f, 1f, 4f) });
        Bezier.Path path = PathThrough(Vector3.Zero, new(10f, 0f, 0f), new(30f, 0f, 0f));

        path.SplitSegment(new Vector3(20f, 0f, 0f), 1);
        // The 3 counts points, of which each third is an anchor, so the anchor at x = 10 goes. The
        // one split in at x = 20, above the ramp, becomes anchor 1.
        path.RemoveSegment(3);

        Assert.Equal(30f, Vector3.Angle(Vector3.Up, path.GetAnchorPointNormal(1)), 1);
    }

    [Fact]
    public void TheStripEndsCleanlyAtADisabledSegment()
    {
        Bezier.Path path = PathThrough(new(100f, 0f, 0f), new(100f, 0f, 10f), new(100f, 0f, 20f), new(100f, 0f, 30f));
        path.DisableSegment(1);
        Mesh strip = path.CreateMesh(2f, 1f, 1);
        Vector3[] corners = [.. strip.GetAllTriangles().Select(index => strip.Vertices[index])];

        Assert.All(corners, corner => Assert.Equal(1f, MathF.Abs(corner.X - 100f), 3));
        // A triangle that bridged the disabled segment would be about 10 long; spacing of 1 allows
        // 1.1.
        Assert.All(corners.Chunk(3), triangle => Assert.InRange(triangle.Max(corner => corner.Z) - triangle.Min(corner => corner.Z), 0f, 1.1f));
    }

    private static Bezier.Path PathThrough(params Vector3[] anchors)
    {
        var path = new Bezier.Path(LayerMask.All);
        Array.ForEach(anchors, path.AddSegment);
        return path;
    }
}
