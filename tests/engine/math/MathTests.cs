/*
 * Pins down the conventions of the math types: a left-handed space, the order and ranges of Euler
 * angles, results for degenerate input, and curve interpolation. The tests need no TestHost, as
 * they work on plain values. Computed vectors are mostly compared by distance through AssertNear,
 * which allows for rounding.
 */
namespace Plover.Engine.Tests;

public sealed class MathTests
{
    [Fact]
    public void SpaceIsLeftHanded()
    {
        AssertNear(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Roll is applied first, then pitch, then yaw: right turns to up, up to forward, and
        // forward to right.
        AssertNear(Vector3.Right, Quaternion.Euler(90f, 90f, 90f) * Vector3.Right);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 3);
    }

    /// <summary>
    /// A pitch of 120 goes past straight down, so it reads back as 60 with yaw and roll at 180;
    /// negative angles come back with 360 added.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f)]
    [InlineData(-10f, -90f, -1f, 350f, 270f, 359f)]
    [InlineData(120f, 0f, 0f, 60f, 180f, 180f)]
    [InlineData(90f, 40f, 0f, 90f, 40f, 0f)]
    public void EulerAnglesReadBackInTheirRanges(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void DegenerateDirectionsGiveNoNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(0f, Vector3.SignedAngle(Vector3.Zero, Vector3.Right, Vector3.Up));
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
    }

    [Fact]
    public void CurvesAreHermiteAndClamped()
    {
        var curve = Curve.Eased((0f, 0f), (2f, 4f), (3f, 0f));
        // The keys are flat, so 0.5, a quarter of the way to the second, gives 4 * (3 * 0.0625 - 2
        // * 0.015625) = 0.625. Times outside the keys give the end values.
        Assert.Equal([0f, 0.625f, 4f, 0f], Array.ConvertAll([-1f, 0.5f, 2f, 9f], curve.Evaluate));
        Assert.Equal(-1, curve.AddKey(2f, 1f));

        curve.SmoothKey(1);
        // The slope becomes the mean of those on either side, 2 and -4, which is -1.
        Assert.Equal(new CurveKey(2f, 4f, -1f, -1f), curve[1]);
        Assert.Equal(1f, Curve.Linear((0f, 0f), (2f, 4f)).Evaluate(0.5f), 5);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
