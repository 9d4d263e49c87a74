/*
 * Pins down the edge cases of the numeric helpers: NaN, zero divisors, rounding of halves, and
 * intervals whose bounds arrive reversed or are edited later. Most expected values are exact,
 * because the rule itself is under test; the geometry is compared within a small distance by
 * AssertNear. Where helpers exist for both Vector3 and Float3, the two are checked against each
 * other, or shown to differ. The tests share no state and need no host.
 */
using Utilities;

namespace Plover.Kit.Tests;

public sealed class NumberTests
{
    private const float NaN = float.NaN;

    /// <summary>
    /// A positive bound is a lower limit and a negative one an upper limit: 1 against 2 rises to 2,
    /// while -1 against -2 falls to -2. A NaN number gives way to the bound, and a NaN bound leaves
    /// the number alone.
    /// </summary>
    [Theory]
    [InlineData(5f, 2f, 5f)]
    [InlineData(1f, 2f, 2f)]
    [InlineData(-5f, -2f, -5f)]
    [InlineData(-1f, -2f, -2f)]
    [InlineData(NaN, 2f, 2f)]
    [InlineData(3f, NaN, 3f)]
    public void AOneSidedBoundTakesItsSideFromItsSign(float number, float bound, float expected) =>
        Assert.Equal(expected, Utility.ClampInfinity(number, bound));

    [Fact]
    public void NaNAndZeroDivisorsFollowTheKitsRules()
    {
        // A NaN fraction counts as 1, so Lerp returns its far end. When both ends of InverseLerp
        // are equal there is no range to divide by: a value at them gives 1 and one below gives 0.
        Assert.Equal([1f, 7f, 1f, 0f], [Utility.Clamp01(NaN), Utility.Lerp(2f, 7f, NaN), Utility.InverseLerp(3f, 3f, 3f), Utility.InverseLerp(3f, 3f, 2f)]);
        Assert.Equal([2f, 1f, 0f], [Utility.Max(NaN, 1f, 2f), Utility.Min(4f, NaN, 3f, 2f, NaN, 1f), Utility.Distance(1f, NaN)]);
        Assert.Equal(new Vector3(0f, 1f, 0f), Utility.Divide(new Vector3(1f, 2f, 3f), new Vector3(0f, 2f, 0f)));
        Assert.Equal(Vector3.Zero, Utility.Direction(Vector3.Zero, new Vector3(1e-6f, 0f, 0f)));
        // The Float3 version yields NaN for coincident points where the Vector3 version yields
        // zero, so callers can't swap one for the other without a check. Assert.Equal treats NaN
        // as equal to NaN.
        Assert.Equal(NaN, Utility.Direction(Utility.Float3Up, Utility.Float3Up).X);
        Assert.Equal(default, Utility.Average(Array.Empty<Quaternion>()));
    }

    [Fact]
    public void HalvesRoundToEven()
    {
        // 2.5, 3.5 and 0.125 are exact in binary, so these are true halves and not values slightly
        // to one side.
        Assert.Equal([2f, 4f, -2f, 0.12f], [Utility.Round(2.5f, 0), Utility.Round(3.5f, 0), Utility.Round(-2.5f, 0), Utility.Round(0.125f, 2)]);
        Assert.Equal([false, true], [Utility.NumberToBool(0.5f), Utility.NumberToBool(0.51f)]);
        Assert.Equal(2, Utility.Average(new[] { 2, 3 }));
    }

    /// <summary>
    /// The first two rows fix the line: (143 - 30) / (110 - 40) is about 1.61 per unit of speed. At
    /// speed 5 it would give about -26.5, which is cut to 0.
    /// </summary>
    [Theory]
    [InlineData(40f, 1f, 30f)]
    [InlineData(110f, 1f, 143f)]
    [InlineData(110f, 1.5f, 113f)]
    [InlineData(5f, 1f, 0f)]
    public void BrakingDistanceIsALineThatStopsAtZero(float speed, float friction, float metres) =>
        Assert.Equal(metres, Utility.BrakingDistance(speed, friction), 3);

