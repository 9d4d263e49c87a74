/*
 * Writes fixed driving figures into the config objects of a car or a bike that already exists. Car
 * and Bike each fill engine, gearbox and steering, and share Steer for the steering curves,
 * differing there only in the greatest angle. Settings not assigned here keep whatever the
 * controller already held, so Car leaves the engine's rev limits alone while Bike sets them.
 */
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>How the kit's cars and bike drive. Speeds in m/s, angles in degrees, torques in N·m.</summary>
public static class VyraTuning
{
    public static void Car(CarController car)
    {
        CarController.EngineConfig engine = car.Engine;
        engine.MaxMotorTorque = 300f;
        // Curve keys run in thousands of rpm, as the bike's last key of 11 beside its MaxRPM of
        // 11000 shows; the values peak at 1, here at 4.6.
        engine.MotorTorqueFromRpmCurve = Curve.Smooth((0.7f, 0.62f), (2.5f, 0.86f), (4.6f, 1f), (6.4f, 0.92f), (7f, 0.75f));
        engine.EnableTurbo = true;
        engine.EnableBoost = true;
        engine.BoostAmount = 3f;
        engine.BoostAdditionalPower = 0.8f;

        Steer(car.Steer, maxAngle: 32f);
        // Multiplied by the main ratio, first gear comes to 3.4 × 4.1 = 13.94 and fifth to 0.92 ×
        // 4.1 = 3.77.
        car.Gearbox.GearsRatio = [3.4f, 2.15f, 1.5f, 1.15f, 0.92f];
        car.Gearbox.MainRatio = 4.1f;
        car.Gearbox.ReversGearRatio = 3.3f;
    }

    public static void Bike(BikeController bike)
    {
        CarController.EngineConfig engine = bike.Engine;
        engine.MaxMotorTorque = 45f;
        engine.MaxRPM = 11000f;
        engine.CutOffRPM = 10600f;
        engine.TargetCutOffRPM = 10000f;
        // Equals TargetCutOffRPM and stays under CutOffRPM, which stays under MaxRPM; keep that
        // order when changing one of them.
        engine.RPMToNextGear = 10000f;
        engine.MotorTorqueFromRpmCurve = Curve.Smooth((1f, 0.55f), (5f, 0.9f), (8.5f, 1f), (11f, 0.8f));
        Steer(bike.Steer, maxAngle: 28f);
        bike.Steer.MaxVelocityAngleForHelp = 0f;
        bike.Gearbox.GearsRatio = [2.8f, 1.95f, 1.5f, 1.22f, 1.02f];
        bike.Gearbox.MainRatio = 4.6f;
        bike.Gearbox.ReversGearRatio = 2.8f;

        BikeController.BikeConfig config = bike.Bike;
        // The sign flips across zero: an input of 25 gives -45 degrees, and -25 gives 45.
        config.SpeedRollAngle = Curve.Linear((-25f, 45f), (0f, 0f), (25f, -45f));
        config.RollAngualrLimit = Curve.Linear((0f, 0f), (1f, 0.6f), (10f, 2f), (45f, 3f));
        config.MaxHeightDiffWheelsForChangeCom = 0.5f;
        config.MaxPitchAngularInAir = 0.04f;
        config.MaxYawAngularInAir = 0.04f;
        config.MaxReverseSpeedForCrash = 4f;
        config.MaxSqrGForceForCrash = 30f;
        config.TargetReverseSpeed = 2f;
    }

    private static void Steer(CarController.SteerConfig steer, float maxAngle)
    {
        steer.MaxSteerAngle = maxAngle;

        // Never 0: the bike divides by it.
        steer.SteerLimitCurve = Curve.Linear((0f, 1f), (12f, 0.6f), (30f, 0.3f), (60f, 0.18f));
        steer.SteerChangeSpeedToVelocity = Curve.Linear((0f, 140f), (90f, 220f));
        steer.SteerChangeSpeedFromVelocity = Curve.Linear((0f, 80f), (90f, 120f));

        // Read at both signs: by its yaw rate for a spin on the spot, by minus that for the handbrake.
        steer.HandBrakeAngularHelpCurve = Curve.Linear((-4f, 0.05f), (0f, 0.4f), (4f, 0.25f));
        steer.AngularHelperCurve = Curve.Linear((0f, 0f), (20f, 0.012f), (90f, 0.02f));
        // Both change curves start at 1, then part: this one falls to 0.3 by 2.5 while the
        // opposite one rises to 1.2.
        steer.PositiveChangeIntensity = Curve.Linear((0f, 1f), (2.5f, 0.3f));
        steer.OppositeChangeIntensity = Curve.Linear((0f, 1f), (2.5f, 1.2f));
    }
}
