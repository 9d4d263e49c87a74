/*
 * Checks that a seated driver figure finds its vehicle, reaches the steering wheel and pedals, and
 * that a wheel's animator is given the steering angle. Two tests load the yard scene and look up
 * the car in it; the last builds a figure in the wrong place on purpose.
 */
using Kestrel.Core;
using Kestrel.IK;
using Plover.Content.Kit;

namespace Plover.Kit.Tests;

public sealed class DriverTests
{
    [Fact]
    public void A_seated_driver_holds_the_wheel_and_rests_on_the_pedals()
    {
        using var stage = new KitStage();
        stage.Host.LoadScene(KitYard.SceneName);
        Vehicle car = World.Find<Vehicle>()!;
        VehicleDriver driver = World.Find<VehicleDriver>()!;
        Assert.Same(car, driver.TargetVehicle);

        // Full lock moves the wheel's hand pivot, so the hand has to follow it and cannot pass by
        // resting where it began.
        TestDrive.Press(car, steer: -1f);
        stage.Host.Run(1f);
        Figure figure = driver.Get<Animator>()!.Figure!;
        Assert.Equal(car.DriverIK.LeftHandSteeringWheelPivot!.Transform.Position, figure.LeftHand.End!.Position, new Vector3Comparer(0.05f));
        Assert.Equal(car.DriverIK.RightFootPivot!.Transform.Position, figure.RightFoot.End!.Position, new Vector3Comparer(0.05f));
    }

    [Fact]
    public void The_steering_wheels_animator_is_told_its_angle_within_a_half_turn_either_way()
    {
        using var stage = new KitStage();
        stage.Host.LoadScene(KitYard.SceneName);
        Vehicle car = World.Find<Vehicle>()!;
        SceneObject wheel = car.Chassis!.SceneObject.AddChild("Animated Wheel");
        Animator controller = wheel.Add<Animator>();
        car.Interior.SteeringWheel.transform = wheel.Transform;
        car.Interior.SteeringWheel.rotationAxis = Utilities.Utility.Axis3.Z;
        wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, 270f);
        stage.Host.Step(2);
        // The wheel stands at 270 degrees about Z, which is told as 270 - 360 = -90.
        Assert.Equal(-90f, controller.GetFloat(car.DriverIK.steeringWheelAngleParameter), 2);
    }

    [Fact]
    public void A_driver_outside_a_Driver_holder_finds_no_vehicle()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        SceneObject seat = car.SceneObject.AddChild("Seat");
        // The figure's parent is named Seat, not Driver, so no vehicle is found although a car is
        // further up, and the look values stay at zero.
        VehicleDriver driver = seat.AddChild("Figure").Add<VehicleDriver>();
        Assert.Null(driver.TargetVehicle);
        Assert.Equal(0f, driver.LookAtPositionHeight);
        Assert.Equal(Vector3.Zero, driver.LookAtPosition);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; a constant is what
        /// keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
