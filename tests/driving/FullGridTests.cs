namespace Plover.Driving.Tests;

public sealed class FullGridTests : DrivingFixture
{
    private const int Sections = 2500;

    [Fact]
    public void TwentySixCarsOnAWindingRoadAllocateNothingPerStep()
    {
        for (int strip = -10; strip < 10; strip++)
        {
            Scenery.Strip(Sections, i => Road(i, strip * 3f), i => Road(i, strip * 3f + 3f), GameLayers.GroundSurfaces);
        }

        Scenery.Strip(Sections, i => Road(i, -7f) + Vector3.Up, i => Road(i, -7f), GameLayers.Barriers);
        Scenery.Strip(Sections, i => Road(i, 7f), i => Road(i, 7f) + Vector3.Up, GameLayers.Barriers);
        PhysicsWorld.Raycast(default, Vector3.Down, out _);
        var network = new TrafficNetwork();
        network.AddLane(Enumerable.Range(0, Sections).Select(i => Road(i, -4f)), speedKmh: 70f);
        network.AddLane(Enumerable.Range(0, Sections).Select(i => Road(i, 4f)), speedKmh: 90f);
        PlayerCar player = Spawn(Road(5, 0f) + Vector3.Up, heading: 20f);
        var model = new Template("Traffic Car", root => { TrafficCar.Build(root, new Chassis { Mass = 900f }); });
        var traffic = new TrafficSystem { Network = network, Models = [model], CarCount = 25, Range = 900f, Player = player.Transform };
        new SceneObject("Traffic").Add(traffic).Initialise();

        // Nobody steers, so the player's car goes round by scraping the rails and shoving whatever it meets.
        Hold(Key.W);
        Host.Run(20f);

        // The solver makes room for a body's contacts when it first hits something. One object a step would be 36,000 bytes.
        Assert.InRange(Host.BytesAllocatedIn(1800), 0, 4000);
        Assert.True(player.Body.Position.Z > 700f);
        Assert.All(traffic.Cars, car => Assert.InRange(car.Body.Position.Y, -7f, 7f));
    }

    private static Vector3 Road(int section, float side) => new(MathF.Sin(section * 0.02f) * 40f + side, MathF.Sin(section * 0.013f) * 6f, section * 2f);
}
