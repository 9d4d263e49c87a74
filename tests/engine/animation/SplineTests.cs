/*
 * Checks the geometry of SplinePath and its scene component Spline: projecting a point, evaluating
 * by share of length or by distance, and closing a path into a ring. SplinePath works in its own
 * space, while Spline carries positions and directions through its transform.
 */
namespace Plover.Engine.Tests;

public sealed class SplineTests
{
    [Fact]
    public void ProjectionFindsTheNearestPlaceOnARoadThatDoublesBack()
    {
        // Forty points make ten rows of four, 25 apart in z, that run alternately right and left
        // while climbing by 1 a point. Point 3 is (210, 3, 0) and point 4 is (210, 4, 25), so
        // neighbouring rows compete for the nearest place.
        var path = new SplinePath(Enumerable.Range(0, 40).Select(
            index => new Vector3(index / 4 % 2 == 0 ? index % 4 * 70f : 210f - (index % 4 * 70f), index, index / 4 * 25f)));
        // A dense sampling serves as the reference: Project may be no more than 0.02 off the best
        // of these 20001 places.
        var places = Enumerable.Range(0, 20001).Select(step => path.Evaluate(step / 20000.0).Position).ToArray();
        // The fixed seed repeats the same positions on each run.
        var random = new Random(3);
        for (int trial = 0; trial < 200; trial++)
        {
            var position = new Vector3(random.Next(-80, 300), random.Next(40), random.Next(-80, 300));
            var sample = path.Project(position);
            Assert.Equal(places.Min(place => Vector3.Distance(place, position)), Vector3.Distance(sample.Position, position), 0.02f);
            // Percent and Position of one sample must name the same place.
            Assert.True(Vector3.Distance(path.Evaluate(sample.Percent).Position, sample.Position) < 0.01f);
        }
    }

    [Fact]
    public void PercentIsAShareOfLengthInTheWorldAndClampsAtTheEnds()
    {
        using var host = new TestHost();
        var spline = new SceneObject("Track").Add(new Spline
        {
            Path = new SplinePath([Vector3.Zero, Vector3.Zero, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 100f)]),
        });
        spline.Transform.SetPose(new Vector3(0f, 5f, 0f), Quaternion.Euler(0f, 90f, 0f));

        var sample = spline.Project(new Vector3(25f, 0f, 9f));
        // The quarter turn lays the 100 long line along world x. The point projects to x = 25, a
        // share of 25 / 100, whatever the uneven spacing of the points and the doubled first one.
        Assert.Equal(0.25, sample.Percent, 1e-5);
        Assert.True(Vector3.Distance(new Vector3(25f, 5f, 0f), sample.Position) < 1e-3f);
        Assert.True(Vector3.Distance(Vector3.Right, sample.Forward) < 1e-3f);
        Assert.Equal((0, 1), (spline.Project(Vector3.Left * 9f).Percent, spline.Project(Vector3.Right * 900f).Percent));
    }

    [Fact]
    public void AClosedSplineIsRoundAndHasNoSeam()
    {
        var ring = new SplinePath(
            Enumerable.Range(0, 8).Select(index => Quaternion.Euler(0f, index * 45f, 0f) * new Vector3(0f, 0f, 50f)), closed: true);
        Assert.Equal(MathF.Tau * 50f, ring.Length, 2f);
        // A distance of -0.1 must wrap to the far end of the ring. The two places are 0.2 apart on
        // a radius of 50, about 0.23 degrees, so a kink at the join would exceed the limit.
        Assert.True(Vector3.Angle(ring.EvaluateAtDistance(-0.1f).Forward, ring.EvaluateAtDistance(0.1f).Forward) < 0.5f);
    }
}
