/*
 * Checks path finding for a NavAgent and point sampling with NavQuery. The constructor makes a
 * surface for the Road layer and one agent; each test adds its scenery afterwards, so the surface
 * has to take up colliders that arrive later. SetDestination asks for a path and Corners holds it,
 * from the agent's position to the path's end. No test steps the host, so the agent moves just by
 * Warp or by writes to its transform.
 */
namespace Plover.Engine.Tests;

public sealed class NavigationTests : PhysicsFixture
{
    private const int Road = 6;

    private readonly NavAgent agent;

    public NavigationTests()
    {
        new SceneObject("Surface").Add(new NavSurface { Layers = LayerMask.Of(Road) });
        agent = new SceneObject("Agent").Add<NavAgent>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APathGoesRoundABlockInFewCorners(bool marked)
    {
        Scenery.Ground(Road);
        Collider block = Scenery.Box(new Vector3(0f, 5f, 50f), new Vector3(60f, 10f, 60f));
        if (marked)
        {
            block.IsTrigger = true;
            block.SceneObject.Add(new NavObstacle { Size = new Vector3(60f, 10f, 60f), Carve = true });
        }

        Assert.True(agent.SetDestination(Vector3.Forward * 100f));
        Vector3[] corners = agent.Corners.ToArray();
        Assert.InRange(corners.Length, 4, 7);
        AssertNear(Vector3.Zero, corners[0]);
        AssertNear(Vector3.Forward * 100f, corners[^1]);
        // The legs are cast one unit up to clear the ground. The marked block is a trigger, so
        // hitTriggers is needed for the cast to notice it.
        Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.False(PhysicsWorld.Linecast(leg.First + Vector3.Up, leg.Second + Vector3.Up, out _, hitTriggers: true)));
    }

    [Fact]
    public void AChaserThatAsksEveryFrameArrivesAndAllocatesNothing()
    {
        Scenery.Ground(Road);
        for (int i = 0; i < 25; i++)
        {
            // Blocks 64 wide at a spacing of 80 leave lanes of 16 between them.
            Scenery.Box(new Vector3(i % 5 * 80f + 40f, 5f, i / 5 * 80f + 40f), new Vector3(64f, 10f, 64f));
        }

        // The first chase lets buffers grow, so that the second, over the same course, can be held
        // to zero bytes.
        Chase(new Vector3(320f, 0f, 200f));
        agent.Warp(Vector3.Zero);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Vector3 quarry = Chase(new Vector3(320f, 0f, 200f));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        AssertNear(quarry, agent.Transform.Position, 1f);
    }

    [Fact]
    public void ABridgeAndTheRoadUnderItAreSeparateFloors()
    {
        Scenery.Box(Vector3.Down, new Vector3(12f, 2f, 100f), Road);
        Scenery.Box(Vector3.Up * 6f, new Vector3(100f, 1f, 12f), Road);
        agent.Warp(Vector3.Back * 30f);

        Assert.True(agent.SetDestination(Vector3.Forward * 30f));
        Assert.Equal(2, agent.Corners.Length);
        Assert.True(agent.SetDestination(new Vector3(30f, 7f, 0f)));
        Assert.False(agent.ReachesDestination);
        // The bridge's top is at 6 + 0.5 = 6.5 with no way up. The request is still accepted, but
        // the path ends on the road, at height 0.
        Assert.Equal(0f, agent.Corners[^1].Y, 0.01f);
    }

    [Fact]
    public void OffTheSurfaceRequestsAreRefusedAndSamplingFindsTheEdge()
    {
        Scenery.Box(Vector3.Down, new Vector3(20f, 2f, 20f), Road);
        Assert.True(agent.SetDestination(Vector3.Zero));
        Assert.Equal(1, agent.Corners.Length);
        Assert.False(agent.SetDestination(Vector3.Right * 100f));
        Assert.False(agent.Warp(Vector3.Right * 100f));
        // After these refusals even the origin, accepted above, is refused.
        Assert.False(agent.SetDestination(Vector3.Zero));

        // From here to the edge at (10, 0, 1) is the root of 15² + 3², about 15.3: within a reach
        // of 20 but not of 10.
        Assert.True(NavQuery.SamplePosition(new Vector3(25f, 3f, 1f), 20f, out Vector3 edge));
        AssertNear(new Vector3(10f, 0f, 1f), edge);
        Assert.False(NavQuery.SamplePosition(new Vector3(25f, 3f, 1f), 10f, out _));
    }

    [Fact]
    public void AnAgentMovingOffTheEdgeLeavesTheSurfaceWhereASearchSaysSo()
    {
        Scenery.Box(Vector3.Down, new Vector3(20f, 2f, 20f), Road);
        Scenery.Box(new Vector3(0f, 7f, 30f), new Vector3(20f, 2f, 20f), Road);
        const float Reach = 5f;

        // Along, off the edge and back, across the gap to a higher floor, and up and away from it.
        for (float x = -8f; x < 40f; x += 0.37f)
        {
            var foot = new Vector3(x < 20f ? x : 5f, x < 20f ? 0.5f : x - 14f, x < 20f ? 0f : x);
            agent.Transform.Position = foot;
            // The transform is written without Warp, so the agent has to notice by itself. A
            // search from the same point gives the expected answer, which turns false about 5 past
            // the edge at x = 10.
            Assert.Equal(NavQuery.SamplePosition(foot, Reach, out _), agent.IsOnSurface);
        }

        agent.Transform.Position = Vector3.Up;
        Assert.True(agent.IsOnSurface);
        World.Find<NavSurface>()!.Enabled = false;
        Assert.False(agent.IsOnSurface);
    }

    /// <summary>Follows the corners after a quarry that drives along +z, and gives where that got to.</summary>
    private Vector3 Chase(Vector3 quarry)
    {
        for (int frame = 0; frame < 1500 && Vector3.Distance(agent.Transform.Position, quarry) > 1f; frame++)
        {
            quarry.Z += 0.1f;
            agent.SetDestination(quarry);
            // Corners[0] is where the agent stands, so it heads for Corners[1]. At 0.6 a frame
            // against the quarry's 0.1 it gains ground; the frame limit ends a chase that fails.
            agent.Transform.Position = Vector3.MoveTowards(agent.Transform.Position, agent.Corners[1], 0.6f);
        }

        return quarry;
    }
}
