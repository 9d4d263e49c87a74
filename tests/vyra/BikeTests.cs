/*
 * Drives the demo bike in a test world and checks that it balances, leans into turns and crashes.
 * Each test calls Load first, because the bike and rider fields are null until the scene has been
 * built. It then sets the rider's pedals and steering and runs the host until the state to check
 * is reached.
 */
using Plover.Content.Vyra;
using Plover.Driving;
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class BikeTests : IDisposable
{
    private const float WallDistance = 40f;

    private readonly VyraWorld world = new();
    private BikeController bike = null!;
    private TestDriver rider = null!;

    public void Dispose() => world.Dispose();

    private void Load(bool wall = false) => world.Load(() =>
    {
        if (wall)
        {
            var block = new SceneObject("Wall") { Layer = GameLayers.Barriers };
            block.Transform.Position = new Vector3(0f, 1f, WallDistance);
            block.Add(new BoxCollider { Size = new Vector3(20f, 2f, 1f) });
        }

        SceneObject root = VyraWorld.Place(VyraBike.Name, Vector3.Zero);
        rider = root.Add<TestDriver>();
        bike = root.Require<BikeController>();
    });

    [Fact]
    public void TheBikeStandsUprightOnItsOwn()
    {
        Load();
        world.Host.Run(5f);

        Assert.InRange(bike.CurrentLeanAngle(), -2f, 2f);
        Assert.True(bike.Transform.Up.Y > 0.99f, $"{bike.Transform.Up}");
        Assert.False(bike.InCrash);
    }

    [Fact]
    public void TheBikeLeansIntoATurn()
    {
        Load();
        rider.Acceleration = 0.6f;
        // Speed comes first, so that the steering set below acts on a bike that is already rolling
        // at more than 9 m/s.
        world.Host.RunUntil(() => bike.CurrentSpeed > 9f, timeout: 15f);
        rider.Acceleration = 0.3f;
        rider.Horizontal = 0.7f;
        float heading = bike.Transform.EulerAngles.Y;
        world.Host.Run(1.5f);

        // Leaning right gives a negative angle, so a bike that tips out of the turn fails here
        // even if its heading is right.
        Assert.True(bike.CurrentLeanAngle() < -5f, $"lean {bike.CurrentLeanAngle()}°");
        Assert.True(Scalar.DeltaAngle(heading, bike.Transform.EulerAngles.Y) > 10f, "it turns right");
        Assert.False(bike.InCrash);
    }

    [Fact]
    public void TheBikeCrashesAgainstAWallOnceUntilItIsReset()
    {
        Load(wall: true);
        int crashes = 0;
        bike.OnCrashAction += () => crashes++;
        rider.Acceleration = 1f;
        world.Host.RunUntil(() => bike.InCrash, timeout: 20f);
        // The throttle stays at full for two more seconds, so a crash reported again while the
        // bike rests at the wall would push the count past one.
        world.Host.Run(2f);

        Assert.Equal(1, crashes);
        Assert.True(bike.BlockControl);
        Assert.Equal(0f, bike.CurrentAcceleration);

        bike.ResetVehicle();
        world.Host.Step();
        Assert.False(bike.InCrash);
        Assert.False(bike.BlockControl);
    }
}
