using Kestrel.Core;
using Kestrel.IK;
using Plover.Content;

namespace Plover.Kit.Tests;

public sealed class DriverTests
{
    [Fact]
    public void A_seated_driver_holds_the_wheel_and_keeps_the_steering_wheels_animator_told_its_angle()
    {
        using var stage = new KitStage();
        stage.Host.LoadScene(KitYard.SceneName);
        Vehicle car = World.Find<Vehicle>()!;
        VehicleDriver driver = car.DriverIK.Driver!;
        Assert.Same(car, driver.TargetVehicle);

        TestDrive.Press(car, steer: -1f);
        stage.Host.Run(1f);
        Animator body = driver.Get<Animator>()!;
        Figure figure = body.Figure!;
        Assert.Equal(car.DriverIK.LeftHandSteeringWheelPivot!.Transform.Position, figure.LeftHand.End!.Position, new Vector3Comparer(0.05f));
        Assert.Equal(car.DriverIK.RightFootPivot!.Transform.Position, figure.RightFoot.End!.Position, new Vector3Comparer(0.05f));

        Transform wheel = car.Interior.SteeringWheel.transform!;
        float turned = wheel.LocalEulerAngles.Z;
        float reported = wheel.Get<Animator>()!.GetFloat(car.DriverIK.steeringWheelAngleParameter);
        Assert.InRange(reported, -180f, 180f);
        Assert.Equal(turned > 180f ? turned - 360f : turned, reported, 3);
        Assert.NotEqual(0f, reported);
    }

    [Fact]
    public void A_driver_outside_a_Driver_holder_finds_no_vehicle()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        SceneObject seat = car.SceneObject.AddChild("Seat");
        VehicleDriver driver = seat.AddChild("Figure").Add<VehicleDriver>();
        Assert.Null(driver.TargetVehicle);
        Assert.Equal(0f, driver.LookAtPositionHeight);
        Assert.Equal(Vector3.Zero, driver.LookAtPosition);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
