using Kestrel.AI;

namespace Plover.Kit.Tests;

public sealed class RaceTests
{
    private static TestRoad Straight => new TestRoad(Vector3.Zero).Straight(2500f);

    [Fact]
    public void The_rubber_band_holds_back_a_driver_that_is_ahead_of_the_player()
    {
        float free = TopSpeed(playerAhead: true, out float freeDrag);
        float held = TopSpeed(playerAhead: false, out float heldDrag);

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
        using var track = new AITrack(new TestRoad(Vector3.Zero).Bend(90f, 40f).Straight(300f));
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);

        track.Host.Step();
        Assert.True(float.IsFinite(driver.Inputs.SteeringWheel));
        track.Host.Run(6f);

        Assert.True(float.IsFinite(driver.VehicleInstance!.Stats.SteerAngle));
        Assert.True(driver.PathPointsPassed > 20, $"{driver.PathPointsPassed} points passed");
    }

    // Once in top gear: the gearbox's own routine allocates at each change.
    [Fact]
    public void Drivers_allocate_nothing_while_they_race()
    {
        using var track = new AITrack(new TestRoad(Vector3.Zero).Straight(6000f), withZones: false);
        VehicleAI[] drivers = [.. Enumerable.Range(0, 3).Select(slot => track.Spawn(track.Grid((slot - 1) * 4f, 6f + (slot * 8f)), track.StartRotation))];
        track.Host.RunUntil(() => drivers.All(driver => driver.VehicleInstance!.Stats.CurrentGear == driver.VehicleInstance.Transmission.GearsCount - 1), timeout: 60f);
        track.Host.Run(2f);

        Assert.Equal(0, track.Host.BytesAllocatedIn(300));
        Assert.All(drivers, driver => Assert.False(driver.FinishedPath));
    }

    /// <summary>The fastest km/h of a driver on a long straight, with the player's car left at the start.</summary>
    private static float TopSpeed(bool playerAhead, out float drag)
    {
        using var track = new AITrack(Straight, withZones: false);
        track.Race!.Player = track.Level.AddChild("Player", track.Line[0].Position).Transform;
        track.Race.PlayerProgress = playerAhead ? 1.0 : 0.0;
        VehicleAI driver = track.Spawn(track.Grid(0f, 5f), track.StartRotation);

        float top = 0f;
        for (int frame = 0; frame < 25 * Time.FramesPerSecond; frame++)
        {
            track.Host.Step();
            top = MathF.Max(top, driver.VehicleInstance!.Stats.CurrentSpeed);
        }

        drag = driver.VehicleInstance!.Stability.Drag;
        return top;
    }
}