    [Fact]
    public void BothFamiliesAgreeOnTurnsAndFrames()
    {
        var rotation = Quaternion.Euler(10f, 70f, 30f);
        Vector3 point = new(1f, 2f, 3f), origin = new(4f, 5f, 6f), scale = new(1f, 2f, 3f);
        Vector3 world = Utility.PointLocalToWorld(point, origin, rotation, scale);

        // Scale is applied after the rotation, along the world's axes, so the way back must divide
        // by it before turning.
        AssertNear(origin + scale * (rotation * point), world);
        AssertNear(point, Utility.PointWorldToLocal((Float3)world, (Float3)origin, (JobQuaternion)rotation, (Float3)scale));
        AssertNear(Vector3.Right, Utility.DirectionRight(Vector3.Forward, Vector3.Up * 3f));
        AssertNear(Vector3.Right, Utility.DirectionRight(Utility.Float3Forward, Utility.Float3Up));
        Assert.Equal(90f, Utility.AngleAroundAxis(Vector3.Right, Vector3.Up, Vector3.Forward), 3);
        Assert.Equal(Utility.WorldSide.Left, Utility.GetPointSideCompared(new Vector3(-1f, 0f, 5f), Vector3.Zero, Vector3.Forward, Vector3.Up));

        // A negated quaternion is the same turn. Blending the components without flipping the sign
        // first would go the long way round and give -135 degrees instead of 45.
        Quaternion halfway = Utility.Lerp(Quaternion.Identity, -Quaternion.Euler(0f, 90f, 0f), 0.5f);
        Assert.Equal(45f, halfway.EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    [InlineData(2.1f, false)]
    public void SegmentsCrossUpToTheirEnds(float x, bool crosses)
    {
        // The first segment climbs to y = 9 yet the crossing has y = 0, so only x and z decide.
        // Touching the end at x = 2 counts; a miss leaves the crossing at zero.
        Assert.Equal(crosses, Utility.FindIntersection(Vector3.Zero, new(2f, 9f, 0f), new(x, 0f, -1f), new(x, 0f, 1f), out Vector3 crossing));
        Assert.Equal(new Vector3(crosses ? x : 0f, 0f, 0f), crossing);
    }

    /// <summary>
    /// Ordering comes before the clamp, which lifts only the lower bound: -5 and -10 become -10 and
    /// -5, then 0 and -5. A NaN bound means open on that side.
    /// </summary>
    [Theory]
    [InlineData(5f, 3f, false, false, 3f, 5f)]
    [InlineData(5f, 3f, true, false, 5f, 3f)]
    [InlineData(NaN, NaN, false, false, float.NegativeInfinity, float.PositiveInfinity)]
    [InlineData(-2f, 4f, false, true, 0f, 4f)]
    [InlineData(-5f, -10f, false, true, 0f, -5f)]
    public void AnIntervalOrdersItsBounds(float min, float max, bool overrideBorders, bool clampToZero, float lower, float upper)
    {
        var interval = new Utility.Interval(min, max, overrideBorders, clampToZero);
        Assert.Equal((lower, upper), (interval.Min, interval.Max));
    }

    [Fact]
    public void IntervalEditsKeepTheOrder()
    {
        // A NaN given to Min later takes the value of Max, unlike in the constructor, where it
        // opens the lower side.
        Assert.Equal(new Utility.Interval(10f, 10f), new Utility.Interval(0f, 10f) { Min = NaN });
        Assert.Equal(-3f, new Utility.Interval(-3f, 10f) { ClampToZero = true }.Min);
        Assert.Equal(0, new Utility.IntervalInt(0, 10, true, true) { Min = -3, OverrideBorders = false }.Min);
        Assert.Equal(new Utility.Interval(-2f, -1f), new Utility.Interval(1f, 2f, true, true) * -1f);
        // Integer division cuts towards zero, so -7..7 becomes -3..3; dividing by 0 gives the
        // default interval and doesn't throw.
        Assert.Equal(new Utility.IntervalInt(-3, 3), new Utility.IntervalInt(7, -7) / 2);
        Assert.Equal(default, new Utility.IntervalInt(3, 7) / 0);

        var reversed = new Utility.SimpleInterval(5f, 1f);
        // The ends stay as given, so Lerp runs from 5 down to 1 and a quarter of the way is 4.
        // Encapsulate then puts them in order.
        Assert.Equal((5f, 4f), (reversed.Clamp(9f), reversed.Lerp(0.25f)));
        reversed.Encapsulate(0f);
        Assert.Equal(new Utility.SimpleInterval(0f, 5f), reversed);
    }

    [Fact]
    public void RescalingACurveCopiesItOnlyWhenItMustChange()
    {
        Curve rescaled = Curve.Linear((2f, 10f), (4f, 30f)).Clamp01();

        Assert.Equal([new CurveKey(0f, 0f), new CurveKey(1f, 1f)], rescaled.Keys);
        // A curve that already fills 0..1 comes back as the same instance, so a caller must not
        // count on getting a copy.
        Assert.Same(rescaled, rescaled.Clamp01());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
