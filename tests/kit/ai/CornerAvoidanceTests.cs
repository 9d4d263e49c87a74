using Kestrel.AI;
using Plover.Driving;

namespace Plover.Kit.Tests;

public sealed class CornerAvoidanceTests
{
    /// <summary>A straight line of corners, with a post on the middle one or without: only a post moves corners, and the pass says so.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_corner_in_an_obstacles_way_moves_and_the_pass_tells_it(bool posted)
    {
        using var track = new AITrack(new TestRoad(new Vector3(0f, 0f, 900f)).Straight(300f), withRace: false);
        Vector3 origin = new(300f, 0f, 300f);
        if (posted)
        {
            Scenery.Box(origin + new Vector3(0.3f, 1f, 20f), new Vector3(1f, 2f, 1f), GameLayers.Barriers);
        }

        var route = new AIRoute([], [], [], [], [], []);
        Vector3[] corners = [origin, origin + new Vector3(0f, 0f, 20f), origin + new Vector3(0f, 0f, 40f)];
        route.Fill(corners, [], looped: false);
        route.CalculatePointAngles();

        bool moved = new ObstacleAvoidance(track.Settings, route).CalculateAndAvoidObstacles();

        Assert.Equal(posted, moved);
        Assert.Equal(posted, route.GetPoint(1) != corners[1]);
        Assert.Equal(!posted, route.Points.SequenceEqual(corners));
    }
}
