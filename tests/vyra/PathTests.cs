/*
 * Checks the geometry of AIPath on a small route with a right angle, open and looped, and the
 * number helpers used with it. Corner loads a fresh scene for each path, which also lets one test
 * see what happens to the static path list when the scene changes. Positions are compared through
 * Near, which allows 1 mm of rounding error.
 */
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class PathTests : IDisposable
{
    private readonly VyraWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A right-angled route: 10 m along x, then 10 m along z.</summary>
    private AIPath Corner(bool looped)
    {
        AIPath path = null!;
        world.Load(() =>
        {
            var holder = new SceneObject("Route");
            path = new AIPath { LoopedPath = looped };
            Vector3[] places = [Vector3.Zero, new(10f, 0f, 0f), new(10f, 0f, 10f)];
            float[] limits = [200f, -5f, 30f];
            for (int i = 0; i < places.Length; i++)
            {
                Transform point = holder.AddChild($"Point {i}", places[i]).Transform;
                // The zones grow with the index, (1, 2), (2, 4) and (3, 6), so a route point's
                // values tell which waypoint they came from.
                path.Waypoints.Add(new AIPath.WaypointData(point, i + 1f, 2f * (i + 1f), limits[i]));
            }

            // The path is added last, because its waypoints and loop flag must be complete when
            // its creation clamps the limits and measures the length.
            holder.Add(path);
        });
        return path;
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void AnOpenRouteEndsAtItsLastWaypointAndStartsAtItsFirst()
    {
        AIPath path = Corner(looped: false);
        Assert.Equal(20f, path.Length, 3);

        // Limits are clamped into 0..MaxSpeedLimit when the path is created.
        Assert.Equal([150f, 0f, 30f], path.Waypoints.Select(waypoint => waypoint.SpeedLimit));

        // 25 m is past the 20 m route, so the position stops at the last waypoint and the
        // direction is zero, as there is nowhere further to go.
        AIPath.RoutePoint end = path.GetRoutePoint(25f);
        Near(new Vector3(10f, 0f, 10f), end.Position);
        Assert.Equal(Vector3.Zero, end.Direction);

        AIPath.RoutePoint before = path.GetRoutePoint(-4f);
        Near(Vector3.Zero, before.Position);
        Assert.Equal((1f, 2f, 150f), (before.OvertakeZoneLeft, before.OvertakeZoneRight, before.SpeedLimit));

        // Exactly on the second waypoint the values are its own, not a blend with a neighbour; its
        // limit of -5 has been clamped to 0.
        AIPath.RoutePoint corner = path.GetRoutePoint(10f);
        Near(new Vector3(10f, 0f, 0f), corner.Position);
        Assert.Equal((2f, 4f, 0f), (corner.OvertakeZoneLeft, corner.OvertakeZoneRight, corner.SpeedLimit));
    }

    [Fact]
    public void ALoopedRouteCountsItsClosingLegAndWrapsBothWays()
    {
        AIPath path = Corner(looped: true);
        float length = path.Length;
        // The closing leg runs from (10, 0, 10) back to the origin, √200 or about 14.14 m, which
        // makes 34.14 m in all.
        Assert.Equal(20f + MathF.Sqrt(200f), length, 3);
        Assert.Same(path, AIPath.FirstPath);

        Near(path.GetRoutePoint(3f).Position, path.GetRoutePoint(length + 3f).Position);
        // A distance of -1 wraps to about 33.14, 1 m before the start on the closing leg.
        Near(path.GetRoutePoint(length - 1f).Position, path.GetRoutePoint(-1f).Position);
        Near(path.GetRoutePoint(length - 1f).Direction, path.GetRoutePoint(-1f).Direction);
        Assert.Equal(1f, path.GetRoutePoint(5f).Direction.Length(), 3);
    }

    [Fact]
    public void APathCreatedAfterASceneChangeBecomesTheFirst()
    {
        AIPath old = Corner(looped: true);
        // The second call loads a new scene, which destroys the first path. The static list must
        // drop it, or FirstPath would still return the dead one.
        AIPath fresh = Corner(looped: false);
        Assert.True(old.IsDestroyed);
        Assert.Same(fresh, AIPath.FirstPath);
        Assert.DoesNotContain(old, AIPath.AIPaths);
    }

    /// <summary>
    /// The range includes both ends, so its period is max - min + 1. For 0 to 3 that is 4, which
    /// takes -1 to 3 and 5 to 1; for -2 to 2 it is 5, which takes -7 to -2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 3, 3)]
    [InlineData(5, 0, 3, 1)]
    [InlineData(2, 0, 3, 2)]
    [InlineData(-7, -2, 2, -2)]
    public void RepeatWrapsIntoTheInclusiveRange(int value, int min, int max, int expected) =>
        Assert.Equal(expected, value.Repeat(min, max));

    [Fact]
    public void TheMathHelpersFollowTheirRules()
    {
        // With the bounds the wrong way round the first one wins, whereas Math.Clamp would throw.
        Assert.Equal(10f, 5f.Clamp(10f, 0f));
        Assert.Equal(0.3f, (-0.3f).AbsClamp(), 5);
        Assert.Equal(1f, 7f.Clamp());
        Assert.Equal(0f, (-7f).Clamp());
        // Halves round to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(value => value.ToInt()));
        // Add accepts a null array as an empty one and returns the longer array, so calls can be
        // chained.
        Assert.Equal([1, 2], ((int[]?)null).Add(1).Add(2));
    }
}
