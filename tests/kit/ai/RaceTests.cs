/*
 * Drives AI cars over generated roads in a host that is stepped by hand, and checks how they race.
 * A test builds its own AITrack, spawns drivers on the grid, advances track.Host and then reads
 * the drivers' state. Two tests compare a pair of whole drives instead: TopSpeed and
 * PoseAfterDriving make one drive per call, with a fresh track, so that the two differ in a single
 * setting.
 */
using Kestrel.AI;
using Kestrel.Core;
using Xunit.Abstractions;

namespace Plover.Kit.Tests;

public sealed class RaceTests(ITestOutputHelper output)
{
    /// <summary>
    /// Builds a new road at each read, because Straight and Bend on TestRoad extend the instance
    /// they are called on.
    /// </summary>
    private static TestRoad Straight => new TestRoad(Vector3.Zero).Straight(2500f);

    [Fact]
    public void The_rubber_band_holds_back_a_driver_that_is_ahead_of_the_player()
    {
        float free = TopSpeed(playerAhead: true, out float freeDrag);
        float held = TopSpeed(playerAhead: false, out float heldDrag);
        output.WriteLine($"{free:0} km/h with drag {freeDrag} behind the player, {held:0} km/h with drag {heldDrag} ahead of it");

        // Exact values, read after the last step, tie the difference in speed to the drag: none
        // behind the player, 150 ahead of it.
        Assert.Equal(0f, freeDrag);
        Assert.Equal(150f, heldDrag);
        Assert.True(held < free - 30f, $"{held} km/h held back, {free} km/h free");
    }

    [Fact]
    public void Opponents_join_the_race_once_however_often_they_restart_and_police_not_at_all()
    {
        using var track = new AITrack(Straight);
        VehicleAI opponent = track.Spawn(track.Grid(-3f, 5f), track.StartRotation);
        track.Spawn(track.Grid(3f, 5f), track.StartRotation, "Police", police: true);
        track.Host.Run(1f);

        // Two restarts with no step between them, after a second in which the driver could already
        // join: the list of racers must still hold one entry.
        opponent.Restart();
        opponent.Restart();
        track.Host.Run(1f);

        Assert.Single(track.Race!.Racers);
        Assert.Equal(1, opponent.currentPos);
        Assert.Equal(1, track.Race.ShownPosition);
    }

    [Fact]
    public void A_driver_steers_from_its_very_first_step()
    {
        // The road bends from its first metre, so there is something to steer for at once.
        using var track = new AITrack(new TestRoad(Vector3.Zero).Bend(90f, 40f).Straight(300f));
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);

        track.Host.Step();
        Assert.True(float.IsFinite(driver.Inputs.SteeringWheel));
        track.Host.Run(6f);

        Assert.True(float.IsFinite(driver.VehicleInstance!.Stats.SteerAngle));
        // A car that stands still has a finite steering angle too, so progress along the path is
        // checked as well.
        Assert.True(driver.PathPointsPassed > 20, $"{driver.PathPointsPassed} points passed");
    }

    // Through the gears from the grid, with the obstacle sensors, the route and the race position at work.
    [Fact]
    public void Drivers_allocate_nothing_while_they_race()
    {
        using var track = new AITrack(new TestRoad(Vector3.Zero).Straight(6000f), withZones: false);
        VehicleAI[] drivers = [.. Enumerable.Range(0, 3).Select(slot => track.Spawn(track.Grid((slot - 1) * 4f, 6f + (slot * 8f)), track.StartRotation))];
        // Gears count from 0, so this waits until all three are in second gear or higher, and what
        // is allocated only at the start stays out of the measurement.
        track.Host.RunUntil(() => drivers.All(driver => driver.VehicleInstance!.Stats.CurrentGear >= 1), timeout: 60f);
        int[] gears = [.. drivers.Select(driver => driver.VehicleInstance!.Stats.CurrentGear)];

        long bytes = track.Host.BytesAllocatedIn(300);
        output.WriteLine($"{bytes} bytes in 5 s, from gears {string.Join(", ", gears.Select(gear => gear + 1))} to {string.Join(", ", drivers.Select(driver => driver.VehicleInstance!.Stats.CurrentGear + 1))}");
        Assert.Equal(0, bytes);
        Assert.All(drivers, driver => Assert.False(driver.FinishedPath));
        // Gear changes must fall within the measured steps: from gears 1, 1, 1 to 2, 2, 1 the sum
        // is 1 + 1 + 0 = 2, just enough.
        Assert.True(Enumerable.Range(0, drivers.Length).Sum(i => drivers[i].VehicleInstance!.Stats.CurrentGear - gears[i]) >= 2);
    }

    [Fact]
    public void A_drivers_wheels_are_posed_only_when_they_may_be_drawn_and_then_just_as_if_they_had_been_all_along()
    {
        (Vector3 Position, Quaternion Rotation) always = PoseAfterDriving(drawnAllAlong: true);
        (Vector3 Position, Quaternion Rotation) once = PoseAfterDriving(drawnAllAlong: false);

        Assert.Equal(always, once);
    }

    /// <summary>The fastest km/h of a driver on a long straight, with the player's car left at the start.</summary>
    private static float TopSpeed(bool playerAhead, out float drag)
    {
        using var track = new AITrack(Straight, withZones: false);
        track.Race!.Player = track.Level.AddChild("Player", track.Line[0].Position).Transform;
        // Progress is set apart from the player's position, which stays at the start in both
        // cases.
        track.Race.PlayerProgress = playerAhead ? 1.0 : 0.0;
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);

        float top = 0f;
        // A driver would need an average of 360 km/h to use up the 2500 m in these 25 s.
        for (int frame = 0; frame < 25 * Time.FramesPerSecond; frame++)
        {
            track.Host.Step();
            top = MathF.Max(top, driver.VehicleInstance!.Stats.CurrentSpeed);
        }

        drag = driver.VehicleInstance!.Stability.Drag;
        return top;
    }

    /// <summary>Where a driver's front wheel model is in a drawn frame after three seconds of driving, drawn or not.</summary>
    private static (Vector3 Position, Quaternion Rotation) PoseAfterDriving(bool drawnAllAlong)
    {
        using var track = new AITrack(Straight, withZones: false);
        Vehicle car = track.Spawn(track.Grid(0f, 5f), track.StartRotation).VehicleInstance!;
        Transform model = car.FrontWheels[0].Model!;
        // An empty delegate makes the host count frames as drawn; null means that nothing is
        // drawn.
        track.Host.Draw = drawnAllAlong ? static () => { } : null;
        track.Host.Step();
        (Vector3, Quaternion) first = (model.LocalPosition, model.LocalRotation);
        track.Host.Run(3f);
        if (!drawnAllAlong)
        {
            // The model rides along with the body, but stands where it was on it.
            Assert.Equal(first, (model.LocalPosition, model.LocalRotation));
            // Proves that the car did drive, so the unchanged wheel pose above does not come from
            // standing still.
            Assert.True(car.Stats.CurrentSpeed > 30f, $"{car.Stats.CurrentSpeed} km/h");
        }

        // Both variants end with one drawn step and so have run equally long when their poses are
        // compared.
        track.Host.Draw = static () => { };
        track.Host.Step();
        // World space takes in the body's motion as well, so the drive itself must not depend on
        // drawing either.
        return (model.Position, model.Rotation);
    }
}
