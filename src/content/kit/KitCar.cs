using Kestrel;
using Kestrel.Core;

namespace Plover.Content.Kit;

/// <summary>Turns models and a tuning into a working kit car. Without an AI driver it is the player's.</summary>
public static class KitCar
{
    private const float SteeringLock = 35f;
    private const float SteeringLockAtTopSpeed = 8f;

    /// <summary>Rear tyres that grip a little better make a car run wide instead of spinning.</summary>
    private const float RearGripBias = 1.12f;

    /// <summary>The brakes can lock the wheels, with this much to spare.</summary>
    private const float BrakeReserve = 1.25f;
    private const float FrontBrakeShare = 0.66f;
    private const float Gravity = 9.81f;

    /// <param name="name">The name of the car's root object.</param>
    /// <param name="shape">Its models.</param>
    /// <param name="tuning">How it drives.</param>
    /// <param name="finish">Adds what else it carries: a driver, lights, exhausts.</param>
    public static Template Template(string name, KitCarShape shape, KitCarTuning tuning, Action<Vehicle>? finish = null) => new(name, root =>
    {
        Vehicle car = Build(root, shape, tuning);
        finish?.Invoke(car);
    });

    /// <summary>Builds the car on an unrotated root, inside a template's or a scene's builder.</summary>
    public static Vehicle Build(SceneObject root, KitCarShape shape, KitCarTuning tuning)
    {
        var car = root.Add<Vehicle>();
        KitFrame.AddChassis(car, shape.Body);
        car.Wheels =
        [
            .. KitFrame.AddAxle(car, "Front", shape.Wheel, shape.FrontHub),
            .. KitFrame.AddAxle(car, "Rear", shape.RearWheel ?? shape.Wheel, shape.RearHub),
        ];
        foreach (VehicleWheel.WheelModule wheel in car.Wheels)
        {
            TuneWheel(wheel, tuning);
        }

        car.RefreshWheels();
        TuneEngine(car.Behaviour, tuning);
        TuneTransmission(car, tuning);
        TuneBrakes(car.Behaviour.FrontBrakes, car.FrontWheels[0], tuning, FrontBrakeShare);
        TuneBrakes(car.Behaviour.RearBrakes, car.RearWheels[0], tuning, 1f - FrontBrakeShare);
        TuneHandling(car, tuning);
        KitCarEffects.Add(car, shape);
        return car;
    }

    private static void TuneWheel(VehicleWheel.WheelModule wheel, KitCarTuning tuning)
    {
        wheel.IsSteerWheel = wheel.IsFrontWheel;
        wheel.IsMotorWheel = tuning.Drivetrain != (wheel.IsFrontWheel ? Vehicle.Train.RWD : Vehicle.Train.FWD);
        wheel.Instance.forwardFrictionCurve.stiffness = tuning.Grip;
        wheel.Instance.sidewaysFrictionCurve.stiffness = tuning.Grip * (wheel.IsFrontWheel ? 1f : RearGripBias);
    }

    private static void TuneEngine(Vehicle.BehaviourModule behaviour, KitCarTuning tuning)
    {
        int engineIndex = Array.FindIndex(ToolkitSettings.LoadData()?.Engines ?? [], engine => engine.Name == tuning.Engine);
        if (engineIndex < 0)
        {
            throw new ArgumentException($"The kit's settings have no engine \"{tuning.Engine}\".", nameof(tuning));
        }

        behaviour.carClass = tuning.Class;
        behaviour.EngineIndex = engineIndex;
        behaviour.Aspiration = tuning.Aspiration;
        behaviour.TorqueOutputScale = tuning.Output;
        behaviour.CurbWeight = tuning.Weight;
        behaviour.useNOS = tuning.HasNitro;
    }

    private static void TuneTransmission(Vehicle car, KitCarTuning tuning)
    {
        Vehicle.TransmissionModule transmission = car.Transmission;
        transmission.Gearbox = tuning.Gearbox;
        transmission.FrontDifferential?.Type = tuning.Differential;
        transmission.RearDifferential?.Type = tuning.Differential;

        // A gearbox slips for good once the torque passes half of its capacity.
        transmission.MaximumTorque = 2f * car.Behaviour.Torque * tuning.Output;
        transmission.GearsCount = tuning.Gears;
        car.Behaviour.TopSpeed = tuning.TopSpeed;
        transmission.ResetGears();
    }

    private static void TuneBrakes(Vehicle.BrakeModule brakes, VehicleWheel.WheelModule wheel, KitCarTuning tuning, float share)
    {
        // The kit scales a disc to its brake's diameter; this leaves it as it was modelled.
        brakes.Diameter = wheel.BrakeDiscRenderer?.Mesh?.Bounds.Size.Y ?? wheel.Instance.RimRadius;
        brakes.BrakeTorque = tuning.Weight * Gravity * tuning.Grip * wheel.Instance.Radius * share * BrakeReserve;
    }

    private static void TuneHandling(Vehicle car, KitCarTuning tuning)
    {
        car.Steering.MinimumSteerAngle = SteeringLockAtTopSpeed;
        car.Steering.MaximumSteerAngle = SteeringLock;
        car.Steering.LowSteerAngleSpeed = tuning.TopSpeed;
        KitFrame.Spring(car.FrontSuspension, tuning.Weight * (1f - tuning.RearWeight));
        KitFrame.Spring(car.RearSuspension, tuning.Weight * tuning.RearWeight);
        KitFrame.PlaceWeight(car, tuning.RearWeight, tuning.WeightHeight);

        Vehicle.StabilityModule stability = car.Stability;
        stability.FrontDownforce = stability.RearDownforce = tuning.Downforce;
        stability.Drag = tuning.Drag;
    }
}
