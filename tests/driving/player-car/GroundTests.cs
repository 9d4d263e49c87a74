/*
 * Measures how the ground holds the car back, first by its material and then by its slope.
 */
namespace Plover.Driving.Tests;

public sealed class GroundTests : DrivingFixture
{
    [Theory]
    [InlineData(200f)]
    [InlineData(290f)]
    public void OffTheRoadTheCarLosesSpeedClearlyAndTopsOutWellBelowItsRoadSpeed(float topSpeed)
    {
        Scenery.Ground(GameLayers.GroundSurfaces).Material = Grounds.OffRoad;
        PlayerCar car = Spawn(tuning: new CarTuning { TopSpeed = topSpeed });
        Launch(car, topSpeed);
        Hold(Key.W);
        Host.Run(2f);
        Assert.InRange(car.SpeedKmh, 0f, topSpeed * 0.8f);

        Host.Run(20f);
        // After 22 s of full throttle a top speed of 200 must have come down to 90 to 120 km/h.
        Assert.InRange(HighestOver(3f, () => car.SpeedKmh), topSpeed * 0.45f, topSpeed * 0.6f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(26f, true)]
    [InlineData(34f, false)]
    [InlineData(40f, false)]
    public void TheCarClimbsSlopesUpToAbout30Degrees(float slope, bool climbs)
    {
        BoxCollider hill = Scenery.Box(Vector3.Zero, new Vector3(40f, 2f, 400f), GameLayers.GroundSurfaces);
        hill.Transform.Rotation = Quaternion.Euler(-slope, 0f, 0f);
        Vector3 uphill = hill.Transform.Forward;
        // The hill is 2 m thick and turns about its centre, so its surface is 1 m along its own up
        // and the car starts 5 cm above that.
        PlayerCar car = Spawn(hill.Transform.Up * 1.05f, tuning: new CarTuning { Acceleration = 3f });
        car.Transform.Rotation = hill.Transform.Rotation;
        Host.Run(0.5f);
        // Projecting on the uphill direction measures metres along the slope.
        float start = Vector3.Dot(car.Body.Position, uphill);

        Hold(Key.W);
        Host.Run(6f);
        float climbed = Vector3.Dot(car.Body.Position, uphill) - start;
        Assert.True(climbs ? climbed > 20f : climbed < 1f, $"It went {climbed:F1} m up the {slope}° slope.");
    }
}
