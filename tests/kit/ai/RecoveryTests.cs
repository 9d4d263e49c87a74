/*
 * Puts a driver into trouble on a straight road and checks that it gets going again: a parked car,
 * a wall at its nose, a start on its roof or facing backwards. Two further tests call Restuck
 * directly and watch the layer collision switches, which belong to the physics world and not to
 * the car. They take a snapshot with CollisionSwitches before the recovery and compare it with one
 * taken after the recovery has ended or the driver is gone.
 */
using Kestrel.AI;
using Kestrel.Core;
using Plover.Driving;
using Xunit.Abstractions;

namespace Plover.Kit.Tests;

public sealed class RecoveryTests(ITestOutputHelper output)
{
    /// <summary>
    /// Two layers of the car's own times three of others give six pairs, in a fixed order, so that
    /// two snapshots can be compared element by element.
    /// </summary>
    private static readonly (int Own, int Other)[] GhostPairs =
    [
        .. new[] { GameLayers.Vehicles, GameLayers.VehicleWheels }.SelectMany(own =>
            new[] { GameLayers.Traffic, GameLayers.PlayerCar, GameLayers.Vehicles }.Select(other => (own, other))),
    ];

    private static TestRoad Straight => new TestRoad(Vector3.Zero).Straight(900f);

    [Fact]
    public void A_driver_passes_a_parked_car()
    {
        using var track = new AITrack(Straight);
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);
        Vehicle parked = track.Park(200f);

        float closest = float.MaxValue;
        track.Host.RunUntil(
            () =>
            {
                // The condition doubles as a probe: it keeps the smallest distance between the
                // centres while the host runs.
                closest = MathF.Min(closest, Vector3.Distance(driver.Transform.Position, parked.Transform.Position));
                return driver.Transform.Position.Z > 300f;
            },
            timeout: 40f);

        output.WriteLine($"passed the parked car {closest:0.0} m from its centre");
        Assert.True(closest > 2f, $"{closest} m from the parked car");
        Assert.False(driver.isRestuck);
    }

    [Fact]
    public void A_driver_with_its_nose_on_a_wall_backs_off_and_goes_on()
    {
        using var track = new AITrack(Straight);
        BoxCollider wall = Scenery.Box(new Vector3(-2f, 1f, 40f), new Vector3(10f, 2f, 1f), GameLayers.Barriers);
        wall.SceneObject.Add<NavObstacle>();
        // The wall went up after the track was made, so the path has to be refreshed to take it
        // into account.
        track.Path.RefreshPointsAndAvoidObstacles();
        // The car's origin is 3.1 m short of the wall's centre, facing it.
        VehicleAI driver = track.Spawn(new Vector3(0f, 0f, 36.9f), Quaternion.Identity);

        bool reversed = track.Host.RunUntil(() => driver.Inputs.Direction < 0, timeout: 10f) > 0f;
        // The waits follow on from one another, so this one measures from the first reverse input
        // to the first forward one.
        float backwardsFor = track.Host.RunUntil(() => driver.Inputs.Direction > 0, timeout: 10f);
        float onwardFor = track.Host.RunUntil(() => driver.Transform.Position.Z > 100f, timeout: 40f);
        output.WriteLine($"backed off for {backwardsFor:0.0} s, then 60 m on in {onwardFor:0.0} s");

        Assert.True(reversed);
        Assert.InRange(backwardsFor, 0.5f, 8f);
    }

    /// <summary>
    /// The first case lies on its roof, the second stands on its wheels but looks back towards the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(0f, 180f)]
    [InlineData(180f, 0f)]
    public void A_driver_on_its_roof_or_facing_the_wrong_way_rights_itself_and_goes_on(float yaw, float roll)
    {
        using var track = new AITrack(Straight);
        VehicleAI driver = track.Spawn(new Vector3(0f, 1.5f, 100f), Quaternion.Euler(0f, yaw, roll));

        // Both must hold in the same step; a dot product above 0.9 means less than about 26
        // degrees off the road's direction.
        float seconds = track.Host.RunUntil(() => driver.Transform.Position.Z > 400f && Vector3.Dot(driver.Transform.Forward, Vector3.Forward) > 0.9f, timeout: 60f);
        output.WriteLine($"yaw {yaw}, roll {roll}: 300 m on, the right way up and round, in {seconds:0.0} s");

        Assert.True(driver.Transform.Up.Y > 0.9f);
    }

    [Fact]
    public void Leaving_the_scene_in_the_middle_of_a_recovery_lets_every_pair_of_layers_collide_again()
    {
        using var track = new AITrack(Straight);
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);
        track.Host.Run(1f);

        bool[] before = CollisionSwitches();
        driver.Restuck();
        track.Host.Run(1f);
        Assert.True(driver.isRestuck);
        // Checked in mid-recovery, since without switches that really changed the comparison at
        // the end would prove nothing.
        Assert.All(GhostPairs, pair => Assert.True(PhysicsWorld.IsLayerCollisionIgnored(pair.Own, pair.Other)));

        driver.SceneObject.Destroy();
        track.Host.Step();

        Assert.Equal(before, CollisionSwitches());
    }

    [Fact]
    public void A_recovery_started_while_one_runs_changes_nothing()
    {
        using var track = new AITrack(Straight);
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);
        track.Host.Run(1f);

        bool[] before = CollisionSwitches();
        driver.Restuck();
        track.Host.Run(4f);
        driver.Restuck();
        // The check comes 5.5 s after the first call but only 1.5 s after the second, so a
        // recovery begun anew at 4 s would have had little time to end.
        track.Host.Run(1.5f);

        Assert.False(driver.isRestuck);
        Assert.Equal(before, CollisionSwitches());
    }

    /// <summary>The game keeps some of these pairs apart at all times; a recovery must leave those as they were.</summary>
    private static bool[] CollisionSwitches() => [.. GhostPairs.Select(pair => PhysicsWorld.IsLayerCollisionIgnored(pair.Own, pair.Other))];
}
